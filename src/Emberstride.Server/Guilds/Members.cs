namespace Emberstride.Server.Guilds;

/// <summary>Who is in a guild, and the way out of it.</summary>
internal sealed class Members(Database db)
{
    /// <summary>Makes the player a member, which ends any application of his.</summary>
    public static void Seat(Database db, long? player, long? guild)
    {
        db.Execute($"DELETE FROM applications WHERE player_id = {player}");
        db.Execute($"INSERT INTO members (guild_id, player_id) VALUES ({guild}, {player})");
    }

    /// <summary>The leader comes first: the game's first row is the one without a kick button.</summary>
    public Reply List(Form form) => Reply.List(db.Cells($"""
        SELECT players.name, score, donated
        FROM members
        JOIN players ON players.id = player_id
        JOIN guilds ON guilds.id = guild_id
        WHERE guild_id = {db.GuildNamed(form.Text("guild_name"))}
        ORDER BY player_id = leader_id DESC, members.id
        """));

    public Reply Count(Form form) => db.GuildNamed(form.Text("id")) is { } guild
        ? Reply.List(db.Cells($"SELECT member_count, seats FROM guild_overview WHERE id = {guild}"))
        : Reply.List([0, 0]);

    public Reply Details(Form form) =>
        Reply.List(db.Cells($"SELECT name, score FROM players WHERE id = {db.PlayerNamed(form.Text("id"))}"));

    /// <summary>A leave or a kick. The request does not say who sent it, so the two are the same.</summary>
    public Reply Remove(string name)
    {
        var player = db.PlayerNamed(name);
        if (db.GuildLedBy(player) is not null)
        {
            return Reply.Conflict("The leader can neither leave nor be kicked.");
        }

        return db.Execute($"DELETE FROM members WHERE player_id = {player}") > 0 ? Reply.Done : Reply.Conflict("No such member.");
    }
}
