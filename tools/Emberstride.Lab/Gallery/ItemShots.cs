namespace Emberstride.Lab;

internal static class ItemShots
{
    public static IEnumerable<Shot> All => [];
}
