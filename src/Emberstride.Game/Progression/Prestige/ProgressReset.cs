namespace Emberstride.Game;

/// <summary>What a prestige takes away: each of these keys gets the value that it reads as on a first launch.</summary>
internal static class ProgressReset
{
    private static readonly Family<double> FirstBuildingPrices = [5, 100, 8e3, 5e4, 4e5, 5e6, 4e7, 4e8, 1e10, 1.5e11];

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
        foreach (var building in FirstBuildingPrices.Numbers)
        {
            store.SetDouble($"production{building}", 0);
            store.SetInt($"upgrade{building}level", 0);
            store.SetDouble($"update{building}cost", FirstBuildingPrices[building]);
        }

        store.Zero(Family.Of(42, kind => kind == 1 ? "dalsayi" : $"dalsayi{kind}"));
        store.Zero("redpotionelement", "exppotionelement", "itemdusmeelement", "speedpotionelement", "armorbonuselement");
        store.Zero("upgradeitem1", "upgradeitem2", "tapinaktas", "petparsomen", "redpot");
    }

    private static void ResetGear(Preferences store)
    {
        foreach (var word in new[] { "kilic", "armor", "eldiven", "ayaklik", "kanat" })
            store.Zero(Family.Of(10, tier => tier == 1 ? $"{word}number" : $"{word}{tier}number"));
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
