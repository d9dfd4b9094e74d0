/*
 * Follows farm items from crafting to their upgrades and the auras on the hero. OpenUpgrades opens
 * the upgrade screen at the Farming Stone from a prepared save; the tests click from there and
 * read the stored counts and the static bonuses in FarmingItems.
 */
namespace Emberstride.Tests;

public class FarmItemTests
{
    [Theory]
    [InlineData("Whetstone", "item1", "item2", "itemdmg")]
    [InlineData("Ward Charm", "item3", "item4", "itemabsorbe")]
    [InlineData("Wind Spur", "item5", "item6", "itemspeed")]
    public void A_craft_takes_both_materials_and_the_gold(string item, string first, string second, string key)
    {
        // A craft costs 25 of both materials and 5e8 gold. The second one has enough gold and 25
        // of the first material, but only 24 of the second.
        var player = OpenUpgrades(Save.Returning().Gold(1e9).Int(first, 50).Int(second, 49));
        player.Click("Farm Upgrades/Materials");
        Assert.True(player.Sees("Farm Materials"));
        player.Click("Farm Materials/Crafting");
        player.Click($"{item}/Craft");
        player.SeesFor($"{item}/Crafted", 0.6);
        player.Click($"{item}/Craft");
        player.SeesFor("Not enough materials or gold", 1);

        Assert.Equal([25, 24, 1], player.Ints(first, second, key));
        Assert.Equal(5e8, PlayerGold.goldupdate);
        player.Click("Farm Crafting/Close");
        player.Click("Farm Upgrades/Close");
    }

    [Fact]
    public void Steps_come_in_order_replace_the_bonus_and_show_on_the_hero()
    {
        // Five steps cost 870 and the first three 170. The charm therefore stops at step 3 with
        // 199 left, which does not pay for the fourth.
        var player = OpenUpgrades(Save.Returning().Int("itemdmg", 870).Int("itemabsorbe", 369).Int("itemspeed", 170));
        foreach (var item in new[] { "Whetstone", "Ward Charm", "Wind Spur" })
            for (var step = 1; step <= 5; step++) player.Click($"{item}/Upgrade");
        Assert.True(player.Sees("Not enough farm items"));
        Assert.False(player.Sees("Whetstone/Upgrade"));
        player.Relaunch();

        Assert.Equal([0, 199, 0, 5, 3, 3], player.Ints("itemdmg", "itemabsorbe", "itemspeed", "dmgclick", "absorbeclick", "speedclick"));
        Assert.Equal((5_000_000, 0.06f, 3), (FarmingItems.damagebonus, FarmingItems.absorbebonus, FarmingItems.speedbonus));
        // Whetstone and Ward Charm show only the aura of their latest step, while Wind Spur keeps
        // the earlier ones too.
        Assert.Equal(
            ["Ward Charm aura 3", "Whetstone aura 5", "Wind Spur aura 1", "Wind Spur aura 2", "Wind Spur aura 3"],
            player.Hero.Owner.Tree().Where(part => part.IsLive && part.Name.Contains("aura")).Select(part => part.Name).Order());
    }

    private static Player OpenUpgrades(Save save) => save.Open("Farming Stone", "Upgrades");
}
