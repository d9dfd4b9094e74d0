namespace Emberstride.Server.Guilds;

/// <summary>A guild's experience and its members' donations. The game works them out; here they move only as a donation can.</summary>
internal sealed class Progress(Database db)
{
    /// <summary>An unknown guild gets a lone ";", because the game would answer an empty body by asking again.</summary>
    public Reply Read(Form form) => Reply.List(
        db.Cells($"""
            SELECT experience, level_experience, level, seats, bonus_1, bonus_2, bonus_3
            FROM guilds WHERE id = {Guild(form)}
            """),
        padTo: 1);

    /// <summary>
    /// Refuses a state that another member's donation has overtaken, so that the game keeps the amount, and one that
    /// no donation could have made of the stored state.
    /// </summary>
    public Reply Store(Form form)
    {
        var sent = GuildProgress.Sent(form);
        if (sent.LevelExperience < 1)
        {
            throw new BadFormException("guildmaxexp must be 1 or more.");
        }

        var guild = Guild(form);
        if (Held(guild) is not { } held)
        {
            return Reply.Conflict("No such guild.");
        }

        if (sent.IsBehind(held))
        {
            return Reply.Conflict("The guild is further along already.");
        }

        sent.MustFollow(held);
        db.Execute($"""
            UPDATE guilds SET
                level = {sent.Level},
                experience = {sent.Experience},
                level_experience = {sent.LevelExperience},
                seats = {sent.Seats},
                bonus_1 = {sent.Bonus1},
                bonus_2 = {sent.Bonus2},
                bonus_3 = {sent.Bonus3}
            WHERE id = {guild}
            """);
        return Reply.Done;
    }

    public Reply ReadDonated(Form form) =>
        Reply.List([db.Value<double>($"SELECT donated FROM members WHERE player_id = {form.Id("isim")}")]);

    public Reply StoreDonated(Form form)
    {
        var player = form.Id("isim");
        var total = form.Number("exp");
        var changed = db.Execute($"UPDATE members SET donated = {total} WHERE player_id = {player} AND donated <= {total}");
        return changed > 0 ? Reply.Done : Reply.Conflict("No such member, or the total is higher already.");
    }

    private GuildProgress? Held(long? guild) => db.Rows(
        $"""
        SELECT level, experience, level_experience, seats, bonus_1, bonus_2, bonus_3
        FROM guilds WHERE id = {guild}
        """,
        row => new GuildProgress(
            row.GetInt64(0), row.GetDouble(1), row.GetDouble(2), row.GetInt64(3), row.GetDouble(4), row.GetDouble(5), row.GetDouble(6)))
        .SingleOrDefault();

    /// <summary>A leader's game names the guild, and a member's game gives its id.</summary>
    private long? Guild(Form form) => form.Id("guild_id") ?? db.GuildNamed(form.Text("guild_name"));
}
