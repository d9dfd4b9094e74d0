/*
 * Crafts diamonds and spends them on boosts, following each amount through three places: the
 * static fields, the store and the save on disk. An attempt takes its materials from memory at
 * once, reaches the store and the disk when its result shows after about a second, and adds its
 * gem in memory about a second later. Many checks therefore depend on the moment at which they
 * look. OpenWorkshop fixes the materials and the roll, and Attempt reduces a save to the two
 * numbers that must change together.
 */
namespace Emberstride.Tests;

public class GemTests
{
    /// <summary>
    /// The store keys of the seven materials that an attempt uses up, one of each.
    /// </summary>
    private static readonly string[] Materials =
    [
        "redpotionelement", "exppotionelement", "itemdusmeelement", "speedpotionelement", "armorbonuselement",
        "upgradeitem1", "upgradeitem2",
    ];

    /// <summary>
    /// The lowest winning roll is 0.8, so 0.79 already fails.
    /// </summary>
    [Theory]
    [InlineData(0.8f, "A flawless diamond!", 1)]
    [InlineData(0.79f, "It crumbled to dust", 0)]
    public void An_attempt_takes_its_materials_at_once_and_pays_at_its_end(float roll, string result, int gems)
    {
        var player = OpenWorkshop(materials: 1, roll);
        player.Click("Craft");
        // These are the counts in memory; the saved ones follow when the result shows.
        Assert.All(GemSystem.Materials, material => Assert.Equal(0, material.Count));

        player.Wait(1);
        Assert.Equal(0, GemSystem.gems);
        player.SeesFor(result, 1);
        Assert.Equal((gems, $"{gems}"), (player.Store.GetInt("gems"), player.TextOf("Purse/Diamonds")));
        Assert.All(player.Ints(Materials), count => Assert.Equal(0, count));

        // The first attempt used up the single set of materials, so this one is refused.
        player.Click("Craft");
        player.SeesFor("You need one of each element and catalyst", 1.5);
    }

    /// <summary>
    /// A return to town reloads when its overlay ends, 3 seconds on: with half a second more, automatic crafting has shown
    /// the result of its second attempt, but not yet counted its gem.
    /// </summary>
    [Theory]
    [InlineData("Craft", true, 3, 0)]
    [InlineData("Auto Craft", false, 1, 2)]
    public void An_attempt_cut_short_by_a_reload_or_a_quit_costs_nothing(string button, bool quits, int left, int gems)
    {
        // Three sets allow three attempts of about 2 seconds each. Quitting after 0.5 seconds
        // comes before the first result, so all 3 sets return. The reload comes after about 3.5
        // seconds, when two results have been saved, so 1 set is left and both gems count.
        var player = OpenWorkshop(materials: 3, roll: 1);
        player.Click(button);
        player.Click("Diamond Workshop/Close");
        player.Wait(0.5);
        if (quits) player.Relaunch();
        else player.ReturnToTown();

        Assert.All(GemSystem.Materials, material => Assert.Equal(left, material.Count));
        Assert.All(player.Ints(Materials), count => Assert.Equal(left, count));
        Assert.Equal(gems, GemSystem.gems);
    }

    /// <summary>Until its result shows, an attempt is in no save; from that frame on, the whole of it is, on disk as well.</summary>
    [Theory]
    [InlineData("Craft", 0.8f, "A flawless diamond!", 1)]
    [InlineData("Craft", 0.79f, "It crumbled to dust", 0)]
    [InlineData("Auto Craft", 0.8f, "A flawless diamond!", 1)]
    [InlineData("Auto Craft", 0.79f, "It crumbled to dust", 0)]
    public void The_frame_that_shows_the_result_saves_the_whole_attempt(string button, float roll, string result, int gems)
    {
        var player = OpenWorkshop(materials: 1, roll);
        var before = Attempt.Of(player.Save.Data);
        Assert.Equal(new Attempt(1, 0), before);
        // Goes on frame by frame from the click, so that a save written even one frame before the
        // result would be caught.
        for (player.Click(button); !player.Sees(result); player.Step())
        {
            Assert.Equal(before, Attempt.Of(player.Store.Snapshot()));
            Assert.Equal(before, Attempt.Of(player.Save.Data));
        }

        var after = new Attempt(0, gems);
        Assert.Equal(after, Attempt.Of(player.Store.Snapshot()));
        Assert.Equal(after, Attempt.Of(player.Save.Data));
        // Relaunching in this very frame, before the gem is added in memory, shows that the saved
        // attempt is enough to restore it.
        player.Relaunch();
        Assert.Equal(after, Attempt.Of(player.Store.Snapshot()));
        Assert.Equal((0, gems), (PotionsProduce.upgradeitem2, GemSystem.gems));
    }

    [Fact]
    public void A_gem_crafted_at_the_top_of_the_count_keeps_it_there()
    {
        var player = Save.Returning().Int("gems", int.MaxValue).Ints(1, Materials).Open("Market", "Diamonds", new LoadedDice(1));
        player.Click("Craft");
        // The result is on show here, so the store already holds the new count while the one in
        // memory is still to come. Both additions must stop at the maximum instead of wrapping to
        // a negative number.
        player.Wait(1.5);
        Assert.Equal(int.MaxValue, player.Store.GetInt("gems"));
        player.Wait(1);
        Assert.Equal((int.MaxValue, int.MaxValue), (GemSystem.gems, player.Store.GetInt("gems")));
    }

    [Fact]
    public void Automatic_crafting_goes_on_behind_a_closed_panel_until_a_material_runs_out()
    {
        var player = OpenWorkshop(materials: 3, roll: 1);
        player.Click("Auto Craft");
        player.Click("Diamond Workshop/Close");
        // Cycles end after about 2, 4 and 6 seconds, so just before the sixth second two gems are
        // counted and the third is still in the making.
        player.Wait(5.9);
        Assert.Equal(2, GemSystem.gems);

        player.Wait(3);
        player.Click("Zone/Diamonds");
        Assert.Equal((3, 0), (GemSystem.gems, PotionsProduce.upgradeitem2));
        Assert.False(player.Sees("Diamond Workshop/Stop") || player.Sees("Crafting"));
    }

    [Fact]
    public void Stopping_lets_the_running_cycle_finish()
    {
        var player = OpenWorkshop(materials: 3, roll: 1);
        player.Click("Auto Craft");
        player.Click("Diamond Workshop/Stop");
        // Long enough for three cycles, yet just one set of materials is gone and one gem made.
        player.Wait(6);
        Assert.Equal([1, 2], player.Ints("gems", "upgradeitem1"));
    }

    [Theory]
    [InlineData("Double Gold", 50, "gemcoinsure", "19:59", "10000")]
    [InlineData("Soul Harvest", 100, "gemsoulsure", "19:59", "01000")]
    [InlineData("Quick Study", 100, "gemexpsure", "19:59", "00100")]
    [InlineData("Sure Strike", 120, "gemcritsure", "19:59", "00010")]
    [InlineData("Perfect Ward", 160, "gemabsorbsure", "03:59", "00001")]
    public void Timed_boosts_add_up_and_resume_after_a_relaunch(string boost, int price, string key, string remaining, string flags)
    {
        // Pays for two purchases and leaves the third one diamond short: Double Gold starts with
        // 149, and 49 remain after two.
        var player = Save.Returning().Int("gems", 3 * price - 1).OpenMenu("Boosts");
        player.Click($"{boost}/Buy");
        player.Click($"{boost}/Buy");
        // Two purchases show just under 20 minutes, so each adds 10; for Perfect Ward it is 2
        // minutes each.
        Assert.Equal($"Remaining: {remaining}", player.TextOf($"{boost}/Remaining"));
        player.Click($"{boost}/Buy");
        player.SeesFor("Not enough diamonds", 1);

        var left = player.Store.GetFloat(key);
        player.Relaunch();
        Assert.Equal((price - 1, flags), (GemSystem.gems, Flags()));
        // The boost keeps running down while the loading overlay is up, so its length is taken off
        // the remaining time.
        Assert.Equal(left - LoadingOverlay.Seconds, player.Store.GetFloat(key), tolerance: 0.1);
    }

    [Fact]
    public void A_boost_ends_when_its_time_is_gone()
    {
        var player = new Player(Save.Returning().Float("gemcritsure", 2));
        player.SeesFor("Running boosts/Sure Strike", 2);
        Assert.Equal("00000", Flags());
    }

    [Fact]
    public void The_other_boosts_pay_at_once_and_the_bundle_is_refused_without_a_note()
    {
        // The three purchases cost 420 together and leave 99, too few for a second bundle. A
        // production of 10 a second makes 10 * 3600 = 36,000 coins an hour.
        var player = Save.Returning().Int("gems", 240 + 80 + 100 + 99).Double("production2", 10).OpenMenu("Boosts");
        Assert.True(player.Reads("Earn 1 hour of coins from your buildings: 36.00 K"));
        foreach (var boost in new[] { "Windfall", "Auto Farm Time", "Potion Bundle", "Potion Bundle" }) player.Click($"{boost}/Buy");

        Assert.Equal((99, 36_000, 600), (player.Store.GetInt("gems"), PlayerGold.goldupdate, player.Store.GetDouble("autofarmtimer")));
        // The tolerance is needed because the damage timer starts running down as soon as it is
        // filled.
        Assert.All(PassiveBonus.All, bonus => Assert.Equal(600, bonus.Timer(), tolerance: 0.2));
        Assert.False(player.Sees("Not enough diamonds"));
    }

    /// <summary>What an attempt changes in a save: the materials left of each kind, when all agree, and the gems.</summary>
    private sealed record Attempt(int Materials, int Gems)
    {
        /// <summary>
        /// Single throws when the seven counts differ, so a save that holds part of an attempt
        /// fails the test. A missing key counts as 0.
        /// </summary>
        public static Attempt Of(SaveData save) =>
            new(GemTests.Materials.Select(key => save.Ints.GetValueOrDefault(key)).Distinct().Single(), save.Ints.GetValueOrDefault("gems"));
    }

    /// <summary>
    /// One digit per boost, in the order coins, souls, experience, critical hits, absorption: 01000
    /// means that just the soul boost is on.
    /// </summary>
    private static string Flags() =>
        $"{GemSystem.gem2xcoinbonus}{GemSystem.gem50soulbonus}{GemSystem.gemexpbonus}{GemSystem.gemcritbonus}{GemSystem.gemabsorbbonus}";

    private static Player OpenWorkshop(int materials, float roll) =>
        Save.Returning().Ints(materials, Materials).Open("Market", "Diamonds", new LoadedDice(roll));
}
