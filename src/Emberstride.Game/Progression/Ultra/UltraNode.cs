namespace Emberstride.Game;

/// <summary>A node of the ultra tree: its place in its chain, its price in soul points, and what it adds to which bonus.</summary>
public sealed record UltraNode(UltraChain Chain, int Number, double Price, UltraBonus Bonus, float Step)
{
    /// <summary>The chain's counter when this node is the next. A side chain counts its opening too.</summary>
    public int Needs { get; } = Chain.OpenedBy is null ? Number - 1 : Number;

    /// <summary>The node from which a link leads to this one.</summary>
    public UltraNode? Parent => Number > 1 ? Chain[Number - 1] : Chain.OpenedBy;
}

/// <summary>What the scene holds of one node.</summary>
/// <param name="ekran">The node's panel.</param>
/// <param name="ekranupgradebutton">The buy button in that panel.</param>
/// <param name="link">The link that leads to the node; the first of a main chain has none.</param>
public sealed record UltraNodeLinks(Image button, SceneObject ekran, SceneObject ekranupgradebutton, Image? link);
