namespace Emberstride.Game;

/// <summary>The ten buildings, and the bank that they fill.</summary>
public sealed class Building : Component
{
    public const string BankKey = "coins";

    private static readonly Saved<double> SavedBank = Saved.Amount<double>(BankKey);

    private const float NoteSeconds = 1.5f;

    private static readonly Colour Affordable = new(224, 206, 113);
    private static readonly Colour TooDear = new(195, 116, 0);

    /// <summary>The bank: gold that has been produced and not yet collected.</summary>
    public static double coins;

    /// <summary>The production of all buildings, with every bonus. It is 0 after a load until the first step.</summary>
    public static double coinsPerSecond;

    private readonly Family<int> upgradelevel = new(BuildingTier.All.Count);
    private readonly Family<double> upgradeProduction = new(BuildingTier.All.Count);

    /// <summary>The price of each tier's next level.</summary>
    private readonly Family<double> productionUpdateCost = new(BuildingTier.All.Count);

    public required Label coinstext { get; init; }

    public required Label coinsPerSecondtext { get; init; }

    public required Family<BuildingLinks> Tiers { get; init; }

    /// <summary>The buildings panel.</summary>
    public required SceneObject idlemarket { get; init; }

    public required SceneObject notenoughimage { get; init; }

    /// <summary>Opens the buildings panel.</summary>
    public void idleac() => idlemarket.Show();

    /// <summary>Closes the buildings panel.</summary>
    public void idlekapa() => idlemarket.Hide();

    public static void coinCollect() => Collect(factor: 1);

    /// <summary>No screen offers this for nothing: the triple bank is an advert's reward.</summary>
    public static void coinCollect3X() => Collect(factor: 3);

    /// <inheritdoc cref="coinCollect3X"/>
    public static void x3al() => coinCollect3X();

    /// <summary>Buys one level of a tier.</summary>
    public void Upgrade(int tier)
    {
        if (!PlayerGold.TrySpend(productionUpdateCost[tier]))
        {
            ShowFor(notenoughimage, NoteSeconds);
            return;
        }

        Amounts.Add(ref upgradelevel[tier], 1);
        Amounts.Add(ref upgradeProduction[tier], BuildingTier.All[tier].Increment);
        productionUpdateCost[tier] = Amounts.Capped(productionUpdateCost[tier] * BuildingTier.All[tier].PriceFactor);
        Save();
    }

    protected override void StartUp()
    {
        notenoughimage.Active = idlemarket.Active = false;
        Load();

        // Or the rate from before a prestige would feed the emptied bank for a frame.
        coinsPerSecond = 0;
    }

    protected override void Step()
    {
        Amounts.Add(ref coins, coinsPerSecond * Clock.Delta);
        Store.SetDouble(BankKey, coins);

        var produced = 0.0;
        foreach (var production in upgradeProduction) Amounts.Add(ref produced, production);
        Amounts.Add(ref produced, produced * UltraPrestij.ultraprestijbooksbonus);
        coinsPerSecond = Amounts.Capped(produced * (1.0 + LevelSystem.buildingbonus));

        WriteLabels(CurrencyConverter.Instance);
    }

    private static void Collect(double factor)
    {
        Amounts.Add(ref PlayerGold.goldupdate, coins * factor);
        coins = 0;
    }

    private void WriteLabels(CurrencyConverter big)
    {
        coinstext.Write($"Bank: {big.Silah1Altin(coins)}");
        coinsPerSecondtext.Write($"{big.Silah1Altin(coinsPerSecond)} Coins/s");
        foreach (var tier in Tiers.Numbers)
        {
            var (links, price) = (Tiers[tier], productionUpdateCost[tier]);
            links.productionUpgradetext.Write($"Price:{big.Silah1Altin(price)}");
            links.upgradeleveltext.Write($"Lvl. {upgradelevel[tier]}");
            links.upgradeincometext.Write($"{big.Silah1Altin(upgradeProduction[tier])} C/s");
            links.upgradeimage.Tint = price <= PlayerGold.goldupdate ? Affordable : TooDear;
        }
    }

    private void Load()
    {
        coins = Store.Get(SavedBank);
        foreach (var tier in BuildingTier.All)
        {
            productionUpdateCost[tier.Number] = Store.Get(tier.SavedPrice);
            upgradelevel[tier.Number] = Store.Get(tier.SavedLevel);
            upgradeProduction[tier.Number] = Store.Get(tier.SavedProduction);
        }
    }

    private void Save()
    {
        foreach (var tier in BuildingTier.All)
        {
            Store.SetDouble(tier.PriceKey, productionUpdateCost[tier.Number]);
            Store.SetInt(tier.LevelKey, upgradelevel[tier.Number]);
            Store.SetDouble(tier.ProductionKey, upgradeProduction[tier.Number]);
        }
    }
}
