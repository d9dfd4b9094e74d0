using Emberstride.Server;

namespace Emberstride.Desktop;

/// <summary>
/// The server that the game hosts for itself. One that cannot start leaves the game to play offline, which beats not
/// playing at all; the player is told why, and so is the log.
/// </summary>
public sealed class BuiltInServer : IAsyncDisposable
{
    private const string Lost = "Your name is registered again, but guilds start afresh.";

    /// <summary>Where the game is told that its server is when it has none. Calls to it never reach the network.</summary>
    private static readonly Uri Nowhere = new("http://127.0.0.1:0/");

    private readonly GameServer? server;

    private BuiltInServer(GameServer? server, string? warning)
    {
        this.server = server;
        Warning = warning;
    }

    public Uri Address => server?.Address ?? Nowhere;

    /// <summary>What the player should read before he plays, if anything.</summary>
    public string? Warning { get; }

    /// <summary>Starts on another thread, since the database takes a moment to open. The task never fails.</summary>
    /// <param name="hasPlayedHere">
    /// Whether the player has a save in this folder. Then a database that had to begin anew has lost his name and his
    /// guild, which he should hear of; on a first run it is simply new.
    /// </param>
    public static Task<BuiltInServer> StartAsync(string database, bool hasPlayedHere, Action<string> log) => Task.Run(async () =>
    {
        BuiltInServer started;
        try
        {
            var server = await GameServer.StartBuiltInAsync(database);
            if (server.Damage is { } damage) log($"The built-in server's database cannot be used: {damage}");
            started = new(server, server switch
            {
                { DamagedDatabase: { } kept } => $"The leaderboard's database was damaged, so a new one was begun. {Lost} The file was kept as {kept}.",
                { BeganAnew: true } when hasPlayedHere => $"The leaderboard's database was missing or empty, so a new one was begun. {Lost}",
                _ => null,
            });
        }
        catch (Exception error)
        {
            // Whatever would fail in the same way at every launch has been kept aside, so this may pass: a full disk.
            started = new(null, $"The built-in server cannot start, so you play offline until the next launch. {error.Message}");
        }

        if (started.Warning is { } warning) log(warning);
        return started;
    });

    /// <summary>The network as the game should see it: without a server, a call to it fails at once, as to one that is down.</summary>
    public IHttpTransport Carry(IHttpTransport network) => server is null ? new Unreachable(network) : network;

    public ValueTask DisposeAsync() => server?.DisposeAsync() ?? ValueTask.CompletedTask;

    private sealed class Unreachable(IHttpTransport network) : IHttpTransport
    {
        private static readonly Task<HttpReply> NoAnswer = Task.FromResult(HttpReply.NoAnswer("The built-in server did not start."));

        public Task<HttpReply> Send(HttpCall call) => call.Address.Authority == Nowhere.Authority ? NoAnswer : network.Send(call);
    }
}
