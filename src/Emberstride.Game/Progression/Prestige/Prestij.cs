namespace Emberstride.Game;

/// <summary>Prestige: the souls, the rank points and the prestige window. It runs whether or not the window is open.</summary>
public sealed partial class Prestij : Component
{
    public const string SoulPointsKey = "allsouls";
    public const string LevelSoulsKey = "prestijruh";
    public const string GatheredSoulsKey = "ruhpuanenemy";
    public const string RankPointsKey = "rankpoints";
    public const string CountKey = "prestijsayisi";
    public const string EnemySoulBonusKey = "prestijruhbonuslaryeni";
    public const string LevelNeededKey = "prestijartirmalvl";
    public const string UltraCountKey = "ultraprestijsayisi";

    private static readonly Saved<double> SavedSoulPoints = Saved.Amount<double>(SoulPointsKey);
    private static readonly Saved<double> SavedLevelSouls = Saved.Amount<double>(LevelSoulsKey);
    private static readonly Saved<double> SavedGatheredSouls = Saved.Amount<double>(GatheredSoulsKey);
    private static readonly Saved<float> SavedRankPoints = Saved.Amount<float>(RankPointsKey);
    private static readonly Saved<float> SavedCount = Saved.Amount<float>(CountKey);
    private static readonly Saved<float> SavedEnemySoulBonus = Saved.Amount<float>(EnemySoulBonusKey);
    /// <summary>Each prestige raises it by one: one outside reads as what the prestiges made give.</summary>
    private static readonly Saved<float> SavedLevelNeeded = new(LevelNeededKey, FirstLevelNeeded, float.MaxValue)
    {
        Fallback = FirstLevelNeeded,
        After = [CountKey],
    };

    private static readonly Saved<int> SavedUltraCount = Saved.Count(UltraCountKey);

    private const float NoteSeconds = 0.5f;

    /// <summary>Soul points: what the soul shop and the ultra tree are paid with.</summary>
    public static double allsouls;

    /// <summary>The souls that the hero's level would bring at a prestige.</summary>
    public static double ruhpoints;

    /// <summary>The souls gathered since the last prestige.</summary>
    public static double ruhpuanenemy;

    /// <summary>The player's score on the game server.</summary>
    public static float rankpoints;

    /// <summary>The number of prestiges made.</summary>
    public static float prestijsayisi;

    /// <summary>The soul value that prestiges have added to every enemy.</summary>
    public static float prestijruhbonuslaryeni;

    /// <summary>The hero level needed for a prestige.</summary>
    public float prestijartirmalvl { get; private set; }

    /// <summary>The number of ultra prestiges made.</summary>
    public int ultraprestijsayisi { get; private set; }

    /// <summary>Pays a price in soul points and saves the balance, if that covers it.</summary>
    public static bool TrySpend(double price)
    {
        if (allsouls < price) return false;
        allsouls -= price;
        Store.SetDouble(SoulPointsKey, allsouls);
        return true;
    }

    /// <summary>Adds soul points and saves the balance, whether or not this scene has loaded it yet.</summary>
    public static void GiveBack(double souls)
    {
        allsouls = Store.Get(SavedSoulPoints);
        Amounts.Add(ref allsouls, souls);
        Store.SetDouble(SoulPointsKey, allsouls);
    }

    protected override void StartUp()
    {
        prestijsayisi = Store.Get(SavedCount);
        prestijruhbonuslaryeni = Store.Get(SavedEnemySoulBonus);
        prestijartirmalvl = Store.Get(SavedLevelNeeded with { Outside = FirstLevelNeeded + prestijsayisi });
        ultraprestijsayisi = Store.Get(SavedUltraCount);
        ruhpoints = Store.Get(SavedLevelSouls);
        ruhpuanenemy = Store.Get(SavedGatheredSouls);
        allsouls = Store.Get(SavedSoulPoints);
        rankpoints = Store.Get(SavedRankPoints);
        StartUpShop();
        StartUpWindow();
    }

    protected override void Step()
    {
        Amounts.Add(ref ruhpuanenemy, UltraPrestij.ultraprestijonlinesoulbonus * Clock.Delta);
        Store.SetDouble(GatheredSoulsKey, ruhpuanenemy);
        ruhpoints = LevelSystem.newlevel;
        TintShop();
        RefreshWindow();
    }

    private void note() => ShowFor(notenoughimage, NoteSeconds);
}
