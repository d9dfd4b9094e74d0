namespace Emberstride.Server.Storage;

/// <summary>
/// From names to ids. Null means that there is none, and as a parameter it matches no row, so that an unknown name
/// simply reads as empty and changes nothing. A name is found in any of its spellings (<see cref="Words.Spellings"/>),
/// and in the one sent before the others, for the rows from before names were stored composed.
/// </summary>
internal static class Lookups
{
    /// <summary>By the exact name: whoever was refused "ADA" because "Ada" is taken must not act as her.</summary>
    public static long? PlayerNamed(this Database db, string name) =>
        FirstFound(name, spelling => db.Value<long?>($"SELECT id FROM players WHERE name = {spelling}"));

    /// <summary>In any case and any spelling, which the key does not tell apart.</summary>
    public static bool IsPlayerNameTaken(this Database db, string name) =>
        db.Value<long?>($"SELECT id FROM players WHERE name_key = {NameRule.Key(name)}") is not null;

    /// <summary>
    /// In any case, because the game sends guild names as they were typed into the search box. Of the guilds from
    /// before that came to share a key (<see cref="NameKeys"/>), the one of that very name, or else the oldest.
    /// </summary>
    public static long? GuildNamed(this Database db, string name)
    {
        var key = NameRule.Key(name);
        var (first, last) = NameKeys.Range(key);
        return db.Value<long?>($"""
            SELECT id FROM guilds
            WHERE name_key >= {key} AND name_key < {last} AND (name_key = {key} OR name_key > {first})
            ORDER BY name IS NOT {name}, arrival
            LIMIT 1
            """);
    }

    public static long? GuildOf(this Database db, long? player) =>
        db.Value<long?>($"SELECT guild_id FROM members WHERE player_id = {player}");

    public static long? GuildLedBy(this Database db, long? player) =>
        db.Value<long?>($"SELECT id FROM guilds WHERE leader_id = {player}");

    public static long? GuildAppliedToBy(this Database db, long? player) =>
        db.Value<long?>($"SELECT guild_id FROM applications WHERE player_id = {player}");

    /// <summary>The row of the closest spelling that has one.</summary>
    private static long? FirstFound(string name, Func<string, long?> find)
    {
        foreach (var spelling in Words.Spellings(name))
        {
            if (find(spelling) is { } id) return id;
        }

        return null;
    }
}
