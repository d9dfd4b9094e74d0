/*
 * Builds the prestige tab, with the progress on the left and the rewards above a ledger of losses
 * and gains on the right, and the popup that confirms an ultra prestige. The labels, bar and
 * buttons are exposed for the prestige rules to fill and switch, while a few texts read static
 * values of the rules by themselves. PrestigeWindow creates the page, passes its parts to the
 * rules and only then calls Bind, since the handlers need the finished rules object.
 */
namespace Emberstride.Content;

/// <summary>The tab on which a prestige is weighed up and made, and the window of the ultra prestige.</summary>
public sealed class PrestigePage
{
    /// <summary>
    /// Six rows are what a ledger column can hold: the last starts at 46 + 36 * 5 = 226 and ends at
    /// 258 in a card 270 high. A seventh would end at 294. These texts only describe the rules, so
    /// a change to what a prestige resets must be repeated here by hand.
    /// </summary>
    private static readonly (string Icon, string Text)[] Lost =
    [
        ("stats/level", "Level and skill tree"),
        ("stats/gold", "Gold, bank and buildings"),
        ("gear/sword-5", "All gear and all pets"),
        ("loot/7", "Loot, elements and catalysts"),
        ("items/temple-stone", "Temple stones and parchments"),
        ("menu/lock", "Stages 2 to 6 close again"),
    ];

    private static readonly (string Icon, string Text)[] Kept =
    [
        ("stats/soul", "Soul points, soul shop, ultra tree"),
        ("items/diamond", "Diamonds, boosts and potions"),
        ("menu/materials", "Farm materials, items and upgrades"),
        ("skills/item-drop", "The drop chance you have learned"),
        ("stats/ticket", "Tickets"),
        ("menu/guild", "Your name, rank and guild"),
    ];

    /// <summary>The ultra-prestige window stays open until the reload, and would hide the hero as he rises.</summary>
    private static readonly Clip FadeAway = new((0, default), (0.2f, new Pose(Fade: 1)));

    private readonly TextButton confirmUltra = new TextButton("Confirm", Palette.Action, icon: "menu/ultra").Sized(200, 46);
    private readonly TextButton cancelUltra = new("Cancel", Palette.Neutral);

    public PrestigePage(SceneObject page, Layers ui)
    {
        // The left card is 420 wide and the gap 12, hence 432. The rewards are 244 high, which
        // with the same gap puts the ledger at 256.
        page.With(ProgressCard(), RewardsCard().At(432, 0), Ledger().At(432, 256));

        UltraWindow = ui.Popups.Add(new Popup("Ultra Prestige", "menu/ultra", 748, 364));
        UltraWindow.Answers.With(cancelUltra, confirmUltra);
        // The soul count here is a second label that copies the text of Banked, because that label
        // already has its place on the page. The rules thus write the number once and both places
        // agree.
        UltraWindow.Body.With(
            Texts.Body("An ultra prestige *opens the ultra tree* for good, at any hero level.\nIt brings no rank points and no diamonds.")
                .Centred().At(0, 0, 748, 48),
            Texts.Heading().In(Palette.Soul).WithIcon("stats/soul").Centred().At(0, 50, 748, 34).Showing(label => label.Text = Banked.Text),
            Ledger().At(0, 94));
    }

    public Label Count { get; } = Texts.Heading().Centred().Named("Count");

    public Label LevelNeeded { get; } = Texts.Strong().Centred().Named("Level needed");

    public Bar Progress { get; } = new(Palette.Action) { Name = "Progress" };

    /// <summary>
    /// Shares its place on the card with Ready, and the rules receive both so that they can show
    /// the one that fits.
    /// </summary>
    public TextButton TooEarly { get; } = new("Level Too Low", Palette.Neutral, icon: "menu/lock");

    public TextButton Ready { get; } = new("Prestige Now", Palette.Confirm, icon: "menu/prestige");

    public TextButton OfferUltra { get; } = new("Ultra Prestige", UltraPrestij.Bought, icon: "menu/ultra");

    public Label Banked { get; } = Texts.Heading().OfSize(28).In(Palette.Soul).Named("Banked");

    public Label Rank { get; } = Texts.Strong().Named("Rank");

    public Label Gathered { get; } = Texts.Strong().Named("Gathered");

    public Label EnemySouls { get; } = Texts.Strong().Named("Enemy souls");

    public Popup UltraWindow { get; }

    public void Bind(Prestij prestige)
    {
        // Both buttons call the same method, so whether a prestige is allowed is decided by the
        // rules and not by which button was visible.
        TooEarly.OnClick = Ready.OnClick = prestige.prestijButton;
        OfferUltra.OnClick = prestige.ultaprestijac;
        // Cancelling and closing by the cross take the same way out, so the rules hear of both.
        cancelUltra.OnClick = UltraWindow.OnClose = prestige.ultraprestijkapa;
        // The ultra prestige is made first, and only then does the window fade. The fade is purely
        // visual and does not go through the closing handler.
        confirmUltra.OnClick = () =>
        {
            prestige.ultraprestijyap();
            UltraWindow.Play(FadeAway);
        };
    }

    private Image ProgressCard()
    {
        var level = Texts.Outlined().Showing(label => label.Write($"Level {LevelSystem.newlevel}"));
        var ultraHint = Texts.Small($"From {Prestij.PrestigesForUltra} prestiges on, an ultra prestige opens the ultra tree.").Centred();
        // The hint and the ultra button lie on the same spot, so the hint is active just when the
        // button is not. The callback sits on the card, which it never switches off, and so does
        // not depend on the hint being visible.
        return Surfaces.Card().Sized(420, PrestigeWindow.PageHeight).Showing(_ => ultraHint.Active = !OfferUltra.Active).With(
            Count.At(10, 10, 400, 32),
            new Image("scenes/prestige").At(80, 44, 260, 260),
            LevelNeeded.At(10, 312, 400, 26),
            Progress.At(24, 342, 372, 30).With(level.At(0, 0, 372, 30)),
            TooEarly.At(70, 386, 280, 60),
            Ready.At(70, 386, 280, 60),
            ultraHint.At(70, 458, 280, 52),
            OfferUltra.At(70, 458, 280, 52));
    }

    /// <summary>
    /// The rank and diamond rewards are written once, when the card is built. The enemy-soul bonus
    /// is read in a callback because it can differ from one prestige to the next; its format drops
    /// trailing zeros, so 0.5 appears as 0.5 and 0.125 as 0.125.
    /// </summary>
    private Image RewardsCard() => Surfaces.Card().Sized(748, 244).With(
        Texts.Heading("A prestige brings").At(20, 10, 400, 32),
        Surfaces.Well().At(16, 48, 716, 84).With(
            new Image("stats/soul").At(14, 10, 64, 64),
            Banked.At(92, 8, 610, 40),
            Texts.Small("One for each hero level, plus the souls that you have gathered").At(92, 48, 610, 24)),
        Reward("stats/rank", $"+{Prestij.RankReward:n0} rank points").At(20, 144, 220, 30),
        Reward("items/diamond", $"+{Prestij.GemReward} diamonds").At(250, 144, 190, 30),
        Reward("skills/soul", "").At(450, 144, 284, 30)
            .Showing(label => label.Write($"Enemy souls rise to +{Prestij.NextEnemySoulBonus:0.####}")),
        Figure("Your rank points", Rank).At(20, 184),
        Figure("Souls gathered", Gathered).At(250, 184),
        Figure("Prestige bonus", EnemySouls).At(450, 184));

    private static Label Reward(string icon, string text) => Texts.Strong(text).OfSize(17).In(Palette.Good).WithIcon(icon);

    /// <summary>
    /// The value label is passed in rather than created, so that the page can expose it to the
    /// rules.
    /// </summary>
    private static Element Figure(string caption, Label value) =>
        new Element().With(Texts.Small(caption).At(0, 0, 190, 20), value.At(0, 20, 284, 26));

    /// <summary>
    /// Builds new elements on each call, as the ledger appears on the page and again in the ultra
    /// window. Two columns of 368 with a gap of 12 make 748, the width of that window.
    /// </summary>
    private static Element Ledger() =>
        new Element().With(Column("You lose", Palette.Bad, Lost), Column("You keep", Palette.Good, Kept).At(380, 0));

    private static Image Column(string title, Colour colour, (string Icon, string Text)[] rows) => Surfaces.Card().Sized(368, 270).With([
        Texts.Heading(title).In(colour).At(20, 10, 300, 32),
        .. rows.Select((row, i) => new Element().At(18, 46 + 36 * i).With(
            new Image(row.Icon).Sized(32, 32),
            Texts.Body(row.Text).At(42, 0, 296, 32))),
    ]);
}
