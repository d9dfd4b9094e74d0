/*
 * Builds the farming stone's upgrade panel and the two pages, for materials and crafting, all
 * driven by one FarmingItems object. The constructor works in a fixed order: first the panels,
 * then the rules that hold the pages and the labels, then the bodies, which place those labels.
 * All three bodies have a column for each FarmItem. Rules is still null while the pages and the
 * offers are being made, so their handlers are lambdas that read it when clicked.
 */
namespace Emberstride.Content;

/// <summary>The farming stone's upgrades, and the two pages on which farm materials are kept and crafted into farm items.</summary>
public sealed class FarmPanels
{
    private const float CardWidth = 300;
    private const float Width = 3 * CardWidth + 24;
    private const float Height = 476;
    /// <summary>
    /// The rungs start below the card's heading and repeat every 46. A fifth runs from 296 to 338;
    /// a sixth would run from 342 to 384, into the Upgrade button at 352.
    /// </summary>
    private const float LadderTop = 112;
    private const float RungHeight = 46;

    /// <summary>
    /// Looked up by the item's Number, so the order has to match that of FarmItem.All.
    /// </summary>
    private static readonly Family<string> Purposes = ["Damage", "Absorb", "Speed"];

    /// <summary>The rules colour a requirement near-black or near-white, and both read on this.</summary>
    private static readonly Colour RequirementGround = Colour.Hex(0x8f86a8);

    private static readonly Clip Rise = new((0, new Pose { Grow = -0.5f }), (0.12f, default), (0.6f, new Pose(Y: -24)));

    public FarmPanels(SceneParts parts)
    {
        var ui = parts.Ui;
        Upgrades = ui.Panels.Add(new Panel("Farm Upgrades", "menu/farm-upgrades", Width, Height));

        // The pages open over other panels.
        var backdrop = ui.Popups.Add(Surfaces.Backdrop());
        var materials = ui.Popups.Add(Page("Farm Materials", "menu/materials", crafting: false));
        var crafting = ui.Popups.Add(Page("Farm Crafting", "menu/craft", crafting: true));
        // Both label families follow the order of Stocks.Materials, which ForMaterials relies on
        // when it pairs materials and labels by position.
        Rules = parts.Rules.Attach(new FarmingItems
        {
            upgenvarka = backdrop,
            upgenv = materials,
            upgenv2 = crafting,
            notenough2 = ui.Note("Not enough materials or gold"),
            note = ui.Note("Not enough farm items"),
            upgradeobject = ui.Note("Upgraded!", "menu/farm-upgrades", Palette.Confirm),
            itemtexts = Family.Of(Stocks.Materials.Count, _ => Texts.Heading().OfSize(28).Named("Count")),
            itemtexts2 = Family.Of(Stocks.Materials.Count, number => Requirement(Stocks.Materials[number])),
            Kinds = Family.Of(FarmItem.All.Count, number => Links(FarmItem.All[number], parts.Hero)),
        });

        // The bodies are filled after Rules is set, because the column methods take their labels
        // from it; any earlier, they would fail on null.
        materials.Body.With(
            Columns(MaterialColumn).At(0, 58),
            Texts.Small("Once the ultra tree has given you a material chance, any kill may yield one.").At(0, 448, Width, 28));
        crafting.Body.With(
            Columns(CraftingCard).At(0, 58),
            Texts.Small("Farm items buy upgrades at the farming stone. The farm's giant may drop them too.").At(0, 448, Width, 28));
        Upgrades.Body.With(
            Columns(UpgradeCard),
            Texts.Small("Each step replaces the one before, and outlasts every prestige.").At(0, 430, 540, 46),
            new TextButton("Materials", Palette.Neutral, Rules.upgenvac, "menu/materials").At(Width - 372, 430, 180, 46),
            new TextButton("Crafting", Palette.Action, Rules.upgenvac2, "menu/craft").At(Width - 180, 430, 180, 46));
    }

    public Panel Upgrades { get; }

    public FarmingItems Rules { get; }

    private static Flow Columns(Func<FarmItem, Element> column) =>
        new Flow { Gap = new(12, 0) }.Sized(Width, 0).With(FarmItem.All.Select(column));

    /// <summary>
    /// Absorb bonuses are stored as fractions, so 0.05 reads as 5%. A kind that is neither Damage
    /// nor Absorb is described as move speed.
    /// </summary>
    private static string Effect(FarmItem kind, int step) =>
        kind == FarmItem.Damage ? $"+{kind.Bonuses[step]:n0} damage"
        : kind == FarmItem.Absorb ? $"+{kind.Bonuses[step] * 100:f0}% absorb chance"
        : $"+{kind.Bonuses[step]} move speed";

    private static Label Requirement(Stock material) => Texts.Strong($"{FarmItem.MaterialsNeeded} {Wares.Of(material).Name}").OfSize(17);

    /// <summary>
    /// Steps count from 1: step 1 lies at 112 and step 3 at 112 + 2 × 46 = 204. Rungs, ticks and
    /// the gold outline all take their place from here, which keeps them in line.
    /// </summary>
    private static float RungTop(int step) => LadderTop + (step - 1) * RungHeight;

    private Panel Page(string title, string icon, bool crafting)
    {
        // The lambdas here are needed. A plain Rules.upgenvkapa would read Rules at once, while it
        // is null, and throw.
        var page = new Panel(title, icon, Width, Height, dims: false) { OnClose = () => Rules.upgenvkapa() };
        page.ShowGold();
        page.Body.With(
            new Tab("Materials", "menu/materials", () => Rules.upgenvac(), selected: !crafting).At(0, 0, 200, 46),
            new Tab("Crafting", "menu/craft", () => Rules.upgenvac2(), selected: crafting).At(208, 0, 200, 46));
        return page;
    }

    /// <summary>
    /// Makes one offer more than there are steps, and the extra one stands for the finished ladder.
    /// The labels and pictures are kept by the rules and placed later by the cards.
    /// </summary>
    private FarmItemLinks Links(FarmItem kind, HeroFigure hero) => new()
    {
        itemtext = Texts.Strong().OfSize(20).WithIcon(Wares.Of(kind.Stock).Icon).Named("Count"),
        crafting = new Element("Crafted") { Motion = Rise }.With(Texts.Outlined("+1", 34).In(Palette.Good).Sized(64, 44)),
        upg = Family.Of<SceneObject>(FarmItem.StepCosts.Count + 1, step => Offer(kind, step)),
        particles = FarmAuras.On(hero, kind),
    };

    /// <summary>
    /// Two material cards of 185 and the gap of 12 fill the column's 382 exactly.
    /// </summary>
    private Element MaterialColumn(FarmItem kind) => new Flow { Gap = new(0, 12) }.Sized(CardWidth, 382).With(
        ForMaterials(kind, Rules.itemtexts, (material, count) => MaterialCard(Wares.Of(material), count, Wares.Of(kind.Stock))));

    private static Image MaterialCard(Ware material, Label count, Ware product) =>
        Surfaces.Card().Named(material.Name).Sized(CardWidth, 185).With(
            Texts.Heading(material.Name).At(14, 8, CardWidth - 28, 30),
            Surfaces.Slot(material.Icon, 122).At(12, 48),
            count.In(Palette.Cream).At(146, 62, 146, 44),
            Texts.Small($"For {product.Name}s").WithIcon(product.Icon).At(144, 116, 152, 30));

    /// <summary>
    /// The label in itemtext belongs to the upgrade card, so this card shows the same count with a
    /// label of its own. The "+1" is added last, to lie over the rest.
    /// </summary>
    private Element CraftingCard(FarmItem kind) => Heading(kind, StockTexts.Balance(kind.Stock).OfSize(20)).Sized(CardWidth, 382).With(
        new Flow { Gap = new(0, 6) }.At(12, LadderTop, CardWidth - 24, 150).With(ForMaterials(kind, Rules.itemtexts2, Need)),
        StockTexts.Cost(FarmItem.Gold).OfSize(20).At(12, 272, CardWidth - 24, 36),
        new TextButton("Craft", Palette.Confirm, () => Rules.upgcraft(kind), "menu/craft").At(12, 318, CardWidth - 24, 52),
        Rules.Kinds[kind.Number].crafting.At(50, 46));

    private static Image Need(Stock material, Label requirement) => Surfaces.Well().Sized(CardWidth - 24, 72).With(
        new Image(Wares.Of(material).Icon).At(8, 12, 48, 48),
        Surfaces.Card(RequirementGround).At(64, 8, 204, 34).With(requirement.At(10, 0, 188, 32)),
        Texts.Small().At(74, 44, 190, 22).Showing(label => label.Write($"You have {material.Count}")));

    /// <summary>Makes something of each of a kind's two materials, and of the label that the rules keep for it.</summary>
    private static IEnumerable<Image> ForMaterials(FarmItem kind, Family<Label> labels, Func<Stock, Label, Image> make) =>
        Stocks.Materials.Zip(labels).Where(pair => kind.Materials.Contains(pair.First)).Select(pair => make(pair.First, pair.Second));

    /// <summary>
    /// The offers are stacked over one ladder with their Upgrade buttons in the same spot, so the
    /// card works with one offer visible at a time.
    /// </summary>
    private Element UpgradeCard(FarmItem kind)
    {
        var links = Rules.Kinds[kind.Number];
        var ladder = Family.Of(FarmItem.StepCosts.Count, step => Rung(kind, step));
        return Heading(kind, links.itemtext).Sized(CardWidth, 416).With(ladder).With(links.upg);
    }

    private static Image Rung(FarmItem kind, int step) => Surfaces.Well().At(12, RungTop(step), CardWidth - 24, RungHeight - 4).With(
        Texts.Strong(Effect(kind, step)).OfSize(15).At(34, 0, 172, 42),
        Texts.Price(Wares.Of(kind.Stock).Icon, FarmItem.StepCosts[step]).AlignedRight().At(200, 0, 68, 42));

    private static Image Heading(FarmItem kind, Label count)
    {
        var ware = Wares.Of(kind.Stock);
        return Surfaces.Card().Named(ware.Name).With(
            Surfaces.Slot(ware.Icon, 90).At(12, 12),
            Texts.Heading(ware.Name).At(114, 12, CardWidth - 124, 30),
            Texts.Small($"{Purposes[kind.Number]} upgrades").At(114, 42, CardWidth - 124, 22),
            count.At(114, 68, CardWidth - 124, 32));
    }

    /// <summary>Ticks off the steps below this one on the ladder, and offers it.</summary>
    private Element Offer(FarmItem kind, int step)
    {
        // Step 3 ticks rungs 1 and 2, and step 1 ticks none, since the count is then 0.
        var ticks = Family.Of(step - 1, bought => new Image("glyphs/check") { Tint = Palette.Good }.At(21, RungTop(bought) + 11, 20, 20));
        var offer = new Element($"Step {step}").With(ticks);
        // The extra offer has no rung or price of its own. Returning here keeps the arrow and
        // outline off a rung that does not exist, and leaves out the button.
        if (step > FarmItem.StepCosts.Count)
            return offer.With(Texts.Heading("Fully upgraded").Centred().At(12, 352, CardWidth - 24, 52));

        return offer.With(
            new Image("glyphs/right") { Tint = Palette.Gold }.At(22, RungTop(step) + 12, 18, 18),
            Surfaces.Outline(Palette.Gold).At(11, RungTop(step) - 1, CardWidth - 22, RungHeight - 2),
            new TextButton("Upgrade", Palette.Confirm, () => Rules.yes(kind, step)).At(12, 352, CardWidth - 24, 52));
    }
}
