/*
 * Checks which enemies stand on a map after a checkpoint, how hard they hit, and that auto-farm
 * never gets stuck. The tests put the hero down at a chosen x instead of walking him there, so
 * that a checkpoint or a start can be tried alone. The farm cases cover 24 combinations of map and
 * speed, and take their start from a running turn: stage 1 at speed 1 has turn 3 and starts at
 * 402.
 */
namespace Emberstride.Tests;

public class WaveTests
{
    /// <summary>At the walls, at the entry, within a group, on the markers, before and behind the boss.</summary>
    private static readonly float[] Starts = [-41, -30, 100.5f, 402, 414, 446, 449];

    /// <summary>Every map at both speeds, with the starts dealt out among them in turn.</summary>
    public static TheoryData<bool, int, float, float> Farms => new(
        from dungeon in new[] { false, true }
        from number in Enumerable.Range(1, 6)
        from scale in new[] { 1, 2 }
        let turn = 2 * number + scale + (dungeon ? 3 : 0)
        select (dungeon, number, (float)scale, Starts[turn % Starts.Length]));

    /// <summary>
    /// The 250 stones pay for even the dearest dungeon, so every map can be entered.
    /// </summary>
    private static Save Strong() => Save.Returning().StagesOpen().Int("tapinaktas", 250).Mighty();

    [Fact]
    public void A_stage_checkpoint_heals_and_replaces_the_groups_on_both_sides_of_it()
    {
        var player = new Player(Strong());
        player.EnterStage(2);
        var before = player.Enemies();
        Assert.Equal(37, before.Count);

        // Lowered first, so that the 100 expected below can only come from the checkpoint's
        // healing.
        Attackscript.playerHealth = 1;
        player.SetDownAt(BattleMap.CheckpointX(3));
        var fresh = player.Enemies().Except(before).ToList();
        // The count stays at 37 although twelve enemies are new, so twelve old ones must have
        // gone.
        Assert.Equal((100f, 37), (Attackscript.playerHealth, player.Enemies().Count));
        Assert.Equal(
            [.. Enumerable.Repeat(("enemy9", true), 6), .. Enumerable.Repeat(("enemy10", false), 6)],
            fresh.Select(enemy => (enemy.Tag!, enemy.Mirrored)));
        // The replaced enemies were not killed, so they pay no gold.
        Assert.Equal(0, PlayerGold.goldupdate);
    }

    /// <summary>
    /// Checkpoint 2 keeps two groups of six, checkpoint 6 only one. The boss stands in both lists
    /// and comes first.
    /// </summary>
    [Theory]
    [InlineData(2, 12)]
    [InlineData(6, 6)]
    public void A_dungeon_checkpoint_leaves_only_its_own_groups_and_the_boss(int checkpoint, int dwellers)
    {
        var player = new Player(Strong());
        player.EnterDungeon(4);
        player.SetDownAt(BattleMap.CheckpointX(checkpoint));
        Assert.Equal(["enemyboss4", .. Enumerable.Repeat("t4enemy", dwellers)], player.Enemies().Select(enemy => enemy.Tag));
    }

    [Theory]
    [InlineData("enemy8", 280, 613800)]
    [InlineData("enemy36", 27010, 3375900)]
    [InlineData("t3enemy", 1910, 1227600)]
    [InlineData("enemyboss1", 180, 306900)]
    [InlineData("enemybossEnemy", 90000, 3375900)]
    public void An_enemy_hits_by_its_tag_and_the_enemy_level(string tag, float atLevel1, float atLevel2)
    {
        foreach (var (level, strength) in new[] { (1, atLevel1), (2, atLevel2) })
        {
            // The enemy level is class-wide, so it must be set before the strength is asked for.
            UltraPrestij.ultraenemylvl = level;
            Assert.Equal(strength, HitStrength.Of(Tags.MeaningOf(tag)!));
        }
    }

    [Theory]
    [MemberData(nameof(Farms))]
    public void Auto_farm_goes_on_for_ten_minutes_from_anywhere(bool dungeon, int number, float timeScale, float start)
    {
        // The server answers every request with 503, so the farming has to go on without it.
        var player = new Player(Strong(), new SimulatedNetwork { Intercept = _ => Task.FromResult(new HttpReply(503)) });
        if (dungeon) player.EnterDungeon(number);
        else player.EnterStage(number);
        player.SetDownAt(start);
        player.Host.Clock.Scale = timeScale;
        player.Click("Auto Farm");

        var (leftmost, rightmost) = (start, start);
        for (var quarterMinute = 0; quarterMinute < 40; quarterMinute++)
        {
            var gold = PlayerGold.goldupdate;
            for (var second = 0; second < 15; second++)
            {
                // At double speed the wait is half a second, so a sample covers one second of game
                // time at either speed, and 40 times 15 of them make the ten minutes.
                player.Wait(1 / timeScale);
                (leftmost, rightmost) = (Math.Min(leftmost, player.X), Math.Max(rightmost, player.X));
            }

            // Gold must rise in each quarter minute, which catches a hero who walks or stands
            // without killing.
            Assert.True(PlayerGold.goldupdate > gold, $"No kill in quarter minute {quarterMinute}, at x = {player.X}.");
        }

        // Wherever he starts, he must get back to the left end without passing the wall at -41.
        Assert.InRange(leftmost, -41, -20);
        // He must also reach 385. Beyond 402 he may only have been if he started past 390, as with
        // the start at 449 behind the boss.
        Assert.InRange(rightmost, 385, start > 390 ? 449 : 402);
    }
}
