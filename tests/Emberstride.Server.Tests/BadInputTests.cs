namespace Emberstride.Server.Tests;

public sealed class BadInputTests
{
    private const string RestOfGroup = "guildcurrentexp=9&guildmembers=3&guild_bonus_1=0&guild_bonus_2=0&guild_bonus_3=0";

    [Theory]
    [InlineData("nosuchaction", "")]
    [InlineData("", "kullaniciadi=Ada")]
    [InlineData("kayitolma", "kullaniciadi=Bob&skor=abc&prestige=0")]
    [InlineData("kayitolma", "kullaniciadi=Bob&skor=1,5&prestige=0")]
    [InlineData("kayitolma", "kullaniciadi=Bob&skor=1&prestige=-1")]
    [InlineData("kayitolma", "kullaniciadi=Bob&skor=1")]
    [InlineData("skorupdate", "kullaniciadi=Ada&skor=NaN&prestige=0&sure=0&elmas=0")]
    [InlineData("skorupdate", "kullaniciadi=Ada&skor=Infinity&prestige=0&sure=0&elmas=0")]
    [InlineData("skorupdate", "kullaniciadi=Ada&skor=1E+39&prestige=0&sure=0&elmas=0")]
    [InlineData("skorupdate", "kullaniciadi=Ada&skor=99&prestige=0&sure=0&elmas=")]
    [InlineData("guildvericeklider", "id=Ada&skor=-1")]
    [InlineData("guildveriyazdir", "guild_id=1 OR 1")]
    [InlineData("guildkatil", "kullaniciadi=Ada&guildid=1.5")]
    [InlineData("expdonation", "isim=1&exp=-5")]
    [InlineData("expdonation", "isim=Ada&exp=5")]
    [InlineData("guildexpverilergonder", $"guild_id={{Embers}}&guildlevel=2&guildmaxexp=0&{RestOfGroup}")]
    [InlineData("guildexpverilergonder", $"guild_id={{Embers}}&guildlevel=1E+30&guildmaxexp=9&{RestOfGroup}")]
    [InlineData("guildexpverilergonder", $"guild_id={{Embers}}&guildlevel=x&guildlevel=2&guildmaxexp=9&{RestOfGroup}")]
    public void A_bad_form_gets_400_and_changes_nothing(string action, string fields)
    {
        using var server = new GameService(":memory:");
        server.Register("Ada", score: 10);
        server.Found("Ada", "Embers");
        var before = State();

        Assert.Equal(400, server.Send(action, fields.Replace("{Embers}", server.GuildIdOf("Embers"))).Status);
        Assert.Equal(before, State());

        string State() => server.Ask("skorcekme")
            + server.Ask("guildexpveriler", $"guild_id={server.GuildIdOf("Embers")}")
            + server.Ask("expdonationcek", $"isim={server.IdOf("Ada")}");
    }
}
