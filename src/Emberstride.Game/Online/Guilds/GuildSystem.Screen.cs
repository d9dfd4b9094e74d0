namespace Emberstride.Game;

// The screen of the player's own guild: the leader's and the member's view, the tabs, and the record that heads them.
public sealed partial class GuildSystem
{
    /// <summary>From a view's first reply to the requests for its figures.</summary>
    private const float FiguresDelay = 0.2f;

    /// <summary>The open guild record.</summary>
    private string[]? liderguildtexts;

    /// <summary>The guild's id, as the member's view was told it.</summary>
    private string? kullanici_guild_id;

    /// <summary>The guild's name, as the leader's view was told it.</summary>
    private string? guild_name_for_leader;

    private bool countAwaitsRecord;

    /// <summary>The guild screen.</summary>
    public required SceneObject liderguildekran { get; init; }

    public required SceneObject guild_main { get; init; }

    public required SceneObject guild_members { get; init; }

    public required SceneObject guild_requests { get; init; }

    /// <summary>The guild's name.</summary>
    public required Label liderguildnametext { get; init; }

    /// <summary>The guild's level.</summary>
    public required Label liderguildleveltext { get; init; }

    /// <summary>The leader's name.</summary>
    public required Label liderguildleadertext { get; init; }

    /// <summary>The button of the requests tab.</summary>
    public required SceneObject guild_requests_buton { get; init; }

    /// <summary>The server's last answer was that the player has no guild: he has been kicked, or the guild is gone.</summary>
    public bool IsRemoved => liderguildtexts is [""];

    private GuildRecord Record => GuildRecord.In(liderguildtexts);

    /// <summary>The leader's view never asks for the id, but its record has it.</summary>
    private string? OwnGuildId => kullanici_guild_id ?? Record.Id;

    /// <summary>Opens the leader's view.</summary>
    public void LiderGuildAcma() => OpenView(LiderGuildBilgiler());

    /// <summary>Opens the member's view.</summary>
    public void KullanıcıGuildAcma() => OpenView(KullaniciGuildBilgiler());

    /// <summary>Fills the leader's view without opening it.</summary>
    public void LiderGuildBilgilerCekmeSiralamaUlasma() => Start(LiderGuildBilgiler());

    /// <summary>Fills the member's view without opening it.</summary>
    public void KullaniciGuildBilgilerCekmeSiralamaUlasma() => Start(KullaniciGuildBilgiler());

    /// <summary>Closes the guild screen.</summary>
    public void LiderGuildKapama() => liderguildekran.Hide();

    /// <inheritdoc cref="LiderGuildKapama"/>
    public void GuildEkranKapama() => LiderGuildKapama();

    /// <summary>Opens the main tab.</summary>
    public void MainAc()
    {
        if (RefillView()) ShowTab(guild_main);
    }

    /// <summary>Opens the members tab.</summary>
    public void MembersAc()
    {
        if (!RefillView()) return;
        ShowTab(guild_members);
        foreach (var row in kickbutonlar.Numbers) kickbutonlar[row].Active = row == 1 || klankontrol.klanlideri == 1;
    }

    /// <summary>Opens the requests tab, which is the leader's alone.</summary>
    public void RequestsAc()
    {
        if (RefillView()) ShowTab(klankontrol.klanlideri == 1 ? guild_requests : null);
    }

    private void OpenView(IEnumerable<Wait> fetch)
    {
        Start(fetch);
        liderguildekran.Show();

        // Whoever had no guild when the scene was loaded has lost the amount that the label was given then.
        ShowPending();
    }

    private void ShowTab(SceneObject? shown)
    {
        foreach (var tab in new[] { guild_main, guild_members, guild_requests }) tab.Active = tab == shown;
    }

    /// <summary>Starts the fetch of the player's role. False if the leader flag names neither role.</summary>
    private bool RefillView()
    {
        if (klankontrol.klanlideri is not (0 or 1)) return false;
        Start(klankontrol.klanlideri == 1 ? LiderGuildBilgiler() : KullaniciGuildBilgiler());
        return true;
    }

    /// <summary>The leader's fetch.</summary>
    private IEnumerable<Wait> LiderGuildBilgiler()
    {
        var request = Ask(Actions.GuildOfPlayer, ("id", UserName), ("skor", Prestij.rankpoints));
        yield return request;
        if (request.Failed) yield break;

        OpenRecord(request.Elements);
        guild_name_for_leader = Record.Name;
        Start(LiderGuildIstekler());
        Start(GuildMembersCek());
        ShowControls(leads: Record.Leader == UserName);

        yield return Wait.Seconds(FiguresDelay);
        Start(ExpDonationCek());
        Start(MembersCount());
        ReadProgress();
    }

    /// <summary>The member's fetch.</summary>
    private IEnumerable<Wait> KullaniciGuildBilgiler()
    {
        var request = Ask(Actions.GuildIdOfPlayer, ("id", UserName), ("skor", Prestij.rankpoints));
        yield return request;
        if (request.Failed) yield break;

        kullanici_guild_id = request.Body;
        Start(GuildVeriYazdir());
        guild_requests.Hide();
        ShowControls(leads: false);

        yield return Wait.Seconds(FiguresDelay);
        Start(MembersCount());
        Start(KlanExpVerilerCekKullanici());
        Start(ExpDonationCek());
    }

    /// <summary>Fetches the record by the guild's id.</summary>
    private IEnumerable<Wait> GuildVeriYazdir()
    {
        var request = Ask(Actions.GuildById, ("guild_id", OwnGuildId));
        yield return request;
        if (request.Failed) yield break;

        OpenRecord(request.Elements);
        Start(GuildMembersCek());
    }

    private void OpenRecord(string[] reply)
    {
        liderguildtexts = reply;
        liderguildnametext.Take(Record.Name);
        liderguildleveltext.Take(Record.Level);
        liderguildleadertext.Take(Record.Leader);

        // The server knows who leads, even if the reply to the founding never arrived.
        if (Record.Leader is { Length: > 0 } leader) klankontrol.SetLeader(leader == UserName);
        if (countAwaitsRecord) Start(MembersCount());
    }

    private void ShowControls(bool leads)
    {
        guild_requests_buton.Active = DuyuruEkranButon.Active = DeleteGuildButton.Active = leads;
        ShowAnnouncementBins(leads);
        LeaveGuildButton.Active = !leads;
    }
}
