namespace Emberstride.Server.Players;

/// <summary>Registration, identity and the check for a blocked account.</summary>
internal sealed class Accounts(Database db, ScoreLadder ladder)
{
    private const int MaxNameLength = 13;

    public Reply Register(Form form)
    {
        var name = form.Text("kullaniciadi");
        var score = form.Score();
        var prestiges = form.Number("prestige");
        var key = Words.Key(name);
        if (!Words.IsPlayerName(name, MaxNameLength) || db.Value<long?>($"SELECT id FROM players WHERE name_key = {key}") is not null)
        {
            return Reply.Refused;
        }

        db.Execute($"INSERT INTO players (name, name_key, score, prestiges) VALUES ({name}, {key}, {score}, {prestiges})");
        ladder.Add(score);
        return Reply.Done;
    }

    public Reply Identify(Form form) => Reply.List(
        db.Cells($"""
            SELECT players.id, guilds.name, guilds.id
            FROM players
            LEFT JOIN members ON members.player_id = players.id
            LEFT JOIN guilds ON guilds.id = members.guild_id
            WHERE players.name = {form.Text("kullaniciadi")}
            """),
        padTo: 3);

    public Reply Check(Form form) =>
        Reply.Value(db.Value<long>($"SELECT blocked FROM players WHERE name = {form.Text("id")}") == 0 ? "1" : "0");
}
