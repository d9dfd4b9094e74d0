/*
 * Builds the guild ranking window, with all places laid out in advance on three pages that share
 * one well. The controller receives the pages and a flat list of labels, and the pager calls back
 * into it to turn the page. A row outlines itself when its name is that of the player's guild.
 */
namespace Emberstride.Content;

/// <summary>The best guilds, on three pages.</summary>
public sealed class GuildRankingPanel
{
    private const int PlacesPerPage = 7;
    private const float Width = 780;

    private readonly Pager pager = new();

    public GuildRankingPanel(Layers ui)
    {
        Panel = ui.Panels.Add(new Panel("Guild Ranking", "menu/leaderboard", Width, 540));
        Panel.Body.With(
            Texts.Small("Guild").At(72, 0, 200, 24),
            Texts.Small("Level").Centred().At(426, 0, 90, 24),
            Texts.Small("Leader").At(546, 0, 200, 24),
            Surfaces.Well().At(0, 26, Width, 450).With(Pages),
            pager.At((Width - Pager.Width) / 2, 488));
        // The places must be added in ascending order, because Cells is filled as they go. Three
        // pages of seven hold at most 21.
        for (var place = 1; place <= Lists.GuildRanking.Rows; place++) AddRow(place);
    }

    public Panel Panel { get; }

    public Family<SceneObject> Pages { get; } = Family.Of<SceneObject>(3, _ => new Element());

    /// <summary>Each place's name, level and leader.</summary>
    public List<Label> Cells { get; } = [];

    public void Bind(GuildSystem guilds, params Button[] openers)
    {
        foreach (var opener in openers) opener.OnClick = (Action)guilds.KlanSiralamaAc + guilds.klansiralamaverilercek;
        Panel.OnClose = guilds.KlanSiralamaKapat;
        pager.Bind(() => guilds.klansiralamasayfasayisi, Pages.Count, guilds.KlanSayfaAzalt, guilds.KlanSayfaArttir);
    }

    private void AddRow(int place)
    {
        // Places count from 1 and the division from 0: place 8 gives 7 / 7, page 1 and row 0,
        // which is the top of Pages[2].
        var (page, row) = Math.DivRem(place - 1, PlacesPerPage);
        var name = Texts.Strong().OfSize(18).Named("Name").At(66, 0, 350, 58);
        var level = Texts.Heading().Centred().Named("Level").At(420, 0, 90, 58);
        var leader = Texts.Strong().Named("Leader").At(540, 0, 218, 58);
        var own = Surfaces.Outline(Palette.Gold).At(0, 0, Width - 12, 60).Hidden();
        // Three labels per place, in this order: place p starts at index 3 * (p - 1).
        Cells.AddRange(name, level, leader);
        Pages[page + 1].Add(Surfaces.Card().Named($"Place {place}").At(6, 6 + 63 * row, Width - 12, 60))
            .With(GuildWidgets.Place(place).At(12, 8, 42, 42), name, level, leader, own)
            .Showing(_ => own.Active = name.Text != "" && name.Text == sıralama.guild_name);
    }
}
