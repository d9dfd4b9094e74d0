namespace Emberstride.Game;

/// <summary>Sells the loot of the slot that it sits on, unit by unit, for as long as the slot is held.</summary>
public sealed class EnvanterEsyaSilme : Component
{
    /// <summary>The last kind fetches only a tenth of its sell-all price.</summary>
    private const double LastKindPrice = 80_000_000;

    /// <summary>The name of the slot's kind of loot.</summary>
    public required string dalisim { get; init; }

    /// <summary>The gold that one unit fetches from its slot.</summary>
    public static double Price(int kind) => kind == DorunTarzEnvanter.LootKinds ? LastKindPrice : DorunTarzEnvanter.para[kind];

    /// <summary>Sells one unit.</summary>
    public void Dal(int kind)
    {
        var loot = Stocks.Loot[kind];
        if (loot.Count >= 1)
        {
            Amounts.Add(ref PlayerGold.goldupdate, Price(kind));
            loot.Take();
            if (kind == 1) Log($"{loot.Count}");
        }

        if (loot.Count < 1) Stop(nameof(Dal));
    }

    protected override void PointerPressed()
    {
        foreach (var kind in Stocks.Loot.Numbers)
            if (dalisim == DorunTarzEnvanter.LootName(kind)) Repeat(DorunTarzEnvanter.HoldSeconds, () => Dal(kind), nameof(Dal));
    }

    protected override void PointerReleased() => Stop(nameof(Dal));
}
