using Emberstride.Server;

namespace Emberstride.Desktop;

/// <summary>
/// The server that the game hosts for itself. One that cannot start leaves the game to play offline, which beats not
/// playing at all; the player is told why, and so is the log.
/// </summary>
public sealed class BuiltInServer : IAsyncDisposable
{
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
    public static Task<BuiltInServer> StartAsync(string database, Action<string> log) => Task.Run(async () =>
    {
        BuiltInServer started;
        try
        {
            var server = await GameServer.StartBuiltInAsync(database);
            started = new(server, server.DamagedDatabase is { } kept
                ? "The leaderboard's database was damaged, so a new one was begun: your name is registered again, but guilds "
                + $"start afresh. The file was kept as {kept}."
                : null);
        }
        catch (Exception error)
        {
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
