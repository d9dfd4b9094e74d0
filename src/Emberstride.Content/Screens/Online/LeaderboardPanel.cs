/*
 * Lays out the leaderboard rows once, spread over three overlapping pages, and leaves their text
 * and paging to the client. The constructor creates the cells in one flat array, which the client
 * receives together with the pages and the own-rank label. Bind comes afterwards, as the client is
 * built from these parts and must exist before the buttons can call it. Row colours are not pushed
 * by the client but worked out from what it has written into the name cell.
 */
namespace Emberstride.Content;

/// <summary>The twenty best players on three pages, and the player's own rank below them.</summary>
public sealed class LeaderboardPanel
{
    private const int PageCount = 3;
    private const int RowsPerPage = 7;
    private const int Medals = 3;
    private const float Width = 760;
    private const float RowPitch = 54;
    private const float RowHeight = 50;

    private static readonly (string Title, string Icon, float X, float Width, Alignment Align)[] Columns =
    [
        ("Name", "menu/members", 76, 290, Alignment.Start),
        ("Rank points", "stats/rank", 370, 200, Alignment.End),
        ("Prestiges", "menu/prestige", 596, 140, Alignment.End),
    ];

    private readonly Pager pager = new();

    public LeaderboardPanel(Layers ui)
    {
        Pages = Family.Of<SceneObject>(PageCount, page => new Element($"Page {page}").At(0, 36));
        // Pages count from 1 and rows from 0: row 6 closes page 1, row 7 opens page 2 at the top,
        // and row 19 lands on page 3 at 5 * 54 = 270. More than 3 * 7 = 21 rows would ask for a
        // fourth page.
        for (var row = 0; row < Lists.Leaderboard.Rows; row++)
            Pages[row / RowsPerPage + 1].Add(Row(row).At(0, row % RowsPerPage * RowPitch));

        Panel = ui.Panels.Add(new Panel("Leaderboard", "menu/leaderboard", Width, 478));
        Panel.Body
            .With(Columns.Select(column => Header(column.Title, column.Icon, column.Align).At(column.X, 2, column.Width, 28)))
            .With(Pages)
            .With(
                Surfaces.Well().At(0, 424, 520, 54).With(
                    Texts.Small("Your rank").At(18, 0, 80, 54),
                    OwnRank.At(100, 0, 406, 54)),
                pager.At(Width - Pager.Width, 426));
    }

    public Panel Panel { get; }

    /// <summary>
    /// Filled by Row while the constructor runs, row after row, with the cells of a row in the
    /// order of Columns.
    /// </summary>
    public Label[] Cells { get; } = new Label[Lists.Leaderboard.Cells];

    public Family<SceneObject> Pages { get; }

    public Label OwnRank { get; } = Texts.Heading("Not known yet").Named("Own rank");

    public void Bind(sıralama client)
    {
        Panel.OnClose = client.siralamakapat;
        pager.Bind(() => client.sayfa, PageCount, client.SiralamasayfaAzalt, client.SiralamasayfaArtir);
    }

    private static Label Header(string title, string icon, Alignment align)
    {
        var header = Texts.Strong(title).In(Palette.Muted).WithIcon(icon);
        header.Align = align;
        return header;
    }

    private Image Row(int row)
    {
        var place = row + 1;
        var card = Surfaces.Card(Palette.Parchment).Named($"Row {place}").Sized(Width, RowHeight);
        card.Add<Element>(place <= Medals ? new Image($"menu/medal-{place}") : Texts.Outlined($"{place}", 20)).At(16, 3, 42, 42);
        foreach (var (index, column) in Columns.Index())
        {
            var cell = new Label { Name = column.Title, FontSize = 19, Weight = FontWeight.Bold, Align = column.Align };
            card.Add(cell.At(column.X, 0, column.Width, RowHeight - 2));
            // Row 2 with three cells per row fills 6, 7 and 8. Reordering Columns therefore
            // changes which value appears under which heading.
            Cells[row * Lists.Leaderboard.CellsPerRow + index] = cell;
        }

        // The rules write the player's own row in white and the others in rust, and no one ground suits both.
        var name = Cells[row * Lists.Leaderboard.CellsPerRow];
        // The empty name is tested first, so that a row without a player stays plain whatever
        // colour its label has.
        return card.Showing(shown => shown.Tint = name switch
        {
            { Text: "" } => Palette.Card,
            _ when name.Colour == sıralama.OwnRow => sıralama.OtherRow,
            _ => Palette.Cream,
        });
    }
}
