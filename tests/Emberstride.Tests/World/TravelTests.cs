/*
 * Follows the hero through portals, dungeons, the farm and back to town, and checks what each trip
 * costs, opens and closes. The tests start from a prepared save, travel with the player's helpers,
 * and then compare the live map with the stones, tickets or opened portals. Portal states are
 * class-wide in PlayerTeleport, where index 0 belongs to stage 2.
 */
namespace Emberstride.Tests;

public class TravelTests
{
    [Fact]
    public void A_strong_hero_opens_each_portal_by_beating_the_boss_before_it()
    {
        var player = new Player(Save.Returning().Mighty());
        for (var stage = 1; stage <= 6; stage++)
        {
            // The next portal is tried before this stage's boss is beaten, so it must refuse.
            // Stage 6 has no portal after it.
            if (stage < 6)
            {
                player.Tap(player.Visit($"Portal {stage + 1}"));
                Assert.False(player.Sees($"Stage {stage + 1}/Enter"));
                Assert.True(player.Reads("to open this portal"));
            }

            player.EnterStage(stage);
            // The target lies behind the boss, so the hero has to beat him to arrive.
            player.WalkTo(BattleMap.BossX + 5);
            player.ReturnToTown();
        }

        Assert.Equal([1, 1, 1, 1, 1], PlayerTeleport.portalnumber);
        Assert.Single(player.Log, "killedboss2");
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(6, 250)]
    public void A_dungeon_costs_its_stones_and_any_kill_in_it_opens_the_next_stage(int dungeon, int price)
    {
        // One stone short, 49 or 249: the hero stays in town and keeps them all.
        var poor = new Player(Save.Returning().Int("tapinaktas", price - 1));
        poor.EnterDungeon(dungeon);
        Assert.Equal(("Town", price - 1), (ActiveMap(poor), PotionsProduce.tapinaktas));

        var player = new Player(Save.Returning().Int("tapinaktas", price).Mighty());
        player.EnterDungeon(dungeon);
        // With the exact price the entry succeeds and leaves 0 stones.
        Assert.Equal((MapTheme.Dungeons[dungeon].Title, 0), (ActiveMap(player), player.Store.GetInt("tapinaktas")));
        Assert.False(player.Sees("Zone/Dungeons"));
        player.KillNextEnemy();
        // A kill in dungeon 1 opens stage 2, the first entry. After dungeon 6 there is no further
        // stage, so all five entries stay 0.
        Assert.Equal(dungeon == 1 ? [1, 0, 0, 0, 0] : [0, 0, 0, 0, 0], PlayerTeleport.portalnumber);
    }

    [Fact]
    public void The_farm_takes_a_ticket_and_refuses_without_one()
    {
        var player = new Player(Save.Returning().Int("giris", 1));
        player.EnterFarm();
        Assert.Equal(Tags.SpecialBoss, Assert.Single(player.Enemies()).Tag);
        player.ReturnToTown();

        // The only ticket went on the first trip, so this one has to end where it began.
        player.EnterFarm();
        Assert.Equal(("Town", "Tickets: 0"), (ActiveMap(player), player.TextOf("Tickets")));
    }

    [Fact]
    public void Every_trip_closes_all_travel_screens()
    {
        var player = new Player();
        player.Rules<DungeonTeleport>().dungeonsac();
        player.Rules<FarmingStone>().Ac();
        player.Rules<PlayerTeleport>().anaharitabutton();
        player.Rules<PlayerTeleport>().haritaisinlanyes(1);
        Assert.DoesNotContain(player.Scene.Objects().OfType<Panel>(), panel => panel.IsLive);
    }

    [Fact]
    public void The_launch_overlay_shows_after_a_quit_but_not_after_a_reload()
    {
        var player = new Player(Save.Returning().Float("isin", 0));
        Assert.StartsWith("TIP: ", player.TextOf("Launch overlay/Tip"));
        player.Wait(3);
        player.ReturnToTown();
        Assert.False(player.Sees("Launch overlay"));

        player.Host.Quit();
        // A second player on the same save stands for a new launch, unlike the return to town
        // above, which stays within one run.
        Assert.True(new Player(player.Save).Sees("Launch overlay"));
    }

    /// <summary>
    /// Single also checks that exactly one map is live; none or two would throw.
    /// </summary>
    private static string ActiveMap(Player player) => player.Scene.World[Depths.Map].OfType<Map>().Single(map => map.IsLive).Name;
}
