/*
 * Works out which enemies a stage or dungeon holds and has Enemies make their templates. OfStage
 * and OfDungeon take a number from 1 to 6, look up the cast and values under it, and fill six
 * groups from fewer creatures by adding elder and rare looks. Loot kinds are counted through all
 * stages, and a dungeon shares those of the stage with the same number.
 */
namespace Emberstride.Content;

/// <summary>Who lives on a map: each group's enemy, the variants of the first two groups, and the boss.</summary>
public sealed record Roster(Family<Template> Groups, Family<Template> Variants, Template Boss)
{
    public const string Giant = "harvest-titan";

    /// <summary>A stage owns seven loot kinds: one for each group, and the boss's.</summary>
    private const int LootKinds = 7;

    /// <summary>
    /// The position is the stage number, and each stage needs four creatures, as OfStage and
    /// OfDungeon read them by the numbers 1 to 4.
    /// </summary>
    public static readonly Family<(Family<string> Creatures, string Boss)> StageCast =
    [
        (["slime", "boar", "thornling", "bandit-crow"], "birch-warden"),
        (["toadstool", "bog-frog", "wisp", "marsh-hag"], "spore-king"),
        (["scorpion", "cactus-brute", "vulture", "raider-lizard"], "canyon-colossus"),
        (["snow-wolf", "ice-sprite", "yeti", "frost-knight"], "glacier-mammoth"),
        (["ember-imp", "cinder-hound", "magma-crab", "ash-wraith"], "cinder-drake"),
        (["cloud-ray", "harpy", "rune-sentinel", "star-eye"], "storm-sovereign"),
    ];

    public static readonly Family<(string Dweller, string Boss)> DungeonCast =
    [
        ("cellar-rat", "root-mother"),
        ("drowned-skeleton", "crypt-lich"),
        ("mummy", "scarab-king"),
        ("crystal-bat", "frost-queen"),
        ("forge-automaton", "forge-master"),
        ("void-shade", "star-devourer"),
    ];

    /// <summary>
    /// Drops loot kind 42, the same as the boss of the sixth stage.
    /// </summary>
    public static Template SpecialBoss { get; } = Enemies.Boss(Giant, Tags.SpecialBoss, EnemyValues.SpecialBoss, Loot(Tags.Six, LootKinds));

    public static Roster OfStage(int stage)
    {
        var (cast, boss) = StageCast[stage];
        var values = EnemyValues.Stages[stage];
        // Four creatures fill six groups: the third and fourth come back as elders in groups 5 and
        // 6, with those groups' own values and loot.
        Family<string> looks = [cast[1], cast[2], cast[3], cast[4], cast[3] + ":elder", cast[4] + ":elder"];
        // A rare variant differs from its group's usual enemy in look alone; tag, values and loot
        // are the same.
        return new Roster(
            Family.Of(Tags.Six, group => Member(group, looks[group])),
            Family.Of(2, group => Member(group, looks[group] + ":rare")),
            Enemies.Boss(boss, Tags.Boss(stage), values[LootKinds], Loot(stage, LootKinds)));

        Template Member(int group, string look) => Enemies.Creature(look, Tags.Enemy(stage, group), values[group], Loot(stage, group));
    }

    /// <summary>The boss carries the boss tag rather than the dungeon's, so that refills leave it standing.</summary>
    public static Roster OfDungeon(int dungeon)
    {
        var (dweller, boss) = DungeonCast[dungeon];
        var strays = StageCast[dungeon].Creatures;
        var values = EnemyValues.Dungeons[dungeon];
        // Groups 2, 4 and 5 borrow creatures from the stage of the same number, the others are
        // forms of the dweller.
        Family<string> looks =
            [dweller, strays[1] + ":elder", dweller + ":rare", strays[2] + ":elder", strays[4] + ":rare", dweller + ":elder"];
        return new Roster(
            [.. looks.Select(Member)],
            [Member(dweller + ":rare"), Member(strays[3] + ":rare")],
            Enemies.Boss(boss, Tags.Boss(dungeon), values.Boss, Loot(dungeon, LootKinds)));

        // Needs no group number, since all of a dungeon's common enemies share one tag, the
        // dweller's values and the sixth loot kind.
        Template Member(string look) => Enemies.Creature(look, Tags.DungeonEnemy(dungeon), values.Dweller, Loot(dungeon, Tags.Six));
    }

    /// <summary>
    /// Numbers the kinds from 1 without gaps, seven to a stage: stage 1 has 1 to 7, and group 3 of
    /// stage 2 gets 7 * 1 + 3 = 10.
    /// </summary>
    private static int Loot(int stage, int kind) => LootKinds * (stage - 1) + kind;
}
