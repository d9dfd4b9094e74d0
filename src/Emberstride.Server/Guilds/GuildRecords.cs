namespace Emberstride.Server.Guilds;

/// <summary>Founding and deleting a guild, and the record that heads its screen.</summary>
internal sealed class GuildRecords(Database db, NewIds ids)
{
    /// <summary>Seats the founder at once, so that no guild is ever empty, however late his own join arrives.</summary>
    public Reply Found(Form form)
    {
        if (Available(form.Text("guildisim")) is not { } name
            || db.PlayerNamed(form.Text("liderismi")) is not { } founder || db.GuildOf(founder) is not null)
        {
            return Reply.Refused;
        }

        var guild = ids.Guild();
        var founded = GuildStanding.Founded;
        db.Execute($"""
            INSERT INTO guilds (id, arrival, name, name_key, leader_id,
                level, experience, level_experience, seats, bonus_1, bonus_2, bonus_3)
            VALUES ({guild}, (SELECT ifnull(max(arrival), 0) + 1 FROM guilds), {name}, {NameRule.Key(name)}, {founder},
                {(long)founded.Level}, {founded.Experience}, {founded.LevelExperience}, {(long)founded.Seats},
                {founded.Bonus1}, {founded.Bonus2}, {founded.Bonus3})
            """);
        Members.Seat(db, founder, guild);
        return Reply.Done;
    }

    /// <summary>
    /// Its memberships, applications, announcements and chat go with it. A running game may hold its id still, which a
    /// new guild draws only by a chance of one in nine thousand million million.
    /// </summary>
    public Reply Delete(Form form) =>
        db.Execute($"DELETE FROM guilds WHERE id = {db.GuildNamed(form.Text("guild_name"))}") > 0 ? Reply.Done : Reply.NotFound;

    public Reply ByName(Form form) => Record(db.GuildNamed(form.Text("guildisim")));

    public Reply ById(Form form) => Record(form.Id("guild_id"));

    /// <summary>Answers any member: the game learns from the record whether he leads.</summary>
    public Reply OfPlayer(Form form) => Record(GuildOfPlayer(form));

    public Reply IdOfPlayer(Form form) => Reply.Value(GuildOfPlayer(form));

    private long? GuildOfPlayer(Form form) => db.GuildOf(db.PlayerNamed(form.Text("id")));

    private Reply Record(long? guild) =>
        Reply.List(db.Cells($"SELECT name, level, leader, seats, id FROM guild_overview WHERE id = {guild}"));

    /// <summary>
    /// The name to store, unless it is no name or is taken. A search that found "hata" would read as one that found nothing.
    /// </summary>
    private string? Available(string typed) =>
        Words.Name(typed, NameLength.Guild) is { } name && name != Reply.NotFound.Body && db.GuildNamed(typed) is null ? name : null;
}
