namespace Emberstride.Server.Storage;

/// <summary>
/// From names to ids. Null means that there is none, and as a parameter it matches no row, so that an unknown name
/// simply reads as empty and changes nothing.
/// </summary>
internal static class Lookups
{
    /// <summary>By the exact name: whoever was refused "ADA" because "Ada" is taken must not act as her.</summary>
    public static long? PlayerNamed(this Database db, string name) =>
        db.Value<long?>($"SELECT id FROM players WHERE name = {name}");

    /// <summary>In any case, because the game sends guild names as they were typed into the search box.</summary>
    public static long? GuildNamed(this Database db, string name) =>
        db.Value<long?>($"SELECT id FROM guilds WHERE name_key = {Words.Key(name)}");

    public static long? GuildOf(this Database db, long? player) =>
        db.Value<long?>($"SELECT guild_id FROM members WHERE player_id = {player}");

    public static long? GuildLedBy(this Database db, long? player) =>
        db.Value<long?>($"SELECT id FROM guilds WHERE leader_id = {player}");

    public static long? GuildAppliedToBy(this Database db, long? player) =>
        db.Value<long?>($"SELECT guild_id FROM applications WHERE player_id = {player}");
}
