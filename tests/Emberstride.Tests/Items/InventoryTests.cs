/*
 * Sells, throws away and drinks what the inventory holds, and compares the gold and the timers
 * with the counts left in the store. Loot counts live in an array in memory and under numbered
 * keys in the save, where the first kind has no number: dalsayi[1] belongs to the key "dalsayi".
 * Relaunches make sure that a changed count was saved.
 */
namespace Emberstride.Tests;

public class InventoryTests
{
    [Theory]
    [InlineData("Birch Twig", "dalsayi", 3, 1.0, 0, 300)]
    [InlineData("Bog Pearl", "dalsayi11", 10, 0.3, 7, 180_000)]
    [InlineData("Storm Diadem", "dalsayi42", 2, 0.05, 1, 80_000_000)]
    public void Holding_a_slot_sells_until_it_is_let_go_or_empty(string loot, string key, int count, double seconds, int left, double gold)
    {
        var player = Save.Returning().Int(key, count).OpenMenu("Inventory");
        Assert.Equal($"{count}", player.TextOf($"{loot}/Count"));
        // The first piece goes at once and the others follow about a tenth of a second apart: 0.05
        // seconds sell one, 0.3 seconds sell three.
        player.Hold($"Inventory/{loot}", seconds);
        // Had letting go not ended the sale, more pieces would be gone after this second.
        player.Wait(1);

        Assert.Equal((left, gold, left > 0), (player.Store.GetInt(key), PlayerGold.goldupdate, player.Sees(loot)));
        // Selling the first kind logs each count that is left; the other kinds log no number.
        Assert.Equal(key == "dalsayi" ? ["2", "1", "0"] : [], player.Log.Where(line => int.TryParse(line, out _)));
    }

    [Fact]
    public void Sell_all_pays_each_kind_in_single_precision_and_empties_the_saved_counts()
    {
        var player = Save.Returning().Int("dalsayi", 1).Int("dalsayi41", 1000).Int("dalsayi42", 1).OpenMenu("Inventory");
        Assert.True(player.Reads("Sell All For 18.80 B") && player.Reads("2X Sell All For 37.60 B"));
        player.Click("Sell All");
        player.Relaunch();

        // The thousand pieces are worth 18,000,000,000, but single precision moves in steps of
        // 2048 there and rounds to 17,999,998,976. The kinds are added up more precisely, or the
        // 100 would be lost.
        Assert.Equal(100 + 17_999_998_976 + 800_000_000, PlayerGold.goldupdate);
        Assert.All(DorunTarzEnvanter.dalsayi, count => Assert.Equal(0, count));
    }

    [Fact]
    public void The_bin_throws_loot_away_for_good_only_from_the_loot_page_and_stops_at_zero()
    {
        var player = Save.Returning().Int("dalsayi", 4).OpenMenu("Inventory");
        player.Click("Inventory/Bin");
        player.Click("Inventory/Potions");
        // On the potions page the bin must do nothing, so just the one piece from the click above
        // is gone.
        player.Hold("Inventory/Bin", 1);
        player.Relaunch();
        Assert.Equal((3, 0), (DorunTarzEnvanter.dalsayi[1], PlayerGold.goldupdate));

        player.Click("Menu/Inventory");
        // Holds on longer than the three remaining pieces last, so the count has to stop at 0.
        player.Hold("Inventory/Bin", 1);
        player.Relaunch();
        Assert.Equal((0, 0), (DorunTarzEnvanter.dalsayi[1], PlayerGold.goldupdate));
    }

    [Theory]
    [InlineData("Small Damage", "potsayi", "adbonustimer", 60)]
    [InlineData("Medium Experience", "potosayi2", "expbonustimer", 180)]
    [InlineData("Big Item Drop", "potbsayi3", "itemdropbonustimer", 300)]
    [InlineData("Small Speed", "potsayi4", "speedbonustimer", 60)]
    [InlineData("Big Armor", "potbsayi5", "armorbonustimer", 300)]
    public void Drinking_the_last_potion_adds_to_its_timer_and_empties_its_slot(string potion, string key, string timer, int seconds)
    {
        // Starting at 20 seconds tells adding to the timer from setting it: a small potion makes
        // it 80.
        var player = Save.Returning().Int(key, 1).Double(timer, 20).OpenMenu("Inventory");
        player.Click("Inventory/Potions");
        player.Click($"{potion}/Drink");

        Assert.Equal(20 + seconds, player.Store.GetDouble(timer), tolerance: 0.2);
        Assert.Equal((0, false), (player.Store.GetInt(key), player.Sees("Drink")));
    }
}
