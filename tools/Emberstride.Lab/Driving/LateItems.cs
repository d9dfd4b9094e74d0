/*
 * Writes late-game belongings into a save under the keys that the game's own tables supply. Each
 * method sets entries and returns the same save, so calls chain, and a later call replaces what an
 * earlier one stored under the same key. Levels, tiers and steps are stored together with the
 * bonuses, production or prices derived from them.
 */
namespace Emberstride.Lab;

/// <summary>Fills a save with gear, stocks, buildings, farm upgrades and boosts.</summary>
internal static class LateItems
{
    public static Save WithItems(this Save save) =>
        save.WithGear(boots: 9, wings: 7).WithStocks().WithBuildings().WithFarmUpgrades(absorb: 3, speed: 2).WithBoosts();

    /// <summary>
    /// Leaves stocks, buildings and boosts alone, so it goes after WithItems, whose lower boots,
    /// wings and farm steps it overwrites.
    /// </summary>
    public static Save WithBestItems(this Save save) => save.WithGear(boots: 10, wings: 10).WithFarmUpgrades(absorb: 5, speed: 5);

    private static Save WithGear(this Save save, int boots, int wings) => save
        .Wearing(GearKind.Sword, GearTable.HighestTier)
        .Wearing(GearKind.Armor, GearTable.HighestTier)
        .Wearing(GearKind.Gloves, GearTable.HighestTier)
        .Wearing(GearKind.Boots, boots)
        .Wearing(GearKind.Wings, wings)
        .Int(GearKeys.SwordMarker, GearTable.HighestTier)
        .Int(SpriteChange.Key, wings);

    /// <summary>With that tier equipped, and all below it owned.</summary>
    private static Save Wearing(this Save save, GearKind kind, int tier)
    {
        // Boots at tier 9 mark tiers 1 to 9 as owned; tier 0 gets no entry.
        for (var owned = 1; owned <= tier; owned++) save.Int(kind.OwnedKey(owned), 1);
        save.Int(kind.TierKey(), tier);

        var bonus = kind.Tier(tier).Bonus;
        // The wings' bonus is stored as a float, the others as an int, which drops any fraction.
        return kind == GearKind.Wings ? save.Float(kind.BonusKey(), bonus) : save.Int(kind.BonusKey(), (int)bonus);
    }

    private static Save WithStocks(this Save save)
    {
        // The fixed seed repeats the same amounts on each call; an extra draw would shift those
        // after it.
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
        // Zip pairs by position and stops at the shorter list, so an eleventh tier would get no
        // entries.
        foreach (var (tier, level) in BuildingTier.All.Zip(levels))
        {
            var price = tier.BasePrice * Math.Pow(tier.PriceFactor, level);
            save.Int(tier.LevelKey, level).Double(tier.ProductionKey, level * tier.Increment).Double(tier.PriceKey, price);
        }

        return save.Double(Building.BankKey, 4.8765e11);
    }

    private static Save WithFarmUpgrades(this Save save, int absorb, int speed) => save
        .Upgraded(FarmItem.Damage, steps: 5, itemsLeft: 36)
        .Upgraded(FarmItem.Absorb, absorb, itemsLeft: 214)
        .Upgraded(FarmItem.Speed, speed, itemsLeft: 87);

    private static Save Upgraded(this Save save, FarmItem kind, int steps, int itemsLeft)
    {
        save.Int(kind.StepKey, steps).Int(kind.Stock.Key, itemsLeft);

        // Indexed by steps taken, so five steps need at least six entries.
        var bonus = kind.Bonuses[steps];
        return kind == FarmItem.Absorb ? save.Float(kind.BonusKey, bonus) : save.Int(kind.BonusKey, (int)bonus);
    }

    private static Save WithBoosts(this Save save) =>
        save.Float(GemBoost.Gold.Key, 2712).Float(GemBoost.Experience.Key, 545).Double(PassiveBonus.Speed.Key, 900);
}
