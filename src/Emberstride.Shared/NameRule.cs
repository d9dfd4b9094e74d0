using System.Text;
using static System.Globalization.UnicodeCategory;

namespace Emberstride.Shared;

/// <summary>
/// The rule for player and guild names: no name may pass for another. The server refuses a name by it, and the game
/// checks a name by it before sending, so as to tell the player why.
/// </summary>
public static class NameRule
{
    /// <summary>Each accented letter in one piece, where Unicode has one: "a" and an accent become "á".</summary>
    public static string Composed(string text) => Normalized(text, NormalizationForm.FormC);

    /// <summary>
    /// What was typed, without blanks at its ends and composed, which is how the server stores a name, so that the
    /// game holds the same one.
    /// </summary>
    public static string Tidied(string typed) => Composed(typed.Trim());

    /// <summary>
    /// Why a composed name would be refused, or null. A name needs something to see, may hold no blank at either end
    /// and no blank but the plain space, and no ";".
    /// </summary>
    public static NameFault? Fault(string name, NameLength length)
    {
        if (name.EnumerateRunes().All(letter => letter.Value == ' ' || IsMark(letter))) return NameFault.Blank;
        if (name.EnumerateRunes().Any(IsUnseen)) return NameFault.Unseen;
        if (name.Contains(';')) return NameFault.Semicolon;
        if (name[0] == ' ' || name[^1] == ' ') return NameFault.Padded;
        if (!length.Holds(name)) return NameFault.Length;
        return null;
    }

    /// <summary>
    /// One key for the names that differ only in case, in any spelling: decomposed, lower-cased, with "ß" as "ss" and
    /// "ı" as "i", then upper-cased and composed again. Going through both cases makes one letter of "ſ" and "s", and of
    /// "ς" and "σ"; decomposing first folds a letter that has no capital of its own, such as "ǰ". The invariant casing
    /// leaves "ı" as it is, so as not to make a Turkish "ı" of every "I".
    /// </summary>
    public static string Key(string name)
    {
        if (Ascii.IsValid(name)) return name.ToUpperInvariant();
        var lower = Normalized(name, NormalizationForm.FormD).ToLowerInvariant();
        return Composed(lower.Replace("ß", "ss", StringComparison.Ordinal).Replace('ı', 'i').ToUpperInvariant());
    }

    /// <summary>A text that is not valid UTF-16 cannot be normalised. It stays as it is, and is no name.</summary>
    public static string Normalized(string text, NormalizationForm form)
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
    /// or a zero-width space; every blank but the plain one; code points without a character yet, of which some are
    /// kept for invisible ones; and those kept for private use, which every typeface draws as it likes, most as
    /// nothing. Then the few that Unicode files as letters, marks or symbols: the grapheme joiner, the Hangul fillers,
    /// the Khmer inherent vowels, the variation selectors, which change at most the look of the letter before them,
    /// the blank braille cell and the Khitan filler. Last the replacement characters, which look the same for any
    /// letter or object that could not be shown.
    /// </summary>
    private static bool IsUnseen(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is Control or Format or OtherNotAssigned or LineSeparator or ParagraphSeparator or PrivateUse
        || (Rune.GetUnicodeCategory(letter) is SpaceSeparator && letter.Value != ' ')
        || letter.Value is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F) or 0x2800 or 0x3164
            or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0 or 0x16FE4 or (>= 0xE0100 and <= 0xE01EF) or 0xFFFC or 0xFFFD;

    /// <summary>An accent or another mark, which shows nothing of its own without a letter under it.</summary>
    private static bool IsMark(Rune letter) => Rune.GetUnicodeCategory(letter) is NonSpacingMark or SpacingCombiningMark or EnclosingMark;
}
