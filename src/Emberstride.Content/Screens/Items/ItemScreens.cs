namespace Emberstride.Content;

/// <summary>The item economy's screens and rules, and those of them that other features link to.</summary>
public sealed class ItemScreens
{
    public ItemScreens(SceneParts parts)
    {
        BonusIcons.Build(parts);
        BrewingPanel.Build(parts);
        var shop = new GearShopPanel(parts).Shop;
        var buildings = BuildingsPanel.Build(parts);
        Inventory = InventoryPanel.Build(parts);
        Gems = GemPanels.Build(parts);
        var farm = new FarmPanels(parts);
        FarmItems = farm.Rules;
        FarmUpgrades = farm.Upgrades;

        parts.Maps.Town.Market.Attach(new MarketAcma(
            itemshopbuton: parts.Hud.ZoneButton("Item Shop", "menu/item-shop", shop.itemshopacma),
            buildingsbuton: parts.Hud.ZoneButton("Buildings", "menu/buildings", buildings.idleac),
            marketbuton: parts.Hud.ZoneButton("Diamonds", "menu/gems", Gems.anaekranac)));
    }

    public DorunTarzEnvanter Inventory { get; }

    public GemSystem Gems { get; }

    public FarmingItems FarmItems { get; }

    /// <summary>The farming stone opens and closes it.</summary>
    public Panel FarmUpgrades { get; }
}
