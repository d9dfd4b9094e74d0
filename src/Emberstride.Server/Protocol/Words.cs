using System.Globalization;

namespace Emberstride.Server.Protocol;

/// <summary>The rules for what players type. None of it may hold a ";", which ends a cell of a reply.</summary>
internal static class Words
{
    private const int MinNameLength = 3;

    public static bool IsName(string name, int maxLength) =>
        name.Length >= MinNameLength && name.Length <= maxLength && !name.Any(c => c == ';' || char.IsControl(c));

    /// <summary>A player's name must not pass for another's: no blank at either end, nothing unseen and no other blank within.</summary>
    public static bool IsPlayerName(string name, int maxLength) =>
        IsName(name, maxLength) && name.Trim() == name && !name.Any(c => IsUnseen(c) || (char.IsWhiteSpace(c) && c != ' '));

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

    /// <summary>A right-to-left override or a zero-width space draws nothing, and turns what is around it.</summary>
    private static bool IsUnseen(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.Format;
}
