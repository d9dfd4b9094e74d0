/*
 * Lays out the town as a row of zones, each an object with a tap area, its looks and a nameplate,
 * and exposes them so that features can attach behaviour. Zone builds the shops and gates, and
 * Portal the six stage portals from -8 to 34.5. The looks that change, such as open and closed
 * portals, are properties of their own, so that others can switch them.
 */
namespace Emberstride.Content;

/// <summary>The main map. The tutorial's run takes the hero past all of it. Each feature gives its zone here a behaviour.</summary>
public sealed class Town : Map
{
    private const float FirstPortalX = -8;
    private const float PortalSpacing = 8.5f;

    private static readonly Family<int> PortalLight = [0xd0ffb0, 0x9fffe0, 0xffc080, 0xc8ecff, 0xff8a50, 0xe0d0ff];
    /// <summary>
    /// A full turn ends in the pose it began with, and the linear pace hides the seam, so the loop
    /// looks like one steady spin.
    /// </summary>
    private static readonly Clip Whirl = new((0, default), (5, new Pose(Turn: 360))) { Loops = true, Linear = true };

    public Town() : base(MapTheme.Town, rightWall: 160)
    {
        this.With(Prop(1, -38), Prop(1, 42), Prop(2, 61), Prop(3, 79), Prop(1, 101), Prop(4, 121), Prop(2, 143), Prop(3, 152));
        Market = Zone("Market", "menu/item-shop", -25, width: 17, new Sprite("town/market"), Vendor("market").At(9.5f, 0));
        // Portal needs this instance and reads OpenPortals and ClosedPortals, so it can't run in
        // an initializer like theirs. Those have run before any constructor body starts.
        Portals = Family.Of(Tags.Six, Portal);
        PotionMarket = Zone("Potions", "menu/potions", 51, width: 12, PotionsOpen, PotionsClosed, PotionVendor.At(5.5f, 0));
        PetMarket = Zone("Pets", "menu/pets", 70, width: 12, new Sprite("town/pets"), Vendor("pets").At(5.8f, 0));
        GuildHall = Zone("Guild Hall", "menu/guild", 90, width: 14, new Sprite("town/guild-hall"), Vendor("guild").At(6.5f, 0));
        DungeonGate = Zone("Dungeons", "menu/dungeon", 111, width: 11, new Sprite("town/dungeon-gate"));
        FarmingStone = Zone("Farming Stone", "menu/farm", 131, width: 9, new Sprite("town/farming-stone"));
    }

    public SceneObject Market { get; }

    public SceneObject PotionMarket { get; }

    public SceneObject PetMarket { get; }

    public SceneObject GuildHall { get; }

    public SceneObject DungeonGate { get; }

    public SceneObject FarmingStone { get; }

    public Family<SceneObject> Portals { get; }

    /// <summary>The looks of portals 2 to 6; the first has no closed one.</summary>
    public Family<SceneObject> OpenPortals { get; } = Family.Of<SceneObject>(Tags.Six - 1, OpenPortal, first: 2);

    public Family<SceneObject> ClosedPortals { get; } = Family.Of<SceneObject>(Tags.Six - 1, ClosedPortal, first: 2);

    public Sprite PotionsOpen { get; } = new("town/potion-open");

    public Sprite PotionsClosed { get; } = new("town/potion-closed");

    public Sprite PotionVendor { get; } = Vendor("potion");

    private static Sprite Vendor(string trade) => new($"town/vendor-{trade}") { Motion = CreatureActor.Breathing };

    private static Sprite OpenPortal(int stage) => new Sprite($"town/portal-{stage}-open").With(
        new Sprite("town/swirl") { Tint = Colour.Hex(PortalLight[stage]).WithOpacity(0.4f), Glows = true, Motion = Whirl }.At(0, 3.75f));

    private static Sprite ClosedPortal(int stage) => new($"town/portal-{stage}-closed");

    /// <summary>A nameplate set into the wall below the street, where it covers nothing.</summary>
    private static Image Sign(string text, string? icon)
    {
        // Ten units a letter plus margins, with 30 more for an icon: "Market" gets 6 * 10 + 66 =
        // 126. The sum is always even, so halving it as a whole number below still centres the
        // plate.
        var width = text.Length * 10 + (icon is null ? 36 : 66);
        var name = Texts.Strong(text).In(Palette.Gold).Centred().At(8, 0, width - 16, 38);
        name.Icon = icon;
        return Surfaces.Plate().At(-width / 2, 34, width, 38).With(name);
    }

    private SceneObject Portal(int stage)
    {
        // The families start at 2, so the index is the stage number, and portal 1 makes its own
        // open look. Both looks of a later portal stand on the same spot and neither is hidden
        // here.
        SceneObject[] looks = stage == 1 ? [OpenPortal(stage)] : [OpenPortals[stage], ClosedPortals[stage]];
        // The tap area is 7 wide and the portals are 8.5 apart, so 1.5 units between neighbours
        // belong to neither.
        return Add(new SceneObject($"Portal {stage}") { Tag = Tags.Portal(stage) }.At(FirstPortalX + PortalSpacing * (stage - 1), 0))
            .Carrying(TapArea(7))
            .With([.. looks, Sign($"Stage {stage}", null)]);
    }

    /// <summary>
    /// The zone is centred on x and width is only that of its tap area; the looks keep their own
    /// offsets from x. Tap areas must not overlap: the market's ends at -16.5 and the first
    /// portal's starts at -11.5.
    /// </summary>
    private SceneObject Zone(string name, string icon, float x, float width, params SceneObject[] looks) =>
        Add(new SceneObject(name).At(x, 0)).Carrying(TapArea(width)).With([.. looks, Sign(name, icon)]);

    /// <summary>From the nameplate up to the roof.</summary>
    private static Collider TapArea(float width) => new(width, 12) { Offset = new(0, 3), TakesTaps = true };
}
