/*
 * Builds two panels and the HUD countdowns, and hands their controls to one GemSystem, which holds
 * the rules. Build creates the controls first, because the rules take them in their initialiser,
 * and wires the handlers afterwards, because those are methods of the finished rules. FillWorkshop
 * and FillBoosts then lay out both panels, reading some controls back from the rules. The
 * remaining-time labels are shared: they sit in the HUD countdowns, the rules hold them as text,
 * and the boost cards copy what they say.
 */
namespace Emberstride.Content;

/// <summary>The gem-cutter's workshop, the boosts that diamonds buy, and the countdowns of those that are running.</summary>
public static class GemPanels
{
    private const float WorkshopWidth = 900;
    /// <summary>
    /// Leaves 380 of the workshop's 900 for the left column, which is a 360 wide material list and
    /// a gap of 20.
    /// </summary>
    private const float AnvilWidth = 520;
    /// <summary>
    /// Ends level with the material list, which starts at 54 and is 318 high (54 + 318 = 372). The
    /// buttons follow at 390.
    /// </summary>
    private const float AnvilHeight = 372;
    /// <summary>
    /// Four cards and three gaps of 12 make the boost panel 4 × 270 + 36 = 1116 wide, so eight
    /// cards fill two rows.
    /// </summary>
    private const float CardWidth = 270;

    /// <summary>
    /// The order matters: TimedBoost.Number picks the entry here as well as the label in
    /// GemSystem.text, so moving an entry would put another boost's name and icon on a card and its
    /// countdown.
    /// </summary>
    private static readonly Family<Ware> TimedBoosts =
    [
        new("Double Gold", "boosts/gold"),
        new("Soul Harvest", "boosts/soul"),
        new("Quick Study", "boosts/experience"),
        new("Sure Strike", "boosts/critical"),
        new("Perfect Ward", "boosts/absorb"),
    ];

    /// <summary>
    /// A full turn ends in the pose it began with, and linear motion keeps the speed even, so the
    /// loop shows no seam.
    /// </summary>
    private static readonly Clip Turn = new((0, default), (12, new Pose(Turn: 360))) { Loops = true, Linear = true };
    private static readonly Clip Shudder = Clip.Sway(0.25f, new Pose(Turn: -7, Flash: 0.5f), new Pose(Y: -6, Turn: 7));
    /// <summary>
    /// Grows from small to slightly over full size (0.15) and then settles at the default pose,
    /// which gives the result a short pop.
    /// </summary>
    private static readonly Clip Reveal = new((0, new Pose { Grow = -0.6f }), (0.12f, new Pose { Grow = 0.15f }), (0.24f, default));

    public static GemSystem Build(SceneParts parts)
    {
        var workshop = parts.Ui.Panels.Add(new Panel("Diamond Workshop", "menu/gems", WorkshopWidth, 446));
        var boosts = parts.Ui.Panels.Add(new Panel("Boosts", "menu/boosts", 4 * CardWidth + 36, 552));
        // One label for each timed boost, made before the countdowns so that the same objects can
        // go both into the HUD and to the rules.
        var times = Family.Of(TimedBoosts.Count, _ => Texts.Small().In(Palette.Cream).Named("Remaining"));
        var countdowns = Family.Of<SceneObject>(times.Count, number => Countdown(TimedBoosts[number], times[number]));
        // Made without a click handler because the method it calls belongs to the rules, which
        // need this button for their own construction.
        var stop = new TextButton("Stop", Palette.Danger, icon: "glyphs/stop");
        var rules = parts.Rules.Attach(new GemSystem
        {
            anaekran = workshop,
            gemboostscreen = boosts,
            notenough = parts.Ui.Note("You need one of each element and catalyst"),
            notenoughgems = parts.Ui.Note("Not enough diamonds", "items/diamond"),
            upgradekran = new Image("effects/sunburst") { Name = "Crafting", Tint = Palette.Soul.WithOpacity(0.5f), Motion = Turn },
            upgradekran2 = Stage("Cutting…", Palette.Neutral, new Image("items/diamond") { Tint = Palette.Neutral, Motion = Shudder }),
            successful = Stage("A flawless diamond!", Palette.Confirm, new Image("items/diamond") { Motion = Reveal }),
            failed = Stage("It crumbled to dust", Palette.Danger, new Image("effects/smoke") { Tint = Palette.Muted, Motion = Reveal }),
            cancelbutton = stop,
            gemstext = parts.Hud.Diamonds,
            gemsaattext = Texts.Body(),
            autofarmtimertext = Texts.Strong(),
            text = times,
            textholder = countdowns,
        });

        // From here on the rules exist, so their methods can serve as handlers. Closing a panel
        // goes through the rules too, not just through the panel.
        workshop.OnClose = rules.anaekrankapa;
        boosts.OnClose = rules.boostkapa;
        stop.OnClick = rules.autogemcraftdur;
        parts.Hud.Boosts.With(countdowns);
        parts.Hud.MenuButton(MenuPlace.Boosts, "menu/boosts", rules.boostac);
        FillWorkshop(workshop, rules, stop, parts.Rewards);
        FillBoosts(boosts, rules);
        return rules;
    }

    /// <summary>
    /// Expects the rules with their stage elements already set, since it places upgradekran,
    /// upgradekran2, failed and successful on the anvil.
    /// </summary>
    private static void FillWorkshop(Panel panel, GemSystem rules, TextButton stop, RewardButtons rewards)
    {
        panel.ShowBalance(StockTexts.Balance(Stocks.Gems).In(Palette.Soul));
        // The chance is what lies above the threshold: a threshold of 0.75 would read as 25%.
        // Later children cover earlier ones, so the sunburst has to come before the anvil, and the
        // stop button after the Auto Craft button whose place it shares.
        panel.Body.With(
            Texts.Body($"Each attempt uses *one of each*, and has a *{(1 - GemSystem.SuccessThreshold) * 100:f0}% chance* of a diamond.")
                .AlignedTop().At(0, 0, 360, 46),
            new Flow { Gap = new(0, 4) }.At(0, 54, 360, 318).With(GemSystem.Materials.Select(Material)),
            Surfaces.Well().At(WorkshopWidth - AnvilWidth, 0, AnvilWidth, AnvilHeight).With(
                ((Image)rules.upgradekran).At(130, 2, 260, 260),
                new Image("scenes/anvil").At(66, 82, 360, 280),
                rules.upgradekran2,
                rules.failed,
                rules.successful),
            new TextButton("Craft", Palette.Confirm, rules.gemcraft, "menu/craft").At(0, 390, 174, 54),
            new TextButton("Auto Craft", Palette.Action, rules.autogemcraft, "glyphs/auto-farm").At(186, 390, 174, 54),
            stop.At(186, 390, 174, 54), // Covers "Auto Craft" while that runs.
            rewards.For(Reward.AutoCraft, "Watch & Auto Craft").At(380, 390, 290, 54),
            new TextButton("Boosts", Palette.Neutral, rules.boostac, "menu/boosts").At(682, 390, 218, 54));
    }

    /// <summary>
    /// A row of the material list. Seven rows of 42 with gaps of 4 take 7 × 42 + 6 × 4 = 318,
    /// exactly the height of the list. An attempt uses one of each, so a count of 1 already turns
    /// the number to the good colour.
    /// </summary>
    private static Image Material(Stock stock) => Surfaces.Card().Sized(360, 42).With(
        new Image(Wares.Of(stock).Icon).At(10, 4, 32, 32),
        Texts.Strong(Wares.Of(stock).Name).At(52, 0, 190, 40),
        Texts.Strong().AlignedRight().At(246, 0, 100, 40)
            .Showing(label => label.In(stock.Count > 0 ? Palette.Good : Palette.Bad).Write($"{stock.Count}")));

    /// <summary>What lies on the anvil at one stage of an attempt. Attempts can overlap, so each caption covers the one below.</summary>
    private static Element Stage(string caption, Colour tint, Image picture) => new Element(caption).With(
        picture.At(196, 60, 130, 130),
        Surfaces.Card(tint).At(130, 12, 260, 42).With(Texts.Outlined(caption, 18).At(0, 0, 260, 40)));

    /// <summary>
    /// The label is passed in rather than made here, because the rules and the boost card use the
    /// same one.
    /// </summary>
    private static Image Countdown(Ware boost, Label time) =>
        Surfaces.Card(Palette.Ink.WithOpacity(0.85f)).Named(boost.Name).Sized(148, 28).With(
            new Image(boost.Icon).At(0, 2, 24, 24),
            time.At(24, 0, 124, 27));

    /// <summary>
    /// Lays out five timed boosts and three cards with effects of their own. Prices and durations
    /// are read from the GemBoost entries, so the texts follow them, but the effects, such as twice
    /// the gold, are written out here and must be kept in step by hand.
    /// </summary>
    private static void FillBoosts(Panel panel, GemSystem rules)
    {
        var autoFarm = Texts.Body($"Adds {Wares.Minutes(GemBoost.AutoFarmTime.Seconds)} that you do not need: Auto Farm *never runs out*.");
        var potions = Texts.Body(
            $"{Wares.Minutes(GemBoost.BonusTime.Seconds)} of all five potions. Only speed counts: it makes *Auto Farm faster* for good.");

        panel.ShowBalance(StockTexts.Balance(Stocks.Gems).In(Palette.Soul));
        panel.Body.With(
            new Flow { Gap = new(12, 12) }.At(0, 0, panel.Body.Size.X, 516).With(
                Timed(GemBoost.Gold, rules.gold2x, "Kills pay *twice the gold*"),
                Timed(GemBoost.Souls, rules.soul50, "Kills give *50% more souls*"),
                Timed(GemBoost.Experience, rules.exp50, "Kills give *50% more experience*"),
                Timed(GemBoost.Critical, rules.crit100, "*Every strike* of yours is *critical*"),
                Timed(GemBoost.Absorb, rules.absorbe100, "*Every enemy hit* is *absorbed*"),
                Card(new("Windfall", "boosts/coins"), GemBoost.BuildingIncome, rules.coin3saat, rules.gemsaattext),
                Card(new("Auto Farm Time", "boosts/auto-farm"), GemBoost.AutoFarmTime, rules.farmsatinal, autoFarm,
                    status: rules.autofarmtimertext),
                Card(new("Potion Bundle", "boosts/potions"), GemBoost.BonusTime, rules.potionsal, potions)),
            Texts.Small("Times add up. Diamonds are cut at the market, and every prestige brings some.").At(0, 524, 900, 28));

        // Finds name, icon and countdown by the boost's number, so that a timed card needs only
        // its boost, its action and its effect text.
        Image Timed(TimedBoost boost, Action buy, string effect)
        {
            // Copies the HUD countdown's text while the boost's flag is 1 and is blank otherwise,
            // so an old time left in that label does not show on the card.
            var status = Texts.Strong().Showing(label => label.Text = boost.Flag() == 1 ? rules.text[boost.Number].Text : "");
            return Card(TimedBoosts[boost.Number], boost, buy, Texts.Body($"{effect} for {Wares.Minutes(boost.Seconds)}."), status);
        }
    }

    /// <summary>
    /// Without a status an empty label takes its place, so the layout is the same for each card.
    /// Size and colour of the status are set here and override what the caller chose. The balance
    /// only colours the price; the Buy button passes the click straight to the given action.
    /// </summary>
    private static Image Card(Ware ware, GemBoost boost, Action buy, Label effect, Label? status = null) =>
        Surfaces.Card().Named(ware.Name).Sized(CardWidth, 252).With(
            Surfaces.Slot(ware.Icon, 92).At(12, 12),
            Texts.Heading(ware.Name).OfSize(18).At(114, 26, CardWidth - 120, 30),
            (status ?? new Label()).OfSize(15).In(Palette.Good).At(114, 58, CardWidth - 120, 26),
            effect.AlignedTop().At(14, 116, CardWidth - 28, 68),
            StockTexts.Cost(Stocks.Gems, boost.Price).OfSize(22).AlignedLeft().At(14, 192, 100, 44),
            new TextButton("Buy", Palette.Confirm, buy).At(118, 190, CardWidth - 130, 50));
}
