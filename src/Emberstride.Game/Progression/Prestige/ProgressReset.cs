namespace Emberstride.Game;

/// <summary>What a prestige takes away: each of these keys gets the value that it reads as on a first launch.</summary>
internal static class ProgressReset
{
    public static void WriteTo(Preferences store)
    {
        ResetLevelAndSkills(store);
        ResetWealth(store);
        ResetGear(store);
        ResetPets(store);
        foreach (var stage in PlayerTeleport.portalnumber.Numbers) store.SetInt(PlayerTeleport.PortalKey(stage), 0);
    }

    /// <summary>The drop-chance bonus stays, so that its branch adds up over the prestiges.</summary>
    private static void ResetLevelAndSkills(Preferences store)
    {
        store.Zero(LevelSystem.LevelKey, LevelSystem.SkillPointsKey, LevelSystem.CollectCountKey);
        store.Zero(SkillBranch.All.Select(branch => branch.CounterKey));
        store.SetDouble(LevelSystem.ExperienceKey, 0);
        store.SetDouble(LevelSystem.ThresholdKey, LevelSystem.FirstThreshold);
        foreach (var (kind, (shared, twin)) in LevelSystem.BonusKeys)
            foreach (var key in new[] { shared, twin })
            {
                if (kind == SkillKind.Gold) store.SetDouble(key, 0);
                else store.SetFloat(key, 0);
            }
    }

    private static void ResetWealth(Preferences store)
    {
        store.SetDouble(PlayerGold.Key, 0);
        store.SetDouble("coins", 0);
        foreach (var building in BuildingTier.All)
        {
            store.SetDouble(building.ProductionKey, 0);
            store.SetInt(building.LevelKey, 0);
            store.SetDouble(building.PriceKey, building.BasePrice);
        }

        Stock[] stocks = [.. Stocks.Loot, .. Stocks.Elements, .. Stocks.UpgradeItems, Stocks.TempleStones, Stocks.Parchments];
        store.Zero(stocks.Select(stock => stock.Key).Append("redpot"));
    }

    private static void ResetGear(Preferences store)
    {
        foreach (var kind in Enum.GetValues<GearKind>()) store.Zero(Family.Of(GearTable.HighestTier, tier => kind.OwnedKey(tier)));
        store.Zero("selectedweapon", "selectedimage", "selectedarmor", "selectedeldiven", "selectedayaklik", "selectedkanat");
        store.Zero("dmgbonus", "armorbonus", "eldivenbonus", "ayaklikbonus", SpriteChange.Key);
        store.SetFloat("kanatbonus", 0);
    }

    private static void ResetPets(Preferences store)
    {
        foreach (var pet in Pet.All)
        {
            store.SetInt(pet.LevelKey, 0);
            store.SetFloat(pet.DelayBonusKey, 0);
            store.SetFloat(pet.DamageKey, pet.Damage);
        }
    }

    private static void Zero(this Preferences store, params IEnumerable<string> intKeys)
    {
        foreach (var key in intKeys) store.SetInt(key, 0);
    }
}
