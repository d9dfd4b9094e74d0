using System.Numerics;

namespace Emberstride.Game;

/// <summary>The saved form of the gear.</summary>
public static class GearKeys
{
    /// <summary>The key of the sword tier that the shop marks as equipped.</summary>
    public const string SwordMarker = "selectedimage";

    private static readonly Dictionary<GearKind, (string Owned, string Tier, string Bonus)> ByKind = new()
    {
        [GearKind.Sword] = ("kilic", "selectedweapon", "dmgbonus"),
        [GearKind.Armor] = ("armor", "selectedarmor", "armorbonus"),
        [GearKind.Gloves] = ("eldiven", "selectedeldiven", "eldivenbonus"),
        [GearKind.Boots] = ("ayaklik", "selectedayaklik", "ayaklikbonus"),
        [GearKind.Wings] = ("kanat", "selectedkanat", "kanatbonus"),
    };

    /// <summary>The key of a tier's owned count.</summary>
    public static string OwnedKey(this GearKind kind, int tier) => $"{ByKind[kind].Owned}{Stocks.KeyNumber(tier)}number";

    /// <summary>The key of the equipped tier.</summary>
    public static string TierKey(this GearKind kind) => ByKind[kind].Tier;

    /// <summary>The key of the equipped tier's bonus: a float for the wings, else an int.</summary>
    public static string BonusKey(this GearKind kind) => ByKind[kind].Bonus;

    /// <summary>An equipped tier, which picks a sprite and a marker: one outside the tiers reads as no gear.</summary>
    internal static Saved<int> SavedTier(string key) => Saved.Pick(key, 0, GearTable.HighestTier);

    /// <summary>The equipped tier's bonus, from none to the best tier's. One outside reads as the equipped tier's.</summary>
    internal static Saved<T> SavedBonus<T>(this GearKind kind, int equipped) where T : struct, INumber<T> =>
        new(kind.BonusKey(), T.Zero, T.CreateTruncating(GearTable.Tiers(kind).Max(tier => tier.Bonus)))
        {
            Outside = T.CreateTruncating(equipped == 0 ? 0 : kind.Tier(equipped).Bonus),
            After = [kind.TierKey()],
        };

    public static Saved<int> SavedOwned(this GearKind kind, int tier) => Saved.Count(kind.OwnedKey(tier));

    internal static void SetEquipped(this Preferences store, GearKind kind, int tier, float bonus)
    {
        store.SetInt(kind.TierKey(), tier);
        if (kind == GearKind.Wings) store.SetFloat(kind.BonusKey(), bonus);
        else store.SetInt(kind.BonusKey(), (int)bonus);
        if (kind == GearKind.Sword) store.SetInt(SwordMarker, tier);
    }
}
