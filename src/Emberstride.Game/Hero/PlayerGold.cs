namespace Emberstride.Game;

/// <summary>Holds, saves and shows the gold balance.</summary>
public sealed class PlayerGold : Component
{
    public const string Key = "gold";

    private static readonly Saved<double> SavedGold = Saved.Amount<double>(Key);

    /// <summary>The player's gold.</summary>
    public static double goldupdate;

    /// <summary>The balance at the previous step, which is what gets saved.</summary>
    private double gold;

    public required Label goldText { get; init; }

    /// <summary>Pays a price if the balance covers it.</summary>
    public static bool TrySpend(double price)
    {
        if (goldupdate < price) return false;
        goldupdate -= price;
        return true;
    }

    public void Load() => goldupdate = Store.Get(SavedGold);

    public void Save() => Store.SetDouble(Key, gold);

    /// <summary>For when the store is about to be written out, and the balance of a step ago will not do.</summary>
    public void SaveLiveBalance()
    {
        gold = goldupdate;
        Save();
    }

    protected override void StartUp()
    {
        Load();
        gold = goldupdate;
    }

    protected override void Step()
    {
        Save();
        gold = goldupdate;
        goldText.Write($"{CurrencyConverter.Instance.Silah1Altin(goldupdate)}");
    }

    protected override void Paused() => SaveLiveBalance();

    protected override void Quitting() => SaveLiveBalance();
}
