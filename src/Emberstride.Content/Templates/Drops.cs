/*
 * Builds the templates for everything an enemy can drop, all through one helper that gives them
 * the same look and tap area. They differ in name, icon and the component that handles the
 * pick-up: loot, the gem and farm items carry DorunItemTopla, the other stocks PotionToplama. The
 * templates are lambdas, so a new object with its own component is made at each call.
 */
using SimpleInventory;

namespace Emberstride.Content;

/// <summary>What enemies leave on the ground. Each carries the name by which it is collected.</summary>
public static class Drops
{
    /// <summary>
    /// The index is the loot kind that Roster works out and Enemies looks up, so the order must
    /// agree with LootName and the loot pictures.
    /// </summary>
    public static readonly Family<Template> Loot =
        Family.Of(DorunTarzEnvanter.LootKinds, kind => Item(DorunTarzEnvanter.LootName(kind), $"loot/{kind}"));

    public static readonly Template Diamond = Item("gem", "items/diamond");

    public static readonly Template[] FarmItems =
        [Item("farmitem1", "items/farm-damage"), Item("farmitem2", "items/farm-absorb"), Item("farmitem3", "items/farm-speed")];

    public static readonly Template[] Elements =
    [
        Stock("redelement", "items/element-red"),
        Stock("expelement", "items/element-green"),
        Stock("itemelement", "items/element-purple"),
        Stock("speedelement", "items/element-turquoise"),
        Stock("armorelement", "items/element-blue"),
    ];

    public static readonly Template[] UpgradeItems = [Stock("upg1", "items/upgrade-1"), Stock("upg2", "items/upgrade-2")];

    public static readonly Template TempleStone = Stock("tapinaktas", "items/temple-stone");

    public static readonly Template Parchment = Stock("pet", "items/parchment");

    /// <summary>
    /// Declared after the templates, yet set in time: they read it when called, not while the
    /// static fields are being filled.
    /// </summary>
    private static readonly Clip Bob = Clip.Sway(1.6f, new Pose(Y: 5, Turn: -4), new Pose(Y: -5, Turn: 4));

    /// <summary>
    /// The name goes to the object and to its pick-up component alike, so the two cannot differ.
    /// </summary>
    private static Template Item(string name, string icon) => () => Drop(name, icon, new DorunItemTopla { itemName = name });

    private static Template Stock(string name, string icon) => () => Drop(name, icon, new PotionToplama { itemName = name });

    /// <summary>The tap area is far larger than the icon, since the camera is usually moving when one aims at it.</summary>
    private static SceneObject Drop(string name, string icon, Component pickUp) =>
        new Sprite(icon) { Name = name, Depth = Depths.Drop, PilesUp = true, Scale = 0.55f, Motion = Bob }
            .Carrying(new Collider(4.5f, 6) { TakesTaps = true }, pickUp);
}
