/*
 * Covers buildings from purchase to the gold that they earn. Levels raise Building.coinsPerSecond,
 * that rate fills the bank in game time, and collecting moves the bank into PlayerGold.goldupdate.
 * The tests plant production and coins in a save, then step, reload or relaunch and compare the
 * live values with the stored ones.
 */
namespace Emberstride.Tests;

public class BuildingTests
{
    /// <summary>
    /// Prices grow by a factor of the building: 5, 7.5, 11.25 for the stall (1.5), 4e5, 7.2e5,
    /// 1.296e6 for the inn (1.8), and doubling for the tower. The gold covers exactly two levels.
    /// </summary>
    [Theory]
    [InlineData("Berry Stall", 1, 5 + 7.5, 11.25, 2, "Price:11")]
    [InlineData("Inn", 5, 4e5 + 7.2e5, 1.296e6, 1200, "Price:1.30 M")]
    [InlineData("Wizard Tower", 8, 4e8 + 8e8, 1.6e9, 60_000, "Price:1.60 B")]
    public void Levels_raise_production_and_price_until_the_gold_is_gone(
        string building, int tier, double twoLevels, double nextPrice, double production, string caption)
    {
        var player = Save.Returning().Gold(twoLevels).Open("Market", "Buildings");
        var buy = player.Find<TextButton>($"{building}/Buy");
        Assert.Equal(new Colour(224, 206, 113), buy.Tint);
        // The third click finds no gold left and must change neither level nor price.
        for (var click = 0; click < 3; click++) player.Click(buy);

        Assert.Equal((caption, new Colour(195, 116, 0), "Lvl. 2"), (buy.Caption.Text, buy.Tint, player.TextOf($"{building}/Level")));
        player.SeesFor("Not enough gold for this building", 1.5);
        player.Relaunch();
        Assert.Equal((0, production), (PlayerGold.goldupdate, Building.coinsPerSecond));
        Assert.Equal((2, nextPrice), (player.Store.GetInt($"upgrade{tier}level"), player.Store.GetDouble($"update{tier}cost")));
    }

    [Fact]
    public void The_bank_fills_in_game_time_and_is_collected_into_gold()
    {
        var player = new Player(Save.Returning().Double("production1", 3).Double("production4", 300).Double("coins", 1000));
        player.Wait(10);
        // The five seconds at scale 0 must add nothing: 1,000 + 10 * 303 = 4,030, where counting
        // them would give 5,545.
        player.Host.Clock.Scale = 0;
        player.Wait(5);
        Assert.Equal(("Bank: 4.03 K", "303 Coins/s"), (player.TextOf("Purse/Bank"), player.TextOf("Bank rate")));

        player.Click("Purse/Collect");
        Assert.Equal(4030, PlayerGold.goldupdate, tolerance: 0.01);
        Assert.Equal(0, player.Store.GetDouble("coins"));
    }

    /// <summary>
    /// The rate of these two, the bank, the gold that it pays and the hour away would all run to infinity, which no save can
    /// hold: the next launch would read it as damaged and start from nothing.
    /// </summary>
    [Fact]
    public void Sums_too_large_for_a_number_stop_at_the_largest_one_in_every_save()
    {
        // The two rates add up to 2e308, above the largest double of about 1.8e308.
        var player = new Player(Save.Returning().Double("production1", 1e308).Double("production2", 1e308));
        for (var collection = 0; collection < 2; collection++)
        {
            player.Wait(2);
            player.Click("Purse/Collect");
        }

        player.Wait(2);
        player.Host.Quit();
        // Moving the network's clock while the game is closed creates the hour of offline
        // earnings, which would be added to a bank that is already full.
        player.Network.Now += TimeSpan.FromHours(1);
        var back = new Player(player.Save, player.Network);
        // Checked frame by frame, since one bad value in between would be enough to spoil a save
        // made at that moment.
        for (var frame = 0; frame < 60; frame++, back.Step())
            Assert.Equal((double.MaxValue, double.MaxValue), (back.Store.GetDouble("coins"), back.Store.GetDouble("gold")));

        Assert.Contains(back.Log, line => line.StartsWith("Offline earnings", StringComparison.Ordinal));
        Assert.DoesNotContain(back.Log, line => line.Contains("saved value", StringComparison.Ordinal));
    }

    [Fact]
    public void The_bonuses_of_the_two_trees_multiply_the_rate()
    {
        var player = new Player(Save.Returning().Double("production1", 100).Float("buildingbonus1", 1));
        UltraPrestij.ultraprestijbooksbonus = 0.5f;
        player.Step();
        // The factors are 1 + 1 and 1 + 0.5, so 100 becomes 300; adding the bonuses instead would
        // give 250.
        Assert.Equal(300, Building.coinsPerSecond);
    }

    [Fact]
    public void A_bank_that_was_emptied_before_a_reload_gets_nothing_of_the_old_rate()
    {
        var player = new Player(Save.Returning().Double("production10", 4e6));
        // The store is emptied behind the running scene, which still holds the rate of 4e6.
        // Anything left of it after the reload would show in the bank within the second.
        player.Store.SetText("production10", "0");
        player.Store.SetText("coins", "0");
        player.Scene.Load(GameSettings.SceneName);
        player.Wait(1);
        Assert.Equal(0, Building.coins);
    }
}
