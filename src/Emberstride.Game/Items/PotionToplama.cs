namespace SimpleInventory;

public sealed class PotionToplama : Component
{
    public required string itemName { get; init; }
}
