namespace Emberstride.Shared;

/// <summary>The replies of the game server that have a meaning of their own. Each is the whole body, or one cell, exactly.</summary>
public static class Answers
{
    /// <summary>"1": done, and for the account check, an account that may play.</summary>
    public const string Done = "1";

    /// <summary>"0", the account check's answer for a blocked account.</summary>
    public const string Blocked = "0";

    /// <summary>"hata", error: no guild of that name, as the first cell of a search.</summary>
    public const string NotFound = "hata";

    /// <summary>"hata1", the other error: refused, as of a name that is taken or a board that is full.</summary>
    public const string Refused = "hata1";

    /// <summary>"basvurdun", you have applied: the search's last cell, for the guild that the player has applied to.</summary>
    public const string Applied = "basvurdun";

    /// <summary>"basvurdun1" to "basvurdun4": the player has applied to the suggestion in that slot.</summary>
    public static string AppliedTo(int suggestion) => $"{Applied}{suggestion}";
}
