namespace Emberstride.Game;

/// <summary>Leads to a class-wide field, so that a row of a table can stand for it.</summary>
public delegate ref T FieldOf<T>();

/// <summary>Something that the player has a number of: the field that counts it, and the key under which that is saved.</summary>
public sealed class Stock(string key, FieldOf<int> counter)
{
    /// <summary>
    /// How far the save is ahead of the count: units already off the count but still saved, less units already saved but
    /// not yet counted. A reload reads the save, so this is what it hands back or keeps.
    /// </summary>
    private int held;

    public string Key => key;

    public Saved<int> SavedCount => Saved.Count(key);

    public int Count => counter();

    public void Load()
    {
        counter() = Host.Current.Store.Get(SavedCount);
        held = 0;
    }

    public void Save()
    {
        var saved = Count;
        Amounts.Add(ref saved, held);
        Host.Current.Store.SetInt(key, saved);
    }

    /// <summary>Raises the count and saves it.</summary>
    public void Add(int amount = 1)
    {
        Amounts.Add(ref counter(), amount);
        Save();
    }

    /// <summary>Lowers the count and saves it. The caller has made sure that there is enough.</summary>
    public void Take(int amount = 1) => Add(-amount);

    /// <summary>Lowers the count at once, but leaves the unit in the save until <see cref="Spend"/>.</summary>
    public void Hold()
    {
        counter()--;
        held++;
    }

    /// <summary>Takes a held unit out of the save as well.</summary>
    public void Spend()
    {
        held--;
        Save();
    }

    /// <summary>Saves one more at once, but leaves the count as it is until <see cref="Deliver"/>.</summary>
    public void Promise()
    {
        held++;
        Save();
    }

    /// <summary>Counts a promised unit.</summary>
    public void Deliver()
    {
        Amounts.Add(ref counter(), 1);
        held--;
    }
}

/// <summary>Everything that enemies leave behind.</summary>
public static class Stocks
{
    public static readonly Family<Stock> Loot = Family.Of(
        DorunTarzEnvanter.LootKinds, kind => new Stock($"dalsayi{KeyNumber(kind)}", () => ref DorunTarzEnvanter.dalsayi[kind]));

    /// <summary>Red, green, purple, turquoise and blue: one for each passive bonus, in their order.</summary>
    public static readonly Family<Stock> Elements =
    [
        new("redpotionelement", () => ref PotionsProduce.redpotionelement),
        new("exppotionelement", () => ref PotionsProduce.exppotionelement),
        new("itemdusmeelement", () => ref PotionsProduce.itemdusmeelement),
        new("speedpotionelement", () => ref PotionsProduce.speedpotionelement),
        new("armorbonuselement", () => ref PotionsProduce.armorbonuselement),
    ];

    public static readonly Family<Stock> UpgradeItems =
    [
        new("upgradeitem1", () => ref PotionsProduce.upgradeitem1),
        new("upgradeitem2", () => ref PotionsProduce.upgradeitem2),
    ];

    public static readonly Stock TempleStones = new("tapinaktas", () => ref PotionsProduce.tapinaktas);

    public static readonly Stock Parchments = new("petparsomen", () => ref PotionsProduce.petparsomen);

    public static readonly Stock Gems = new("gems", () => ref GemSystem.gems);

    public static readonly Family<Stock> Materials = Family.Of(
        FarmingItems.MaterialKinds, kind => new Stock($"item{kind}", () => ref FarmingItems.item[kind]));

    /// <summary>For damage, absorb and speed.</summary>
    public static readonly Family<Stock> FarmItems =
    [
        new("itemdmg", () => ref FarmingItems.damageitem),
        new("itemabsorbe", () => ref FarmingItems.absorbeitem),
        new("itemspeed", () => ref FarmingItems.speeditem),
    ];

    /// <summary>The first member of a family has no number in its key.</summary>
    internal static string KeyNumber(int number) => number == 1 ? "" : $"{number}";
}
