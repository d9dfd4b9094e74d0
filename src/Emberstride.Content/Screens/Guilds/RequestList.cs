/*
 * Lays out the rows of players who ask to join, a hint for an empty list and the popup that says
 * the guild is full. Accept and Reject pass just their row number to the controller, which is
 * handed the same cards and labels and so has to keep them in step with its own list of
 * applicants.
 */
namespace Emberstride.Content;

/// <summary>The leader's requests tab.</summary>
public sealed class RequestList
{
    private readonly TextButton understood = new("OK", Palette.Neutral);

    public RequestList(Layers ui, Element tab)
    {
        // The hint looks at the first card alone, so it is right only as long as applicants fill
        // the rows from the top. It goes into the well ahead of the cards.
        tab.With(
            Texts.Small("Players who ask to join, the oldest request first").At(8, 0, 600, 24),
            Surfaces.Well().At(0, 26, GuildPanel.Width, 440).With(
            [
                GuildWidgets.EmptyList(
                    "menu/applications", "Nobody is waiting to join.", GuildPanel.Width, 440, () => !Rows[1].Card.Active),
                .. Rows.Select(row => row.Card),
            ]));
        FullNote.Body.Add(Texts.Body($"Every seat is taken.\nEach *guild level* adds one, up to {GuildLevels.MostSeats}.")
            .OfSize(18).Centred().At(0, 0, 440, 60));
        FullNote.Answers.Add(understood);
        ui.Popups.Add(FullNote);
    }

    public Family<Row> Rows { get; } = Family.Of(Lists.Applicants.Rows, row => new Row(row));

    public Popup FullNote { get; } = new("The Guild Is Full", "menu/members", 440, 60);

    public void Bind(GuildSystem guilds)
    {
        // OK and the close button share one handler, so both ways out of the note go through the
        // controller.
        FullNote.OnClose = understood.OnClick = guilds.UyariKlanKapama;
        foreach (var row in Rows.Numbers)
        {
            Rows[row].Accept.OnClick = () => guilds.KabulEtbasma(row);
            Rows[row].Reject.OnClick = () => guilds.ReddetmeBasma(row);
        }
    }

    public sealed class Row
    {
        /// <summary>
        /// Cards of 104 stand 108 apart. The fourth starts at 330 and ends at 434, within the
        /// well's 440.
        /// </summary>
        public Row(int number) => Card = Surfaces.Card().Named($"Request {number}").Hidden()
            .At(6, 6 + 108 * (number - 1), GuildPanel.Width - 12, 104).With(
                Surfaces.Slot("menu/applications", 76).At(14, 13),
                Name.At(106, 16, 560, 36),
                Texts.Small("Rank points").At(106, 56, 90, 28),
                RankPoints.At(198, 56, 460, 28),
                Reject.At(744, 26, 160, 52),
                Accept.At(920, 26, 160, 52));

        public Image Card { get; }

        public Label Name { get; } = Texts.Heading().OfSize(22).Named("Name");

        public Label RankPoints { get; } = Texts.Strong().WithIcon("stats/rank").Named("Rank points");

        public TextButton Accept { get; } = new("Accept", Palette.Confirm, icon: "glyphs/check");

        public TextButton Reject { get; } = new("Reject", Palette.Danger, icon: "glyphs/close");
    }
}
