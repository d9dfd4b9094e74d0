/*
 * Handles a player's application to a guild from both sides. Apply records it after its checks,
 * Remove deletes it, and Accept hands the player to Members.Seat. Pending and
 * PendingAmongSuggestions tell the applicant where he has applied, and List shows a guild its
 * applicants.
 */
namespace Emberstride.Server.Guilds;

/// <summary>Asking to join a guild, and the leader's answer. A player without a guild has at most one application.</summary>
internal sealed class Applications(Database db)
{
    private static readonly string[] SuggestionFields = ["guild_name", "guild_name2", "guild_name3", "guild_name4"];

    public Reply Apply(Form form)
    {
        if (db.PlayerNamed(form.Text("kullaniciadi")) is not { } player
            || db.Value<long?>($"SELECT id FROM guilds WHERE id = {form.Id("guildid")}") is not { } guild)
        {
            return Reply.Refused;
        }

        // The game follows a founding with the founder's own join. He has his seat already.
        if (db.GuildLedBy(player) == guild)
        {
            return Reply.Done;
        }

        // Must follow the leader's check above, or a founder's own join would be refused because
        // he has a guild. A second application is refused even if it is to the same guild.
        if (db.GuildOf(player) is not null || db.GuildAppliedToBy(player) is not null)
        {
            return Reply.Refused;
        }

        db.Execute($"INSERT INTO applications (guild_id, player_id) VALUES ({guild}, {player})");
        return Reply.Done;
    }

    /// <summary>A withdrawal or a rejection. Without a guild's name it removes the application wherever it lies.</summary>
    public Reply Remove(Form form)
    {
        var player = db.PlayerNamed(form.Text("user_name"));
        // A name that no guild bears gives null, which matches no row: it does not fall back to
        // the player's pending application.
        var guild = form.Has("guild_name") ? db.GuildNamed(form.Text("guild_name")) : db.GuildAppliedToBy(player);
        db.Execute($"DELETE FROM applications WHERE player_id = {player} AND guild_id = {guild}");
        return Reply.Done;
    }

    public Reply Accept(Form form)
    {
        var player = db.PlayerNamed(form.Text("user_name"));
        // The application must be to the guild named in the form, so a leader's late answer cannot
        // seat a player who has since applied elsewhere.
        if (db.GuildAppliedToBy(player) is not { } guild || guild != db.GuildNamed(form.Text("guild_name")))
        {
            return Reply.Conflict("No such application.");
        }

        if (db.Value<long>($"SELECT seats - member_count FROM guild_overview WHERE id = {guild}") <= 0)
        {
            return Reply.Conflict("The guild is full.");
        }

        Members.Seat(db, player, guild);
        return Reply.Done;
    }

    public Reply Pending(Form form) =>
        Reply.List(db.Cells($"SELECT name FROM guilds WHERE id = {db.GuildAppliedToBy(db.PlayerNamed(form.Text("id")))}"));

    public Reply PendingAmongSuggestions(Form form)
    {
        if (db.GuildAppliedToBy(db.PlayerNamed(form.Text("kullaniciadi"))) is not { } guild)
        {
            return Reply.Empty;
        }

        // FindIndex gives -1 for no match, hence slot 0 and an empty reply; a match in guild_name3
        // has index 2 and gives slot 3. The order of SuggestionFields therefore sets the slot
        // numbers.
        var slot = 1 + Array.FindIndex(SuggestionFields, field => db.GuildNamed(form.Text(field)) == guild);
        return slot > 0 ? Reply.Value(Answers.AppliedTo(slot)) : Reply.Empty;
    }

    /// <summary>
    /// The guild's id wins over its name if the form has both. The oldest applications come first,
    /// so a long queue hides the newest.
    /// </summary>
    public Reply List(Form form) => Reply.List(db.Cells($"""
        SELECT name, prestiges, score
        FROM applications JOIN players ON players.id = player_id
        WHERE guild_id = {form.Id("guild_id") ?? db.GuildNamed(form.Text("guild_name"))}
        ORDER BY applications.id LIMIT {Lists.Applicants.Rows}
        """));
}
