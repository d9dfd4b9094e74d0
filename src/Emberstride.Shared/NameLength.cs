namespace Emberstride.Shared;

/// <summary>How many characters a name may have, as <see cref="TextLimits.Characters"/> counts them.</summary>
public readonly record struct NameLength(int Shortest, int Longest)
{
    public static NameLength Player { get; } = new(3, 13);

    public static NameLength Guild { get; } = new(3, 20);

    public bool Holds(string name) => TextLimits.Characters(name) is var count && count >= Shortest && count <= Longest;
}
