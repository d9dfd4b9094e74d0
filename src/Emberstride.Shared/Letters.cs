using System.Text;
using static System.Globalization.UnicodeCategory;

namespace Emberstride.Shared;

/// <summary>
/// What the game can draw: the letters of its one typeface, in every weight that it uses. Anything else would show as
/// an empty box, the same for every letter, so no name or text may hold it. The table comes from the typeface itself.
/// </summary>
public static partial class Letters
{
    /// <summary>The typeface has a letter for it.</summary>
    public static bool Draws(Rune letter)
    {
        var ranges = Ranges;
        int low = 0, high = ranges.Length / 2 - 1;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (letter.Value < ranges[2 * middle]) high = middle - 1;
            else if (letter.Value > ranges[2 * middle + 1]) low = middle + 1;
            else return true;
        }

        return false;
    }

    /// <summary>The plain space, or a letter that the typeface draws as something to see.</summary>
    public static bool Shows(Rune letter) => letter.Value == ' ' || (Draws(letter) && !IsUnseen(letter));

    /// <summary>Every character of the text <see cref="Shows(Rune)"/>. Half of a surrogate pair on its own does not.</summary>
    public static bool Shows(string text) => Ascii.IsValid(text) ? !text.Any(char.IsControl) : text.EnumerateRunes().All(Shows);

    /// <summary>
    /// Drawn as nothing, or turns what is around it: control and format characters, such as a right-to-left override
    /// or a zero-width space; every blank but the plain one; code points without a character yet, of which some are
    /// kept for invisible ones; and those kept for private use, which every typeface draws as it likes, most as
    /// nothing. Then the few that Unicode files as letters, marks or symbols: the grapheme joiner, the Hangul fillers,
    /// the Khmer inherent vowels, the variation selectors, which change at most the look of the letter before them,
    /// the blank braille cell and the Khitan filler. Last the replacement characters, which look the same for any
    /// letter or object that could not be shown.
    /// </summary>
    public static bool IsUnseen(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is Control or Format or OtherNotAssigned or LineSeparator or ParagraphSeparator or PrivateUse
        || (Rune.GetUnicodeCategory(letter) is SpaceSeparator && letter.Value != ' ')
        || letter.Value is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F) or 0x2800 or 0x3164
            or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0 or 0x16FE4 or (>= 0xE0100 and <= 0xE01EF) or 0xFFFC or 0xFFFD;
}
