using System.Net;
using System.Net.Sockets;
using Emberstride.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Emberstride.Server;

/// <summary>
/// The game server on HTTP. It is a quiet guest in the process that starts it: it reads no settings, writes nothing to
/// the console and leaves signals alone.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    private const string Loopback = "http://127.0.0.1:0";
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly WebApplication web;
    private readonly GameService service;

    private GameServer(WebApplication web, GameService service, Opening opening)
    {
        this.web = web;
        this.service = service;
        (DamagedDatabase, Damage, BeganAnew) = opening;
        Addresses = [.. web.Urls.Select(url => new Uri(url))];
    }

    /// <summary>The first address listened on, with the port that was really taken.</summary>
    public Uri Address => Addresses[0];

    /// <summary>The name that a damaged database was kept under at the start, in its folder; null if there was none.</summary>
    public string? DamagedDatabase { get; }

    /// <summary>What was wrong with the database kept aside; null if there was none.</summary>
    public string? Damage { get; }

    /// <summary>Whether the database had no tables at the start: it was new, empty, or had to be begun anew.</summary>
    public bool BeganAnew { get; }

    internal IReadOnlyList<Uri> Addresses { get; }

    /// <summary>Opens or creates the database, and returns once the server is listening.</summary>
    /// <param name="databaseFile">The SQLite file, or ":memory:".</param>
    /// <param name="urls">Addresses separated by ";". Port 0 takes any free port.</param>
    /// <exception cref="FormatException">An address is malformed.</exception>
    /// <exception cref="IOException">The database is unusable, or an address cannot be listened on.</exception>
    public static Task<GameServer> StartAsync(string databaseFile, string urls = Loopback) =>
        StartAsync(databaseFile, urls, TextWriter.Null);

    /// <summary>
    /// Starts the server that one game keeps for itself, on loopback. A database that would be refused at every start is
    /// kept aside as <see cref="DamagedDatabase"/> and a new one begun, since its player had rather lose his place on its
    /// leaderboard than play offline for good. A shared server refuses such a file instead, and leaves it to its operator.
    /// Every name that it holds is its player's own.
    /// </summary>
    /// <exception cref="IOException">The database is unusable for a reason that may pass, or no port can be listened on.</exception>
    public static async Task<GameServer> StartBuiltInAsync(string databaseFile)
    {
        var endPoints = ListenAddresses.Parse(Loopback);
        var db = Database.OpenReplacingDamaged(databaseFile, out var keptAs, out var why);
        var service = new GameService(db, dice: null, onePlayer: true);
        return await ListenAsync(service, endPoints, Loopback, TextWriter.Null, new(keptAs, why, db.BeganAnew));
    }

    internal static async Task<GameServer> StartAsync(string databaseFile, string urls, TextWriter faultLog)
    {
        var endPoints = ListenAddresses.Parse(urls);
        var service = new GameService(databaseFile);
        return await ListenAsync(service, endPoints, urls, faultLog, new(null, null, service.BeganAnew));
    }

    private static async Task<GameServer> ListenAsync(
        GameService service, List<IPEndPoint> endPoints, string urls, TextWriter faultLog, Opening opening)
    {
        var web = BuildHost(endPoints);
        web.Run(new HttpEndpoint(service, faultLog).HandleAsync);
        try
        {
            await web.StartAsync();
            return new GameServer(web, service, opening);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await web.DisposeAsync();
            service.Dispose();
            throw new IOException($"Cannot listen on {urls}: {error.GetBaseException().Message}", error);
        }
    }

    /// <summary>Gives running requests a moment to finish, then closes the port and the database.</summary>
    public async ValueTask DisposeAsync()
    {
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await web.StopAsync(grace.Token);
        await web.DisposeAsync();
        service.Dispose();
    }

    private static WebApplication BuildHost(List<IPEndPoint> endPoints)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnerLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = HttpEndpoint.MaxBodyBytes;
            endPoints.ForEach(kestrel.Listen);
        });
        return builder.Build();
    }

    private sealed record Opening(string? KeptAs, string? Why, bool BeganAnew);

    /// <summary>Stands in for the host's default lifetime, which would swallow SIGTERM and SIGINT.</summary>
    private sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
