namespace Emberstride.Server.Players;

/// <summary>Registration, identity and the check for a blocked account.</summary>
/// <param name="onePlayer">
/// Whether every name that the server holds is its one player's, as in the server that a game keeps for itself. His
/// game may have died before it kept what the server answered, and must be able to take his name again.
/// </param>
internal sealed class Accounts(Database db, ScoreLadder ladder, NewIds ids, bool onePlayer)
{
    public Reply Register(Form form)
    {
        var typed = form.Text("kullaniciadi");
        var score = form.Score();
        var prestiges = form.Number("prestige");
        if (Words.Name(typed, NameLength.Player) is not { } name)
        {
            return Reply.Refused;
        }

        // Taken as it stands, with its id and all that goes with it.
        if (db.IsPlayerNameTaken(typed))
        {
            return onePlayer && db.PlayerNamed(name) is not null ? Reply.Done : Reply.Refused;
        }

        db.Execute($"""
            INSERT INTO players (id, arrival, name, name_key, score, prestiges)
            VALUES ({ids.Player()}, (SELECT ifnull(max(arrival), 0) + 1 FROM players), {name}, {NameRule.Key(name)}, {score}, {prestiges})
            """);
        ladder.Add(score);
        return Reply.Done;
    }

    public Reply Identify(Form form) => Reply.List(
        db.Cells($"""
            SELECT players.id, guilds.name, guilds.id
            FROM players
            LEFT JOIN members ON members.player_id = players.id
            LEFT JOIN guilds ON guilds.id = members.guild_id
            WHERE players.id = {db.PlayerNamed(form.Text("kullaniciadi"))}
            """),
        padTo: 3);

    public Reply Check(Form form) =>
        Reply.Value(db.Value<long>($"SELECT blocked FROM players WHERE id = {db.PlayerNamed(form.Text("id"))}") == 0 ? Answers.Done : Answers.Blocked);
}
