namespace Emberstride.Server.Players;

/// <summary>The leaderboard, and the two requests that the game sends on every kill.</summary>
internal sealed class Scores(Database db, ScoreLadder ladder)
{
    /// <summary>Rank points only grow: a lower score is a late request, or someone else playing under this name.</summary>
    public Reply Upload(Form form)
    {
        var player = db.PlayerNamed(form.Text("kullaniciadi"));
        var score = form.Score();
        var prestiges = form.Number("prestige");
        var minutes = form.Number("sure");
        var gems = form.Number("elmas");
        if (db.Value<double?>($"SELECT score FROM players WHERE id = {player} AND NOT blocked") is not { } stored
            || score < stored)
        {
            return Reply.Empty;
        }

        db.Execute($"""
            UPDATE players SET score = {score}, prestiges = {prestiges}, minutes = {minutes}, gems = {gems}
            WHERE id = {player}
            """);
        ladder.Raise(stored, score);
        return Reply.Done;
    }

    /// <summary>This request races the upload of the same kill, so the score that it carries counts already.</summary>
    public Reply Rank(Form form)
    {
        var stored = db.Value<double>($"SELECT score FROM players WHERE id = {db.PlayerNamed(form.Text("kullaniciadi"))}");
        return Reply.Value(1 + ladder.CountAbove(Math.Max(form.Score(), stored)));
    }

    public Reply Leaderboard() => Reply.List(
        db.Cells($"SELECT name, score, prestiges FROM players ORDER BY score DESC, arrival LIMIT {Lists.Leaderboard.Rows}"),
        padTo: Lists.Leaderboard.Cells);
}
