using System.Numerics;

namespace Emberstride.Platform;

/// <summary>A saved number as the store was asked for it, whatever its type.</summary>
public interface ISaved
{
    string Key { get; }

    /// <summary>The keys read before it, whose values decide what a value outside reads as.</summary>
    IReadOnlyList<string> After { get; }
}

/// <summary>
/// A saved number and the range of the values that the game gives it. A value read from outside the range, as from a
/// hand-edited save or another version, comes in as the nearest bound, or as <see cref="Outside"/> where neither bound
/// would be right.
/// </summary>
public sealed record Saved<T>(string Key, T Lowest, T Highest) : ISaved where T : struct, INumber<T>
{
    /// <summary>What is read while nothing readable is saved, as in a new game.</summary>
    public T Fallback { get; init; }

    /// <summary>What a value outside the range reads as, if not the nearest bound.</summary>
    public T? Outside { get; init; }

    /// <summary>
    /// The keys whose values <see cref="Outside"/> is worked out from. The store refuses to read this one before them,
    /// since it would then read by values that are not yet loaded.
    /// </summary>
    public IReadOnlyList<string> After { get; init; } = [];

    /// <summary>
    /// Told, in the same step, what a value outside was and what it reads as: so that an owner can give back what the
    /// cut takes, and the save never holds the one without the other.
    /// </summary>
    public Action<T, T>? Cut { get; init; }
}

/// <summary>The common kinds of saved number.</summary>
public static class Saved
{
    /// <summary>An amount that grows without end, such as gold or experience, and is never below 0.</summary>
    public static Saved<T> Amount<T>(string key) where T : struct, INumber<T>, IMinMaxValue<T> => new(key, T.Zero, T.MaxValue);

    /// <summary>A number of things owned or done.</summary>
    public static Saved<int> Count(string key, int fallback = 0) => new(key, 0, int.MaxValue) { Fallback = fallback };

    /// <summary>
    /// A number that picks something out of a table, such as a tier or a node: one outside the table reads as the
    /// fallback, since the nearest entry was never chosen.
    /// </summary>
    public static Saved<int> Pick(string key, int lowest, int highest, int fallback = 0) =>
        new(key, lowest, highest) { Fallback = fallback, Outside = fallback };

    /// <summary>Any number that its type can hold: one that only runs down, or up, without end.</summary>
    public static Saved<T> Any<T>(string key) where T : struct, INumber<T>, IMinMaxValue<T> => new(key, -T.MaxValue, T.MaxValue);
}
