/*
 * Checks how the server behaves while another connection holds SQLite's write lock on the same
 * file. Reads must answer at once from the last committed state, while a write waits a few seconds
 * for the lock and then fails without leaving a trace. ScratchDatabase.HoldWriting takes the lock
 * until its result is disposed, so the using blocks mark the time in which the other program is
 * busy. The first two tests call GameService directly, and the last goes through HTTP to show that
 * waiting writes do not hold up reads.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.Data.Sqlite;

namespace Emberstride.Server.Tests;

/// <summary>An operator's shell, or any other program, that holds a write transaction on the server's file.</summary>
public sealed class OutsideWriterTests : IDisposable
{
    /// <summary>
    /// Never committed, yet easy to notice if it leaked: Ada's 10 would read as 1010, and the chat
    /// would be empty.
    /// </summary>
    private const string Unfinished = "UPDATE players SET score = score + 1000; DELETE FROM chat";

    /// <summary>Every action that only reads, with fields that find something.</summary>
    private static readonly string[] Reads =
    [
        "useridcekme kullaniciadi=Ada", "skorversiyonkontrol id=Ada", "yenirankcekme kullaniciadi=Bob&skor=5&skorupdates=1",
        "skorcekme", "guildarama guild_name=Embers&kullaniciadi=Bob", "randomklancekme", "guildlist", "klansiralamaveriler",
        "guildvericek guildisim=Embers", "guildveriyazdir guild_id=GUILD", "guildvericeklider id=Ada&skor=0",
        "guildvericekkullanici id=Ada&skor=0", "guildaramacek id=Bob", "randomklancekmekontrol guild_name=Embers&kullaniciadi=Bob",
        "guildisteklerceklider guild_name=Embers", "guildmemberscek guild_name=Embers", "guildmemberscount id=Embers",
        "membervericek id=Ada", "guildexpveriler guild_name=Embers", "expdonationcek isim=ADA", "duyurucekmeklan guild_name=Embers",
        "duyurukontrol guild_name=Embers", "guildchatcek guild_name=Embers",
    ];

    private readonly ScratchDatabase database = new();

    public void Dispose() => database.Dispose();

    [Fact]
    public void Every_action_that_only_reads_answers_at_once_from_the_file_as_it_was()
    {
        using var server = new GameService(database.File);
        var requests = Populate(server);
        // ToList sends the requests here, before the lock is taken. A lazy sequence would run only
        // when compared, under the lock.
        var before = requests.Select(request => server.Send(request.Action, request.Fields)).ToList();

        using (database.HoldWriting(Unfinished))
        {
            var clock = Stopwatch.StartNew();
            var during = requests.Select(request => server.Send(request.Action, request.Fields)).ToList();

            Assert.Equal(before, during);
            // A request that waited for the lock would take at least two seconds, as the next test
            // shows for a write, so one second for all the reads together leaves no room for a
            // wait.
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public void A_write_waits_for_the_other_program_and_fails_cleanly_when_it_does_not_let_go()
    {
        using var server = new GameService(database.File);
        server.Register("Ada", score: 10);

        using (database.HoldWriting("UPDATE players SET minutes = 1"))
        {
            var clock = Stopwatch.StartNew();
            Assert.Equal(SQLitePCL.raw.SQLITE_BUSY, Assert.Throws<SqliteException>(() => server.Upload("Ada", 50)).SqliteErrorCode);
            Assert.InRange(clock.Elapsed, TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(4));
        }

        // Ada's own score does not count against her, even when she claims 0. It does count
        // against a stranger's 9, so she is still in the ranking after the failed upload.
        Assert.Equal("1", server.Rank("Ada", 0));
        Assert.Equal("2", server.Rank("Stranger", 9));

        // No using block here: the continuation lets go of the lock after 300 ms, on a pool
        // thread, because this thread is blocked inside Upload by then.
        var holder = database.HoldWriting("UPDATE players SET minutes = 2");
        var clockAgain = Stopwatch.StartNew();
        _ = Task.Delay(300, TestContext.Current.CancellationToken).ContinueWith(_ => holder.Dispose(), TaskScheduler.Default);
        server.Upload("Ada", 50);
        // The bound lies a little under the 300 ms delay to allow for the timer's imprecision.
        Assert.True(clockAgain.Elapsed >= TimeSpan.FromMilliseconds(250), "The upload did not wait.");
        // A stranger's 49 comes second only if the 50 was stored.
        Assert.Equal("2", server.Rank("Stranger", 49));
    }

    [Fact]
    public async Task Over_http_the_reads_do_not_queue_behind_a_write_that_waits()
    {
        await using var server = await GameServer.StartAsync(database.File);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        Assert.Equal("1", await PostAsync("unity=kayitolma&kullaniciadi=Ada&skor=10&prestige=0"));

        using (database.HoldWriting(Unfinished))
        {
            var clock = Stopwatch.StartNew();
            // ToList starts all eight uploads at once. Their scores run from 20 to 27, all above
            // Ada's 10, so that each one needs a write.
            var uploads = Enumerable.Range(0, 8).Select(turn => http.PostAsync(
                "main3.php", Form($"unity=skorupdate&kullaniciadi=Ada&skor={20 + turn}&prestige=0&sure=1&skorupdates=1&elmas=0"), Cancellation)).ToList();
            // Gives the uploads time to arrive and begin waiting, so that the reads below meet
            // them in the server.
            await Task.Delay(200, Cancellation);

            Assert.Equal("2", await PostAsync("unity=yenirankcekme&kullaniciadi=Bob&skor=5&skorupdates=1"));
            Assert.StartsWith("Ada;10;0;", await PostAsync("unity=skorcekme"));
            // The limit includes the 200 ms delay and stays below the two seconds that a write
            // waits at the least.
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1.5));
            // Awaited inside the using block, because an upload could still succeed once the lock
            // is released.
            Assert.All(await Task.WhenAll(uploads), reply => Assert.Equal(HttpStatusCode.ServiceUnavailable, reply.StatusCode));
        }

        Assert.StartsWith("Ada;10;0;", await PostAsync("unity=skorcekme"));

        async Task<string> PostAsync(string body)
        {
            using var reply = await http.PostAsync("main3.php", Form(body), Cancellation);
            Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
            return await reply.Content.ReadAsStringAsync(Cancellation);
        }
    }

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    private static StringContent Form(string body) => new(body, null, "application/x-www-form-urlencoded");

    /// <summary>Ada leads Embers, which has an announcement and a chat line; Bob has applied to it.</summary>
    private static List<(string Action, string Fields)> Populate(GameService server)
    {
        server.Register("Ada", score: 10);
        server.Register("Bob", score: 3);
        server.Found("Ada", "Embers");
        var guild = server.GuildIdOf("Embers");
        server.Apply("Bob", guild);
        server.Announce("Embers", "Raid", "Tonight");
        server.Say("Ada", "Embers", "hello");
        var ada = server.IdOf("Ada");
        // The ids exist only after the calls above, so they are filled in here. Replace is
        // case-sensitive and leaves "Ada" and "guild_name" alone. An action without fields, such
        // as "guildlist", splits into one part and gets an empty string.
        return
        [
            .. Reads.Select(read => read.Replace("GUILD", guild).Replace("ADA", ada).Split(' '))
                .Select(parts => (parts[0], parts.ElementAtOrDefault(1) ?? "")),
        ];
    }
}
