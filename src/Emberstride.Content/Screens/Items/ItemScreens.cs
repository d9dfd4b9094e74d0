namespace Emberstride.Content;

/// <summary>The item economy's screens and rules, and those of them that other features link to.</summary>
public sealed class ItemScreens
{
    public ItemScreens(SceneParts parts)
    {
        parts.Rules.Carrying(new PassiveBonuses(), new PotionsProduce());
        parts.Hud.CollectBank.OnClick = () => (PlayerGold.goldupdate, Building.coins) = (PlayerGold.goldupdate + Building.coins, 0);
        FarmUpgrades = parts.Ui.Panels.Add(new Panel("Farm Upgrades", "menu/farm-upgrades", 600, 400));
    }

    public DorunTarzEnvanter Inventory { get; } = new();

    public GemSystem Gems { get; } = new();

    public FarmingItems FarmItems { get; } = new();

    /// <summary>The farming stone opens and closes it.</summary>
    public Panel FarmUpgrades { get; }
}
