/*
 * Draws the skill tree from the branches and nodes of the rules and a table of positions, and
 * makes a button and a popup for each node. The constructor paints limbs, veins, nodes and
 * captions in layers, and on the way collects the popups and lights that the level rules need.
 * Those rules are created from these collections, and Bind then connects the buttons to them.
 * After that, callbacks recolour the nodes from their state, while the lights are left to the
 * rules.
 */
namespace Emberstride.Content;

/// <summary>The skill tree: four boughs that grow from one trunk, with the side branches and active skills as their twigs.</summary>
public sealed class SkillTreePanel
{
    private static readonly Colour Bark = Colour.Hex(0x6b4636);
    private static readonly Colour Unlit = Colour.Hex(0x3d2830);
    private static readonly Colour Dormant = Colour.Hex(0x4a4060);
    private static readonly Colour DormantIcon = Colour.Hex(0x9088a8);
    private static readonly Clip Pulse = Clip.Sway(1.2f, default, new Pose(Fade: 0.45f) { Grow = 0.12f });

    /// <summary>
    /// Where limbs without a parent node begin, on the level medal at the foot of the tree.
    /// </summary>
    private static readonly Vector2 Fork = new(590, 536);

    /// <summary>Where each branch has its caption and its nodes.</summary>
    private static readonly Dictionary<SkillKind, (Vector2 Caption, Family<Vector2> Nodes)> Places = new()
    {
        [SkillKind.Gold] = (new(404, 528), [
            new(516, 522), new(460, 508), new(404, 490), new(352, 466), new(302, 438),
            new(244, 396), new(210, 334), new(186, 282), new(170, 226)]),
        [SkillKind.AttackSpeed] = (new(436, 372), [
            new(558, 478), new(544, 425), new(526, 374), new(502, 326), new(474, 280),
            new(452, 218), new(434, 156), new(412, 106), new(378, 62)]),
        [SkillKind.Damage] = (new(730, 372), [
            new(622, 478), new(636, 425), new(654, 374), new(678, 326), new(706, 280),
            new(728, 218), new(746, 156), new(768, 106), new(802, 62)]),
        [SkillKind.Armor] = (new(776, 528), [
            new(664, 522), new(720, 508), new(776, 490), new(828, 466), new(878, 438),
            new(936, 396), new(990, 354), new(1040, 328), new(1096, 322)]),
        [SkillKind.ItemDrop] = (new(72, 166), [new(170, 378), new(120, 352), new(84, 310), new(68, 258), new(72, 202)]),
        [SkillKind.Building] = (new(128, 484), [new(182, 440), new(126, 446), new(72, 434), new(40, 480), new(68, 528)]),
        [SkillKind.Critical] = (new(1086, 156), [new(858, 46), new(914, 44), new(968, 56), new(1020, 78), new(1068, 116)]),
        [SkillKind.Absorb] = (new(1056, 420), [new(1134, 364), new(1134, 420), new(1104, 466), new(1054, 490), new(998, 494)]),
        [SkillKind.Collect] = (new(246, 526), [new(246, 482)]),
        [SkillKind.Fly] = (new(236, 58), [new(342, 298), new(318, 246), new(296, 196), new(272, 146), new(242, 98)]),
        [SkillKind.Weapon] = (new(590, 288), [new(590, 250), new(590, 196), new(590, 142), new(590, 88), new(590, 34)]),
        [SkillKind.Shield] = (new(1032, 214), [new(838, 298), new(864, 248), new(898, 204), new(944, 174), new(998, 172)]),
    };

    /// <summary>
    /// Remembers the controls of each node between the constructor, which has no rules object yet,
    /// and Bind.
    /// </summary>
    private readonly List<NodeControls> controls = [];

    public SkillTreePanel(Layers ui)
    {
        // Added before the panel so that it lies behind it. It takes the place of the panel's own
        // dimming, which is switched off, and is handed to the rules as a separate object.
        Backdrop = ui.Panels.Add(Surfaces.Backdrop());
        Panel = ui.Panels.Add(new Panel("Skill Tree", "menu/skill-tree", Panel.LargestWidth, Panel.LargestHeight, dims: false));
        Panel.ShowBalance(Points, 220);
        // Has to enter the popup layer before the popups, which the nodes add further down, or it
        // would cover them.
        PopupBackdrop = ui.Popups.Add(Surfaces.Backdrop());

        SkillNode[] nodes = [.. SkillBranch.All.SelectMany(branch => branch.Nodes)];
        // Kept as an array because the limbs are gone through three times below.
        Limb[] limbs = [.. nodes.SelectMany(LimbsTo)];
        // The order is the painting order. The dark links are 5 wider than the bark and so leave a
        // rim of 2.5 on either side; all of them come before any bark, so that no rim cuts across
        // a neighbouring limb at a joint. Vein and Fruit also fill Lights, Popups and the controls
        // as they are called, so each must run just once per limb or node.
        Panel.Body.With([
            new Image("scenes/skill-tree").Sized(Panel.LargestWidth, Panel.LargestHeight),
            .. limbs.Select(limb => Surfaces.Link(limb.Start, limb.End, Palette.Ink, limb.Girth + 5)),
            .. limbs.Select(limb => Surfaces.Link(limb.Start, limb.End, Bark, limb.Girth)),
            .. limbs.Select(Vein),
            new Image("stats/level").Around(Fork + new Vector2(0, 4), 56),
            .. nodes.Select(node => Fruit(node, ui.Popups)),
            .. SkillBranch.All.Select(Caption),
        ]);
    }

    public Image Backdrop { get; }

    public Panel Panel { get; }

    public Label Points { get; } = Texts.Strong().In(Palette.Gold).WithIcon("stats/skill-point").Named("Points");

    public Image PopupBackdrop { get; }

    public Dictionary<SkillNode, SkillPopup> Popups { get; } = [];

    /// <summary>
    /// Holds the lights of the veins first and the rim of Collect after them, in the order in which
    /// the constructor draws them.
    /// </summary>
    public List<SkillLight> Lights { get; } = [];

    public void Bind(LevelSystem levels)
    {
        Panel.OnClose = levels.SkillTreeKapama;
        foreach (var (node, open, popup, yes, no, close) in controls)
        {
            open.OnClick = () => levels.Skill(node);
            yes.OnClick = () => levels.satinalyes(node);
            // Declining, dismissing a learned skill and closing the popup all reach the same
            // method, so the rules learn of the closing in each case.
            no.OnClick = close.OnClick = popup.OnClose = () => levels.satinalno(node);
        }
    }

    /// <summary>
    /// Node numbers start at 1, so the first gold node lies at 516, 522. A branch that gains a node
    /// needs another position in Places, or this lookup fails.
    /// </summary>
    private static Vector2 PlaceOf(SkillNode node) => Places[node.Branch.Kind].Nodes[node.Number];

    private static IEnumerable<Limb> LimbsTo(SkillNode node)
    {
        // A branch whose first node has no parent grows from the trunk and counts as a bough; the
        // others are twigs.
        var isBough = node.Branch[1].Parents is [];
        // Boughs taper with the node number, from 32 - 2.2 = 29.8 at node 1 to 32 - 19.8 = 12.2 at
        // node 9, and so stay thicker than the twigs at 11.
        var girth = isBough ? 32 - 2.2f * node.Number : 11;
        // A node without parents yields a single null here, and so one limb from the trunk. A node
        // with two parents gets two limbs.
        return node.Parents.DefaultIfEmpty().Select(parent => new Limb(parent, node, girth));
    }

    /// <summary>
    /// Places holds the centre of the caption, so half of its 120 by 24 is taken off: the one for
    /// gold, at 404, 528, starts at 344, 516.
    /// </summary>
    private static Label Caption(SkillBranch branch) =>
        Texts.Outlined(SkillLook.Of(branch).Name, 15).In(Palette.Cream)
            .At(Places[branch.Kind].Caption - new Vector2(60, 12)).Sized(120, 24);

    /// <summary>The sap in a limb, which lights up once the node below it is learned. From the trunk it always flows.</summary>
    private Image Vein(Limb limb)
    {
        var vein = Surfaces.Link(limb.Start, limb.End, limb.From is null ? limb.To.LinkTint : Unlit, 5);
        if (limb.From is null) return vein;
        // The light depends on the node where the limb starts, and not on the one it leads to, so
        // it shows which way has opened.
        Lights.Add(new SkillLight(limb.From, vein, limb.To.LinkTint));
        return vein.Named($"{SkillLook.NameOf(limb.From)} to {SkillLook.NameOf(limb.To)}");
    }

    private Element Fruit(SkillNode node, Element popupLayer)
    {
        var (look, centre) = (SkillLook.Of(node.Branch), PlaceOf(node));
        // Collect and the keystones are drawn larger, at 54 instead of 40. The discs behind a
        // button are sized from this, so they grow with it.
        var size = node.Branch == SkillBranch.Collect || node.Number == SkillBranch.Keystone ? 54 : 40;
        var button = new RoundButton(SkillLook.NameOf(node), look.Icon, Dormant).Around(centre, size);
        var beckoning = new Image("widgets/disc") { Tint = Palette.Cream, Motion = Pulse }.Around(centre, size + 8);
        var fruit = new Element().With(beckoning);
        if (node.Branch == SkillBranch.Collect)
        {
            // Added after the pulsing disc and before the button, so it shows as a ring 3 units
            // wide. Collect has a light of its own on this rim, besides those on the veins.
            var rim = fruit.Add(new Image("widgets/disc") { Name = "Collect rim", Tint = Bark }.Around(centre, size + 6));
            Lights.Add(new SkillLight(node, rim, Colour.Yellow));
        }

        AddPopup(node, button, popupLayer);
        return fruit.With(button).Showing(_ =>
        {
            // The pulse is bound to IsBuyable and the colours to IsNext, two separate states of
            // the node. The callback belongs to the surrounding element, so it still runs while
            // the pulsing disc is off.
            beckoning.Active = node.IsBuyable;
            // A learned node has the colour of its branch, the next one is neutral, and the rest
            // are dormant. Learned is tested first and wins if both hold.
            button.Tint = node.IsLearned ? look.Colour : node.IsNext ? Palette.Neutral : Dormant;
            button.Icon.Tint = node.IsLearned || node.IsNext ? Colour.White : DormantIcon;
        });
    }

    /// <summary>
    /// Makes the popup once, with all three buttons in it, and files it twice: in Popups for the
    /// rules, which get the buttons with it, and in the controls for Bind.
    /// </summary>
    private void AddPopup(SkillNode node, Button open, Element popupLayer)
    {
        var yes = new TextButton("Learn", Palette.Confirm);
        var no = new TextButton("Not Yet", Palette.Neutral, icon: "menu/lock");
        var close = new TextButton("Learned", Palette.Neutral, icon: "glyphs/check");
        // The popup does not dim by itself, because the shared backdrop below the popups is there
        // for that.
        var popup = popupLayer.Add(SkillLook.PopupOf(node).Build(dims: false, yes, no, close));
        Popups[node] = new SkillPopup(popup, yes, no, close);
        controls.Add(new NodeControls(node, open, popup, yes, no, close));
    }

    /// <summary>
    /// Bind takes this apart by position, and the last three are all buttons, so the compiler would
    /// not notice if two of them were swapped.
    /// </summary>
    private sealed record NodeControls(SkillNode Node, Button Open, Popup Popup, Button Yes, Button No, Button Close);

    /// <param name="From">Null where it grows from the trunk.</param>
    private sealed record Limb(SkillNode? From, SkillNode To, float Girth)
    {
        /// <summary>
        /// Worked out from the nodes on each call, so a position is changed in Places alone and the
        /// limbs follow.
        /// </summary>
        public Vector2 Start => From is null ? Fork : PlaceOf(From);

        public Vector2 End => PlaceOf(To);
    }
}
