/*
 * Shows a guild's announcements as a column of cards and holds the popups for writing one and for
 * confirming a removal. The constructor places everything in the given tab and in the popup layer,
 * and Bind then connects the buttons to the guild system. The write button and the bins start
 * hidden, and the cards' labels are public, so that other code can fill and reveal them.
 */
namespace Emberstride.Content;

/// <summary>The right half of the guild's main tab, and the popups in which the leader writes and removes announcements.</summary>
public sealed class AnnouncementBoard
{
    private const float Left = 500;
    private const float Width = GuildPanel.Width - Left;

    private readonly TextButton post = new("Post", Palette.Confirm);
    private readonly TextButton cancel = new("Cancel", Palette.Neutral);
    private readonly GuildQuestion removal = new("Remove Announcement", "menu/bin", "Remove");

    public AnnouncementBoard(Layers ui, Element tab)
    {
        // The note for an empty board looks only at the first card, so announcements have to fill
        // the slots from 1 upwards.
        tab.With(
            Texts.Heading("Announcements").WithIcon("menu/announcement").At(Left + 4, 0, 300, 40),
            Add.At(GuildPanel.Width - 130, 0, 130, 40).Hidden(),
            Surfaces.Well().At(Left, 46, Width, 420).With(
            [
                GuildWidgets.EmptyList("menu/announcement", "Nothing on the board.", Width, 420, () => !Slots[1].Card.Active),
                .. Slots.Select(slot => slot.Card),
            ]));

        Text.Input.Wraps = true;
        Text.Input.VerticalAlign = Alignment.Start;
        Writing.Body.With(
            Title.At(0, 0, 600, 50),
            Text.At(0, 60, 600, 150),
            InputField.Counter(Text.Input).At(400, 212, 196, 22));
        Text.Input.At(14, 12, 572, 126);
        Writing.Answers.With(cancel, post);
        ui.Popups.With(Writing, removal);
        LimitWarning = ui.Note($"The board holds only {TextLimits.AnnouncementsPerGuild} announcements");
    }

    public Family<(Image Card, Label Title, Label Text, Button Bin)> Slots { get; } = Family.Of(TextLimits.AnnouncementsPerGuild, Slot);

    public TextButton Add { get; } = new("Write", Palette.Action, icon: "glyphs/plus");

    public Popup Writing { get; } = new("New Announcement", "menu/announcement", 600, 228);

    public InputField Title { get; } = new InputField("Title", "Title", TextLimits.AnnouncementTitle).Counted();

    public InputField Text { get; } = new("Text", "What should your guild know?", TextLimits.AnnouncementText);

    public Note LimitWarning { get; }

    public void Bind(GuildSystem guilds)
    {
        Add.OnClick = guilds.duyurukontrol;
        post.OnClick = guilds.DuyuruEkle;
        Writing.OnClose = cancel.OnClick = guilds.duyuruekrankapa;
        // Checked while the button is shown, so it follows the typing; a title is required, but a
        // text is not.
        post.Showing(_ => post.Enabled = Title.Input.Text != "");
        // The actions run in this order, removal first and then hiding. Declining only hides the
        // question.
        removal.Bind((Action)guilds.DuyuruyuSil + removal.Hide, removal.Hide);
        foreach (var slot in Slots.Numbers) Slots[slot].Bin.OnClick = () => AskToRemove(slot);

        void AskToRemove(int slot)
        {
            // The guild system gets the slot number now, because the call that confirms the
            // removal passes none. The title is read at the click, so the question names what the
            // card shows at that moment.
            guilds.DuyuruDelete(slot);
            removal.Text.Text = $"Take “{Slots[slot].Title.Text}” off the board?";
            removal.Show();
        }
    }

    private static (Image Card, Label Title, Label Text, Button Bin) Slot(int slot)
    {
        var title = Texts.Heading().OfSize(18).Named("Title").At(14, 8, Width - 84, 28);
        var text = new Label { Name = "Text", Colour = Palette.Cream, Wraps = true }.AlignedTop().At(14, 39, Width - 40, 90);
        var bin = new RoundButton("Remove", "menu/bin", Palette.Danger).At(Width - 54, 4, 36, 36).Hidden();
        // Cards are 134 high and start 137 apart, which leaves gaps of 3. The third ends at 6 +
        // 274 + 134 = 414 in a well of 420, so a fourth would not fit.
        var card = Surfaces.Card().Named($"Announcement {slot}").At(6, 6 + 137 * (slot - 1), Width - 12, 134);
        return (card.With(title, text, bin), title, text, bin);
    }
}
