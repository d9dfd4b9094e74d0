namespace Emberstride.Game;

public enum TagRole
{
    TurnRight,
    TurnLeft,
    StageCheckpoint,
    DungeonCheckpoint,
    GroupEnemy,

    /// <summary>A stage's or a dungeon's boss, or any enemy of a dungeon.</summary>
    Boss,
    SpecialBoss,
}

/// <summary>What a tag stands for: a role, the stage or dungeon, and the group or checkpoint within it.</summary>
public sealed record TagMeaning(TagRole Role, int Map = 0, int Number = 0)
{
    public bool IsEnemy => Role >= TagRole.GroupEnemy;
}

/// <summary>The tags by which the rules tell the objects of the scene apart.</summary>
public static class Tags
{
    /// <summary>There are this many stages, dungeons, groups in each, and enemies in a group.</summary>
    public const int Six = 6;

    public const string Player = "Player";
    public const string Canvas = "Canvas";
    public const string TurnRight = "autofarmdon1";
    public const string TurnLeft = "autofarmdon2";
    public const string SpecialBoss = "enemybossEnemy";

    private static readonly Dictionary<string, TagMeaning> Meanings = ListMeanings();

    public static string Portal(int stage) => $"Stage{stage}";

    public static string Enemy(int stage, int group) => $"enemy{Six * (stage - 1) + group}";

    public static string Boss(int stage) => $"enemyboss{stage}";

    public static string DungeonEnemy(int dungeon) => $"t{dungeon}enemy";

    public static string StageCheckpoint(int stage, int checkpoint) => $"spawner{Six * (stage - 1) + checkpoint}";

    public static string DungeonCheckpoint(int dungeon, int checkpoint) => $"t{dungeon}spawner{checkpoint}";

    /// <summary>Null for a tag that means nothing to the hero.</summary>
    public static TagMeaning? MeaningOf(string? tag) => tag is null ? null : Meanings.GetValueOrDefault(tag);

    private static Dictionary<string, TagMeaning> ListMeanings()
    {
        var meanings = new Dictionary<string, TagMeaning>
        {
            [TurnRight] = new(TagRole.TurnRight),
            [TurnLeft] = new(TagRole.TurnLeft),
            [SpecialBoss] = new(TagRole.SpecialBoss),
        };
        for (var map = 1; map <= Six; map++)
        {
            meanings[Boss(map)] = meanings[DungeonEnemy(map)] = new(TagRole.Boss, map);
            for (var number = 1; number <= Six; number++)
            {
                meanings[Enemy(map, number)] = new(TagRole.GroupEnemy, map, number);
                meanings[StageCheckpoint(map, number)] = new(TagRole.StageCheckpoint, map, number);
                meanings[DungeonCheckpoint(map, number)] = new(TagRole.DungeonCheckpoint, map, number);
            }
        }

        return meanings;
    }
}
