namespace Emberstride.Game;

/// <summary>The player's name, and whether he has been asked for it.</summary>
public sealed class isimkayit : Component
{
    public const string NameKey = "kullaniciadi";
    public const string FirstEntryKey = "ilkgirisfdfd";
    public const float Answered = 5;

    /// <summary>A line for each server that the player has given a name for: the server, a blank, his name there.</summary>
    private const string ServersKey = "answeredservers";

    /// <summary>The same for each server that has accepted his name. Playing offline gives a line above and none here.</summary>
    private const string RegisteredKey = "registeredservers";

    /// <summary>What a save holds under <see cref="RegisteredKey"/> before the game kept it: no text of lines looks like this.</summary>
    private const string NeverKept = "-";

    private const string Embedded = "embedded";

    /// <summary>The user name.</summary>
    public static string kullaniciadi = "";

    /// <summary>The first-entry state: 0 until the player has registered or chosen to play offline, then 5.</summary>
    public static float ilkgiris;

    /// <summary>The name that this server has accepted from the player; null while it has accepted none.</summary>
    private static string? accepted;

    public required GameSettings Settings { get; init; }

    /// <summary>Whether he has registered on this server, or chosen not to.</summary>
    public bool HasAnswered => ilkgiris >= Answered && NameOn(ServersKey, Server) is not null;

    private string Server => Settings.ServerIsEmbedded ? Embedded : Settings.Server.GetLeftPart(UriPartial.Path).TrimEnd('/');

    /// <summary>
    /// The one check before anything goes out under the player's name or id. Another player may own the name here, and
    /// the server cannot tell the two apart: so only a name that this server has answered "done" for.
    /// </summary>
    public static bool MayName(string? name) => name is not (null or "") && name == accepted;

    public static void SetName(string name)
    {
        kullaniciadi = name;
        Store.SetText(NameKey, name);
    }

    /// <summary>Settles the player's name on this server, for good: the panel does not ask again. Playing offline ends here.</summary>
    public void Answer(string name)
    {
        SetName(name);
        SetFirstEntry(Answered);
        Remember(ServersKey, Server);
    }

    /// <summary>Settles the name that this server has just accepted.</summary>
    public void Registered(string name)
    {
        Answer(name);
        Remember(RegisteredKey, Server);
        accepted = name;
    }

    public void Load()
    {
        kullaniciadi = Store.GetText(NameKey);
        ilkgiris = Store.GetFloat(FirstEntryKey);
        if (ilkgiris < 1) SetFirstEntry(0);

        // An answer that names no server was given for the default one.
        if (ilkgiris >= Answered && Store.GetText(ServersKey) == "") Remember(ServersKey, Embedded);

        // His name may have been taken on one server and free on another.
        if (NameOn(ServersKey, Server) is { } name) SetName(name);
        if (Store.GetText(RegisteredKey, NeverKept) == NeverKept) SortOutOldAnswers();
        accepted = NameOn(RegisteredKey, Server);
    }

    protected override void StartUp() => Load();

    /// <summary>
    /// A save from before the game told registering from playing offline. The built-in server's database lies beside the
    /// save, so what it holds is his own. A shared one asks again: an answer there may have been to play offline under
    /// somebody else's name.
    /// </summary>
    private static void SortOutOldAnswers()
    {
        var own = NameOn(ServersKey, Embedded);
        Store.SetText(RegisteredKey, own is null ? "" : Line(Embedded, own));
        Store.SetText(ServersKey, Store.GetText(RegisteredKey));
    }

    private static void SetFirstEntry(float state)
    {
        ilkgiris = state;
        Store.SetFloat(FirstEntryKey, state);
    }

    private static string Line(string server, string name) => $"{server} {name}\n";

    private static void Remember(string key, string server) => Store.SetText(key, Store.GetText(key) + Line(server, kullaniciadi));

    private static string? NameOn(string key, string server)
    {
        var prefix = $"{server} ";
        var line = Store.GetText(key).Split('\n').LastOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal));
        return line?[prefix.Length..];
    }
}
