namespace Emberstride.Game;

/// <summary>What a size of potion costs to brew, and the seconds that it adds to its bonus's timer.</summary>
/// <param name="KeyLetter">Stands for the size in the potions' keys.</param>
public sealed record PotionSize(string KeyLetter, int Seconds, int Elements, double Gold, Stock? UpgradeItem = null, int UpgradeItems = 0)
{
    /// <summary>Small, medium and big.</summary>
    public static readonly Family<PotionSize> All =
    [
        new("", Seconds: 60, Elements: 25, Gold: 1e5),
        new("o", Seconds: 180, Elements: 50, Gold: 1e6, Stocks.UpgradeItems[1], UpgradeItems: 5),
        new("b", Seconds: 300, Elements: 75, Gold: 1e7, Stocks.UpgradeItems[2], UpgradeItems: 10),
    ];
}

/// <summary>One of the five effects in one of the three sizes. The small potions are numbers 1 to 5, the big ones 11 to 15.</summary>
public sealed class Potion
{
    public const int Effects = 5;
    public const int Count = 3 * Effects;

    public static readonly Family<Potion> All = Family.Of(Count, number => new Potion(number));

    private Potion(int number)
    {
        Number = number;
        Effect = (number - 1) % Effects + 1;
        SizeNumber = (number - 1) / Effects + 1;
        Size = PotionSize.All[SizeNumber];
        Element = Stocks.Elements[Effect];
        Stock = new Stock($"pot{Size.KeyLetter}sayi{Stocks.KeyNumber(Effect)}", () => ref DorunTarzEnvanter.potsayi[number]);
    }

    public int Number { get; }

    /// <summary>The number of its passive bonus.</summary>
    public int Effect { get; }

    public int SizeNumber { get; }

    public PotionSize Size { get; }

    public Stock Element { get; }

    public Stock Stock { get; }

    public bool CanBeBrewed =>
        PlayerGold.goldupdate >= Size.Gold && Element.Count >= Size.Elements && (Size.UpgradeItem?.Count ?? 0) >= Size.UpgradeItems;
}
