/*
 * Saves values through the store and checks what a later launch reads back, including what becomes
 * of damaged entries, damaged files and failed writes. Most tests call Play two or more times:
 * each call is a whole session with a SaveFile of its own, so the folder alone carries values from
 * one to the next. Others put a broken save in place by hand, or launch on an in-memory Save, and
 * then look at the values, the log and the warnings.
 */
using System.Globalization;

namespace Emberstride.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the folder and the log are
    /// shared by the sessions of one case but not between cases.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_exactly_whatever_the_culture_was()
    {
        // Turkish writes a decimal comma, so a number formatted by the current culture would come
        // out as "0,15" and not read back under another one.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Play(store =>
            {
                // The double and the float need nearly all the digits of their types, and the text
                // has quotes and letters beyond ASCII, so rounding, escaping or encoding errors
                // would show.
                store.SetDouble("gold", 1234.5678901234567e20);
                store.SetFloat("bonus", 0.14999999f);
                store.SetInt("level", -3);
                store.SetText("name", "Işık \"Ж\"");
            });
        }
        finally
        {
            // Restored before the second session, so that writing and reading happen under
            // different cultures, and restored also when the first session throws.
            CultureInfo.CurrentCulture = culture;
        }

        Play(store => Assert.Equal(
            (1234.5678901234567e20, 0.14999999f, -3, "Işık \"Ж\""),
            (store.GetDouble("gold"), store.GetFloat("bonus"), store.GetInt("level"), store.GetText("name"))));
    }

    /// <summary>
    /// A parse that succeeds is not enough: in .NET the invariant culture can take "1,5" as 15, and
    /// "1e999" parses to infinity.
    /// </summary>
    [Theory]
    [InlineData("lots")]
    [InlineData("1,5")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    public void A_text_that_is_no_finite_number_reads_as_the_default_and_is_logged(string text)
    {
        var host = Sandbox.Launch(_ => { }, new Save().Text("maxexp", text), log);
        Assert.Equal(100, host.Store.Get(Saved.Amount<double>("maxexp") with { Fallback = 100 }));
        Assert.Contains("maxexp", Assert.Single(log));
    }

    /// <summary>A number whose value outside its range is worked out from others is read only once they are.</summary>
    [Fact]
    public void A_number_worked_out_from_others_is_read_after_them()
    {
        // The tier of 2 fits its range of 0 to 3 and stays, while the bonus of 99 lies above 10
        // and so reads as its Outside value, 4.
        var host = Sandbox.Launch(_ => { }, new Save().Int("tier", 2).Int("bonus", 99), log);
        var bonus = new Saved<int>("bonus", 0, 10) { Outside = 4, After = ["tier"] };
        // The tier has not been read yet, so the bonus that names it in After is refused.
        Assert.Throws<InvalidOperationException>(() => host.Store.Get(bonus));
        // The order inside the tuple matters: C# evaluates it from left to right, so the tier is
        // read just before the bonus.
        Assert.Equal((2, 4), (host.Store.Get(Saved.Pick("tier", 0, 3)), host.Store.Get(bonus)));
        // The refused read left no declaration behind, or the bonus would stand first or twice.
        Assert.Equal(["tier", "bonus"], host.Store.Declared.Select(saved => saved.Key));
    }

    [Fact]
    public void A_float_too_large_for_its_type_reads_as_the_default_and_is_logged()
    {
        // Written as raw JSON because no float can hold 1e308: it is a finite double, but the
        // largest float is about 3.4e38.
        File.WriteAllText(folder["save.json"], """{"ints": {}, "floats": {"rankpoints": 1e308}, "texts": {}}""");
        using var file = new SaveFile(folder.Path, log.Add);
        // The file and the launch share one log, so the single line expected below also shows that
        // the trouble is not reported twice.
        Assert.Equal(0, Sandbox.Launch(_ => { }, file, log).Store.GetFloat("rankpoints", 0));
        Assert.Contains("rankpoints", Assert.Single(log));
    }

    [Fact]
    public void A_number_grown_past_its_type_is_saved_as_the_largest_one_and_loads_again()
    {
        Play(store =>
        {
            store.SetDouble("coins", double.PositiveInfinity);
            store.SetFloat("prestijruhbonuslaryeni", float.PositiveInfinity);
            store.SetFloat("rankpoints", float.NegativeInfinity);
            store.SetDouble("gold", 5);
            // Not a number has no nearest bound, unlike infinity: the store keeps the 5 set before
            // it.
            store.SetDouble("gold", double.NaN);
        });

        Play(store => Assert.Equal(
            (double.MaxValue, float.MaxValue, -float.MaxValue, 5.0),
            (store.GetDouble("coins"), store.GetFloat("prestijruhbonuslaryeni"), store.GetFloat("rankpoints"), store.GetDouble("gold"))));
        Assert.Empty(log);
    }

    [Fact]
    public void A_changed_store_is_written_every_five_real_seconds_even_while_game_time_stands()
    {
        var save = new Save();
        var host = Sandbox.Launch(_ => { }, save);
        // Game time stands still from here, so only real seconds can bring the write about: none
        // after 4.9, one by 5.1.
        host.Clock.Scale = 0;
        host.Store.SetInt("gems", 1);
        host.Run(4.9);
        Assert.Empty(save.Data.Ints);
        host.Run(0.2);
        Assert.Equal(1, save.Data.Ints["gems"]);

        var written = save.Data;
        // Setting the value that is already held does not count as a change, so 20 seconds later
        // the save still holds the very same data object.
        host.Store.SetInt("gems", 1);
        host.Run(20);
        Assert.Same(written, save.Data);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 9")]
    [InlineData("{\"ints\": {\"level\": 9}, \"floats\": {}}")]
    [InlineData("[]")]
    public void A_damaged_save_is_kept_aside_and_the_game_continues_from_the_backup(string damage)
    {
        Play(store => store.SetInt("level", 5));
        // The backup must exist and hold level 5 before the save is damaged; these two sessions
        // see to that.
        Play(_ => { });
        // The second round shows that continuing from the backup does not spoil it, and that the
        // next damaged file gets the number 2 instead of replacing the first.
        for (var times = 1; times <= 2; times++)
        {
            File.WriteAllText(folder["save.json"], damage);
            Play(store =>
            {
                Assert.Equal(5, store.GetInt("level"));
                Assert.Contains("backup", Host.Current.Warnings.Unread);
            });
            Assert.Equal(damage, File.ReadAllText(folder[$"save.damaged-{times}.json"]));
        }
    }

    [Theory]
    [InlineData("deleted", "Your save is missing, so the game continues from its backup.")]
    [InlineData("a folder", "Your save was damaged, so the game continues from its backup. The file was kept as save.damaged-1.json.")]
    public void A_save_that_is_gone_continues_from_the_backup_says_so_and_leaves_the_backup_whole(string how, string warning)
    {
        Play(store => store.SetInt("level", 5));
        Play(_ => { });
        File.Delete(folder["save.json"]);
        // A folder under the save's name exists but cannot be read as a file, so it counts as
        // damaged rather than missing.
        if (how == "a folder") Directory.CreateDirectory(folder["save.json"]);

        Play(store =>
        {
            Assert.Equal(5, store.GetInt("level"));
            Assert.Equal(warning, Host.Current.Warnings.Unread);
        });
        // One more session reads 5 again, so recovering has not cost the value.
        Play(store => Assert.Equal(5, store.GetInt("level")));
    }

    /// <summary>An entry that its section cannot hold, as after a hand edit, costs only itself: the gold beside it stays.</summary>
    [Theory]
    [InlineData("ints", "gems", "2147483648")]
    [InlineData("ints", "gems", "-2147483649")]
    [InlineData("ints", "gems", "1.5")]
    [InlineData("ints", "gems", "\"12\"")]
    [InlineData("floats", "rankpoints", "\"lots\"")]
    [InlineData("floats", "rankpoints", "null")]
    [InlineData("texts", "coins", "12")]
    [InlineData("texts", "coins", "[1]")]
    public void An_entry_of_the_wrong_type_or_size_costs_only_itself(string section, string key, string entry)
    {
        var good = LateGame.Save().Data;
        using (var stream = File.Create(folder["save.json"])) good.WriteTo(stream);
        var json = File.ReadAllText(folder["save.json"]);
        // The search for the key starts at its section, so an entry of the same name in an earlier
        // section is not hit.
        var at = json.IndexOf($"\"{section}\"", StringComparison.Ordinal);
        // The 4 covers two quotes, the colon and the space: "gems" takes 4 + 4 characters, after
        // which its value starts. The value ends at the next comma, or at the line's end if it is
        // the last of its section.
        var written = json.IndexOf($"\"{key}\": ", at, StringComparison.Ordinal) + key.Length + 4;
        var end = json.IndexOfAny([',', '\n'], written);
        File.WriteAllText(folder["save.json"], json[..written] + entry + json[end..]);

        using var file = new SaveFile(folder.Path, log.Add);
        var store = Sandbox.Launch(_ => { }, file, log).Store;
        var loaded = store.Snapshot();

        // No warning means that the save was not given up as a whole for its backup.
        Assert.Null(file.Warning);
        Assert.Equal(Others(good.Ints), Others(loaded.Ints));
        Assert.Equal(Others(good.Floats), Others(loaded.Floats));
        Assert.Equal(Others(good.Texts), Others(loaded.Texts));
        Assert.Contains(key, Assert.Single(log));
        Assert.Contains(entry, log[0]);

        // Sorted by key, because the sequences are compared in order and a dictionary promises
        // none.
        IEnumerable<KeyValuePair<string, T>> Others<T>(Dictionary<string, T> entries) =>
            entries.Where(saved => saved.Key != key).OrderBy(saved => saved.Key, StringComparer.Ordinal);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_warns_and_is_made_up_for()
    {
        Play(store => store.SetInt("level", 5));
        var before = File.ReadAllText(folder["save.json"]);
        using var file = new SaveFile(folder.Path, _ => { });
        // A folder where the new file is to be written makes the write fail before the old save is
        // touched.
        var obstacle = Directory.CreateDirectory(folder["save.json.new"]);

        file.Write(new SaveData { Ints = { ["level"] = 6 } });
        Assert.False(file.WriteNow());
        Assert.Equal(before, File.ReadAllText(folder["save.json"]));
        Assert.NotNull(file.Warning);

        obstacle.Delete();
        // Nothing is handed over again: the data of the failed write was kept, and this call
        // writes it and clears the warning.
        Assert.True(file.WriteNow());
        Assert.Null(file.Warning);
        Assert.Equal(6, file.Load().Ints["level"]);
    }

    [Fact]
    public void The_player_is_told_of_each_trouble_until_he_has_read_it_and_not_again_after_a_reload()
    {
        var player = new Player();
        player.Save.Warning = "The disk is full.";
        player.Host.Device.Warning = "There is no browser.";
        player.Step();
        Assert.True(player.Reads("The disk is full."));
        player.Click("Warning/OK");
        Assert.True(player.Reads("There is no browser."));
        player.Click("Warning/OK");
        player.ReturnToTown();
        Assert.False(player.Sees("Warning"));

        player.Save.Warning = null;
        // The game has to see a frame without the warning; only then does the same text count as a
        // new trouble.
        player.Step();
        player.Save.Warning = "The disk is full.";
        player.Step();
        Assert.True(player.Reads("The disk is full."));
    }

    /// <summary>
    /// Quits before the file is disposed, so that the last changes still reach the folder.
    /// </summary>
    private void Play(Action<Preferences> play)
    {
        using var file = new SaveFile(folder.Path, log.Add);
        var host = Sandbox.Launch(_ => { }, file);
        play(host.Store);
        host.Quit();
    }
}
