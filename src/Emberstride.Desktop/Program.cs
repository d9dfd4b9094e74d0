using Emberstride.Content;
using Emberstride.Game;

namespace Emberstride.Desktop;

internal static class Program
{
    private static readonly TimeSpan ServerShutdown = TimeSpan.FromSeconds(3);

    private static int Main(string[] arguments)
    {
        Options options;
        try
        {
            options = new Options(arguments, Environment.GetEnvironmentVariable);
        }
        catch (StartUpException refusal)
        {
            // Whoever wrote the command line is at a terminal, and may be a script that nobody watches.
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }

        if (options.WantsHelp)
        {
            Console.Write(Options.Help);
            return 0;
        }

        try
        {
            return Play(options);
        }
        catch (StartUpException refusal)
        {
            // A player who started the game from his desktop has no terminal to read.
            Console.Error.WriteLine(refusal.Message);
            Sdl.ShowError("Emberstride cannot start", refusal.Message);
            return 1;
        }
    }

    private static int Play(Options options)
    {
        using var quit = new QuitSignals();
        using var folder = DataFolder.Open(options.DataFolder);

        // The server and the picture library both take a moment to wake; they do it while the window opens.
        var starting = options.Server is null ? BuiltInServer.StartAsync(folder.Database, folder.Log.Write) : null;
        Task.Run(() => Drawings.Prepare(GameScene.FirstPictures));
        using var window = GameWindow.Open();

        var embedded = starting?.Result;
        using var transport = new WebTransport();
        using var save = new SaveFile(folder.Path, folder.Log.Write);
        var settings = options.ToSettings(options.Server ?? embedded!.Address);
        var links = new LinkOpener(folder.Log.Write, warn: warning => Host.Current.Device.Warning = warning);
        var device = new Device { OpenLink = links.Open, Warning = embedded?.Warning };
        var network = embedded?.Carry(transport) ?? transport;
        var host = Launch(new Surroundings(save, network, new Dice(Random.Shared.Next()), device, folder.Log.Write), settings);

        window.Play(host, () => quit.IsRequested);
        host.Quit();
        var saved = save.WriteNow();
        embedded?.DisposeAsync().AsTask().Wait(ServerShutdown);
        if (!saved) Console.Error.WriteLine($"The game could not be saved in {folder.Path}; the previous save is still there.");
        return saved ? 0 : 1;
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
