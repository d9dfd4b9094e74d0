namespace Emberstride.Server.Protocol;

/// <summary>The rules for what players type. None of it may hold a ";", which ends a cell of a reply.</summary>
internal static class Words
{
    /// <summary>Why a text is refused that holds what the game cannot show.</summary>
    public const string Unshown = "A letter that the game cannot show.";

    /// <summary>
    /// A player's or a guild's name in the one spelling that is stored, or null if the name rule refuses it. It is
    /// checked as it is stored, composed, since composing can make a letter of several, or a ";" of a Greek question mark.
    /// </summary>
    public static string? Name(string text, NameLength length) =>
        NameRule.Composed(text) is var name && NameRule.Fault(name, length) is null ? name : null;

    /// <summary>
    /// The spellings in which a row may hold a name, the closest first. Rows from before names were composed hold what
    /// a game sent, which is all but always composed or decomposed as a whole: a mix of the two is not looked for.
    /// Lazy, since the name as sent is nearly always found at once.
    /// </summary>
    public static IEnumerable<string> Spellings(string name)
    {
        yield return name;
        var composed = NameRule.Composed(name);
        if (composed != name) yield return composed;
        var decomposed = Canonical.Decomposed(name);
        if (decomposed != name && decomposed != composed) yield return decomposed;
    }

    /// <summary>Free text as <see cref="Clean"/> makes it, or null if it holds what the game cannot show.</summary>
    public static string? Text(string text, int maxLength) => Clean(text, maxLength) is var line && Letters.Shows(line) ? line : null;

    /// <summary>Free text as one line that fits in a cell, cut after as many characters as the game's input takes.</summary>
    public static string Clean(string text, int maxLength)
    {
        var line = text.ReplaceLineEndings(" ").Replace(';', ',');
        var kept = line.EnumerateRunes().Take(maxLength).Sum(letter => letter.Utf16SequenceLength);
        return string.Concat(line[..kept].Select(c => char.IsControl(c) ? ' ' : c));
    }
}
