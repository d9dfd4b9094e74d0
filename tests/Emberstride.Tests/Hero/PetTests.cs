/*
 * Covers the pet market from its level gate through purchase to the last upgrade. AtThePetMarket
 * walks a level 60 hero into the open market with a chosen purse, and the outcome is read from the
 * static pet, gold and parchment values.
 */
namespace Emberstride.Tests;

public class PetTests
{
    [Fact]
    public void The_pet_market_opens_at_level_sixty()
    {
        var player = new Player(Save.Returning().Int("level", 59));
        player.Tap(player.Visit("Pets"));
        Assert.False(player.Sees("Zone/Pets"));
        Assert.True(player.Reads("opens at level 60"));
    }

    /// <summary>
    /// The price is 5e9 gold and 50 parchments. The first row holds exactly that, and the others
    /// are one short of a single part.
    /// </summary>
    [Theory]
    [InlineData(5e9, 50, true)]
    [InlineData(5e9 - 1, 50, false)]
    [InlineData(5e9, 49, false)]
    public void A_pet_looks_affordable_exactly_when_it_can_be_bought(double gold, int parchments, bool buys)
    {
        var player = AtThePetMarket(gold, parchments);
        Assert.Equal(buys ? new Colour(177, 255, 162) : new Colour(101, 154, 91), player.Find<Button>("Kindle/Buy").Tint);
        player.Click("Kindle/Buy");
        // A purchase empties both purses and gives level 1; a refusal must leave gold and
        // parchments untouched.
        Assert.Equal(buys ? (1, 0, 0) : (0, gold, parchments), (Attackscript.petlvl[1], PlayerGold.goldupdate, PotionsProduce.petparsomen));
        Assert.Equal(!buys, player.Reads("Not enough"));
    }

    [Fact]
    public void A_pet_levels_up_to_twenty_and_stays_so()
    {
        // The twenty levels use 8,000 of the 9,000 parchments, so what ends the upgrades is the
        // limit and not the purse.
        var player = AtThePetMarket(1e15, 9000);
        for (var level = 1; level <= 20; level++) player.Click("Zephyr/Buy");
        Assert.False(player.Sees("Zephyr/Buy") || player.Sees("Zephyr/Price"));
        Assert.True(player.Reads("Damage: 4,000,000") && player.Reads("Attack Speed: +%157"));

        player.Relaunch();
        Assert.Equal((20, 4e6f, 1000), (Attackscript.petlvl[2], Attackscript.petdamage[2], PotionsProduce.petparsomen));
        Assert.True(player.Sees("Zephyr"));
    }

    private static Player AtThePetMarket(double gold, int parchments)
    {
        var player = new Player(Save.Returning().Int("level", 60).Gold(gold).Int("petparsomen", parchments));
        player.Visit("Pets");
        player.Click("Zone/Pets");
        return player;
    }
}
