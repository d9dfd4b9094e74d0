namespace Emberstride.Content;

/// <summary>All fourteen maps. They lie on top of each other, and one at a time is active.</summary>
public sealed class WorldMaps(Scene scene)
{
    public Town Town { get; } = scene.Add(new Town { Active = true });

    public Family<BattleMap> Stages { get; } = Family.Of(Tags.Six, stage => scene.Add(BattleMap.Stage(stage)));

    public Family<BattleMap> Dungeons { get; } = Family.Of(Tags.Six, dungeon => scene.Add(BattleMap.Dungeon(dungeon)));

    public FarmMap Farm { get; } = scene.Add(new FarmMap());
}
