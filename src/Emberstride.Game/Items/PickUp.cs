namespace Emberstride.Game;

/// <summary>Turns a drop into one unit of a stock: by a tap at once, or a moment after the hero's touch once he has that skill.</summary>
public abstract class PickUp(Dictionary<string, Stock> stocksByName) : Component
{
    private const float CollectSeconds = 1;

    /// <summary>What the drop is. One with a name that its component does not know stays on the ground.</summary>
    public required string itemName { get; init; }

    protected override void Tapped() => Collect();

    protected override void ContactBegan(SceneObject other)
    {
        if (LevelSystem.CollectsOnContact && other.Tag == Tags.Player) Start(collect());
    }

    private IEnumerable<Wait> collect()
    {
        yield return Wait.Seconds(CollectSeconds);
        Collect();
    }

    private void Collect()
    {
        if (!stocksByName.TryGetValue(itemName, out var stock)) return;
        stock.Add();
        Owner.Destroy();
    }
}

/// <summary>Picks up loot, farm items and gems.</summary>
public sealed class DorunItemTopla() : PickUp(StocksByName)
{
    private static readonly Dictionary<string, Stock> StocksByName = new(Family.Of(Stocks.Loot.Count, NamedLoot))
    {
        ["farmitem1"] = FarmItem.Damage.Stock,
        ["farmitem2"] = FarmItem.Absorb.Stock,
        ["farmitem3"] = FarmItem.Speed.Stock,
        ["gem"] = Stocks.Gems,
    };

    private static KeyValuePair<string, Stock> NamedLoot(int kind) => new(DorunTarzEnvanter.LootName(kind), Stocks.Loot[kind]);
}
