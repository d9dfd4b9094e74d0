using Emberstride.Content;
using Emberstride.Game;
using Emberstride.Server;

namespace Emberstride.Desktop;

internal static class Program
{
    private static readonly TimeSpan ServerShutdown = TimeSpan.FromSeconds(3);

    private static int Main(string[] arguments)
    {
        try
        {
            var options = new Options(arguments, Environment.GetEnvironmentVariable);
            if (!options.WantsHelp) return Play(options);
            Console.Write(Options.Help);
            return 0;
        }
        catch (StartUpException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static int Play(Options options)
    {
        using var quit = new QuitSignals();
        using var folder = DataFolder.Open(options.DataFolder);

        // The server and the picture library both take a moment to wake; they do it while the window opens.
        var embedded = options.Server is null ? Task.Run(() => GameServer.StartAsync(folder.Database)) : null;
        Task.Run(() => Drawings.Prepare(GameScene.FirstPictures));
        using var window = GameWindow.Open();

        using var transport = new WebTransport();
        using var save = new SaveFile(folder.Path, folder.Log.Write);
        var settings = options.ToSettings(options.Server ?? AddressOf(embedded!));
        var links = new LinkOpener(folder.Log.Write, warn: warning => Host.Current.Device.Warning = warning);
        var device = new Device { OpenLink = links.Open };
        var host = Launch(new Surroundings(save, transport, new Dice(Random.Shared.Next()), device, folder.Log.Write), settings);

        window.Play(host, () => quit.IsRequested);
        host.Quit();
        var saved = save.WriteNow();
        embedded?.Result.DisposeAsync().AsTask().Wait(ServerShutdown);
        if (!saved) Console.Error.WriteLine($"The game could not be saved in {folder.Path}; the previous save is still there.");
        return saved ? 0 : 1;
    }

    private static Uri AddressOf(Task<GameServer> starting)
    {
        try
        {
            return starting.GetAwaiter().GetResult().Address;
        }
        catch (Exception error)
        {
            throw new StartUpException(
                $"The built-in server cannot start. {error.Message} "
                + "If that file is damaged, move it away: you keep your save, but lose your leaderboard place and your guild.");
        }
    }

    private static Host Launch(Surroundings surroundings, GameSettings settings)
    {
        try
        {
            return GameScene.Launch(surroundings, settings);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"The save cannot be read: {error.Message}");
        }
    }
}
