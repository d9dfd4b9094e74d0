using System.Text;
using static System.Globalization.UnicodeCategory;

namespace Emberstride.Game;

/// <summary>
/// The rule for player and guild names, which the server applies as well, so that the player learns why it would
/// refuse one: no name may pass for another. The server shares no code with the game, so it holds its own copy of the
/// rule, and a change here goes there too.
/// </summary>
public static class Names
{
    /// <summary>
    /// What was typed, without blanks at its ends and with each accented letter in one piece, which is how the server
    /// stores a name, so that the game holds the same one. Text that is not valid UTF-16 stays as it is.
    /// </summary>
    public static string Tidied(string typed)
    {
        var name = typed.Trim();
        try
        {
            return name.Normalize();
        }
        catch (ArgumentException)
        {
            return name;
        }
    }

    /// <summary>Why the server would refuse a tidied name, in a sentence about <paramref name="what"/>; or null.</summary>
    public static string? Fault(string name, string what, int shortest, int longest)
    {
        if (name.EnumerateRunes().All(letter => letter.Value == ' ' || IsMark(letter))) return $"{what} cannot be blank.";
        if (name.EnumerateRunes().Any(IsUnseen)) return $"{what} can hold only visible characters and plain spaces.";
        if (name.Length < shortest || name.Length > longest) return $"{what} length should be between {shortest}-{longest} characters.";
        return null;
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
