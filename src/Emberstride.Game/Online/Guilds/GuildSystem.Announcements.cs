namespace Emberstride.Game;

// The announcements, which the leader writes and every member reads.
public sealed partial class GuildSystem
{
    private const float LimitWarningSeconds = 1.5f;

    /// <summary>The last announcements reply.</summary>
    private string[]? duyurularstring;

    /// <summary>The slot chosen for deletion, or 0.</summary>
    private int deleteint;

    /// <summary>The announcement slots.</summary>
    public required Family<SceneObject> duyuruobj { get; init; }

    /// <summary>Each slot's labels.</summary>
    public required Family<(Label Title, Label Text)> duyurutexts { get; init; }

    /// <summary>Each slot's delete button.</summary>
    public required Family<SceneObject> duyurudelete { get; init; }

    /// <summary>The button that adds an announcement.</summary>
    public required SceneObject DuyuruEkranButon { get; init; }

    /// <summary>The writing panel.</summary>
    public required SceneObject DuyuruEkran { get; init; }

    /// <summary>The new announcement's title.</summary>
    public required TextInput DuyuruBaslik { get; init; }

    /// <summary>The new announcement's text.</summary>
    public required TextInput DuyuruAciklama { get; init; }

    /// <summary>The warning that there is no room for another.</summary>
    public required SceneObject duyuruyari { get; init; }

    /// <summary>Fills the announcements view.</summary>
    public void DuyuruAc()
    {
        if (RefillView()) ShowAnnouncementBins(klankontrol.klanlideri == 1);
        Start(DuyuruCekme());
    }

    /// <summary>Opens the writing panel, if the server has room for another announcement.</summary>
    public void duyurukontrol() => Start(DuyuruKontrolEtmeMax());

    /// <summary>Opens the writing panel.</summary>
    public void duyuruekranac() => DuyuruEkran.Show();

    /// <summary>Closes the writing panel.</summary>
    public void duyuruekrankapa() => DuyuruEkran.Hide();

    /// <summary>Adds the announcement.</summary>
    public void DuyuruEkle() => Start(DuyuruEkleme());

    /// <summary>Chooses a slot for deletion.</summary>
    public void DuyuruDelete(int slot) => deleteint = slot;

    /// <summary>Deletes the chosen announcement.</summary>
    public void DuyuruyuSil() => Start(DuyuruDelete());

    /// <summary>Shows the limit warning for a moment.</summary>
    public void DuyuruUyariAc() => duyurunum();

    /// <summary>Hides the limit warning.</summary>
    public void DuyuruUyariKapat() => duyuruyari.Hide();

    /// <summary>The limit warning.</summary>
    private void duyurunum() => ShowFor(duyuruyari, LimitWarningSeconds);

    private void ShowAnnouncementBins(bool shown)
    {
        foreach (var bin in duyurudelete) bin.Active = shown;
    }

    /// <summary>Fetches the announcements.</summary>
    private IEnumerable<Wait> DuyuruCekme()
    {
        var request = Ask(Actions.Announcements, ("guild_name", sıralama.guild_name));
        yield return request;
        if (request.FailedAloud()) yield break;

        duyurularstring = request.Elements;
        foreach (var slot in duyuruobj.Numbers)
        {
            var announcement = GuildAnnouncement.In(duyurularstring, slot);
            duyuruobj[slot].Active = announcement is not null;
            duyurutexts[slot].Title.Take(announcement?.Title);
            duyurutexts[slot].Text.Take(announcement?.Text);
        }
    }

    /// <summary>The limit check.</summary>
    private IEnumerable<Wait> DuyuruKontrolEtmeMax()
    {
        var request = Ask(Actions.AnnouncementRoom, ("guild_name", liderguildnametext.Text));
        yield return request;
        if (HadRoom(request)) duyuruekranac();
    }

    /// <summary>The add.</summary>
    private IEnumerable<Wait> DuyuruEkleme()
    {
        var request = Ask(
            Actions.AddAnnouncement,
            ("duyuru_baslik", DuyuruBaslik.Text),
            ("duyuru_aciklama", DuyuruAciklama.Text),
            ("guild_name", guild_name_for_leader));
        yield return request;
        if (!HadRoom(request)) yield break;

        duyuruekrankapa();
        DuyuruBaslik.Text = DuyuruAciklama.Text = "";
        Start(DuyuruCekme());
        DuyuruUyariKapat();
    }

    /// <summary>Logs the outcome, and warns if the limit has been reached.</summary>
    private bool HadRoom(GameServerRequest request)
    {
        if (request.FailedAloud()) return false;
        Log(request.Body);
        if (request.Body == Answers.Refused) DuyuruUyariAc();
        return request.Body != Answers.Refused;
    }

    /// <summary>The delete.</summary>
    private IEnumerable<Wait> DuyuruDelete()
    {
        var title = duyurularstring.At(2 * (deleteint - 1));
        var request = Ask(Actions.DeleteAnnouncement, [("guild_name", sıralama.guild_name), .. Optional("duyuru_name", title)]);
        yield return request;
        if (!request.Failed) Start(DuyuruCekme());
    }
}
