/*
 * Builds the potion market and the way into it. PotionsProduce brews and supplies the zone
 * button's action, while PotionMaarketAc, attached to the building in the town, receives that
 * button, the panel and the note about the opening stage, and supplies the close action. The rules
 * have to exist before the button, and the button before the gate. Building the cards also
 * completes the rules, as Recipe stores its button in them.
 */
namespace Emberstride.Content;

/// <summary>The potion market: its gate in the town, and the panel with a column of three recipes for each effect.</summary>
public static class BrewingPanel
{
    private const float Width = Panel.LargestWidth;
    private const float ColumnWidth = 228;

    public static void Build(SceneParts parts)
    {
        var panel = parts.Ui.Panels.Add(new Panel("Potion Market", "menu/potions", Width, Panel.LargestHeight));
        var rules = parts.Rules.Attach(new PotionsProduce
        {
            potionmarket = panel,
            notEnough = parts.Ui.Note("Not enough ingredients or gold"),
            potproducescreen = parts.Ui.Note("The potion is in your inventory", "menu/potions", Palette.Confirm),
            RecipeImages = new(Potion.Count),
            CountLabels = Family.Of(PotionsProduce.Held.Count, _ => Texts.Strong().OfSize(18).Centred()),
        });

        var button = parts.Hud.ZoneButton("Potions", "menu/potions", rules.marketac);
        var closed = parts.Ui.Note($"The potion market opens with stage {PotionMaarketAc.OpeningStage}", "menu/lock");
        var gate = parts.Maps.Town.PotionMarket.Attach(new PotionMaarketAc(button) { potmarket = panel, levelyetersiz = closed });

        panel.OnClose = gate.Kapa;
        panel.ShowGold();
        // Headings and recipes share one flow, so the columns come from the order alone: first a
        // heading for each effect, then the potions, which Potion.All has to list one size at a
        // time in the order of the effects. The heights add up to 96 + 3 × (134 + 6) = 516 of the
        // 518.
        panel.Body.With(
            new Flow { Gap = new(7, 0) }.At(0, 0, Width, 58).With(PotionsProduce.Held.Zip(rules.CountLabels, Shelf)),
            new Flow { Gap = new(10, 6) }.At(0, 62, Width, 518).With(
            [
                .. Wares.Bonuses.Select(EffectHeading),
                .. Potion.All.Select(potion => Recipe(potion, rules)),
            ]));
    }

    /// <summary>The head of a column of potions.</summary>
    public static Element EffectHeading(BonusLook bonus) => new Element().Sized(ColumnWidth, 96).With(
        Texts.Heading(bonus.Name).WithIcon(bonus.Icon).At(4, 4, ColumnWidth - 8, 30),
        Texts.Small(bonus.PotionEffect).AlignedTop().At(6, 37, ColumnWidth - 12, 58));

    private static Image Shelf(Stock stock, Label count)
    {
        var ware = Wares.Of(stock);
        // Estimated from the length of the name, 7 for each letter plus a fixed 30: ten letters
        // give a well of 100.
        var width = ware.Name.Length * 7 + 30;
        return Surfaces.Well().Named(ware.Name).Sized(width, 58).With(
            Texts.Small(ware.Name).Centred().At(2, 4, width - 4, 20),
            count.WithIcon(ware.Icon).At(4, 25, width - 8, 28));
    }

    private static Image Recipe(Potion potion, PotionsProduce rules)
    {
        var (ware, size) = (Wares.Of(potion.Stock), potion.Size);
        var brew = new TextButton("Brew", Palette.Confirm, () => rules.production(potion)).At(94, 86, 124, 42);
        // RecipeImages was created with empty slots, and a potion without a card would leave its
        // slot unfilled.
        rules.RecipeImages[potion.Number] = brew;
        var card = Surfaces.Card().Named(ware.Name).Sized(ColumnWidth, 134).With(
            Texts.Strong(ware.Name).At(12, 6, ColumnWidth - 24, 24),
            Surfaces.Slot(ware.Icon, 74).At(10, 32),
            Texts.Small($"+{Wares.Minutes(size.Seconds)}").Centred().At(10, 107, 74, 20),
            StockTexts.Cost(potion.Element, size.Elements).AlignedLeft().At(94, 32, 62, 26),
            StockTexts.Cost(size.Gold).AlignedLeft().At(94, 58, 124, 26),
            brew);
        // Sizes without an upgrade item skip this second cost. It starts at 158, just right of the
        // element cost, which ends at 94 + 62 = 156.
        if (size.UpgradeItem is { } catalyst) card.Add(StockTexts.Cost(catalyst, size.UpgradeItems).AlignedLeft().At(158, 32, 62, 26));
        return card;
    }
}
