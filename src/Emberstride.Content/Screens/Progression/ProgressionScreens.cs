namespace Emberstride.Content;

/// <summary>Levels, the skill tree, and the prestige window with its soul shop and ultra tree.</summary>
public static class ProgressionScreens
{
    public static void Build(SceneParts parts, Attackscript hero, Action openFarmMaterials)
    {
    }
}
