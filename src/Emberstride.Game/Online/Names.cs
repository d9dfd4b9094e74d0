namespace Emberstride.Game;

/// <summary>Tells the player why the server would refuse a name, by the rule that it applies.</summary>
public static class Names
{
    /// <summary>Why the server would refuse a tidied name, in a sentence about <paramref name="what"/>; or null.</summary>
    public static string? Fault(string name, string what, NameLength length) => NameRule.Fault(name, length) switch
    {
        null => null,
        NameFault.Blank => $"{what} cannot be blank.",
        NameFault.Unseen => $"{what} can hold only visible characters and plain spaces.",
        NameFault.Undrawable => $"{what} can hold only letters and signs that the game can show.",
        NameFault.Semicolon => $"{what} cannot hold a \";\".",
        NameFault.Padded => $"{what} cannot begin or end with a space.",
        NameFault.Length => $"{what} length should be between {length.Shortest}-{length.Longest} characters.",
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };
}
