namespace Emberstride.Game;

// The panel that asks for a name, once for each server.
public sealed partial class sıralama
{
    private const float MessageSeconds = 3;
    private const float LoadingSeconds = 1.5f;
    private const string ServerAway = "The server does not answer. You are registered as soon as it does.";
    private const string MessageHides = nameof(MessageHides);
    private const string AskingServer = nameof(AskingServer);

    /// <summary>How often a waiting name asks whether the server is back: a player looks at the panel meanwhile.</summary>
    private const float AskSeconds = 2;

    /// <summary>The name input's text, which the registration and the score requests send.</summary>
    private string isim = "";

    /// <summary>A registration that found the server away, and how many requests had gone out by then.</summary>
    private (string Name, long After)? waiting;

    public required isimkayit FirstEntry { get; init; }

    /// <summary>The registration panel.</summary>
    public required SceneObject isimkayityer { get; init; }

    /// <summary>The name input.</summary>
    public required TextInput ad { get; init; }

    /// <summary>The part of the panel that holds its buttons.</summary>
    public required SceneObject kayitbuttonui { get; init; }

    public required SceneObject loadingui { get; init; }

    /// <summary>The panel's message.</summary>
    public required SceneObject hata { get; init; }

    /// <summary>The message's text.</summary>
    public required Label hatatext { get; init; }

    /// <summary>The register button.</summary>
    public void KayitOlButon()
    {
        // This click sends the name itself.
        StopWaiting();

        // Enter can come in the same frame as the last letter.
        isim = Typed();
        if (Names.Fault(isim, "Name", NameLength.Player) is { } fault)
        {
            Say(fault);
        }
        else
        {
            isimkayit.SetName(isim);
            Start(KayitOlYeni(isim));
        }
    }

    /// <summary>The button for playing without an account.</summary>
    public void OfflineButon()
    {
        isim = Typed();
        if (isim == "") return;
        FirstEntry.Answer(isim);
        isimkayityer.Hide();
    }

    /// <summary>The input's text as the server would store it.</summary>
    private string Typed() => ad.Text = NameRule.Tidied(ad.Text);

    private void StartUpRegistration()
    {
        loadingui.Hide();
        hata.Hide();
        kayitbuttonui.Show();
        hatatext.Text = "";
        FirstEntry.Load();
        ad.Text = isimkayit.kullaniciadi;
        isimkayityer.Active = FirstEntry.Asks;
        Log($"First-entry state: {isimkayit.ilkgiris}");
    }

    private void Say(string message)
    {
        hatatext.Text = message;
        hata.Show();
        After(MessageSeconds, hata.Hide, MessageHides);
    }

    /// <summary>Says that the server is away, for as long as the name waits for it: the hides of earlier messages are off.</summary>
    private void WaitForServer(string name)
    {
        waiting = (name, GameServerRequest.Sent);
        Stop(MessageHides);
        hatatext.Text = ServerAway;
        hata.Show();
        Stop(AskingServer);
        Start(AskWhetherServerIsBack(), AskingServer);
    }

    /// <summary>Probes the server while a name waits for it, one probe at a time, so that an answer comes soon.</summary>
    private IEnumerable<Wait> AskWhetherServerIsBack()
    {
        while (waiting is not null)
        {
            yield return Wait.Seconds(AskSeconds);
            if (waiting is null) yield break;
            var probe = GameServerRequest.Probe(Settings.Server);
            yield return probe;

            // Reading the answer counts it, if there is one.
            _ = probe.Failed;
        }
    }

    /// <summary>
    /// Sends a name that found the server away again, once, as soon as the server answers a later request (a probe of its own
    /// or of the watchdog, say); but not once the player has typed another name or answered the panel otherwise, since he has moved on.
    /// </summary>
    private void RegisterWhenServerAnswers()
    {
        if (waiting is not var (name, after)) return;
        if (!FirstEntry.Asks || ad.Text != name) StopWaiting();
        else if (GameServerRequest.AnsweredAfter(after))
        {
            waiting = null;
            After(MessageSeconds, hata.Hide, MessageHides);
            Start(KayitOlYeni(name));
        }
    }

    private void StopWaiting()
    {
        if (waiting is null) return;
        waiting = null;
        hata.Hide();
    }

    private GameServerRequest Registration(string name) => new(
        Settings.Server, Actions.Register, ("kullaniciadi", name), ("skor", Prestij.rankpoints), ("prestige", Prestij.prestijsayisi));

    /// <summary>The registration.</summary>
    private IEnumerable<Wait> KayitOlYeni(string name)
    {
        var request = Registration(name);
        yield return request;
        var failed = request.FailedAloud();

        // The second request of a double click is refused because of the first.
        if (!FirstEntry.Asks) yield break;
        if (request.Body == Answers.Refused) Say(Taken);
        else if (request.FoundServerAway && ad.Text == name) WaitForServer(name);
        if (failed || request.Body != Answers.Done) yield break;

        TookName(name);
        Say("Registered.");
        loadingui.Show();
        kayitbuttonui.Hide();
        yield return Wait.Seconds(LoadingSeconds);
        isimkayityer.Hide();
    }

    /// <summary>The server has accepted the name, now or again.</summary>
    private void TookName(string name)
    {
        // He may have typed on meanwhile; and what the server said about a name that he tried before is somebody else's.
        isim = ad.Text = name;
        FirstEntry.Registered(name);
        ForgetIds();
        hesabengellendiekran.Hide();
        Owned();
        skorupdate();

        // Its id, which tells it from a later namesake on a server restored from a backup.
        cek();
    }
}
