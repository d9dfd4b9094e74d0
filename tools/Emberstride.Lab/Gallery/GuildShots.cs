namespace Emberstride.Lab;

internal static class GuildShots
{
    public static IEnumerable<Shot> All => [];
}
