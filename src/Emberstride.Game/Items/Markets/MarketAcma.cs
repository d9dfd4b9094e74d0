namespace Emberstride.Game;

/// <summary>The market's zone, which offers the gem panel, the item shop and the buildings.</summary>
public sealed class MarketAcma(SceneObject marketbuton, SceneObject itemshopbuton, SceneObject buildingsbuton)
    : ButtonZone(marketbuton, itemshopbuton, buildingsbuton);
