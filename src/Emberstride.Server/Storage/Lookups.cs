namespace Emberstride.Server.Storage;

/// <summary>
/// From names to ids. Null means that there is none, and as a parameter it matches no row, so that an unknown name
/// simply reads as empty and changes nothing. A name is found in any of its spellings (<see cref="Words.Spellings"/>),
/// and in the one sent before the others, for the rows from before names were stored composed.
/// </summary>
internal static class Lookups
{
    /// <summary>By the exact name: whoever was refused "ADA" because "Ada" is taken must not act as her.</summary>
    public static long? PlayerNamed(this Database db, string name)
    {
        var (sent, composed, decomposed) = Words.Spellings(name);
        return db.Value<long?>($"""
            SELECT id FROM players WHERE name IN ({sent}, {composed}, {decomposed})
            ORDER BY name <> {sent}, name <> {composed} LIMIT 1
            """);
    }

    /// <summary>In any case, as a new name is checked against those that are taken.</summary>
    public static bool IsPlayerNameTaken(this Database db, string name)
    {
        var (sent, composed, decomposed) = Keys(name);
        return db.Value<long?>($"SELECT id FROM players WHERE name_key IN ({sent}, {composed}, {decomposed})") is not null;
    }

    /// <summary>In any case, because the game sends guild names as they were typed into the search box.</summary>
    public static long? GuildNamed(this Database db, string name)
    {
        var (sent, composed, decomposed) = Keys(name);
        return db.Value<long?>($"""
            SELECT id FROM guilds WHERE name_key IN ({sent}, {composed}, {decomposed})
            ORDER BY name_key <> {sent}, name_key <> {composed} LIMIT 1
            """);
    }

    public static long? GuildOf(this Database db, long? player) =>
        db.Value<long?>($"SELECT guild_id FROM members WHERE player_id = {player}");

    public static long? GuildLedBy(this Database db, long? player) =>
        db.Value<long?>($"SELECT id FROM guilds WHERE leader_id = {player}");

    public static long? GuildAppliedToBy(this Database db, long? player) =>
        db.Value<long?>($"SELECT guild_id FROM applications WHERE player_id = {player}");

    private static (string, string, string) Keys(string name)
    {
        var (sent, composed, decomposed) = Words.Spellings(name);
        return (Words.Key(sent), Words.Key(composed), Words.Key(decomposed));
    }
}
