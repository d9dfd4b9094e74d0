namespace Emberstride.Shared;

/// <summary>Why a name is refused. The game words each for its player; the server only refuses.</summary>
public enum NameFault
{
    /// <summary>Nothing to see: no letter, only blanks and accents.</summary>
    Blank,

    /// <summary>A character that is drawn as nothing, or that changes what is around it.</summary>
    Unseen,

    /// <summary>A character that the game's typeface has no letter for, and would show as an empty box.</summary>
    Undrawable,

    /// <summary>A ";", which ends a cell of the server's replies.</summary>
    Semicolon,

    /// <summary>A blank at either end, which the game trims before it asks.</summary>
    Padded,

    /// <summary>Too few or too many characters.</summary>
    Length,
}
