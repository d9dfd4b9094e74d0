namespace Emberstride.Game;

// The eight boosts, and the countdown of the five that run out.
public sealed partial class GemSystem
{
    private const string AutoFarmKey = "autofarmtimer";
    private const float GemsNoteSeconds = 1;

    /// <summary>Counted down while auto-farm runs, past 0 and on.</summary>
    private static readonly Saved<double> SavedAutoFarm = Saved.Any<double>(AutoFarmKey);

    /// <summary>1 while its boost runs, else 0: double gold, more souls, more experience, sure criticals, all hits absorbed.</summary>
    public static int gem2xcoinbonus, gem50soulbonus, gemexpbonus, gemcritbonus, gemabsorbbonus;

    /// <summary>Auto-farm seconds. They are counted, but auto-farm does not stop when they run out.</summary>
    public static double autofarmtimer;

    /// <summary>The remaining seconds of each timed boost.</summary>
    private readonly Family<float> gemsure = new(GemBoost.Timed.Count);

    public required SceneObject notenoughgems { get; init; }

    /// <summary>Says what an hour of the buildings' income comes to.</summary>
    public required Label gemsaattext { get; init; }

    public required Label autofarmtimertext { get; init; }

    /// <summary>What shows while a timed boost runs.</summary>
    public required Family<SceneObject> textholder { get; init; }

    /// <summary>The remaining time of each timed boost.</summary>
    public required Family<Label> text { get; init; }

    private static double HourOfIncome => Building.coinsPerSecond * GemBoost.BuildingIncome.Seconds;

    public void gold2x() => Extend(GemBoost.Gold);

    public void soul50() => Extend(GemBoost.Souls);

    public void exp50() => Extend(GemBoost.Experience);

    public void crit100() => Extend(GemBoost.Critical);

    /// <summary>Buys the boost that absorbs every hit.</summary>
    public void absorbe100() => Extend(GemBoost.Absorb);

    /// <summary>Buys an hour of the buildings' income.</summary>
    public void coin3saat()
    {
        if (PayOrRefuse(GemBoost.BuildingIncome)) Amounts.Add(ref PlayerGold.goldupdate, HourOfIncome);
    }

    /// <summary>Buys auto-farm time.</summary>
    public void farmsatinal()
    {
        if (!PayOrRefuse(GemBoost.AutoFarmTime)) return;
        autofarmtimer += GemBoost.AutoFarmTime.Seconds;
        Store.SetDouble(AutoFarmKey, autofarmtimer);
    }

    /// <summary>Buys time for all five passive bonuses. This one is refused without a note.</summary>
    public void potionsal()
    {
        if (!TryPay(GemBoost.BonusTime)) return;
        foreach (var passive in PassiveBonus.All) passive.Extend(GemBoost.BonusTime.Seconds);
    }

    private static bool TryPay(GemBoost boost)
    {
        if (gems < boost.Price) return false;
        Stocks.Gems.Take(boost.Price);
        return true;
    }

    private bool PayOrRefuse(GemBoost boost)
    {
        if (TryPay(boost)) return true;
        ShowFor(notenoughgems, GemsNoteSeconds);
        return false;
    }

    private void Extend(TimedBoost boost)
    {
        if (PayOrRefuse(boost)) AddTime(boost, boost.Seconds);
    }

    private void AddTime(TimedBoost boost, float seconds)
    {
        gemsure[boost.Number] += seconds;
        Store.SetFloat(boost.Key, gemsure[boost.Number]);
    }

    private void LoadBoosts()
    {
        autofarmtimer = Store.Get(SavedAutoFarm);
        foreach (var boost in GemBoost.Timed)
        {
            gemsure[boost.Number] = Store.Get(boost.SavedSeconds);
            boost.Flag() = 0;
        }
    }

    private void StepBoosts()
    {
        autofarmtimertext.Text = "Permanent";
        gemsaattext.Write($"Earn 1 hour of coins from your buildings: {CurrencyConverter.Instance.Silah1Altin(HourOfIncome)}");
        foreach (var boost in GemBoost.Timed)
        {
            var remaining = gemsure[boost.Number];
            var runs = remaining > 0;
            text[boost.Number].Write($"Remaining: {MathF.Floor(remaining / 60):00}:{MathF.Floor(remaining % 60):00}");
            textholder[boost.Number].Active = runs;
            boost.Flag() = runs ? 1 : 0;
            if (runs) AddTime(boost, -Clock.Delta);
        }
    }
}
