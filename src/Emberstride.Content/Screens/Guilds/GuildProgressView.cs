/*
 * Fills the left of the guild's main tab with an experience card, a donate button and three bonus
 * cards. The labels and the gauge are exposed as properties because the guild controller is handed
 * them and works on them directly. Clicks on the bonus cards go to Explanations, while Bind gives
 * the donate button its action once the controller exists.
 */
namespace Emberstride.Content;

/// <summary>The left half of the guild's main tab: its experience, the donation, and what its levels have earned.</summary>
public sealed class GuildProgressView
{
    private const float Width = 480;

    private readonly TextButton donate = new("Donate", Palette.Confirm, icon: "menu/donate");

    public GuildProgressView(Layers ui, Element tab)
    {
        // This has to be set before the cards are built, since each card takes one of its methods
        // as click handler. Honor and renown share the second note.
        Explanations = new GuildBonusButtons(
            ui.Note("The chance that a kill drops a diamond", "items/diamond", Palette.Neutral),
            ui.Note("Honor and renown have no effect", "menu/info", Palette.Neutral));
        Bar.Gauge.Value = 0;
        // BonusPerLevel is a fraction, so it is multiplied by 100 for the text: 0.01 would read as
        // 1.00%.
        tab.With(
            Surfaces.Card().At(0, 0, Width, 212).With(
                Texts.Heading("Guild experience").WithIcon("stats/guild-experience").At(16, 12, 300, 32),
                Seats.AlignedRight().At(320, 12, 144, 32),
                Bar.At(16, 52, Width - 32, 32).With(Experience.At(8, 0, Width - 48, 32)),
                Pending.At(16, 96, 290, 50),
                donate.At(314, 96, 150, 50),
                Texts.Small($"Every kill earns you guild exp. Each level adds {GuildLevels.BonusPerLevel * 100:f2}% to the bonuses, "
                    + $"and a seat, up to {GuildLevels.MostSeats}.").At(16, 156, Width - 32, 42)),
            Bonus(1, "Diamond drop", "items/diamond", Explanations.bonus1ac),
            Bonus(2, "Honor", "menu/medal-1", Explanations.bonus2ac),
            Bonus(3, "Renown", "stats/rank", Explanations.bonus2ac),
            Texts.Small("After each launch, open this screen once to switch the diamond drop on.")
                .At(214, GuildPanel.TabHeight - 46, Width - 214, 46));
    }

    public GuildBonusButtons Explanations { get; }

    public Bar Bar { get; } = new(Palette.Experience);

    public Label Experience { get; } = Texts.Outlined().Named("Guild experience");

    public Label Seats { get; } = Texts.Strong().OfSize(18).WithIcon("menu/members").Named("Seats");

    public Label Pending { get; } = Texts.Body().Named("Pending");

    public Family<Label> Bonuses { get; } = Family.Of(3, number => Texts.Heading().In(Palette.Good).Centred().Named($"Bonus {number}"));

    public void Bind(GuildSystem guilds)
    {
        donate.OnClick = guilds.ExpiGonder;
        // CanDonate is read again whenever the callback runs, so the button follows the controller
        // without being told of a change.
        donate.Showing(_ => donate.Enabled = guilds.CanDonate);
    }

    /// <summary>
    /// Cards of 152 stand 164 apart, at 0, 164 and 328, so the third ends at 480, the full width.
    /// The number also picks the label from Bonuses, which counts from 1.
    /// </summary>
    private CardButton Bonus(int number, string name, string icon, Action explain) =>
        new CardButton(name, explain).At(164 * (number - 1), 224, 152, 184).With(
            Surfaces.Slot(icon, 88).At(32, 16),
            new Image("menu/info").At(124, 6, 22, 22),
            Texts.Strong(name).Centred().At(0, 112, 152, 24),
            Bonuses[number].At(4, 138, 144, 30));
}
