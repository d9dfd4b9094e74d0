namespace Emberstride.Desktop;

/// <summary>What the game's typeface can draw, read from the font itself, to be held against the table that the rules use.</summary>
public static class TypefaceLetters
{
    public static IReadOnlySet<int> All() => Typeface.Letters();
}
