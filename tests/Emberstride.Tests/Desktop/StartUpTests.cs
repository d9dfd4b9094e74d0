/*
 * Covers what the desktop game does around play: reading its options, taking its data folder,
 * showing why it cannot start, running the built-in server, and saving on quitting. Options take
 * the environment as a function, and MessageWindow takes the game and the window as functions, so
 * neither real variables nor a real window are needed. Files, SQLite locks and the hang-up are
 * real, and the tests that write files do so in a TempFolder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Emberstride.Desktop;
using Microsoft.Data.Sqlite;

namespace Emberstride.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData("--fast", "Unknown option --fast")]
    [InlineData("--server", "needs a value")]
    [InlineData("--data-dir --help", "needs a value")]
    [InlineData("--two\nlines", "Unknown option")]
    [InlineData("--server nowhere", "http or https")]
    [InlineData("--privacy-link=file:///etc/passwd", "http or https")]
    public void A_bad_command_line_is_refused_in_one_line(string line, string reason)
    {
        // The split is at spaces alone, so "--two\nlines" stays one argument with a line break in
        // it, and the refusal must still be one line.
        var refusal = Assert.Throws<StartUpException>(() => new Options(line.Split(' '), _ => null));
        Assert.Contains(reason, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void The_command_line_wins_over_the_environment_and_the_clock_follows_the_server()
    {
        Dictionary<string, string> environment = new() { ["EMBERSTRIDE_SERVER"] = "http://one.test", ["EMBERSTRIDE_DATA_DIR"] = "saves" };
        var options = new Options(["--server", "http://two.test"], environment.GetValueOrDefault);
        // The command line names no data folder, so the environment's stands; the clock's host
        // comes from the server that won.
        Assert.Equal("saves", options.DataFolder);
        Assert.Equal("two.test", options.ToSettings(options.Server!).TimeSource.Host);
    }

    [Fact]
    public void The_links_default_to_pages_that_are_shipped_and_nothing_else_local_may_be_opened()
    {
        var settings = new Options([], _ => null).ToSettings(Player.Settings.Server);
        string[] links = [settings.CommunityLink, settings.PrivacyLink, settings.IconCreditsLink, settings.ArtCreditsLink];
        Assert.All(links, link => Assert.True(LinkOpener.MayOpen(link) && File.Exists(new Uri(link).LocalPath), link));
        Assert.True(LinkOpener.MayOpen("https://example.org/"));
        Assert.All(["file:///bin/sh", "/bin/sh", "--version", "javascript:alert(1)"], link => Assert.False(LinkOpener.MayOpen(link)));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        using var folder = new TempFolder();
        // The first holder is still open inside the using, and its disposal frees the folder for
        // the open after it.
        using (DataFolder.Open(folder.Path))
            Assert.Contains("Another Emberstride", Assert.Throws<StartUpException>(() => DataFolder.Open(folder.Path)).Message);
        DataFolder.Open(folder.Path).Dispose();
        Assert.Contains("cannot write in", Assert.Throws<StartUpException>(() => DataFolder.Open(folder["lock/inside"])).Message);
    }

    [Theory]
    [InlineData("--fast", "Unknown option --fast. Try --help.")]
    [InlineData("--data-dir FILE/inside", "Emberstride cannot write in FILE/inside, where it keeps your save. Choose another folder with --data-dir.")]
    public void Why_the_game_cannot_start_is_shown_in_a_window_in_the_players_words(string line, string reason)
    {
        using var folder = new TempFolder();
        // A file stands where the path wants a folder, so FILE/inside cannot be made, even by a
        // user who may write anywhere.
        File.WriteAllText(folder["file"], "");
        var shown = new List<(string Title, string Message)>();
        var arguments = line.Replace("FILE", folder["file"]).Split(' ');

        // The third argument stands for the game and returns 0, so the 1 expected below comes from
        // the refusal.
        var code = MessageWindow.Run(arguments, _ => null, options => { DataFolder.Open(options.DataFolder).Dispose(); return 0; }, (title, message) => shown.Add((title, message)));

        Assert.Equal(1, code);
        var (shownTitle, shownMessage) = Assert.Single(shown);
        Assert.Equal(("Emberstride cannot start", reason.Replace("FILE", folder["file"])), (shownTitle, shownMessage.ReplaceLineEndings(" ")));
        Assert.All(shownMessage.Split('\n'), row => Assert.True(row.Length <= 64 || !row.Contains(' '), row));
    }

    [Fact]
    public void The_message_window_breaks_a_long_reason_into_lines_and_keeps_every_word()
    {
        var reason = $"Emberstride cannot write in /home/{new string('a', 80)}/saves, where it keeps your save: the disk is full. Choose another folder with --data-dir.";
        var rows = MessageWindow.Wrapped(reason).Split('\n');
        Assert.Equal(reason, string.Join(' ', rows));
        // The rows are "Emberstride cannot write in", the path of 93 characters with its comma,
        // "where it keeps" up to "another", and the rest. "folder" would make the third row 65
        // long, one over the limit.
        Assert.Equal(4, rows.Length);
        Assert.All(rows, row => Assert.True(row.Length <= 64 || !row.Contains(' '), row));
    }

    [Fact]
    public async Task The_built_in_server_begins_afresh_on_a_damaged_file_and_leaves_the_game_offline_when_it_cannot_start()
    {
        using var folder = new TempFolder();
        var log = new List<string>();
        File.WriteAllBytes(folder["server.db"], [.. Enumerable.Repeat((byte)0x5a, 8192)]);
        string? damaged;
        await using (var server = await BuiltInServer.StartAsync(folder["server.db"], hasPlayedHere: true, log.Add))
        {
            damaged = server.Warning;
            Assert.Contains("kept as server.damaged-1.db", damaged);
            Assert.Equal(200, (await server.Carry(new WebTransport()).Send(new HttpCall(new Uri(server.Address, "main3.php"), []))).Status);
        }

        // Another program that holds the file for longer than the server waits may let go of it by the next launch.
        using (var other = new SqliteConnection($"Data Source={folder["server.db"]};Pooling=false"))
        {
            other.Open();
            // The transaction belongs to the connection, not to the command, so the file stays
            // locked until the other connection is closed at the end of the block.
            using (var hold = new SqliteCommand("BEGIN EXCLUSIVE", other)) hold.ExecuteNonQuery();
            await using var offline = await BuiltInServer.StartAsync(folder["server.db"], hasPlayedHere: true, log.Add);
            Assert.Contains("you play offline until the next launch. Cannot use the database", offline.Warning);
            Assert.Equal([$"The built-in server's database cannot be used: {DamagedSqlite}", damaged!, offline.Warning!], log);

            // Nothing goes to the network in its place, but a clock of the player's own choosing is still asked.
            using var network = new SimulatedNetwork();
            var carried = offline.Carry(network);
            // A call to the built-in server's address fails here without reaching the network,
            // while the clock's call below is passed on.
            Assert.True((await carried.Send(new HttpCall(new Uri(offline.Address, "main3.php"), []))).IsNetworkError);
            Assert.NotNull((await carried.Send(new HttpCall(new Uri("http://clock.test/")))).Header("Date"));
        }

        // Closing the other connection dropped its transaction, and the file is the one begun
        // afresh above, so nothing is left to warn of.
        await using var next = await BuiltInServer.StartAsync(folder["server.db"], hasPlayedHere: true, log.Add);
        Assert.Null(next.Warning);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "The leaderboard's database was missing or empty, so a new one was begun. Your name is registered again, but guilds start afresh.")]
    public async Task A_database_begun_anew_is_news_but_on_a_first_run(bool hasPlayedHere, string? warning)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["server.db"], []);
        await using var server = await BuiltInServer.StartAsync(folder["server.db"], hasPlayedHere, _ => { });
        Assert.Equal(warning, server.Warning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_verdict_on_the_last_save_is_given_on_its_last_try(bool stoppingFreesRoom)
    {
        using var folder = new TempFolder();
        // A folder of this name stands in the way of the save until it is deleted.
        var obstacle = Directory.CreateDirectory(folder["save.json.new"]);
        var save = new SaveFile(folder.Path, _ => { });
        save.Write(new SaveData { Ints = { ["level"] = 6 } });

        // Stopping deletes the folder in the first case, so a true verdict needs a try made after
        // the stopping, not the failure from before it.
        var saved = Quitting.Save(save, new Stopping(() => { if (stoppingFreesRoom) obstacle.Delete(); }), TimeSpan.FromSeconds(1));
        save.Dispose();
        // The folder goes after the save is disposed, so a missing save.json below means that
        // nothing was written behind the verdict of failure.
        if (!stoppingFreesRoom) obstacle.Delete();

        Assert.Equal(stoppingFreesRoom, saved);
        Assert.Equal(stoppingFreesRoom, File.Exists(folder["save.json"]));
    }

    /// <summary>
    /// Only the hang-up is sent to this process: the test host takes an interrupt or a request to end as the end of the
    /// run, and would stop it quietly, with the tests after it untried.
    /// </summary>
    [Fact]
    public void A_hang_up_asks_the_game_to_quit_and_save_as_a_request_to_end_does()
    {
        if (OperatingSystem.IsWindows()) return;
        // Must be listening before the signal is sent, for a hang-up that nobody handles ends the
        // process.
        using var quit = new QuitSignals();
        using (var kill = Process.Start("kill", ["-HUP", $"{Environment.ProcessId}"])) kill.WaitForExit();
        // The kill command can exit before the handler has run, so the request is waited for.
        Assert.True(SpinWait.SpinUntil(() => quit.IsRequested, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void The_log_stays_bounded()
    {
        using var folder = new TempFolder();
        var log = new LogFile(folder["game.log"]);
        for (var i = 0; i < 300; i++) log.Write(new string('x', 10_000));
        // 300 lines of 10,000 characters make 3,000,000 bytes. At most 1,100,000 may remain over
        // all files, and at least 500,000, so a log that was simply emptied would fail too.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 500_000, 1_100_000);
    }

    private const string DamagedSqlite = "SQLite Error 26: 'file is not a database'.";

    private sealed class Stopping(Action stop) : IAsyncDisposable
    {
        public ValueTask DisposeAsync()
        {
            stop();
            return ValueTask.CompletedTask;
        }
    }
}
