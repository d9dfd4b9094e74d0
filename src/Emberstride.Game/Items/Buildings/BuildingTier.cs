namespace Emberstride.Game;

/// <summary>A kind of building. Each level adds its increment to its production, and multiplies the next one's price.</summary>
/// <param name="Increment">Gold per second.</param>
public sealed record BuildingTier(int Number, double BasePrice, double Increment, double PriceFactor)
{
    public static readonly Family<BuildingTier> All =
    [
        new(1, 5, 1, 1.5),
        new(2, 100, 10, 1.5),
        new(3, 8000, 50, 1.5),
        new(4, 5e4, 300, 1.5),
        new(5, 4e5, 600, 1.8),
        new(6, 5e6, 1500, 1.8),
        new(7, 4e7, 5000, 1.8),
        new(8, 4e8, 30_000, 2),
        new(9, 1e10, 100_000, 2),
        new(10, 1.5e11, 400_000, 2),
    ];

    public string PriceKey { get; } = $"update{Number}cost";

    public string LevelKey { get; } = $"upgrade{Number}level";

    public string ProductionKey { get; } = $"production{Number}";

    /// <summary>The price starts at the base one and only grows.</summary>
    public Saved<double> SavedPrice => new(PriceKey, BasePrice, double.MaxValue) { Fallback = BasePrice };

    public Saved<int> SavedLevel => Saved.Count(LevelKey);

    public Saved<double> SavedProduction => Saved.Amount<double>(ProductionKey);
}

/// <summary>What shows one tier.</summary>
public sealed class BuildingLinks
{
    public required Label upgradeleveltext { get; init; }

    /// <summary>The price.</summary>
    public required Label productionUpgradetext { get; init; }

    /// <summary>The production.</summary>
    public required Label upgradeincometext { get; init; }

    /// <summary>The buy button.</summary>
    public required Image upgradeimage { get; init; }
}
