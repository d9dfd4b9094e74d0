/*
 * Sends the game service unknown actions and malformed, missing or out-of-range fields, and checks
 * that it answers 400 and leaves its data alone. Each case has a fresh in-memory service with one
 * player and one guild, and compares what three read actions answer before and after the request.
 */
namespace Emberstride.Server.Tests;

public sealed class BadInputTests
{
    /// <summary>
    /// Shared by the progress cases, so that they differ in the guild's level and its level's
    /// experience alone.
    /// </summary>
    private const string RestOfGroup = "guildcurrentexp=9&guildmembers=3&guild_bonus_1=0&guild_bonus_2=0&guild_bonus_3=0";

    /// <summary>
    /// The doubled braces in the interpolated strings leave a literal {Embers}, since the guild's
    /// id is known only once the guild is founded; the test puts it in before sending.
    /// </summary>
    [Theory]
    [InlineData("nosuchaction", "")]
    [InlineData("", "kullaniciadi=Ada")]
    [InlineData(Actions.Register, "kullaniciadi=Bob&skor=abc&prestige=0")]
    [InlineData(Actions.Register, "kullaniciadi=Bob&skor=1,5&prestige=0")]
    [InlineData(Actions.Register, "kullaniciadi=Bob&skor=1&prestige=-1")]
    [InlineData(Actions.Register, "kullaniciadi=Bob&skor=1")]
    [InlineData(Actions.UploadScore, "kullaniciadi=Ada&skor=NaN&prestige=0&sure=0&elmas=0")]
    [InlineData(Actions.UploadScore, "kullaniciadi=Ada&skor=Infinity&prestige=0&sure=0&elmas=0")]
    [InlineData(Actions.UploadScore, "kullaniciadi=Ada&skor=1E+39&prestige=0&sure=0&elmas=0")]
    [InlineData(Actions.UploadScore, "kullaniciadi=Ada&skor=99&prestige=0&sure=0&elmas=")]
    [InlineData(Actions.GuildOfPlayer, "id=Ada&skor=-1")]
    [InlineData(Actions.GuildById, "guild_id=1 OR 1")]
    [InlineData(Actions.Apply, "kullaniciadi=Ada&guildid=1.5")]
    [InlineData(Actions.StoreDonated, "isim=1&exp=-5")]
    [InlineData(Actions.StoreDonated, "isim=Ada&exp=5")]
    [InlineData(Actions.StoreProgress, $"guild_id={{Embers}}&guildlevel=2&guildmaxexp=0&{RestOfGroup}")]
    [InlineData(Actions.StoreProgress, $"guild_id={{Embers}}&guildlevel=1E+30&guildmaxexp=9&{RestOfGroup}")]
    [InlineData(Actions.StoreProgress, $"guild_id={{Embers}}&guildlevel=x&guildlevel=2&guildmaxexp=9&{RestOfGroup}")]
    public void A_bad_form_gets_400_and_changes_nothing(string action, string fields)
    {
        using var server = new GameService(":memory:");
        server.Register("Ada", score: 10);
        server.Found("Ada", "Embers");
        var before = State();

        Assert.Equal(400, server.Send(action, fields.Replace("{Embers}", server.GuildIdOf("Embers"))).Status);
        Assert.Equal(before, State());

        // Joins the answers into one string, so that a change to any of them fails the comparison.
        string State() => server.Ask(Actions.Leaderboard)
            + server.Ask(Actions.Progress, $"guild_id={server.GuildIdOf("Embers")}")
            + server.Ask(Actions.Donated, $"isim={server.IdOf("Ada")}");
    }
}
