namespace Emberstride.Game;

public enum GearKind
{
    Sword,
    Armor,
    Gloves,
    Boots,
    Wings,
}

/// <param name="Price">In gold.</param>
/// <param name="Bonus">A sword's damage, the seconds that wings take off the attack delay, or else armor points.</param>
public readonly record struct GearTier(double Price, float Bonus);

/// <summary>What the item shop sells.</summary>
public static class GearTable
{
    public const int HighestTier = 10;

    private static readonly Family<GearTier> Swords =
    [
        new(1.5e4, 50), new(2.5e5, 150), new(1e6, 300), new(6e6, 550), new(6e7, 1400),
        new(4.5e8, 3500), new(2e9, 8000), new(1.5e10, 40_000), new(5e10, 100_000), new(1e12, 1_500_000),
    ];

    /// <summary>Armor, gloves and boots alike.</summary>
    private static readonly Family<GearTier> Protection =
    [
        new(1.5e4, 10), new(5e4, 30), new(6e5, 60), new(1.25e6, 120), new(4e7, 300),
        new(3.7e8, 800), new(9e8, 1500), new(4.5e9, 4000), new(3.2e10, 10_000), new(6e11, 25_000),
    ];

    private static readonly Family<GearTier> Wings =
    [
        new(5e4, 0.05f), new(3e5, 0.10f), new(7.5e5, 0.15f), new(5e6, 0.20f), new(1.5e8, 0.23f),
        new(1e9, 0.26f), new(1e10, 0.29f), new(4e10, 0.32f), new(1e11, 0.35f), new(5e12, 0.38f),
    ];

    public static GearTier Tier(this GearKind kind, int tier) => Tiers(kind)[tier];

    public static Family<GearTier> Tiers(GearKind kind) => kind switch { GearKind.Sword => Swords, GearKind.Wings => Wings, _ => Protection };
}
