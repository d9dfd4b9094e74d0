namespace Emberstride.Game;

// Founding a guild.
public sealed partial class GuildSystem
{
    private const float StatusSeconds = 2;
    private const string NoConnection = "Internet Connection Problem";

    private static readonly Colour Red = new(255, 0, 0);

    /// <summary>The player has founded a guild since the scene was loaded.</summary>
    private bool kendiolusturdu;

    /// <summary>"Accepted": sent with every join, and 1 after a founding.</summary>
    private int kabul;

    /// <summary>The last guild record fetched by name.</summary>
    private string[]? tiklaguildbilgiler;

    /// <summary>The create panel.</summary>
    public required SceneObject guildolusturekran { get; init; }

    /// <summary>The new guild's name.</summary>
    public required TextInput guildIsim { get; init; }

    /// <summary>The create panel's status box.</summary>
    public required SceneObject alreadyexist { get; init; }

    /// <summary>The status text.</summary>
    public required Label durum2 { get; init; }

    /// <summary>The note that is shown while a founded guild is being set up.</summary>
    public required SceneObject klankurmauyari { get; init; }

    /// <summary>Opens the create panel.</summary>
    public void GuildOlusturAc() => guildolusturekran.Show();

    /// <summary>Closes the create panel.</summary>
    public void GuildOlusturKapat() => guildolusturekran.Hide();

    /// <inheritdoc cref="GuildOlusturKapat"/>
    public void guildolusturekrankapama() => GuildOlusturKapat();

    /// <summary>Founds a guild with the typed name, once it is one that the server would take.</summary>
    public void Olustur()
    {
        guildIsim.Text = NameRule.Tidied(guildIsim.Text);
        if (Names.Fault(guildIsim.Text, "Guild name", NameLength.Guild) is { } fault) ShowStatus(fault, Red);
        else Start(GuildRequestSil());
    }

    /// <summary>Joins the guild whose record was last fetched by name.</summary>
    public void GuildKatilTik() => GuildKatil();

    /// <summary>Withdraws the player's applications, and then founds the guild.</summary>
    private IEnumerable<Wait> GuildRequestSil()
    {
        if (!KnowsPlayer)
        {
            ShowStatus(NeedsAccount, Red);
            yield break;
        }

        var request = Ask(Actions.RemoveApplication, ("user_name", UserName));
        yield return request;
        if (!request.Failed) Start(GuildKur());
    }

    /// <summary>The founding.</summary>
    private IEnumerable<Wait> GuildKur()
    {
        if (sıralama.user_id is null) yield break;
        var request = Ask(
            Actions.Found,
            ("tag", "tag"),
            ("guildisim", guildIsim.Text),
            ("guildlevel", GuildStanding.Founded.Level),
            ("liderismi", UserName),
            ("user_id", sıralama.user_id),
            ("max_members", GuildStanding.Founded.Seats));
        yield return request;

        if (request.FailedAloud()) ShowStatus(Trouble(request), Red);
        else if (request.Body == Answers.Refused) ShowStatus("Guild already exists.", Red);
        else if (request.Body == Answers.Done) Start(TakeOffice());
    }

    /// <summary>Runs on fixed waits, not on replies: the server has seated the founder already.</summary>
    private IEnumerable<Wait> TakeOffice()
    {
        ShowStatus("Registered", Colour.Green);
        kendiolusturdu = true;
        kabul = 1;
        klankurmauyari.Show();
        yield return Wait.Seconds(0.1f);
        Start(GuildBilgiler());
        klankontrol.SetLeader(true);
        yield return Wait.Seconds(0.5f);
        GuildKatil();
        yield return Wait.Seconds(0.2f);
        siralama.cek();
        yield return Wait.Seconds(0.1f);
        guildolusturekran.Hide();
        klankurmauyari.Hide();
    }

    /// <summary>Fetches a guild record by name.</summary>
    private IEnumerable<Wait> GuildBilgiler()
    {
        var name = kendiolusturdu ? guildIsim.Text : guildlists.At(2 * (basma - 1));
        var request = Ask(Actions.GuildByName, ("guildisim", name));
        yield return request;
        if (!request.Failed) tiklaguildbilgiler = request.Elements;
    }

    /// <summary>The founder's own join. Its reply is not read.</summary>
    private void GuildKatil()
    {
        var guild = GuildRecord.In(tiklaguildbilgiler);
        AskToJoin(kendiolusturdu ? guildIsim.Text : guild.Name, guild.Id);
    }

    /// <summary>Why a request failed, in the words of the status text.</summary>
    private static string Trouble(GameServerRequest request) => request.IsWithheld ? NeedsAccount : NoConnection;

    private void ShowStatus(string text, Colour colour)
    {
        durum2.Text = text;
        durum2.Colour = colour;
        alreadyexist.Show();
        Start(DurumKaybet());
    }

    /// <summary>Hides the status box after a while.</summary>
    private IEnumerable<Wait> DurumKaybet()
    {
        yield return Wait.Seconds(StatusSeconds);
        alreadyexist.Hide();
    }
}
