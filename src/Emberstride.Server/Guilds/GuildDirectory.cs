namespace Emberstride.Server.Guilds;

/// <summary>The ways to find a guild: search, suggestions, the short list and the ranking.</summary>
internal sealed class GuildDirectory(Database db)
{
    public Reply Search(Form form)
    {
        if (db.GuildNamed(form.Text("guild_name")) is not { } guild)
        {
            return Reply.NotFound;
        }

        var hasApplied = db.GuildAppliedToBy(db.PlayerNamed(form.Text("kullaniciadi"))) == guild;
        return Reply.List([.. Summary(guild), hasApplied ? Answers.Applied : ""]);
    }

    /// <summary>Picked at random but shown oldest first, so that a small server's guilds keep their slots.</summary>
    public Reply Suggestions()
    {
        var picked = db.Rows(
            $"SELECT id FROM (SELECT id, arrival FROM guilds ORDER BY random() LIMIT {Lists.Suggestions.Rows}) ORDER BY arrival",
            row => row.GetInt64(0));
        return Reply.List([.. picked.SelectMany(Summary)]);
    }

    public Reply List() => Reply.List(
        db.Cells($"SELECT name, level FROM guilds ORDER BY level DESC, experience DESC, arrival LIMIT {Lists.GuildList.Rows}"),
        padTo: Lists.GuildList.Cells);

    public Reply Ranking() => Reply.List(
        db.Cells($"SELECT name, level, leader FROM guild_overview ORDER BY level DESC, experience DESC, arrival LIMIT {Lists.GuildRanking.Rows}"),
        padTo: Lists.GuildRanking.Cells);

    private List<object> Summary(long guild) =>
        db.Cells($"SELECT name, level, leader, id, member_count FROM guild_overview WHERE id = {guild}");
}
