namespace Emberstride.Game;

// The player's score and rank, and everybody's on the leaderboard.
public sealed partial class sıralama
{
    private const float FetchDelaySeconds = 0.1f;

    public static readonly Colour OwnRow = Colour.White;
    public static readonly Colour OtherRow = new(150, 53, 28);

    /// <summary>The leaderboard panel.</summary>
    public required SceneObject Siralama { get; init; }

    /// <summary>The leaderboard's cells, row by row. A row begins with the name.</summary>
    public required Label[] Textler { get; init; }

    /// <summary>The leaderboard's pages.</summary>
    public required Family<SceneObject> sayfaarka { get; init; }

    /// <summary>The label of the player's own rank.</summary>
    public required Label kendiranktext { get; init; }

    /// <summary>The guild ranking, which gives way to the leaderboard.</summary>
    public required SceneObject guildsira { get; init; }

    /// <summary>The page that is shown.</summary>
    public int sayfa { get; private set; } = 1;

    /// <summary>How many requests had gone out when an upload found the server away: the score is owed till it answers another.</summary>
    private long? owedAfter;

    /// <summary>
    /// Uploads the score and fetches the rank. Both carry the date stamp, so neither goes out before there is one; and the
    /// typed name, which may be somebody else's until this server has accepted it.
    /// </summary>
    public void skorupdate()
    {
        if (tarihgonderme is null || !Account.MayName(isim)) return;
        Start(SkorUpdate());
        Start(RankCekme());
    }

    /// <summary>Opens the leaderboard.</summary>
    public void TiklaAcKapa()
    {
        Start(VerileriCek());
        Siralama.Show();
        guildsira.Hide();
    }

    /// <summary>Closes the leaderboard.</summary>
    public void siralamakapat() => Siralama.Hide();

    /// <summary>The next page.</summary>
    public void SiralamasayfaArtir() => sayfa = Math.Min(sayfa + 1, sayfaarka.Count);

    /// <summary>The previous page.</summary>
    public void SiralamasayfaAzalt() => sayfa = Math.Max(sayfa - 1, 1);

    private void StartUpLeaderboard()
    {
        guildsira.Hide();
        Siralama.Hide();
        sayfaarka.ShowOnly(sayfa);
        Start(VerileriCek());
    }

    private void PaintLeaderboard()
    {
        sayfaarka.ShowOnly(sayfa);
        for (var first = 0; first < Textler.Length; first += Lists.Leaderboard.CellsPerRow)
        {
            var colour = Account.MayName(Textler[first].Text) ? OwnRow : OtherRow;
            for (var cell = first; cell < first + Lists.Leaderboard.CellsPerRow; cell++) Textler[cell].Colour = colour;
        }
    }

    /// <summary>The score upload.</summary>
    private IEnumerable<Wait> SkorUpdate()
    {
        var request = new GameServerRequest(
            Settings.Server,
            Actions.UploadScore,
            ("kullaniciadi", isim),
            ("skor", FormValue.Of(Prestij.rankpoints, FormNumbers.ScoreFormat)),
            ("prestige", Prestij.prestijsayisi),
            ("sure", kullanicisaniye.dakika),
            ("skorupdates", tarihgonderme),
            ("elmas", GemSystem.gems));
        yield return request;
        request.FailedAloud();
        if (request.FoundServerAway) owedAfter = GameServerRequest.Sent;
    }

    /// <summary>
    /// Sends the score again, with the rank fetch, once the server answers after an upload found it away: the probe of the
    /// watchdog, say. The answers to requests sent before do not count, or an upload that fails alone would go out every frame.
    /// </summary>
    private void SendOwedScore()
    {
        if (owedAfter is not { } count || !GameServerRequest.AnsweredAfter(count)) return;
        owedAfter = null;
        skorupdate();
    }

    /// <summary>The rank fetch.</summary>
    private IEnumerable<Wait> RankCekme()
    {
        var request = new GameServerRequest(
            Settings.Server, Actions.Rank, ("kullaniciadi", isim), ("skor", Prestij.rankpoints), ("skorupdates", tarihgonderme));
        yield return request;
        if (!request.FailedAloud()) kendiranktext.Write($"#{request.Body} {isim} {Prestij.rankpoints:f0}");
    }

    /// <summary>The leaderboard fetch. Cells beyond the answer keep their texts.</summary>
    private IEnumerable<Wait> VerileriCek()
    {
        yield return Wait.Seconds(FetchDelaySeconds);
        var request = new GameServerRequest(Settings.Server, Actions.Leaderboard);
        yield return request;
        if (request.FailedAloud()) yield break;

        var gelenveriler = request.Elements;
        Textler.Take(gelenveriler);
    }
}
