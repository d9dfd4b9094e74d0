namespace Emberstride.Game;

// The prestige and the ultra prestige. The press only starts the animation; the rewards come in the step that resets,
// so that no save, whenever it is taken, holds the one without the other. A reload during the animation makes no prestige.
public sealed partial class Prestij
{
    public const int FirstLevelNeeded = 55;
    public const int PrestigesForUltra = 10;
    public const int RankReward = 1000;
    public const int GemReward = 200;
    public const float FirstEnemySoulBonus = 0.01f;
    public const float EnemySoulBonusGrowth = 1.2f;
    public const float AnimationSeconds = 2;

    /// <summary>What the prestige count is shown out of once the button has been pressed.</summary>
    private const int CountShownAfterPress = 20;

    /// <summary>Plays the prestige animation.</summary>
    public required Animator anim { get; init; }

    /// <summary>The animation's full-screen part. It takes all clicks, so that nothing can be asked for twice.</summary>
    public required SceneObject curtain { get; init; }

    /// <summary>What the next prestige makes of the enemies' soul bonus.</summary>
    public static float NextEnemySoulBonus =>
        prestijruhbonuslaryeni == 0 ? FirstEnemySoulBonus : EnemySoulBonusGrowth * prestijruhbonuslaryeni;

    private bool HasLevelNeeded => prestijartirmalvl <= LevelSystem.newlevel;

    /// <summary>Asks for a prestige.</summary>
    public void prestijButton()
    {
        if (!HasLevelNeeded)
        {
            note();
            return;
        }

        Start(prestijnum());
        kapa();
    }

    /// <summary>Performs an ultra prestige, at any hero level.</summary>
    public void ultraprestijyap()
    {
        Start(ultraprestijnum());
        kapa();
    }

    /// <summary>The prestige.</summary>
    private IEnumerable<Wait> prestijnum()
    {
        BeginRebirth();
        yield return Wait.Seconds(AnimationSeconds);
        Amounts.Add(ref rankpoints, RankReward);
        prestijsayisi++;
        Stocks.Gems.Add(GemReward);
        prestijartirmalvl++;
        prestijruhbonuslaryeni = NextEnemySoulBonus;
        Store.SetFloat(LevelNeededKey, prestijartirmalvl);
        Store.SetFloat(EnemySoulBonusKey, prestijruhbonuslaryeni);
        BankAndReset();
    }

    /// <summary>The ultra prestige.</summary>
    private IEnumerable<Wait> ultraprestijnum()
    {
        BeginRebirth();
        yield return Wait.Seconds(AnimationSeconds);
        var count = ultraprestijsayisi;
        Amounts.Add(ref count, 1);
        ultraprestijsayisi = count;
        Store.SetInt(UltraCountKey, ultraprestijsayisi);
        BankAndReset();
    }

    private void BeginRebirth()
    {
        anim.SetTrigger("prestij");
        curtain.Show();
    }

    /// <summary>Only the store is reset. The reload comes before any further step could save an old value over it.</summary>
    private void BankAndReset()
    {
        WriteProgress(outOf: CountShownAfterPress);
        Stocks.Gems.Save();
        Store.SetFloat(CountKey, prestijsayisi);
        Store.SetFloat(RankPointsKey, rankpoints);
        Clock.Scale = 0;
        Amounts.Add(ref allsouls, ruhpoints + ruhpuanenemy);
        Store.SetDouble(GatheredSoulsKey, 0);
        Store.SetDouble(SoulPointsKey, allsouls);
        Store.SetDouble(LevelSoulsKey, 0);
        ProgressReset.WriteTo(Store);
        Scene.Load(GameSettings.SceneName);
    }
}
