namespace Emberstride.Server.Protocol;

/// <summary>The rules for what players type. None of it may hold a ";", which ends a cell of a reply.</summary>
internal static class Words
{
    private const int MinNameLength = 3;

    public static bool IsName(string name, int maxLength) =>
        name.Length >= MinNameLength && name.Length <= maxLength && !name.Any(c => c == ';' || char.IsControl(c));

    /// <summary>The same for names that differ only in case. SQLite's own NOCASE knows no letters beyond ASCII.</summary>
    public static string Key(string name) => name.ToUpperInvariant();

    /// <summary>Free text as one line that fits in a cell.</summary>
    public static string Clean(string text, int maxLength)
    {
        var line = text.ReplaceLineEndings(" ").Replace(';', ',');
        if (line.Length > maxLength)
        {
            line = line[..(char.IsHighSurrogate(line[maxLength - 1]) ? maxLength - 1 : maxLength)];
        }

        return string.Concat(line.Select(c => char.IsControl(c) ? ' ' : c));
    }
}
