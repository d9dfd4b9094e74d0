namespace Emberstride.Game;

/// <summary>The player's name, whether he has been asked for it, and what each server has said of it.</summary>
public sealed class isimkayit : Component
{
    public const string NameKey = "kullaniciadi";
    public const string FirstEntryKey = "ilkgirisfdfd";
    public const float Answered = 5;

    /// <summary>A line for each server that the player has given a name for: the server, a blank, his name there.</summary>
    private const string ServersKey = "answeredservers";

    /// <summary>The same for each server that has accepted his name. Playing offline gives a line above and none here.</summary>
    private const string RegisteredKey = "registeredservers";

    /// <summary>The same for each server that has told the id of the name that it accepted: the server, a blank, the id.</summary>
    private const string IdsKey = "registeredids";

    /// <summary>What a save holds under <see cref="RegisteredKey"/> before the game kept it: no text of lines looks like this.</summary>
    private const string NeverKept = "-";

    private const string Embedded = "embedded";

    /// <summary>The user name.</summary>
    public static string kullaniciadi = "";

    /// <summary>The first-entry state: 0 until the player has registered or chosen to play offline, then 5.</summary>
    public static float ilkgiris;

    public required GameSettings Settings { get; init; }

    /// <summary>Whether he has registered on this server, or chosen not to.</summary>
    public bool HasAnswered => ilkgiris >= Answered && NameOn(Store.GetText(ServersKey), Server) is not null;

    /// <summary>Whether the panel has a question for him: he has not answered it here, or his name here is somebody else's.</summary>
    public bool Asks => !HasAnswered || Account.Standing == Standing.Foreign;

    private string Server => Settings.ServerIsEmbedded ? Embedded : Settings.Server.GetLeftPart(UriPartial.Path).TrimEnd('/');

    public static void SetName(string name)
    {
        kullaniciadi = name;
        Store.SetText(NameKey, name);
    }

    /// <summary>Settles the player's name on this server without an account: the panel does not ask again. Playing offline ends here.</summary>
    public void Answer(string name)
    {
        Settle(name);
        Put(RegisteredKey, null);
        Account.Forget();
    }

    /// <summary>Settles the name that this server has just accepted. The next answer about it tells its id.</summary>
    public void Registered(string name)
    {
        Settle(name);
        Put(RegisteredKey, name);
        Account.Accept(name);

        // A kill now would have him try the name again, and be told that it is taken.
        Store.Flush();
    }

    /// <summary>
    /// What this server's answer for the id of the accepted name says of it. The empty text says that the server has lost
    /// the name, which stays <see cref="Standing.Unknown"/> until it is registered again.
    /// </summary>
    public Standing Judge(string id)
    {
        var given = NameOn(Store.GetText(IdsKey), Server);
        if (id == "")
        {
            // The id was the server's, and goes with the name. Written out before the name is offered again, since a kill
            // after the offer would otherwise find the new id foreign at the next launch.
            Put(IdsKey, null);
            Store.Flush();
            return Standing.Unknown;
        }

        if (given is not null && given != id) return Standing.Foreign;
        Put(IdsKey, id);
        return Standing.Own;
    }

    public void Load()
    {
        kullaniciadi = Store.GetText(NameKey);
        ilkgiris = Store.GetFloat(FirstEntryKey);
        if (ilkgiris < 1) SetFirstEntry(0);

        // His name may have been taken on one server and free on another.
        if (NameOn(Store.GetText(ServersKey), Server) is { } name) SetName(name);
        if (Store.GetText(RegisteredKey, NeverKept) == NeverKept) SortOutOldAnswers();
        Account.Load(NameOn(Store.GetText(RegisteredKey), Server));
    }

    protected override void StartUp() => Load();

    /// <summary>
    /// A save from before the game told registering from playing offline. The built-in server's database lies beside the
    /// save, so what it holds is his own, and the check at the launch finds out whether it still holds it. A shared one
    /// asks again: an answer there may have been to play offline under somebody else's name.
    /// </summary>
    private static void SortOutOldAnswers()
    {
        // An answer that names no server was given before answers were kept for each server, and so to the built-in one.
        var answers = Store.GetText(ServersKey);
        var own = ilkgiris >= Answered && answers == "" ? kullaniciadi : NameOn(answers, Embedded);
        Store.SetText(RegisteredKey, own is null ? "" : Line(Embedded, own));
        Store.SetText(ServersKey, Store.GetText(RegisteredKey));
    }

    private static void SetFirstEntry(float state)
    {
        ilkgiris = state;
        Store.SetFloat(FirstEntryKey, state);
    }

    private void Settle(string name)
    {
        SetName(name);
        SetFirstEntry(Answered);
        Put(ServersKey, name);
        Put(IdsKey, null);
    }

    private static string Line(string server, string value) => $"{server} {value}\n";

    /// <summary>Puts this server's line under a key in place of any it had; null leaves it none.</summary>
    private void Put(string key, string? value)
    {
        var others = Store.GetText(key).Split('\n').Where(line => line != "" && !line.StartsWith($"{Server} ", StringComparison.Ordinal));
        Store.SetText(key, string.Concat(others.Select(line => line + "\n")) + (value is null ? "" : Line(Server, value)));
    }

    private static string? NameOn(string lines, string server)
    {
        var prefix = $"{server} ";
        var line = lines.Split('\n').LastOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal));
        return line?[prefix.Length..];
    }
}
