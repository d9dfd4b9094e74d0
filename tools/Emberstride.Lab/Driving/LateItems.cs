namespace Emberstride.Lab;

internal static class LateItems
{
    public static Save WithItems(this Save save) =>
        save.WithGear(boots: 9, wings: 7).WithStocks().WithBuildings().WithFarmUpgrades(absorb: 3, speed: 2).WithBoosts();

    public static Save WithBestItems(this Save save) => save.WithGear(boots: 10, wings: 10).WithFarmUpgrades(absorb: 5, speed: 5);

    private static Save WithGear(this Save save, int boots, int wings) => save
        .Wearing(GearKind.Sword, 10, "selectedweapon", "dmgbonus").Int("selectedimage", 10)
        .Wearing(GearKind.Armor, 10, "selectedarmor", "armorbonus")
        .Wearing(GearKind.Gloves, 10, "selectedeldiven", "eldivenbonus")
        .Wearing(GearKind.Boots, boots, "selectedayaklik", "ayaklikbonus")
        .Owning(GearKind.Wings, wings).Int("selectedkanat", wings).Int(SpriteChange.Key, wings)
        .Float("kanatbonus", GearKind.Wings.Tier(wings).Bonus);

    private static Save Wearing(this Save save, GearKind kind, int tier, string tierKey, string bonusKey) =>
        save.Owning(kind, tier).Int(tierKey, tier).Int(bonusKey, (int)kind.Tier(tier).Bonus);

    private static Save Owning(this Save save, GearKind kind, int highestTier)
    {
        for (var tier = 1; tier <= highestTier; tier++) save.Int(kind.OwnedKey(tier), 1);
        return save;
    }

    private static Save WithStocks(this Save save)
    {
        var dice = new Dice(seed: 7);
        foreach (var kind in Stocks.Loot.Numbers) save.Int(Stocks.Loot[kind].Key, 1 + dice.Below(kind % 7 == 0 ? 400 : 24_000));
        foreach (var potion in Potion.All) save.Int(potion.Stock.Key, 1 + dice.Below(140));
        foreach (var element in Stocks.Elements) save.Int(element.Key, 8000 + dice.Below(9000));
        foreach (var catalyst in Stocks.UpgradeItems) save.Int(catalyst.Key, 900 + dice.Below(2000));
        foreach (var material in Stocks.Materials) save.Int(material.Key, 100 + dice.Below(3000));
        return save.Int(Stocks.TempleStones.Key, 1480).Int(Stocks.Parchments.Key, 640).Int(Stocks.Gems.Key, 12_480);
    }

    private static Save WithBuildings(this Save save)
    {
        Family<int> levels = [82, 74, 63, 58, 37, 32, 29, 21, 16, 13];
        foreach (var (tier, level) in BuildingTier.All.Zip(levels))
        {
            var price = tier.BasePrice * Math.Pow(tier.PriceFactor, level);
            save.Int(tier.LevelKey, level).Double(tier.ProductionKey, level * tier.Increment).Double(tier.PriceKey, price);
        }

        return save.Double("coins", 4.8765e11);
    }

    private static Save WithFarmUpgrades(this Save save, int absorb, int speed) => save
        .Int(FarmItem.Damage.StepKey, 5).Int("farmdmg", (int)FarmItem.Damage.Bonuses[5]).Int(FarmItem.Damage.Stock.Key, 36)
        .Int(FarmItem.Absorb.StepKey, absorb).Float("farmabsorbe", FarmItem.Absorb.Bonuses[absorb]).Int(FarmItem.Absorb.Stock.Key, 214)
        .Int(FarmItem.Speed.StepKey, speed).Int("farmspeed", (int)FarmItem.Speed.Bonuses[speed]).Int(FarmItem.Speed.Stock.Key, 87);

    private static Save WithBoosts(this Save save) =>
        save.Float(GemBoost.Gold.Key, 2712).Float(GemBoost.Experience.Key, 545).Double("speedbonustimer", 900);
}
