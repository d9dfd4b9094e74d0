/*
 * Builds the item shop and connects it to two rule objects: ItemShop handles the tabs, the pages
 * and closing, and itemsatinalma handles the buy popups and the purchase. A click on a card passes
 * its shelf and tier to ekranac, and the popup's Buy button passes them to satinal. Tabs, cards
 * and popups are made while Shop and gear are still null, so they reach them through lambdas that
 * run later. A GearShelf collects the popups, price tags and markers of one kind by tier.
 */
namespace Emberstride.Content;

/// <summary>The item shop: a page of ten tiers for each kind of gear, and the popup that sells each tier.</summary>
public sealed class GearShopPanel
{
    private const float Width = 1128;
    /// <summary>
    /// Five cards and four gaps of 12 fill the width: 5 × 216 + 48 = 1128. Two rows take 2 × 226 +
    /// 12 = 464, the height of the flow, so a page has room for ten tiers.
    /// </summary>
    private const float CardWidth = 216;
    private const float CardHeight = 226;

    /// <summary>
    /// Has to stay above Descriptions, which is built from it, because static fields are
    /// initialised in the order of the text.
    /// </summary>
    private static readonly GearKind[] Kinds = Enum.GetValues<GearKind>();

    /// <summary>Made once, since an open popup names the worn piece in every frame.</summary>
    private static readonly Dictionary<GearKind, Family<string>> Descriptions = Kinds.ToDictionary(
        kind => kind, kind => Family.Of(GearTable.HighestTier, tier => $"{Wares.Of(kind, tier).Name}\n({Effect(kind, tier)})"));

    private readonly Layers ui;
    private readonly itemsatinalma gear;

    public GearShopPanel(SceneParts parts)
    {
        // Set first, since FillShelf adds its popups through this field.
        ui = parts.Ui;
        var panel = ui.Panels.Add(new Panel("Item Shop", "menu/item-shop", Width, 556));
        var tabs = Kinds.ToDictionary(kind => kind, Image (kind) => KindTab(kind));
        var pages = Kinds.ToDictionary(kind => kind, SceneObject (_) => new Element().At(0, 58));
        panel.ShowGold();
        panel.Body.With([.. tabs.Values, .. pages.Values]);

        // The initialiser runs from top to bottom, so the backdrop enters the popup layer before
        // the popups that FillShelf adds. PlayerGold has to be attached by now, since the result
        // of Get is taken as not null.
        gear = parts.Rules.Attach(new itemsatinalma
        {
            arkasiyah = ui.Popups.Add(Surfaces.Backdrop()),
            notEnoughtext = ui.Note("Not enough gold for this gear", "stats/gold"),
            Purse = parts.Rules.Get<PlayerGold>()!,
            Shelves = [.. Kinds.Select(kind => FillShelf(kind, pages[kind]))],
        });
        Shop = parts.Rules.Attach(new ItemShop { itemshopekran = panel, image = tabs, ekran = pages });
        panel.OnClose = Shop.itemshopkapama;
    }

    public ItemShop Shop { get; }

    /// <summary>
    /// The bonus of wings is taken off the attack delay, hence the minus and the two decimals: 0.25
    /// reads as −0.25 s. Kinds other than swords and wings count as armor.
    /// </summary>
    private static string Effect(GearKind kind, int tier) => kind switch
    {
        GearKind.Sword => $"+{kind.Tier(tier).Bonus:n0} damage",
        GearKind.Wings => $"−{kind.Tier(tier).Bonus:f2} s attack delay",
        _ => $"+{kind.Tier(tier).Bonus:n0} armor",
    };

    private static string EffectIcon(GearKind kind) => kind switch
    {
        GearKind.Sword => "stats/damage",
        GearKind.Wings => "stats/speed",
        _ => "stats/armor",
    };

    private static Label EffectLabel(GearKind kind, int tier) =>
        Texts.Strong(Effect(kind, tier)).In(Palette.Good).WithIcon(EffectIcon(kind));

    /// <summary>The foot of a card. "Equip" is covered by the price tag until it is owned, and by the marker while worn.</summary>
    private static Image Foot(Image ground, Label text) => ground.At(12, 178, CardWidth - 24, 36).With(text.At(6, 0, CardWidth - 36, 34));

    /// <summary>
    /// The numeric value of the kind sets the place, so kind 1 starts at 228. The values have to
    /// run from 0 without holes for the tabs to line up with the cards below.
    /// </summary>
    private Tab KindTab(GearKind kind) =>
        new Tab(kind == GearKind.Sword ? "Swords" : $"{kind}", Wares.Of(kind, 5).Icon, () => Shop.click(kind))
            .At((int)kind * (CardWidth + 12), 0, CardWidth, 46);

    private GearShelf FillShelf(GearKind kind, SceneObject page)
    {
        var shelf = new GearShelf
        {
            Kind = kind,
            ekran = new(GearTable.HighestTier),
            fiyat = new(GearTable.HighestTier),
            equipimage = new(GearTable.HighestTier + 1, first: 0),
        };
        // Tier 0 means that nothing is worn, which is why equipimage counts from 0 while the other
        // two families start at tier 1. Its entry is a line of text below the cards, not a marker
        // on one.
        shelf.equipimage[0] = Texts.Strong("Nothing equipped yet").In(Palette.Muted).AlignedRight().At(828, 470, 300, 28);
        page.With(
            new Flow { Gap = new(12, 12) }.At(0, 0, Width, 464).With(Family.Of(GearTable.HighestTier, tier => Card(shelf, tier))),
            Texts.Small("Buy in any order. Only the piece that you wear counts, and changing is free.").At(0, 470, 800, 28),
            shelf.equipimage[0]);
        foreach (var tier in shelf.ekran.Numbers) shelf.ekran[tier] = ui.Popups.Add(BuyPopup(shelf, tier));
        return shelf;
    }

    private CardButton Card(GearShelf shelf, int tier)
    {
        var ware = Wares.Of(shelf.Kind, tier);
        shelf.fiyat[tier] = Foot(Surfaces.Card(Palette.Ink), StockTexts.Cost(shelf.Kind.Tier(tier).Price).OfSize(18)).Named("Price");
        shelf.equipimage[tier] = new Element("Equipped").With(
            Foot(Surfaces.Card(Palette.Confirm), Texts.Outlined("Equipped").WithIcon("glyphs/check")),
            Surfaces.Outline(Palette.Gold).At(-1, -1, CardWidth + 2, CardHeight + 2));
        return new CardButton(ware.Name, () => gear.ekranac(shelf, tier)).Sized(CardWidth, CardHeight).With(
            Texts.Heading(ware.Name).OfSize(18).Centred().At(8, 6, CardWidth - 16, 28),
            Surfaces.Well().At(12, 36, CardWidth - 24, 110).With(new Image(ware.Icon).At(0, 5, CardWidth - 24, 100)),
            EffectLabel(shelf.Kind, tier).Centred().At(6, 149, CardWidth - 12, 26),
            Foot(Surfaces.Card(Palette.Neutral), Texts.Outlined("Equip")),
            shelf.fiyat[tier],
            shelf.equipimage[tier]);
    }

    private Popup BuyPopup(GearShelf shelf, int tier)
    {
        var (kind, ware) = (shelf.Kind, Wares.Of(shelf.Kind, tier));
        // OnClose has to be set before the answers are made, because Cancel takes its action from
        // it.
        var popup = new Popup(ware.Name, "menu/item-shop", 500, 176, dims: false) { OnClose = () => gear.no(shelf, tier) };
        popup.Body.With(
            Surfaces.Slot(ware.Icon, 176),
            EffectLabel(kind, tier).OfSize(20).At(196, 12, 304, 32),
            Texts.Small().OfSize(16).AlignedTop().At(196, 56, 304, 50).Showing(label => Compare(label, kind)),
            StockTexts.Cost(kind.Tier(tier).Price).OfSize(24).AlignedLeft().At(196, 124, 304, 38));
        popup.Answers.With(
            new TextButton("Cancel", Palette.Neutral, popup.OnClose),
            new TextButton("Buy", Palette.Confirm, () => gear.satinal(shelf, tier)));
        return popup;
    }

    private void Compare(Label label, GearKind kind)
    {
        var worn = gear.EquippedTier(kind);
        // Descriptions starts at tier 1, so tier 0 has to be dealt with before the lookup. The
        // worn tier is asked for anew whenever the label updates, so the text follows a change of
        // gear.
        if (worn == 0) label.Text = "It is equipped as soon as you buy it.";
        else label.Write($"Replaces your {Descriptions[kind][worn]}");
    }
}
