namespace Emberstride.Tests;

/// <summary>Dice that always show the same: 0 fails every chance, 1 wins every chance above zero.</summary>
public sealed class LoadedDice(float shows) : Dice(seed: 1)
{
    public float Shows { get; set; } = shows;

    public override float Value() => Shows;
}
