namespace Emberstride.Lab;

internal static class OnlineShots
{
    public static IEnumerable<Shot> All => [];
}
