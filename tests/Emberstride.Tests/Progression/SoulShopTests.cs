/*
 * Covers the shop that sells lines of six tiers for soul points: buying in order, refusals, tints
 * and the refund of one line. Tests set the balance in the save, buy through the Purchases clicks
 * and compare the static members of Prestij with the store.
 */
namespace Emberstride.Tests;

public class SoulShopTests
{
    private const string Shop = "Soul Shop";

    /// <summary>
    /// Each cost is the exact price of all six tiers. Ending at a balance of 0 with a counter of 6
    /// thus checks the sum of the prices as well as the sale.
    /// </summary>
    [Theory]
    [InlineData("Damage", 5110, "prestijdmglvl", "prestijdmg", 50000)]
    [InlineData("Armor", 7460, "prestijarmorlvl", "prestijarmor", 18000)]
    [InlineData("Enemy Health", 9960, "prestijhplvl", "prestijhp", 0.3f)]
    [InlineData("Pets", 15650, "prestijpetlvl", "prestijpet", 3)]
    [InlineData("Experience", 55900, "prestijexplvl", "prestijexp", 3)]
    [InlineData("Souls", 108000, "prestijruhlvl", "prestijruhbonus", 3)]
    [InlineData("Critical Hit", 97500, "prestijcritlvl", "prestijcrit", 0.12f)]
    public void A_whole_line_is_bought_and_saved(string line, double cost, string counterKey, string valueKey, float value)
    {
        var player = new Player(Save.Returning().SoulPoints(cost));
        player.Buy(Shop, line.UpTo(6));
        Assert.Equal((0, 6), (player.Store.GetDouble("allsouls"), player.Store.GetInt(counterKey)));
        Assert.Equal(value, player.Store.GetFloat(valueKey), 1e-7f);
    }

    /// <summary>
    /// The first tier costs 80, so 79 is one short. In the second row money is plentiful and only
    /// the skipped first tier stands in the way.
    /// </summary>
    [Theory]
    [InlineData(79, "Damage 1")]
    [InlineData(1e6, "Damage 2")]
    public void A_tier_that_is_too_dear_or_not_the_next_is_refused(double points, string tier)
    {
        var player = new Player(Save.Returning().SoulPoints(points));
        player.Buy(Shop, tier);
        Assert.Equal((points, 0), (Prestij.allsouls, Prestij.damagebonus));
        Assert.True(player.Sees("You cannot do that yet"));
        player.Wait(0.5);
        Assert.False(player.Sees("You cannot do that yet"));
    }

    [Fact]
    public void Tints_follow_the_balance_and_the_purchases()
    {
        var player = new Player(Save.Returning().SoulPoints(140));
        Colour TintOf(string tier) => player.Find<Image>($"{Shop}/{tier}").Tint;
        var (faint, green, purple) = (new Colour(255, 255, 255, 105), new Colour(159, 231, 147), new Colour(191, 101, 192));
        player.OpenTab(Shop);
        Assert.Equal([green, faint, green], [TintOf("Damage 1"), TintOf("Damage 2"), TintOf("Enemy Health 1")]);

        player.TryToBuy(Shop, "Damage 1");
        // The purchase leaves 60 of 140 points. Damage 2 is now next in line but too dear, and
        // Enemy Health 1, affordable a moment ago, turns faint with the lower balance.
        Assert.Equal([purple, faint, faint], [TintOf("Damage 1"), TintOf("Damage 2"), TintOf("Enemy Health 1")]);
        Assert.Equal("Soul Points: 60", player.TextOf("Soul points"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 860)]
    [InlineData(6, 9960)]
    public void The_enemy_health_line_is_refunded_in_full(int tiers, double refund)
    {
        // Two Damage tiers are owned as well, and their bonus of 300 must survive the refund. With
        // three health tiers the balance goes from 7 to 867.
        var player = new Player(Save.Returning().SoulPoints(7).SoulTiers(2, 0, tiers));
        var scene = player.Scene;
        player.OpenTab(Shop);
        player.Click("Refund");

        // The refund reloads the scene within the click itself, so no wait is needed here.
        Assert.NotSame(scene, player.Scene);
        Assert.Equal((7 + refund, 1, 300), (Prestij.allsouls, Prestij.hpbonus, Prestij.damagebonus));
        Assert.Equal(0, player.Store.GetInt("prestijhplvl"));
    }
}
