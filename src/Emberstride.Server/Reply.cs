using System.Globalization;

namespace Emberstride.Server;

/// <summary>An HTTP status and a plain-text body. The game compares bodies exactly, so none ends in a line break.</summary>
public sealed record Reply(int Status, string Body)
{
    internal static readonly Reply Empty = new(200, "");
    internal static readonly Reply Done = new(200, Answers.Done);
    internal static readonly Reply NotFound = new(200, Answers.NotFound);
    internal static readonly Reply Refused = new(200, Answers.Refused);

    /// <summary>Refuses an action whose body the game does not read: only the status can tell it from success.</summary>
    internal static Reply Conflict(string reason) => new(409, reason);

    /// <summary>One value as the whole body. Null gives an empty one.</summary>
    internal static Reply Value(object? value) => new(200, Format(value));

    /// <summary>Cells that each end in ";". Padding overwrites the rows that a screen still shows from a longer list.</summary>
    internal static Reply List(IReadOnlyList<object?> cells, int padTo = 0) =>
        new(200, string.Concat(cells.Select(cell => Format(cell) + ';')) + new string(';', Math.Max(0, padTo - cells.Count)));

    private static string Format(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
