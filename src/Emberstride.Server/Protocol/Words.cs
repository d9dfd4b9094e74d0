using System.Text;
using static System.Globalization.UnicodeCategory;

namespace Emberstride.Server.Protocol;

/// <summary>The rules for what players type. None of it may hold a ";", which ends a cell of a reply.</summary>
internal static class Words
{
    private const int MinNameLength = 3;

    /// <summary>
    /// A player's or a guild's name in the one spelling that is stored, or null if it could pass for another. It is
    /// checked as it is stored, composed, since composing can make a letter of several, or a ";" of a Greek question
    /// mark. It needs something to see, and may hold no blank at either end and no blank but the plain space. The game
    /// checks a name by the same rule before it sends it, so as to say why it would be refused: a change here goes there too.
    /// </summary>
    public static string? Name(string text, int maxLength)
    {
        var name = Composed(text);
        var isName = name.Length >= MinNameLength && name.Length <= maxLength
            && name[0] != ' ' && name[^1] != ' ' && !name.Contains(';')
            && !name.EnumerateRunes().Any(IsUnseen)
            && name.EnumerateRunes().Any(letter => letter.Value != ' ' && !IsMark(letter));
        return isName ? name : null;
    }

    /// <summary>One key for names that differ only in case. SQLite's own NOCASE knows no letters beyond ASCII.</summary>
    public static string Key(string name) => name.ToUpperInvariant();

    /// <summary>
    /// The spellings in which a row may hold a name, the closest first. Rows from before names were composed hold what
    /// a game sent, which is all but always composed or decomposed as a whole: a mix of the two is not looked for.
    /// Lazy, since the name as sent is nearly always found at once.
    /// </summary>
    public static IEnumerable<string> Spellings(string name)
    {
        yield return name;
        var composed = Composed(name);
        if (composed != name) yield return composed;
        var decomposed = Normalized(name, NormalizationForm.FormD);
        if (decomposed != name && decomposed != composed) yield return decomposed;
    }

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

    /// <summary>Each accented letter in one piece, where Unicode has one: "a" and an accent become "á".</summary>
    private static string Composed(string text) => Normalized(text, NormalizationForm.FormC);

    /// <summary>A text that is not valid UTF-16 cannot be normalised. It stays as it is, and is no name.</summary>
    private static string Normalized(string text, NormalizationForm form)
    {
        try
        {
            return text.Normalize(form);
        }
        catch (ArgumentException)
        {
            return text;
        }
    }

    /// <summary>
    /// Drawn as nothing, or turns what is around it: control and format characters, such as a right-to-left override
    /// or a zero-width space; every blank but the plain one; and code points without a character yet, of which some are
    /// kept for invisible ones. Then the few that Unicode files as letters, marks or symbols: the grapheme joiner, the
    /// Hangul fillers, the Khmer inherent vowels, the variation selectors, which change at most the look of the letter
    /// before them, and the blank braille cell. Last the replacement character, which looks the same for any letter
    /// that could not be read.
    /// </summary>
    private static bool IsUnseen(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is Control or Format or OtherNotAssigned or LineSeparator or ParagraphSeparator
        || (Rune.GetUnicodeCategory(letter) is SpaceSeparator && letter.Value != ' ')
        || letter.Value is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F) or 0x2800 or 0x3164
            or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0 or (>= 0xE0100 and <= 0xE01EF) or 0xFFFD;

    /// <summary>An accent or another mark, which shows nothing of its own without a letter under it.</summary>
    private static bool IsMark(Rune letter) => Rune.GetUnicodeCategory(letter) is NonSpacingMark or SpacingCombiningMark or EnclosingMark;
}
