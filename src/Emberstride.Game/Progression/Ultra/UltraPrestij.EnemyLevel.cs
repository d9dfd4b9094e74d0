namespace Emberstride.Game;

// The enemy level. The stored level applies whether or not its selector is shown.
public sealed partial class UltraPrestij
{
    public const string EnemyLevelKey = "ultraenemylvl";

    private static readonly Saved<int> SavedEnemyLevel = Platform.Saved.Pick(EnemyLevelKey, 1, 2, fallback: 1);

    /// <summary>1 is normal; 2 makes the enemies far stronger and richer.</summary>
    public static int ultraenemylvl;

    /// <summary>The enemy-level selector.</summary>
    public required SceneObject enemylvlsec { get; init; }

    public required Label ultraenemytext { get; init; }

    /// <summary>Raises the enemy level.</summary>
    public void enemylvlileri()
    {
        if (ultraenemylvl <= 1) ChangeEnemyLevel(1);
    }

    /// <summary>Lowers the enemy level.</summary>
    public void enemylvlgeri()
    {
        if (ultraenemylvl >= 2) ChangeEnemyLevel(-1);
    }

    private void ChangeEnemyLevel(int by)
    {
        Store.SetInt(EnemyLevelKey, ultraenemylvl + by);
        LoadEnemyLevel();
    }

    private void LoadEnemyLevel()
    {
        ultraenemylvl = Store.Get(SavedEnemyLevel);
        ultraenemytext.Write($"{ultraenemylvl}");
    }
}
