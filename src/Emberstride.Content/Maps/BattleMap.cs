/*
 * Builds the battle maps for stages and dungeons on one ground plan: a private constructor lays
 * out scenery, signposts and checkpoints, and Stage or Dungeon then adds the spawn points and
 * attaches the spawner that uses them. Both factories take a number from 1, which picks the theme,
 * the roster and the tags. SlotX and CheckpointX hold the arithmetic for the plan, so scenery and
 * enemies stay in step when a spacing changes.
 */
namespace Emberstride.Content;

/// <summary>
/// A stage or a dungeon: six groups with a checkpoint after each, then the boss. The spacing keeps the hero
/// from ever touching two enemies at once, which would stall auto-farm for good.
/// </summary>
public sealed class BattleMap : Map
{
    public const float BossX = 425;

    private const float RightWall = 450;
    private const float GroupSpacing = 66;
    /// <summary>
    /// Six slots span 5 * 9 = 45 of a group's 66 units, which leaves 21 between the last slot and
    /// the next group for the checkpoint.
    /// </summary>
    private const float SlotSpacing = 9;

    /// <summary>Auto-farm turns back here, so that it never wanders into the boss.</summary>
    private const float TurnX = 402;

    private static readonly Clip Flicker =
        Clip.Sway(0.5f, new Pose(Turn: -3, Widen: 0.05f, Heighten: -0.06f), new Pose(Turn: 3, Heighten: 0.08f));

    /// <param name="group">What the enemies of each group are, for the signposts.</param>
    private BattleMap(MapTheme theme, Func<int, string> checkpointTag, Func<int, TagMeaning> group, TagMeaning boss)
        : base(theme, RightWall)
    {
        FirstGroup = group(1);
        Boss = boss;
        this.With(
            Prop(1, -36),
            SignBefore(1).At(-19, 0),
            Prop(2, -9),
            Marker(Tags.TurnLeft, TurnX),
            Prop(3, 441));
        // The props stand midway between slots: in group 1 at 19.5, between slots 2 and 3, and at
        // 37.5, between slots 4 and 5. The remainders keep their numbers within 1 to 4 and make
        // the two differ in every group.
        for (var number = 1; number <= Tags.Six; number++)
        {
            var x = CheckpointX(number);
            this.With(
                Prop(1 + number % 4, SlotX(number, 1) + SlotSpacing * 1.5f, mirrored: number % 2 == 0),
                Prop(1 + (number + 2) % 4, SlotX(number, 4) + SlotSpacing / 2),
                Checkpoint(checkpointTag(number)).At(x, 0),
                SignBefore(number + 1).At(x + 5, 0));
        }

        // After the sixth checkpoint next is 7, so that sign warns of the boss and group is never
        // asked for a seventh group.
        Sprite SignBefore(int next) =>
            next <= Tags.Six ? Signpost.Before("Next group hits", group(next)) : Signpost.Before("The boss hits", boss);
    }

    public TagMeaning FirstGroup { get; }

    public TagMeaning Boss { get; }

    public static float SlotX(int group, int slot) => 6 + GroupSpacing * (group - 1) + SlotSpacing * (slot - 1);

    /// <summary>
    /// Halfway between two groups: checkpoint 1 at 61.5 is 10.5 past slot 6 at 51 and 10.5 before
    /// group 2 at 72.
    /// </summary>
    public static float CheckpointX(int number) => 61.5f + GroupSpacing * (number - 1);

    public static BattleMap Stage(int stage)
    {
        var map = new BattleMap(
            MapTheme.Stages[stage],
            checkpoint => Tags.StageCheckpoint(stage, checkpoint),
            group => new TagMeaning(TagRole.GroupEnemy, stage, group),
            new TagMeaning(TagRole.Boss, stage));
        var roster = Roster.OfStage(stage);
        return map.Carrying(new enemyNewSpawner
        {
            Number = stage,
            spawnPos = map.AddSpawnPoints(),
            enemyboss1spawn = map.AddPoint(BossX),
            enemy = roster.Groups,
            enemyv2 = roster.Variants,
            enemyboss1 = roster.Boss,
        });
    }

    public static BattleMap Dungeon(int dungeon)
    {
        // One meaning serves the groups and the boss, so all the signposts of a dungeon show the
        // same strength.
        var dweller = new TagMeaning(TagRole.Boss, dungeon);
        var map = new BattleMap(MapTheme.Dungeons[dungeon], n => Tags.DungeonCheckpoint(dungeon, n), _ => dweller, dweller);
        var roster = Roster.OfDungeon(dungeon);
        return map.Carrying(new TapinakSpawner
        {
            Number = dungeon,
            spawnPos = map.AddSpawnPoints(),
            enemyboss1spawn = map.AddPoint(BossX),
            enemy = roster.Groups,
            enemyv2 = roster.Variants,
            enemyboss1 = roster.Boss,
        });
    }

    private static SceneObject Checkpoint(string tag) => Marker(tag, 0).With(
        new Sprite("effects/glow") { Tint = Palette.Action.WithOpacity(0.55f), Glows = true, Scale = 2.2f }.At(0, 4.2f),
        new Sprite("road/checkpoint"),
        new Sprite("road/flame") { Motion = Flicker }.At(0, 3.2f));

    /// <summary>
    /// Indexed by group, then slot, both from 1. The points are children of the map, at its ground
    /// line.
    /// </summary>
    private Family<Family<SceneObject>> AddSpawnPoints() =>
        Family.Of(Tags.Six, group => Family.Of(Tags.Six, slot => AddPoint(SlotX(group, slot))));

    private SceneObject AddPoint(float x) => Add(new SceneObject().At(x, 0));
}
