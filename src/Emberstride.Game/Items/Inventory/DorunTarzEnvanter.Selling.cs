namespace Emberstride.Game;

// Selling all loot at once. Each kind's worth is worked out in single precision.
public sealed partial class DorunTarzEnvanter
{
    /// <summary>The gold that a sell-all pays for one unit of each kind: a row to a stage, the last its boss's treasure.</summary>
    public static readonly Family<float> para =
    [
        100, 300, 1000, 3000, 6000, 10_000, 50_000,
        16_000, 28_000, 42_000, 60_000, 80_000, 90_000, 600_000,
        120_000, 150_000, 180_000, 210_000, 240_000, 280_000, 1_600_000,
        320_000, 370_000, 450_000, 480_000, 560_000, 630_000, 8_000_000,
        1_200_000, 1_600_000, 2_400_000, 2_800_000, 3_200_000, 3_600_000, 30_000_000,
        8_000_000, 10_000_000, 12_000_000, 14_000_000, 16_000_000, 18_000_000, 800_000_000,
    ];

    public required Label sellalltext { get; init; }

    /// <summary>The label of the sell-all at double price.</summary>
    public required Label sellalltext2 { get; init; }

    public void sellallbutton() => SellAll(factor: 1);

    /// <summary>Sells everything at double price: an advert's reward.</summary>
    public void sellallbuttonreklamli() => SellAll(factor: 2);

    private static void SellAll(float factor)
    {
        for (var kind = LootKinds; kind >= 1; kind--)
        {
            if (dalsayi[kind] >= 1)
            {
                Amounts.Add(ref PlayerGold.goldupdate, para[kind] * dalsayi[kind] * factor);
                dalsayi[kind] = 0;
            }

            Stocks.Loot[kind].Save();
        }
    }

    private void WriteSellAllLabels()
    {
        var worth = 0f;
        for (var kind = LootKinds; kind >= 1; kind--) worth += para[kind] * dalsayi[kind];
        sellalltext.Write($"Sell All For {CurrencyConverter.Instance.Silah1Altin(worth)}");
        sellalltext2.Write($"2X Sell All For {CurrencyConverter.Instance.Silah1Altin(worth + worth)}");
    }
}
