/*
 * Runs a real server for each test and talks to it over HTTP, checking what a form-encoded request
 * turns into on the way in and out. The framework makes a new instance per test and awaits
 * InitializeAsync before it and DisposeAsync after it, so every test starts with an empty
 * in-memory database. PostAsync carries the requests to the game's one endpoint and reduces each
 * response to a status and a body, which the tests compare as one value.
 */
using System.Net;
using static Emberstride.Server.Tests.Support.Requests;

namespace Emberstride.Server.Tests;

public sealed class HttpTests : IAsyncLifetime
{
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private GameServer server = null!;

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public async ValueTask InitializeAsync()
    {
        server = await GameServer.StartAsync(":memory:");
        // The address is known only once the server has started, and relative paths such as
        // "main3.php" need it.
        http.BaseAddress = server.Address;
    }

    public async ValueTask DisposeAsync()
    {
        http.Dispose();
        await server.DisposeAsync();
    }

    [Fact]
    public async Task The_root_tells_the_time_and_the_probe_is_answered()
    {
        using var root = await http.GetAsync("/", Cancellation);

        Assert.Equal(HttpStatusCode.OK, root.StatusCode);
        Assert.Equal(DateTimeOffset.UtcNow, root.Headers.Date!.Value, TimeSpan.FromMinutes(1));
        Assert.Equal(new Reply(200, ""), await PostAsync(""));
    }

    [Fact]
    public async Task Escaped_names_arrive_whole_and_replies_carry_nothing_extra()
    {
        // The escapes decode to "Ça & +" and 1E+07: an escaped ampersand must not split the field,
        // and an escaped plus must not become a space.
        var registered = await PostAsync("unity=kayitolma&kullaniciadi=%C3%87a+%26+%2B&skor=1E%2B07&prestige=0");

        Assert.Equal(new Reply(200, Answers.Done), registered);
        Assert.Equal(new Reply(200, Padded("Ça & +;10000000;0;", 60)), await PostAsync("unity=skorcekme"));
        Assert.Equal(409, (await PostAsync("unity=klandanayril&user_name=Nobody")).Status);
    }

    [Fact]
    public async Task A_donation_of_a_thousand_levels_is_read_to_its_last_group()
    {
        await PostAsync("unity=kayitolma&kullaniciadi=Ada&skor=0&prestige=0");
        await PostAsync("unity=guildkur&guildisim=Embers&liderismi=Ada");
        var groups = Enumerable.Range(1, 1000).Select(level => ProgressGroup(level, 7));

        await PostAsync($"unity=guildexpverilergonder&kontrol=lider&guild_name=Embers&{string.Join('&', groups)}");

        // Each group overwrites the one before, so the answer shows level 1000, whose need is 1000
        // × 25000 = 25000000.
        Assert.Equal(FormattableString.Invariant($"7;25000000;1000;10;{Bonus(1000)};{Bonus(1000)};{Bonus(1000)};"), (await PostAsync("unity=guildexpveriler&guild_name=Embers")).Body);
    }

    [Fact]
    public async Task Of_many_who_want_one_name_at_once_one_gets_it()
    {
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 32).Select(_ => PostAsync("unity=kayitolma&kullaniciadi=Ada&skor=0&prestige=0")));

        // Which request wins is open, so the replies are sorted before they are compared: one
        // Done, then 31 refusals.
        Assert.Equal([Answers.Done, .. Enumerable.Repeat(Answers.Refused, 31)], replies.Select(reply => reply.Body).Order());
    }

    [Theory]
    [InlineData("unity=kayitolma&kullaniciadi=Ada&skor=0&prestige=0&padding=", 1024 * 1024, 413)]
    [InlineData("{\"unity\": \"skorcekme\"}", 0, 400)]
    [InlineData("a-key-without-end", 5000, 400)]
    [InlineData("unity=kayitolma&kullaniciadi=Ada%00&skor=0&prestige=0", 0, 400)]
    public async Task A_bad_body_is_refused_and_changes_nothing(string start, int padding, int status)
    {
        // The server refuses an oversized body from its headers. Sending it all the same could cut the reply off.
        http.DefaultRequestHeaders.ExpectContinue = true;

        Assert.Equal(status, (await PostAsync(start + new string('x', padding))).Status);
        // An empty leaderboard proves that the names in the refused bodies were not registered.
        Assert.Equal(Padded("", 60), (await PostAsync("unity=skorcekme")).Body);
    }

    private async Task<Reply> PostAsync(string body)
    {
        // The body is sent as written, so that a test controls its escaping and can send malformed
        // text.
        using var content = new StringContent(body, null, "application/x-www-form-urlencoded");
        using var response = await http.PostAsync("main3.php", content, Cancellation);
        return new Reply((int)response.StatusCode, await response.Content.ReadAsStringAsync(Cancellation));
    }
}
