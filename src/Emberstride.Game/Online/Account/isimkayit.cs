namespace Emberstride.Game;

/// <summary>The player's name, and whether he has been asked for it.</summary>
public sealed class isimkayit : Component
{
    public const string NameKey = "kullaniciadi";
    public const string FirstEntryKey = "ilkgirisfdfd";
    public const float Answered = 5;

    /// <summary>A line for each server that the player has given a name for: the server, a blank, his name there.</summary>
    private const string ServersKey = "answeredservers";

    private const string Embedded = "embedded";

    /// <summary>The user name.</summary>
    public static string kullaniciadi = "";

    /// <summary>The first-entry state: 0 until the player has registered or chosen to play offline, then 5.</summary>
    public static float ilkgiris;

    public required GameSettings Settings { get; init; }

    /// <summary>Whether he has registered on this server, or chosen not to.</summary>
    public bool HasAnswered => ilkgiris >= Answered && NameOn(Server) is not null;

    private string Server => Settings.ServerIsEmbedded ? Embedded : Settings.Server.GetLeftPart(UriPartial.Path).TrimEnd('/');

    public static void SetName(string name)
    {
        kullaniciadi = name;
        Store.SetText(NameKey, name);
    }

    /// <summary>Settles the player's name on this server, for good.</summary>
    public void Answer(string name)
    {
        SetName(name);
        SetFirstEntry(Answered);
        Remember(Server);
    }

    public void Load()
    {
        kullaniciadi = Store.GetText(NameKey);
        ilkgiris = Store.GetFloat(FirstEntryKey);
        if (ilkgiris < 1) SetFirstEntry(0);

        // An answer that names no server was given for the default one.
        if (ilkgiris >= Answered && Store.GetText(ServersKey) == "") Remember(Embedded);

        // His name may have been taken on one server and free on another.
        if (NameOn(Server) is { } name) SetName(name);
    }

    protected override void StartUp() => Load();

    private static void SetFirstEntry(float state)
    {
        ilkgiris = state;
        Store.SetFloat(FirstEntryKey, state);
    }

    private static void Remember(string server) => Store.SetText(ServersKey, $"{Store.GetText(ServersKey)}{server} {kullaniciadi}\n");

    private static string? NameOn(string server)
    {
        var prefix = $"{server} ";
        var line = Store.GetText(ServersKey).Split('\n').LastOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal));
        return line?[prefix.Length..];
    }
}
