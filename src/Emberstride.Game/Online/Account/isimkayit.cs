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

    /// <summary>What a save holds under a key that the game did not keep yet: no text of lines looks like this.</summary>
    private const string NeverKept = "-";

    private const string Embedded = "embedded";

    /// <summary>The user name.</summary>
    public static string kullaniciadi = "";

    /// <summary>The first-entry state: 0 until the player has registered or chosen to play offline, then 5.</summary>
    public static float ilkgiris;

    public required GameSettings Settings { get; init; }

    /// <summary>Whether he has registered on this server, or chosen not to.</summary>
    public bool HasAnswered => ilkgiris >= Answered && Read(ServersKey).Of(Server) is not null;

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
        if (id == "")
        {
            // The id was the server's, and goes with the name. Written out before the name is offered again, since a kill
            // after the offer would otherwise find the new id foreign at the next launch.
            Put(IdsKey, null);
            Store.Flush();
            return Standing.Unknown;
        }

        if (Read(IdsKey).Of(Server) is { } given && given != id) return Standing.Foreign;
        Put(IdsKey, id);
        return Standing.Own;
    }

    public void Load()
    {
        kullaniciadi = Store.GetText(NameKey);
        foreach (var key in (string[])[ServersKey, RegisteredKey, IdsKey]) KeepReadableLines(key);
        LoadFirstEntry();

        // His name may have been taken on one server and free on another.
        if (Read(ServersKey).Of(Server) is { } name) SetName(name);

        // Every save of this version holds the ids, if only as an empty text, so that a list that could not be read is
        // not taken for one that an older version did not keep.
        if (!IsKept(RegisteredKey) && !IsKept(IdsKey)) SortOutOldAnswers();
        Store.SetText(IdsKey, Store.GetText(IdsKey));

        var accepted = Read(RegisteredKey).Of(Server) ?? AcceptedByItsId();
        var answered = Read(ServersKey).Of(Server) ?? accepted;
        if (answered is not null) SetName(answered);
        RestoreLine(ServersKey, answered);
        RestoreLine(RegisteredKey, accepted);
        Account.Load(accepted);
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
        var own = ilkgiris >= Answered && answers == "" ? kullaniciadi : ServerLines.Parse(answers).Of(Embedded);
        var lines = ServerLines.Parse("").With(Embedded, own is "" ? null : own).ToString();
        Store.SetText(RegisteredKey, lines);
        Store.SetText(ServersKey, lines);
    }

    /// <summary>
    /// The first-entry state, 0 or 5. The 5 is written in the same step as a line of the answered servers, so a save that
    /// holds an answer has been answered, whatever the state says. Any other value reads as the nearer of the two.
    /// </summary>
    private void LoadFirstEntry()
    {
        var answered = !Read(ServersKey).IsEmpty || !Read(RegisteredKey).IsEmpty;
        var saved = Store.Get(SavedFirstEntry(answered));
        SetFirstEntry(answered || saved >= Answered / 2 ? Answered : 0);
        if (ilkgiris != saved) Log($"The saved value of \"{FirstEntryKey}\" is {saved}. By the answers kept, it reads as {ilkgiris}.");
    }

    /// <summary>The state, read after the lists of answers, which say what one outside its range reads as.</summary>
    private static Saved<float> SavedFirstEntry(bool answered) =>
        new(FirstEntryKey, 0, Answered) { Outside = answered ? Answered : null, After = [ServersKey, RegisteredKey] };

    /// <summary>
    /// This server's accepted name, should its line have been lost: the id of a name is kept only once the server has
    /// accepted the name, and goes when another name is answered.
    /// </summary>
    private string? AcceptedByItsId() => Read(IdsKey).Of(Server) is null ? null : Read(ServersKey).Of(Server);

    /// <summary>Writes back what the other lists bear out, so that the next load reads it as well.</summary>
    private void RestoreLine(string key, string? value)
    {
        if (value is null || Read(key).Of(Server) == value) return;
        Log($"This server's line of \"{key}\" is missing. It is written again as \"{value}\".");
        Put(key, value);
    }

    /// <summary>Writes a list back as it reads, so that a damaged line costs only itself, and is logged once.</summary>
    private static void KeepReadableLines(string key)
    {
        if (!IsKept(key)) return;
        var text = Store.GetText(key);
        var lines = ServerLines.Parse(text).ToString();
        if (lines == text) return;
        Log($"The saved value of \"{key}\" is not all lines of a server and a value. It reads as those that are: \"{lines.ReplaceLineEndings("\\n")}\"");
        Store.SetText(key, lines);
    }

    private static ServerLines Read(string key) => ServerLines.Parse(Store.GetText(key));

    private static bool IsKept(string key) => Store.GetText(key, NeverKept) != NeverKept;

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

    /// <summary>Puts this server's line under a key in place of any it had; null leaves it none.</summary>
    private void Put(string key, string? value) => Store.SetText(key, Read(key).With(Server, value).ToString());
}
