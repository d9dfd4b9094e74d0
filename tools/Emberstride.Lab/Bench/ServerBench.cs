/*
 * Fills a database with players, starts the server on it as a process of its own, and loads it
 * from 64 senders at once. Three mixes are measured: an empty probe, a kill's two requests, and
 * those two with a refused form among them. The probe shows what a bare round trip costs on this
 * machine, so the budgets for throughput are shares of it rather than fixed rates. Only the p99
 * budgets are in milliseconds.
 */
using System.Diagnostics;
using System.Net;
using Emberstride.Server;

namespace Emberstride.Lab;

/// <summary>Loads a standalone server over loopback, for a few seconds at a time.</summary>
internal static class ServerBench
{
    private const int Players = 100_000;
    /// <summary>
    /// Both the number of senders and the client's connection limit, so no sender waits for
    /// another's connection.
    /// </summary>
    private const int Connections = 64;

    private static readonly TimeSpan Round = TimeSpan.FromSeconds(2);

    /// <summary>A form that the server refuses without looking for a guild, as any client may send between kills.</summary>
    private static readonly Sent Refused = new([new(Actions.Field, Actions.StoreProgress), new("guildmaxexp", "0")], HttpStatusCode.BadRequest);

    public static void Run(Figures figures)
    {
        using var folder = new TempFolder();
        // Seeding closes its own service on the database before the server process opens the same
        // file.
        var scores = Seed(folder["server.db"]);
        using var server = RealProcess.StartServer(folder["server.db"], out var address);
        var handler = new SocketsHttpHandler { MaxConnectionsPerServer = Connections, UseProxy = false };
        using var client = new HttpClient(handler) { BaseAddress = address };

        var probe = Measure(client, _ => new([]));
        var kills = Measure(client, turn => KillRequest(scores, upload: turn % 2 == 0));
        // Turns 0, 1 and 2 give an upload, a rank request and a refused form, then it starts over.
        // The figure counts all three.
        var amongRefusals = Measure(client, turn => turn % 3 == 2 ? Refused : KillRequest(scores, upload: turn % 3 == 0));
        Figures.Note("server, empty probe", $"{probe.PerSecond:0} requests a second");
        Figures.Note("server, a kill's two requests", $"{kills.PerSecond:0} requests a second");
        Figures.Note("server, a kill's two requests and a refused form", $"{amongRefusals.PerSecond:0} requests a second");
        // If the probe reaches 20,000 requests a second, kills must reach 2,000.
        figures.AtLeast("server, kills as a share of the probe", kills.PerSecond / probe.PerSecond, 0.1);
        figures.AtMost("server, p99 of kills", kills.P99, 25, "ms");
        figures.AtLeast("server, kills among refused forms as a share of the probe", amongRefusals.PerSecond / probe.PerSecond, 0.1);
        figures.AtMost("server, p99 of kills among refused forms", amongRefusals.P99, 25, "ms");
    }

    /// <summary>
    /// Registers the players directly with the service, without HTTP. The fixed seed gives the same
    /// scores on each run, and the index in the array is the number in the hero's name.
    /// </summary>
    private static int[] Seed(string database)
    {
        using var service = new GameService(database);
        var random = new Random(1);
        int[] scores = [.. Enumerable.Range(0, Players).Select(_ => random.Next(1_000_000))];
        for (var i = 0; i < Players; i++)
            service.Answer([new(Actions.Field, Actions.Register), new("kullaniciadi", $"hero{i}"), new("skor", $"{scores[i]}"), new("prestige", "0")]);
        return scores;
    }

    /// <summary>From any player of the table, and with a score that has really risen.</summary>
    private static Sent KillRequest(int[] scores, bool upload)
    {
        // Drawn anew for each request, so an upload and the rank request after it mostly concern
        // different players.
        var player = Random.Shared.Next(Players);
        // The senders share the array, and two may draw the same player. The atomic add gives each
        // its own new score, 25 above the last.
        var score = Interlocked.Add(ref scores[player], 25);
        KeyValuePair<string, string>[] both = [new("kullaniciadi", $"hero{player}"), new("skor", $"{score}"), new("skorupdates", "314120")];
        return new(upload
            ? [new(Actions.Field, Actions.UploadScore), .. both, new("prestige", "3"), new("sure", "240"), new("elmas", "50")]
            : [new(Actions.Field, Actions.Rank), .. both]);
    }

    /// <summary>The medians of three rounds, after one to warm up.</summary>
    private static (double PerSecond, double P99) Measure(HttpClient client, Func<int, Sent> request)
    {
        // The warm-up round, whose times are thrown away.
        SortedTimesOfARound();
        List<double>[] rounds = [SortedTimesOfARound(), SortedTimesOfARound(), SortedTimesOfARound()];
        // The times are sorted, so p99 is read by position: of 20,000 times it is the one at index
        // 19,800.
        return (
            PerSecond: Figures.Median(rounds.Select(times => times.Count / Round.TotalSeconds)),
            P99: Figures.Median(rounds.Select(times => times[times.Count * 99 / 100])));

        List<double> SortedTimesOfARound()
        {
            var senders = Enumerable.Range(0, Connections).Select(_ => Task.Run(Send));
            return [.. Task.WhenAll(senders).Result.SelectMany(times => times).Order()];
        }

        // Each sender waits for its reply before it sends again, so at most 64 requests are under
        // way. A request begun just before the round ends is still finished and counted.
        async Task<List<double>> Send()
        {
            List<double> times = [];
            for (var running = Stopwatch.StartNew(); running.Elapsed < Round;)
            {
                var start = running.Elapsed;
                // The turn is this sender's own count of replies, so each sender goes through the
                // mix by itself, from 0.
                var (form, status) = request(times.Count);
                using var reply = await client.PostAsync(Actions.Script, new FormUrlEncodedContent(form));
                // One unexpected status ends the whole bench, since a server that fails quickly
                // would otherwise look fast.
                if (reply.StatusCode != status) throw new HttpRequestException($"The server answered {reply.StatusCode}, not {status}.");
                times.Add((running.Elapsed - start).TotalMilliseconds);
            }

            return times;
        }
    }

    /// <summary>A form, and the status that the server must answer it with.</summary>
    private readonly record struct Sent(KeyValuePair<string, string>[] Form, HttpStatusCode Status = HttpStatusCode.OK);
}
