/*
 * Lays out the ultra tree and connects it to the rules that sell its nodes. The constructor first
 * stacks the layers of the page, then creates the rules object, and while doing so fills the link
 * and star layers node by node. Clicks and popups call the rules. In return the rules tint buttons
 * and links, and display callbacks derive glows, beams and price colours from those tints and from
 * IsBought. The callbacks reach the rules through a field that is set only once all nodes exist,
 * so they must not run during construction.
 */
namespace Emberstride.Content;

/// <summary>The ultra tree: a constellation of four branches around one star, with its lock and the enemy-level selector.</summary>
public sealed class UltraTreePage
{
    private const float NodeSize = 50;

    private static readonly Colour Beam = Colour.Hex(0xff9ad8);
    private static readonly Clip Pulse = Clip.Sway(1.4f, default, new Pose(Fade: 0.4f) { Grow = 0.15f });
    private static readonly Vector2 Heart = new(590, 256);

    /// <summary>The nodes' places, in the order of <see cref="UltraChain.All"/>.</summary>
    private static readonly Family<Family<Vector2>> Places =
    [
        [new(484, 256), new(398, 240), new(312, 246), new(226, 268), new(140, 284), new(54, 272)],
        [new(418, 330), new(326, 348)],
        [new(262, 172), new(196, 122), new(118, 112), new(52, 160)],
        [new(696, 256), new(782, 240), new(868, 234), new(954, 244), new(1040, 266), new(1126, 262)],
        [new(762, 330), new(854, 340)],
        [new(590, 362), new(512, 424), new(424, 456), new(334, 466), new(244, 456), new(158, 426)],
        [new(668, 424), new(756, 456), new(846, 466), new(936, 456), new(1022, 426), new(1106, 380)],
        [new(590, 148), new(664, 96), new(750, 70), new(838, 72), new(922, 102)],
        [new(516, 96)],
    ];

    private readonly UltraPrestij tree;

    public UltraTreePage(SceneObject page, SceneParts parts)
    {
        // Empty for now: they take their places in the stack below, and AddNode fills them later.
        var (links, stars) = (new Element(), new Element());
        var level = Texts.Outlined(size: 26).In(Palette.Gold).Named("Level");
        var lower = new RoundButton("Lower", "glyphs/left", Palette.Neutral);
        var raise = new RoundButton("Raise", "glyphs/right", Palette.Neutral);
        var selector = Surfaces.Card().Named("Selector").At(290, 14, 184, 88).With(
            Texts.Strong("Enemy Level").WithIcon("stats/danger").Centred().At(0, 6, 184, 26),
            lower.At(18, 36, 44, 44),
            level.At(62, 36, 60, 44),
            raise.At(122, 36, 44, 44));

        // The order is the drawing order. Links go under the heart and the stars above both, and
        // Lock comes last so that it covers the nodes and the selector.
        page.With(
            new Image("scenes/ultra-tree").Sized(PrestigeWindow.PageWidth, PrestigeWindow.PageHeight),
            links,
            new Image("effects/glow") { Tint = UltraPrestij.Bought, Motion = Pulse }.Around(Heart, 200),
            new Image("menu/ultra").Around(Heart, 92),
            stars,
            selector,
            Materials.At(996, 14, 170, 48),
            Lock);

        // The nodes are built inside this initialiser, before the field is assigned. Their lambdas
        // therefore use the field, not a local copy, and find the rules when they run.
        tree = parts.Rules.Attach(new UltraPrestij
        {
            nodes = [.. UltraChain.All.Select(chain =>
                Family.Of(chain.Nodes.Count, number => AddNode(chain[number], links, stars, parts.Ui)))],
            cantabutton = Materials,
            enemylvlsec = selector,
            ultraenemytext = level,
            notenough = parts.Ui.Note("You cannot buy that yet"),
        });
        // Set only now because a method group binds to its object at once, unlike the lambdas of
        // the nodes, which look the field up on each call.
        lower.OnClick = tree.enemylvlgeri;
        raise.OnClick = tree.enemylvlileri;
    }

    public TextButton Materials { get; } = new("Materials", Palette.Action, icon: "menu/materials");

    public Image Lock { get; } = new Image("widgets/card") { Border = 12, Tint = Palette.Ink.WithOpacity(0.8f), TakesClicks = true }
        .Named("Lock")
        .Sized(PrestigeWindow.PageWidth, PrestigeWindow.PageHeight)
        .With(Surfaces.Card().At(350, 136, 480, 250).With(
            new Image("menu/lock").At(190, 20, 100, 100),
            Texts.Heading("The ultra tree is sealed").Centred().At(0, 128, 480, 32),
            Texts.Body($"Make *{Prestij.PrestigesForUltra} prestiges* and then an *ultra prestige* to open it for good.")
                .Centred().At(40, 164, 400, 60)));

    /// <summary>
    /// Places must have a list for each chain and a point for each of its nodes; a node added to a
    /// chain needs its point here too.
    /// </summary>
    private static Vector2 PlaceOf(UltraNode node) => Places[node.Chain.Number][node.Number];

    private UltraNodeLinks AddNode(UltraNode node, Element links, Element stars, Layers ui)
    {
        var link = AddLink(node, links);
        var button = AddStar(node, stars);
        var buy = new TextButton("Buy", Palette.Confirm, () => tree.upgrade(node));
        var popup = ui.Popups.Add(Offer(node).Selling(buy));
        popup.OnClose = () => tree.kapa(node);

        // The links that leave the heart are always lit, so the rules are not given them.
        return new UltraNodeLinks(button, popup, buy, node.Parent is null ? null : link);
    }

    /// <summary>The thin line that the rules tint, in a beam that shines while it is lit.</summary>
    private static Image AddLink(UltraNode node, Element links)
    {
        // A node without a parent hangs directly on the heart.
        var from = node.Parent is { } parent ? PlaceOf(parent) : Heart;
        // Added before the thin line so that it lies beneath it. The beam has no state of its own:
        // it is active exactly while the line has the Bought tint, which is also the tint the line
        // starts with.
        var beam = links.Add(Surfaces.Link(from, PlaceOf(node), Beam, 9));
        return links.Add(Surfaces.Link(from, PlaceOf(node), UltraPrestij.Bought, 3))
            .Named($"To {UltraLook.NameOf(node)}")
            .Showing(link => beam.Active = link.Tint == UltraPrestij.Bought);
    }

    private RoundButton AddStar(UltraNode node, Element stars)
    {
        var centre = PlaceOf(node);
        var button = new RoundButton(UltraLook.NameOf(node), UltraLook.Of(node).Icon, UltraPrestij.Closed, () => tree.ac(node));
        var glow = new Image("effects/glow").Around(centre, 2.2f * NodeSize);
        // Centred on the node, 42 to either side, and starting at the button's lower edge, 50 / 2
        // = 25 below the centre.
        var price = Texts.Outlined($"{node.Price:n0}", 14).At(centre.X - 42, centre.Y + NodeSize / 2, 84, 20);

        // The rules' tints are translucent, so each node sits on a dark disc that hides its links.
        var disc = new Image("widgets/disc") { Tint = Palette.Ink }.Around(centre, NodeSize + 2);
        stars.Add(new Element().With(glow, disc, button.Around(centre, NodeSize), price)).Showing(_ =>
        {
            // Ownership is asked of the rules, but affordability is read from the tint they gave
            // the button, so the tints of UltraPrestij must stay distinct. A bought node glows
            // steadily without a price, an affordable one pulses, and any other has no glow.
            var bought = tree.IsBought(node);
            var affordable = button.Tint == UltraPrestij.Affordable;
            glow.Active = bought || affordable;
            glow.Tint = bought ? UltraPrestij.Bought : Palette.Good;
            glow.Motion = bought ? null : Pulse;
            price.Active = !bought;
            price.Colour = affordable ? Palette.Good : Palette.Soul;
            button.Icon.Tint = button.Tint == UltraPrestij.Closed ? Palette.Muted : Colour.White;
        });
        return button;
    }

    /// <summary>
    /// A node without a parent passes null as its need, which the popup shows as "Nothing", and
    /// counts the need as met.
    /// </summary>
    private UpgradePopup Offer(UltraNode node)
    {
        var (look, parent) = (UltraLook.Of(node), node.Parent);
        return new UpgradePopup(UltraLook.NameOf(node), look.Icon, look.Effect(node.Step), look.Explanation)
        {
            Currency = "stats/soul",
            Price = node.Price,
            Balance = () => Prestij.allsouls,
            Needs = parent is null ? null : UltraLook.NameOf(parent),
            NeedsAreMet = () => parent is null || tree.IsBought(parent),
            IsOwned = () => tree.IsBought(node),
        };
    }
}
