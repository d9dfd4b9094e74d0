/*
 * Writes starting values for level, skills, wealth, gear, pets and portals over the saved ones,
 * with a helper for each larger group. The writes go to the store that WriteTo is given;
 * LevelSystem's values in memory stay as they are until its Load reads the store again. A
 * LevelSystem.Save to the same store before that load would put the old level and skills back.
 */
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
        // Level 0 needs 100 * 1.5^0 = 100 experience, which is also the lowest threshold that Load
        // takes as valid.
        store.SetDouble(LevelSystem.ThresholdKey, LevelSystem.FirstThreshold);
        foreach (var (kind, keys) in LevelSystem.BonusKeys)
        {
            // Load reads the gold pair as doubles and the other pairs as floats, so each key needs
            // the setter of its own type.
            Action<string> zero = kind == SkillKind.Gold ? key => store.SetDouble(key, 0) : key => store.SetFloat(key, 0);
            zero(keys.Shared);
            zero(keys.Twin);
        }
    }

    private static void ResetWealth(Preferences store)
    {
        store.SetDouble(PlayerGold.Key, 0);
        store.SetDouble(Building.BankKey, 0);
        foreach (var building in BuildingTier.All)
        {
            store.SetDouble(building.ProductionKey, 0);
            store.SetInt(building.LevelKey, 0);
            store.SetDouble(building.PriceKey, building.BasePrice);
        }

        store.Zero(Stocks.Loot.Concat(PotionsProduce.Held).Select(stock => stock.Key));
        store.Zero(PotionsProduce.UnusedKey);
    }

    private static void ResetGear(Preferences store)
    {
        foreach (var kind in Enum.GetValues<GearKind>())
        {
            store.Zero(Family.Of(GearTable.HighestTier, tier => kind.OwnedKey(tier)));
            store.SetEquipped(kind, tier: 0, bonus: 0);
        }

        store.Zero(SpriteChange.Key);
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
        // Writes integer entries, so a key held as a float or a double must be reset through its
        // own setter instead.
        foreach (var key in intKeys) store.SetInt(key, 0);
    }
}
