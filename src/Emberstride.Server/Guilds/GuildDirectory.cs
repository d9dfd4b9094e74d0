namespace Emberstride.Server.Guilds;

/// <summary>The ways to find a guild: search, suggestions, the short list and the ranking.</summary>
internal sealed class GuildDirectory(Database db)
{
    private const int SuggestionCount = 4;
    private const int ListRows = 7;
    private const int RankingRows = 20;

    public Reply Search(Form form)
    {
        if (db.GuildNamed(form.Text("guild_name")) is not { } guild)
        {
            return Reply.NotFound;
        }

        var hasApplied = db.GuildAppliedToBy(db.PlayerNamed(form.Text("kullaniciadi"))) == guild;
        return Reply.List([.. Summary(guild), hasApplied ? Applications.AppliedMark : ""]);
    }

    /// <summary>Picked at random but shown oldest first, so that a small server's guilds keep their slots.</summary>
    public Reply Suggestions()
    {
        var picked = db.Rows(
            $"SELECT id FROM (SELECT id, arrival FROM guilds ORDER BY random() LIMIT {SuggestionCount}) ORDER BY arrival",
            row => row.GetInt64(0));
        return Reply.List([.. picked.SelectMany(Summary)]);
    }

    public Reply List() => Reply.List(
        db.Cells($"SELECT name, level FROM guilds ORDER BY level DESC, experience DESC, arrival LIMIT {ListRows}"),
        padTo: 2 * ListRows);

    public Reply Ranking() => Reply.List(
        db.Cells($"SELECT name, level, leader FROM guild_overview ORDER BY level DESC, experience DESC, arrival LIMIT {RankingRows}"),
        padTo: 3 * RankingRows);

    private List<object> Summary(long guild) =>
        db.Cells($"SELECT name, level, leader, id, member_count FROM guild_overview WHERE id = {guild}");
}
