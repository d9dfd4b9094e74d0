namespace Emberstride.Game;

/// <summary>What a level of a pet costs, and the damage that each level adds.</summary>
public sealed record Pet(double Gold, int Parchments, float Damage, string LevelKey, string DamageKey, string DelayBonusKey)
{
    public const int HighestLevel = 20;

    /// <summary>Seconds that each level above the first takes off the attack delay.</summary>
    public const float DelayStep = 0.03f;

    public static readonly Family<Pet> All =
    [
        new(5e9, 50, 10000, "petlvl", "pet1damage", "pet1attackdelaybonus"),
        new(2e11, 400, 200000, "pet2lvl", "pet2damage", "pet2attackdelaybonus"),
        new(2.5e12, 1000, 1500000, "pet3lvl", "pet3damage", "pet3attackdelaybonus"),
    ];

    public Saved<int> SavedLevel => Saved.Pick(LevelKey, 0, HighestLevel);

    /// <summary>A pet's damage and delay bonus run from those of its first level to those of its last; one outside reads as its level's.</summary>
    public Saved<float> SavedDamage(int level) =>
        new(DamageKey, Damage, Amounts.Reach(Damage, Enumerable.Repeat(Damage, HighestLevel - 1))) { Fallback = Damage, Outside = DamageAt(level), After = [LevelKey] };

    /// <inheritdoc cref="SavedDamage"/>
    public Saved<float> SavedDelayBonus(int level) =>
        new(DelayBonusKey, 0, Amounts.Reach(0, Enumerable.Repeat(DelayStep, HighestLevel - 1))) { Outside = Math.Max(0, level - 1) * DelayStep, After = [LevelKey] };

    /// <summary>A pet that is not owned already has the damage of its first level.</summary>
    public float DamageAt(int level) => Math.Max(1, level) * Damage;

    public bool IsAffordable => PlayerGold.goldupdate >= Gold && Stocks.Parchments.Count >= Parchments;
}

/// <summary>What the scene holds of one pet.</summary>
public sealed record PetLinks
{
    /// <summary>The pet itself, beside the hero.</summary>
    public required SceneObject pet { get; init; }

    /// <summary>Its animator.</summary>
    public required Animator peta { get; init; }

    public required SceneObject petbutton { get; init; }

    /// <summary>Takes the buy button's place at the highest level.</summary>
    public required SceneObject petbuttontext { get; init; }

    /// <summary>The image that is tinted by whether a level can be afforded.</summary>
    public required Image peti { get; init; }

    /// <summary>The lock on a pet that is not owned.</summary>
    public required SceneObject petkilit { get; init; }

    /// <summary>The attack-speed label.</summary>
    public required Label petastext { get; init; }

    public required Label petdamagetext { get; init; }

    public required Label petlvltext { get; init; }
}
