/*
 * Lays out the member rows, the popup with a member's details and the question before a kick. A
 * click on a row makes the controller pick that member and opens the popup, whose Kick button
 * works on the pick; the Kick button in a row passes its row number instead. The controller is
 * given the row labels and the popup's labels, so this class only clears the latter and compares
 * the name.
 */
namespace Emberstride.Content;

/// <summary>The guild's members tab, a member's details, and the question before a kick.</summary>
public sealed class MemberList
{
    private readonly Popup details = new("Member", "menu/members", 440, 96);
    private readonly TextButton back = new("Back", Palette.Neutral);
    private readonly TextButton kick = new("Kick", Palette.Danger);

    public MemberList(Layers ui, Element tab)
    {
        tab.With(
            Texts.Small("Member").At(62, 0, 300, 24),
            Texts.Small("Rank points").AlignedRight().At(406, 0, 240, 24),
            Texts.Small("Donated guild exp").AlignedRight().At(666, 0, 260, 24),
            Surfaces.Well().At(0, 26, GuildPanel.Width, 440).With(Rows.Select(row => row.Card)));
        details.Body.With(
            Surfaces.Slot("menu/members", 88),
            PickedName.At(104, 6, 336, 36),
            Texts.Small("Rank points").At(104, 48, 90, 30),
            PickedScore.At(196, 48, 244, 30));
        details.Answers.With(back, kick);
        ui.Popups.With(details, KickQuestion);
    }

    /// <summary>
    /// A row exists for every seat a guild can reach, hidden at first, so no rows are created as
    /// members come and go.
    /// </summary>
    public Family<Row> Rows { get; } = Family.Of(GuildLevels.MostSeats, row => new Row(row));

    public Label PickedName { get; } = Texts.Heading().OfSize(24).Named("Name");

    public Label PickedScore { get; } = Texts.Strong().OfSize(18).WithIcon("stats/rank").Named("Score");

    public GuildQuestion KickQuestion { get; } = new("Kick Member", "menu/warning", "Kick");

    public void Bind(GuildSystem guilds)
    {
        KickQuestion.Bind(guilds.At, guilds.Atmaiptal);
        details.OnClose = back.OnClick = details.Hide;
        // KlandanAt runs before the popup hides.
        kick.OnClick = (Action)guilds.KlandanAt + details.Hide;
        details.Showing(_ =>
        {
            // Kick is offered only while klanlideri is 1, and not when the picked member is the
            // player himself.
            kick.Active = klankontrol.klanlideri == 1 && guilds.PickedMember != isimkayit.kullaniciadi;

            // The kick goes by the row, so it waits until the details are those of the member who is in it.
            kick.Enabled = PickedName.Text == guilds.PickedMember;
        });

        // Row 1 carries a label in place of a kick button, so the cast below yields null there and
        // the assignment is skipped. Each handler captures its own row number.
        foreach (var row in Rows.Numbers)
        {
            Rows[row].Card.OnClick = () => ShowDetails(row);
            (Rows[row].Kick as Button)?.OnClick = () => guilds.KlandanAtma(row);
        }

        void ShowDetails(int row)
        {
            // Clearing comes first, so that the last member's details do not show under a new
            // pick. An empty name also differs from the picked member's, which keeps Kick disabled
            // until the label is filled.
            PickedName.Text = PickedScore.Text = "";
            guilds.MemberTiklama(row);
            guilds.MemberBilgiAc();
            details.Show();
        }
    }

    public sealed class Row
    {
        public Row(int number)
        {
            // The first row is the leader's, who cannot be kicked from the list, so it shows a
            // crown.
            Kick = number == 1
                ? Texts.Strong("Leader").In(Palette.Gold).WithIcon("menu/crown").Centred()
                : new TextButton("Kick", Palette.Danger);
            // Rows are 43 apart and 41 high. Row 10 starts at 6 + 387 = 393 and ends at 434, just
            // inside the well's 440.
            Card = new CardButton($"Member {number}").At(6, 6 + 43 * (number - 1), GuildPanel.Width - 12, 41).Hidden().With(
                Texts.Strong($"{number}").In(Palette.Muted).Centred().At(8, 0, 40, 39),
                Name.At(56, 0, 330, 39),
                RankPoints.At(400, 0, 240, 39),
                Donated.At(660, 0, 260, 39),
                Kick.At(976, 2, 116, 36));
        }

        public CardButton Card { get; }

        public Label Name { get; } = Texts.Strong().OfSize(18).Named("Name");

        public Label RankPoints { get; } = Texts.Strong().AlignedRight().Named("Rank points");

        public Label Donated { get; } = Texts.Strong().In(Palette.Gold).AlignedRight().Named("Donated");

        public Element Kick { get; }
    }
}
