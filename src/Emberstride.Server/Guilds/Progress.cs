namespace Emberstride.Server.Guilds;

/// <summary>A guild's experience and its members' donations. The game works a donation out, and the server works out its levels again.</summary>
internal sealed class Progress(Database db)
{
    /// <summary>
    /// An unknown guild gets a lone ";", because the game would answer an empty body by asking again. The numbers are
    /// written as the floats that the sums here start from, so the game reads exactly those.
    /// </summary>
    public Reply Read(Form form) => Reply.List(
        Held(Guild(form)) is { } held
            ? [held.Experience, held.LevelExperience, (long)held.Level, (long)held.Seats, held.Bonus1, held.Bonus2, held.Bonus3]
            : [],
        padTo: 1);

    /// <summary>
    /// Stores what the donation makes of the stored state, worked out here. Refuses a donation that another member's
    /// has overtaken, so that the game keeps the amount, and one that no donation could have made.
    /// </summary>
    public Reply Store(Form form)
    {
        if (form.Number("guildmaxexp") < 1)
        {
            throw new BadFormException("guildmaxexp must be 1 or more.");
        }

        var guild = Guild(form);
        if (Held(guild) is not { } held)
        {
            return Reply.Conflict("No such guild.");
        }

        if (held.Donated(form) is not { } reached)
        {
            return Reply.Conflict("The guild is further along already.");
        }

        db.Execute($"""
            UPDATE guilds SET
                level = {(long)reached.Level},
                experience = {reached.Experience},
                level_experience = {reached.LevelExperience},
                seats = {(long)reached.Seats},
                bonus_1 = {reached.Bonus1},
                bonus_2 = {reached.Bonus2},
                bonus_3 = {reached.Bonus3}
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

    /// <summary>In single precision, as the game reads it.</summary>
    private GuildStanding? Held(long? guild) => db.Rows(
        $"""
        SELECT level, experience, level_experience, seats, bonus_1, bonus_2, bonus_3
        FROM guilds WHERE id = {guild}
        """,
        row => (GuildStanding?)new GuildStanding(
            row.GetInt64(0), row.GetFloat(1), row.GetFloat(2), row.GetInt64(3), row.GetFloat(4), row.GetFloat(5), row.GetFloat(6)))
        .SingleOrDefault();

    /// <summary>A leader's game names the guild, and a member's game gives its id.</summary>
    private long? Guild(Form form) => form.Id("guild_id") ?? db.GuildNamed(form.Text("guild_name"));
}
