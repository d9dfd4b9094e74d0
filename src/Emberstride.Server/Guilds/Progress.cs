namespace Emberstride.Server.Guilds;

/// <summary>A guild's experience and its members' donations. The game works them out; here they only move forward.</summary>
internal sealed class Progress(Database db)
{
    private const int MaxSeats = 10;

    /// <summary>An unknown guild gets a lone ";", because the game would answer an empty body by asking again.</summary>
    public Reply Read(Form form) => Reply.List(
        db.Cells($"""
            SELECT experience, level_experience, level, seats, bonus_1, bonus_2, bonus_3
            FROM guilds WHERE id = {Guild(form)}
            """),
        padTo: 1);

    /// <summary>Refuses a state that another member's donation has overtaken, so that the game keeps the amount.</summary>
    public Reply Store(Form form)
    {
        var level = form.Whole("guildlevel");
        var experience = form.Number("guildcurrentexp");
        var levelExperience = form.Number("guildmaxexp");
        if (levelExperience < 1)
        {
            throw new BadFormException("guildmaxexp must be 1 or more.");
        }

        var changed = db.Execute($"""
            UPDATE guilds SET
                level = {level},
                experience = {experience},
                level_experience = {levelExperience},
                seats = max(seats, {Math.Min(form.Whole("guildmembers"), MaxSeats)}),
                bonus_1 = {form.Number("guild_bonus_1")},
                bonus_2 = {form.Number("guild_bonus_2")},
                bonus_3 = {form.Number("guild_bonus_3")}
            WHERE id = {Guild(form)} AND (level, experience) <= ({level}, {experience})
            """);
        return changed > 0 ? Reply.Done : Reply.Conflict("No such guild, or it is further along already.");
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

    /// <summary>A leader's game names the guild, and a member's game gives its id.</summary>
    private long? Guild(Form form) => form.Id("guild_id") ?? db.GuildNamed(form.Text("guild_name"));
}
