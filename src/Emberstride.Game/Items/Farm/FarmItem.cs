using System.Numerics;

namespace Emberstride.Game;

/// <summary>A kind of farm item: what it is crafted from, and the bonus at each of the upgrade steps that it pays for.</summary>
/// <param name="StepKey">The key of the number of steps bought.</param>
/// <param name="BonusKey">The key of the bonus reached: a float for absorb, else an int.</param>
public sealed record FarmItem(int Number, string StepKey, string BonusKey, Family<float> Bonuses)
{
    /// <summary>A craft takes this many of each of two materials.</summary>
    public const int MaterialsNeeded = 25;

    public const double Gold = 5e8;

    /// <summary>The farm items that each upgrade step costs.</summary>
    public static readonly Family<int> StepCosts = [20, 50, 100, 200, 500];

    public static readonly FarmItem Damage = new(1, "dmgclick", "farmdmg", [300_000, 600_000, 1_000_000, 2_000_000, 5_000_000]);
    public static readonly FarmItem Absorb = new(2, "absorbeclick", "farmabsorbe", [0.02f, 0.04f, 0.06f, 0.08f, 0.10f]);
    public static readonly FarmItem Speed = new(3, "speedclick", "farmspeed", [1, 2, 3, 4, 5]);

    public static readonly Family<FarmItem> All = [Damage, Absorb, Speed];

    public Stock Stock { get; } = Stocks.FarmItems[Number];

    public Saved<int> SavedSteps => Saved.Pick(StepKey, 0, StepCosts.Count);

    /// <summary>A bonus outside the steps' range, such as a speed that would walk the hero backwards, reads as that of the step reached.</summary>
    public Saved<T> SavedBonus<T>(int step) where T : struct, INumber<T>
    {
        var reached = T.CreateTruncating(step == 0 ? 0 : Bonuses[step]);
        return new(BonusKey, T.Zero, T.CreateTruncating(Bonuses[Bonuses.Count])) { Outside = reached, After = [StepKey] };
    }

    public Stock[] Materials { get; } = [Stocks.Materials[2 * Number - 1], Stocks.Materials[2 * Number]];

    public bool CanBeCrafted =>
        PlayerGold.goldupdate >= Gold && Array.TrueForAll(Materials, static material => material.Count >= MaterialsNeeded);
}

/// <summary>What shows one kind of farm item.</summary>
public sealed class FarmItemLinks
{
    /// <summary>The count.</summary>
    public required Label itemtext { get; init; }

    /// <summary>Shown for a moment after a craft.</summary>
    public required SceneObject crafting { get; init; }

    /// <summary>The offer of each upgrade step, and after them what shows when all are bought.</summary>
    public required Family<SceneObject> upg { get; init; }

    /// <summary>What each step looks like on the hero.</summary>
    public required Family<SceneObject> particles { get; init; }
}
