namespace Emberstride.Game;

public enum SoulKind
{
    Damage = 1,
    Armor,
    EnemyHealth,
    Pets,
    Experience,
    Souls,
    Critical,
}

/// <summary>A line of the soul shop: the value that it starts with, and for each tier its cost and the value from then on.</summary>
public sealed record SoulLine(SoulKind Kind, string CounterKey, string ValueKey, float Start, Family<double> Costs, Family<float> Values)
{
    public const int Tiers = 6;

    /// <summary>The critical-hit line adds this with each tier instead of setting its value.</summary>
    public const float CriticalStep = 0.02f;

    private static readonly Family<float> Multipliers = [1.2f, 1.4f, 1.6f, 1.8f, 2, 3];

    public static readonly Family<SoulLine> All =
    [
        new(SoulKind.Damage, "prestijdmglvl", "prestijdmg", Start: 0,
            Costs: [80, 140, 240, 600, 1050, 3000], Values: [100, 300, 600, 1500, 15_000, 50_000]),
        new(SoulKind.Armor, "prestijarmorlvl", "prestijarmor", Start: 0,
            Costs: [60, 100, 400, 800, 1600, 4500], Values: [50, 250, 750, 2000, 4000, 18_000]),
        new(SoulKind.EnemyHealth, "prestijhplvl", "prestijhp", Start: 1,
            Costs: [80, 180, 600, 1400, 2700, 5000], Values: [0.85f, 0.75f, 0.6f, 0.5f, 0.4f, 0.3f]),
        new(SoulKind.Pets, "prestijpetlvl", "prestijpet", Start: 1,
            Costs: [150, 400, 900, 2200, 4000, 8000], Values: Multipliers),
        new(SoulKind.Experience, "prestijexplvl", "prestijexp", Start: 1,
            Costs: [700, 2200, 4000, 7000, 12_000, 30_000], Values: Multipliers),
        new(SoulKind.Souls, "prestijruhlvl", "prestijruhbonus", Start: 1,
            Costs: [1000, 3000, 8000, 16_000, 30_000, 50_000], Values: Multipliers),
        new(SoulKind.Critical, "prestijcritlvl", "prestijcrit", Start: 0,
            Costs: [1000, 2500, 6000, 15_000, 28_000, 45_000], Values: Family.Of(Tiers, tier => tier * CriticalStep)),
    ];

    public static SoulLine EnemyHealth => All[(int)SoulKind.EnemyHealth];

    public Saved<int> SavedTier => Saved.Pick(CounterKey, 0, Tiers);

    /// <summary>From the start to the furthest tier, whichever way the line runs. The critical line adds up to its last value.</summary>
    public Saved<float> SavedValue => new(ValueKey, Values.Append(Start).Min(), Math.Max(Values.Append(Start).Max(), Reach))
    {
        Fallback = Start,
        After = [CounterKey],
    };

    /// <summary>The value with that many tiers bought.</summary>
    public float ValueAt(int tier) => tier == 0 ? Start : Values[tier];

    private float Reach => Kind == SoulKind.Critical ? Amounts.Reach(Start, Enumerable.Repeat(CriticalStep, Tiers)) : Start;

    /// <summary>Its place in <see cref="All"/>.</summary>
    public int Number => (int)Kind;
}

/// <summary>What the scene holds of one tier.</summary>
/// <param name="ekran">The tier's panel.</param>
/// <param name="imageupgrade">The link to the next tier; the last has none.</param>
/// <param name="upgradedonce">The marker shown before the purchase.</param>
/// <param name="upgradedsonra">The marker shown after it.</param>
public sealed record SoulTierLinks(
    SceneObject ekran, Image image, Image? imageupgrade, SceneObject upgradedonce, SceneObject upgradedsonra);
