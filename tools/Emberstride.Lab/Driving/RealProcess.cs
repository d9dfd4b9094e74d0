using System.Diagnostics;
using Emberstride.Desktop;

namespace Emberstride.Lab;

/// <summary>The game or the server as people start them, out of the lab's own folder. It is killed when it is disposed of.</summary>
internal sealed class RealProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;

    private RealProcess(string assembly, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments]);
        start.RedirectStandardOutput = true;
        process = Process.Start(start)!;
    }

    public bool HasExited => process.HasExited;

    /// <summary>Returns at once, while the game is still starting.</summary>
    public static RealProcess LaunchGame(string dataFolder) => new("Emberstride.dll", "--data-dir", dataFolder);

    /// <summary>Returns once the game has shown its first frame.</summary>
    public static RealProcess StartGame(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "game.log");
        if (File.Exists(log)) File.Delete(log);
        var game = LaunchGame(dataFolder);
        for (var waited = Stopwatch.StartNew(); !HasShownAFrame(); Thread.Sleep(5))
        {
            if (!game.HasExited && waited.Elapsed < Patience) continue;
            game.Dispose();
            throw new StartUpException("The game did not show a frame.");
        }

        return game;

        bool HasShownAFrame() => File.Exists(log) && File.ReadAllText(log).Contains(GameWindow.FirstFrameLine);
    }

    /// <summary>Returns once the server has said where it listens.</summary>
    public static RealProcess StartServer(string database, out Uri address)
    {
        var server = new RealProcess("Emberstride.Server.dll", "--urls", "http://127.0.0.1:0", "--database", database);
        var line = server.process.StandardOutput.ReadLine() ?? throw new StartUpException("The server did not start.");
        address = new Uri(line.Split(' ').First(word => word.StartsWith("http", StringComparison.Ordinal)).TrimEnd(',', '.'));
        return server;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
