/*
 * Places drops on the hero and collects them by tapping or by touch, then reads the counts they
 * add to. DropOnHero creates the drop and lets one frame pass before a test acts on it. Touch
 * collects after a delay of a second and depends on a saved skill value, so the tests look shortly
 * before and after that moment.
 */
namespace Emberstride.Tests;

public class PickUpTests
{
    [Fact]
    public void A_tap_adds_each_drop_to_its_own_saved_count()
    {
        (Template Drop, string Key)[] cases =
        [
            (Drops.Loot[1], "dalsayi"), (Drops.Loot[11], "dalsayi11"), (Drops.Loot[42], "dalsayi42"),
            (Drops.Diamond, "gems"), (Drops.TempleStone, "tapinaktas"), (Drops.Parchment, "petparsomen"),
            .. Drops.FarmItems.Zip(["itemdmg", "itemabsorbe", "itemspeed"]),
            .. Drops.UpgradeItems.Zip(["upgradeitem1", "upgradeitem2"]),
            .. Drops.Elements.Zip(["redpotionelement", "exppotionelement", "itemdusmeelement", "speedpotionelement", "armorbonuselement"]),
        ];
        // Every count starts at 4, so a drop that overwrote its count instead of adding to it
        // would not give 5.
        var player = new Player(Save.Returning().Ints(4, [.. cases.Select(one => one.Key)]));

        foreach (var (drop, key) in cases)
        {
            player.Tap(DropOnHero(player, drop));
            // The key stands on both sides so that a failure names the drop it belongs to.
            Assert.Equal((key, 5), (key, player.Store.GetInt(key)));
        }

        Assert.Empty(player.Drops());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void A_touch_collects_a_second_later_only_with_the_skill(int skill, int collected)
    {
        // The skill counts as owned from the value 2; at 1 the drop stays on the ground.
        var player = new Player(Save.Returning().Int("buttonactivesayisi9", skill));
        DropOnHero(player, Drops.Diamond);
        player.Click("Controls/Right");
        player.Wait(0.9);
        Assert.Equal(0, GemSystem.gems);

        player.Wait(0.2);
        Assert.Equal((collected, 1 - collected), (GemSystem.gems, player.Drops().Count));
    }

    [Fact]
    public void A_drop_that_is_tapped_while_it_waits_counts_once()
    {
        var player = new Player(Save.Returning().Int("buttonactivesayisi9", 2));
        var drop = DropOnHero(player, Drops.Diamond);
        player.Wait(0.5);
        player.Tap(drop);
        // Runs well past the moment at which the touch would have collected the drop, which the
        // tap has already taken.
        player.Wait(2);
        Assert.Equal(1, GemSystem.gems);
    }

    /// <summary>One more would wrap round to a negative count, which the next launch reads as none.</summary>
    [Fact]
    public void A_count_at_the_top_of_its_type_stays_there()
    {
        var player = new Player(Save.Returning().Int("gems", int.MaxValue));
        player.Tap(DropOnHero(player, Drops.Diamond));
        player.Relaunch();
        Assert.Equal(int.MaxValue, GemSystem.gems);
    }

    private static SceneObject DropOnHero(Player player, Template template)
    {
        var drop = player.Scene.Create(template, new Vector2(player.X, -2.4f));
        player.Step();
        return drop;
    }
}
