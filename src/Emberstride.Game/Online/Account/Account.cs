namespace Emberstride.Game;

/// <summary>What this launch knows of the player's name on this server.</summary>
public enum Standing
{
    /// <summary>The server has accepted no name from him: he has not registered here, or plays offline.</summary>
    Offline,

    /// <summary>It has accepted the name, and has not yet said in this launch whether it still holds it as his.</summary>
    Unknown,

    /// <summary>The question is out: the identity fetch, or the registration again of a name that the server had lost.</summary>
    Checking,

    /// <summary>The server holds the name as his.</summary>
    Own,

    /// <summary>Somebody else has the name here now.</summary>
    Foreign,
}

/// <summary>
/// The player's account on this server, as this launch knows it: the name that the server has accepted from him, and
/// where that name stands. Every request that names the player asks here first. It lasts for the launch, since the
/// server may be restored from a backup while the game is closed; a scene load keeps it, but drops a check under way.
/// </summary>
public static class Account
{
    /// <summary>The name that this server has accepted; null while it has accepted none.</summary>
    private static string? accepted;

    private static Standing standing;

    public static Standing Standing => standing;

    /// <summary>Takes up the name that the save says this server has accepted. A scene load ends the check under way.</summary>
    public static void Load(string? name)
    {
        if (name != accepted) (accepted, standing) = (name, name is null ? Standing.Offline : Standing.Unknown);
        else if (standing == Standing.Checking) standing = Standing.Unknown;
    }

    /// <summary>The server has just accepted the name, so it is his.</summary>
    public static void Accept(string name) => (accepted, standing) = (name, Standing.Own);

    /// <summary>He plays offline here, under a name that the server has not accepted.</summary>
    public static void Forget() => (accepted, standing) = (null, Standing.Offline);

    /// <summary>What the server has said of the accepted name, or that it is being asked.</summary>
    public static void Become(Standing news)
    {
        if (accepted is not null) standing = news;
    }

    /// <summary>Whether this is the accepted name, and it stands so.</summary>
    public static bool Is(string? name, Standing asked) => name is not (null or "") && name == accepted && standing == asked;

    /// <summary>
    /// Whether anything may go out under the name. Another player may own it here, and the server cannot tell the two
    /// apart: so only a name that this server has accepted, and that it still holds as his.
    /// </summary>
    public static bool MayName(string? name) => Is(name, Standing.Own);

    /// <summary>Whether the name may go out to ask this server whose it is: the accepted one, unless it is somebody else's.</summary>
    public static bool MayCheck(string? name) => name is not (null or "") && name == accepted && standing != Standing.Foreign;

    /// <summary>Why a request that names the player under this name is withheld, for the log.</summary>
    public static string Withholding(string name) => (name == accepted ? standing : Standing.Offline) switch
    {
        Standing.Offline => $"this server has not accepted the name \"{name}\" from the player",
        Standing.Foreign => $"somebody else holds the name \"{name}\" on this server",
        _ => $"this server has not yet said that the name \"{name}\" is still the player's",
    };
}
