namespace Emberstride.Lab;

internal static class ProgressionShots
{
    public static IEnumerable<Shot> All => [];
}
