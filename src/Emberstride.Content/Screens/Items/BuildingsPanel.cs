/*
 * Builds the buildings panel and connects the bank display to the same Building rules. The rules
 * are given the bank labels of the heads-up display, and the panel copies the text of those
 * labels, so both places show the same numbers. Card completes the rules by storing each tier's
 * labels and button in Tiers. Build returns the rules to its caller.
 */
namespace Emberstride.Content;

/// <summary>The ten buildings on sale, and the bank's corner of the heads-up display.</summary>
public static class BuildingsPanel
{
    private const float CardWidth = 558;
    /// <summary>
    /// Two cards and the gap between them: 2 × 558 + 12 = 1128. Five rows of 94 with gaps of 8 then
    /// fill the flow's 502 exactly, so an eleventh building would not fit.
    /// </summary>
    private const float Width = 2 * CardWidth + 12;

    public static Building Build(SceneParts parts)
    {
        var hud = parts.Hud;
        var panel = parts.Ui.Panels.Add(new Panel("Buildings", "menu/buildings", Width, 562));
        var rules = parts.Rules.Attach(new Building
        {
            coinstext = hud.Bank,
            coinsPerSecondtext = hud.BankRate,
            idlemarket = panel,
            notenoughimage = parts.Ui.Note("Not enough gold for this building", "stats/gold"),
            Tiers = new(BuildingTier.All.Count),
        });

        hud.CollectBank.OnClick = Building.coinCollect;
        hud.BankOffer.Add(TripleBank(parts).Sized(hud.BankOffer.Size.X, hud.BankOffer.Size.Y));

        panel.OnClose = rules.idlekapa;
        panel.ShowGold();
        panel.Body.With(
            new Flow { Gap = new(12, 8) }.At(0, 0, Width, 502).With(BuildingTier.All.Select(tier => Card(tier, rules))),
            new Image("stats/bank").At(0, 514, 46, 46),
            Texts.Heading().At(56, 512, 220, 28).Showing(label => label.Text = hud.Bank.Text),
            Texts.Small().At(56, 539, 220, 22).Showing(label => label.Text = hud.BankRate.Text),
            Texts.Small("Your buildings fill the bank, even while the game is closed.").At(280, 514, 480, 46),
            new TextButton("Collect", Palette.Confirm, Building.coinCollect).At(Width - 352, 514, 160, 48),
            parts.Rewards.For(Reward.TripleBank, "Collect 3X").At(Width - 180, 514, 180, 48));
        return rules;
    }

    /// <summary>Too narrow for an icon beside its caption, so the icon is pinned to its corner.</summary>
    private static TextButton TripleBank(SceneParts parts)
    {
        var button = parts.Rewards.For(Reward.TripleBank, "3X");
        // The icon has to be read from the caption before the caption loses it; in the other order
        // the new image would be given null.
        button.Add(new Image(button.Caption.Icon).At(34, -9, 24, 24));
        button.Caption.Icon = null;
        return button;
    }

    private static Image Card(BuildingTier tier, Building rules)
    {
        var ware = Wares.Of(tier);
        var buy = new TextButton("Buy", Palette.Action, () => rules.Upgrade(tier.Number), "stats/gold").At(CardWidth - 214, 20, 202, 54);
        // The price label is the caption of the buy button itself, so what is written to
        // productionUpgradetext appears on the button.
        var links = new BuildingLinks
        {
            upgradeleveltext = Texts.Strong().Named("Level").At(104, 38, 80, 24),
            upgradeincometext = Texts.Strong().In(Palette.Good).Named("Income").At(186, 38, 150, 24),
            productionUpgradetext = buy.Caption,
            upgradeimage = buy,
        };
        rules.Tiers[tier.Number] = links;
        return Surfaces.Card().Named(ware.Name).Sized(CardWidth, 94).With(
            Surfaces.Slot(ware.Icon, 82).At(8, 6),
            Texts.Heading(ware.Name).At(104, 8, 230, 28),
            links.upgradeleveltext,
            links.upgradeincometext,
            Texts.Small($"Each level adds {tier.Increment:n0} C/s").At(104, 63, 236, 22),
            buy);
    }
}
