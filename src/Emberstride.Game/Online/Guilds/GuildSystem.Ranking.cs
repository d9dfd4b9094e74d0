namespace Emberstride.Game;

// The ranking of the guilds.
public sealed partial class GuildSystem
{
    /// <summary>The ranking panel.</summary>
    public required SceneObject klansiralama { get; init; }

    /// <summary>Its pages.</summary>
    public required Family<SceneObject> klansayfalar { get; init; }

    /// <summary>Its labels, in the order of the reply.</summary>
    public required IReadOnlyList<Label> klansiralamatexts { get; init; }

    /// <summary>The page that is shown.</summary>
    public int klansiralamasayfasayisi { get; private set; }

    /// <summary>Opens the ranking.</summary>
    public void KlanSiralamaAc() => klansiralama.Show();

    /// <summary>Closes the ranking.</summary>
    public void KlanSiralamaKapat() => klansiralama.Hide();

    /// <summary>Fetches the ranking.</summary>
    public void klansiralamaverilercek() => Start(KlanSiralamaVeriler());

    /// <summary>The next page.</summary>
    public void KlanSayfaArttir() => TurnRankingTo(klansiralamasayfasayisi + 1);

    /// <summary>The previous page.</summary>
    public void KlanSayfaAzalt() => TurnRankingTo(klansiralamasayfasayisi - 1);

    private void TurnRankingTo(int page)
    {
        klansiralamasayfasayisi = Math.Clamp(page, 1, klansayfalar.Count);
        klansayfalar.ShowOnly(klansiralamasayfasayisi);
    }

    /// <summary>The ranking's fetch.</summary>
    private IEnumerable<Wait> KlanSiralamaVeriler()
    {
        var request = Ask(Actions.GuildRanking);
        yield return request;
        if (request.Failed) yield break;

        var klansiralamastrings = request.Elements;
        klansiralamatexts.Take(klansiralamastrings);
    }
}
