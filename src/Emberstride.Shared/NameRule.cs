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
    public static string Composed(string text) => Canonical.Composed(text);

    /// <summary>
    /// What was typed, without blanks at its ends and composed, which is how the server stores a name, so that the
    /// game holds the same one.
    /// </summary>
    public static string Tidied(string typed) => Composed(typed.Trim());

    /// <summary>
    /// Why a composed name would be refused, or null. A name needs something to see, may hold no blank at either end
    /// and no blank but the plain space, only what the game can draw, and no ";".
    /// </summary>
    public static NameFault? Fault(string name, NameLength length)
    {
        if (name.EnumerateRunes().All(letter => letter.Value == ' ' || IsMark(letter))) return NameFault.Blank;
        if (name.EnumerateRunes().Any(Letters.IsUnseen)) return NameFault.Unseen;
        if (!name.EnumerateRunes().All(Letters.Draws)) return NameFault.Undrawable;
        if (name.Contains(';')) return NameFault.Semicolon;
        if (name[0] == ' ' || name[^1] == ' ') return NameFault.Padded;
        if (!length.Holds(name)) return NameFault.Length;
        return null;
    }

    /// <summary>
    /// One key for the names that differ only in case, in any spelling: decomposed, folded by Unicode's full case
    /// folding and composed again. Folding makes one of "Straße" and "STRASSE", of "ﬀ" and "ff", and of "ς" and "σ";
    /// decomposing first folds a letter that has no folding of its own, such as "ǰ". The plain letters of the folded key
    /// are then raised to capitals, which tells no two keys apart that were not apart already, and keeps the key of a
    /// name in plain letters what it has always been.
    /// </summary>
    public static string Key(string name)
    {
        if (Ascii.IsValid(name)) return name.ToUpperInvariant();
        var folded = Canonical.Composed(CaseFolding.Folded(Canonical.Decomposed(name)));
        return string.Create(folded.Length, folded, static (key, folded) =>
        {
            for (var i = 0; i < key.Length; i++) key[i] = char.IsAsciiLetterLower(folded[i]) ? (char)(folded[i] - 'a' + 'A') : folded[i];
        });
    }

    /// <summary>An accent or another mark, which shows nothing of its own without a letter under it.</summary>
    private static bool IsMark(Rune letter) => Rune.GetUnicodeCategory(letter) is NonSpacingMark or SpacingCombiningMark or EnclosingMark;
}
