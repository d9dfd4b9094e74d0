/*
 * Builds the inventory panel and binds it to its rules, a DorunTarzEnvanter attached to the bin
 * button. Each item gets an InventorySlot, a pair of the card and its count label, which the rules
 * receive in the families dal and pot. The page builders then set those same cards into wells that
 * show a faint picture behind them. Two tabs switch between the pages by showing one and hiding
 * the other, and the bin follows the loot page's state.
 */
namespace Emberstride.Content;

/// <summary>The inventory: a page of loot to sell and a page of potions to drink. Everything keeps its place when others run out.</summary>
public static class InventoryPanel
{
    private const float Width = Panel.LargestWidth;
    private const float PageTop = 56;
    private const float FootTop = 534;

    /// <summary>
    /// Seven across with gaps of 6.5 take 7 × 163 + 6 × 6.5 = 1180, and six rows with gaps of 6
    /// take 6 × 74 + 5 × 6 = 474, the height given to the flow.
    /// </summary>
    private static readonly Vector2 LootSize = new(163, 74);
    /// <summary>
    /// Five across with gaps of 10 take 5 × 228 + 4 × 10 = 1180, the same width as the loot, with
    /// one column for each of the five bonuses.
    /// </summary>
    private static readonly Vector2 PotionSize = new(228, 118);

    /// <summary>The hint of a thing in its empty place.</summary>
    private static readonly Colour Silhouette = Palette.Neutral.WithOpacity(0.3f);

    /// <summary>
    /// The slots are made inside the rules' initialiser, before the rules can be used, so handlers
    /// that need the instance are set only after Attach has returned.
    /// </summary>
    public static DorunTarzEnvanter Build(SceneParts parts)
    {
        var panel = parts.Ui.Panels.Add(new Panel("Inventory", "menu/inventory", Width, Panel.LargestHeight));
        var sellAll = new TextButton("Sell All", Palette.Confirm, icon: "stats/gold").At(Width - 582, 0, 270, 46);
        var sellAllDouble = parts.Rewards.For(Reward.DoubleSale, "2X Sell All").At(Width - 300, 0, 300, 46);
        var bin = new TextButton($"Throw {Wares.Of(Stocks.Loot[1]).Name}s away (no gold)", Palette.Card, icon: "menu/bin").Named("Bin");
        bin.Caption.FontSize = Label.SmallestFontSize;
        // Created empty because the rules need the page itself. FillLootPage adds the contents
        // once the rules' slots exist.
        var loot = new Element("Loot");

        // The rules sit on the bin, so the panel has to be open for them to start up. The first thing they do is close it.
        var rules = bin.Attach(new DorunTarzEnvanter
        {
            envanterac = panel,
            sellalltext = sellAll.Caption,
            sellalltext2 = sellAllDouble.Caption,
            pot = Family.Of(Potion.Count, number => PotionSlot(Potion.All[number])),
            dal = Family.Of(DorunTarzEnvanter.LootKinds, LootSlot),
            LootPage = loot,
        });
        panel.Show();

        panel.OnClose = rules.envanterkapama;
        sellAll.OnClick = rules.sellallbutton;
        parts.Hud.MenuButton(MenuPlace.Inventory, "menu/inventory", rules.envanteracma);
        panel.ShowGold();

        FillLootPage(loot, rules).With(sellAll, sellAllDouble);
        // Hidden at the start so that just one page is active, which the tabs then keep so.
        var potions = PotionPage(rules).Hidden();

        // The rules on the bin keep the potion page up to date too, so the bin stays live there and is only dimmed.
        bin.Showing(shown => shown.Enabled = loot.Active);
        panel.Body.With(
            PageTab("Loot", "menu/inventory", loot, potions).At(0, 0, 163, 46),
            PageTab("Potions", "menu/potions", potions, loot).At(169, 0, 163, 46),
            loot,
            potions,
            bin.At(Width - 310, FootTop + 6, 310, 40));
        return rules;
    }

    /// <summary>
    /// The two calls pass the same pages in swapped roles, so selecting either tab leaves exactly
    /// one page shown. The tint is taken from the page's state and not from the click, so it stays
    /// right if the page is switched elsewhere.
    /// </summary>
    private static Tab PageTab(string caption, string icon, Element page, Element other)
    {
        return new Tab(caption, icon, Select).Showing(tab => tab.Tint = page.Active ? Tab.Selected : Tab.Unselected);

        void Select()
        {
            page.Show();
            other.Hide();
        }
    }

    private static Element FillLootPage(Element page, DorunTarzEnvanter rules)
    {
        // The number of kinds doubles as the index of the last one, which works because kinds are
        // numbered from 1.
        const int last = DorunTarzEnvanter.LootKinds;
        var advice = $"Click to sell one, or hold to keep selling. A {Wares.Of(Stocks.Loot[last]).Name} fetches more through Sell All: ";
        // Rewritten while shown, because the price comes from the rules' para table, whereas the
        // advice before it is put together once.
        var hint = Texts.Small().At(0, FootTop + 6, 850, 40)
            .Showing(label => label.Write($"{advice}{CurrencyConverter.Instance.Silah1Altin(DorunTarzEnvanter.para[last])}."));
        // Zip pairs by position, so the slots in dal have to be in the same order as Stocks.Loot,
        // or a card would lie on another item's silhouette.
        return page.With(
            new Flow { Gap = new(6.5f, 6) }.At(0, PageTop, Width, 474).With(Stocks.Loot.Zip(rules.dal, Place)),
            hint);
    }

    /// <summary>
    /// The effect headings come first in the same flow, so they take the top row and the potions
    /// wrap below them.
    /// </summary>
    private static Element PotionPage(DorunTarzEnvanter rules) => new Element("Potions").With(
        new Flow { Gap = new(10, 6) }.At(0, PageTop, Width, 474).With(
        [
            .. Wares.Bonuses.Select(BrewingPanel.EffectHeading),
            .. Potion.All.Zip(rules.pot, (potion, slot) => Place(potion.Stock, slot)),
        ]),
        Texts.Small("Potions are brewed at the potion market in town.").At(0, FootTop + 6, 850, 40));

    /// <summary>
    /// The well takes the slot's own size and holds the silhouette beneath the card. When the card
    /// is hidden, the well still fills its cell, so the neighbours do not move up.
    /// </summary>
    private static Image Place(Stock stock, InventorySlot slot)
    {
        var size = ((Element)slot.obj).Size;
        return Surfaces.Well().Sized(size.X, size.Y).With(
            new Image(Wares.Of(stock).Icon) { Tint = Silhouette }.At(0, size.Y * 0.15f, size.X, size.Y * 0.7f),
            slot.obj);
    }

    /// <summary>
    /// The card carries its own selling rule, which identifies the loot by
    /// DorunTarzEnvanter.LootName and not by the name on screen. Display names can therefore change
    /// without touching that key.
    /// </summary>
    private static InventorySlot LootSlot(int kind)
    {
        var ware = Wares.Of(Stocks.Loot[kind]);
        var count = Texts.Strong().OfSize(18).AlignedRight().Named("Count").At(58, 24, LootSize.X - 68, 24);
        var slot = new CardButton(ware.Name).Sized(LootSize.X, LootSize.Y).With(
            Texts.Small(ware.Name).In(Palette.Cream).At(9, 3, LootSize.X - 14, 20),
            new Image(ware.Icon).At(8, 23, 46, 46),
            count,
            Texts.Price(EnvanterEsyaSilme.Price(kind)).OfSize(14).AlignedRight().At(56, 47, LootSize.X - 64, 22));
        return new(slot.Carrying(new EnvanterEsyaSilme { dalisim = DorunTarzEnvanter.LootName(kind) }), count);
    }

    /// <summary>
    /// Drinking goes through a static method with the potion captured, so the slot can be built
    /// while the rules are still being constructed.
    /// </summary>
    private static InventorySlot PotionSlot(Potion potion)
    {
        var ware = Wares.Of(potion.Stock);
        var count = Texts.Heading().Named("Count").At(96, 36, 60, 28);
        var slot = Surfaces.Card().Named(ware.Name).Sized(PotionSize.X, PotionSize.Y).With(
            Texts.Strong(ware.Name).At(12, 6, PotionSize.X - 24, 24),
            Surfaces.Slot(ware.Icon, 76).At(10, 33),
            count,
            Texts.Small($"+{Wares.Minutes(potion.Size.Seconds)}").AlignedRight().At(156, 36, 60, 28),
            new TextButton("Drink", Palette.Confirm, () => DorunTarzEnvanter.potsat(potion)).At(94, 68, 124, 42));
        return new(slot, count);
    }
}
