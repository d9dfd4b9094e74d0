/*
 * Runs the game from its start to its last save. Main hands Play to MessageWindow.Run; Play opens
 * the folder, save, window and network, launches the host on them and plays until the window
 * returns. It saves before its using declarations are disposed, in reverse order.
 */
using Emberstride.Content;
using Emberstride.Game;

namespace Emberstride.Desktop;

internal static class Program
{
    private static readonly TimeSpan ServerShutdown = TimeSpan.FromSeconds(3);

    private static int Main(string[] arguments) =>
        MessageWindow.Run(arguments, Environment.GetEnvironmentVariable, Play, Sdl.ShowError);

    private static int Play(Options options)
    {
        using var quit = new QuitSignals();
        using var folder = DataFolder.Open(options.DataFolder);
        using var save = new SaveFile(folder.Path, folder.Log.Write);

        // The server and the picture library both take a moment to wake; they do it while the window opens.
        var starting = options.Server is null ? BuiltInServer.StartAsync(folder.Database, save.Exists, folder.Log.Write) : null;
        Task.Run(() => Drawings.Prepare(GameScene.FirstPictures));
        using var window = GameWindow.Open();

        // Waits for the server. A failed start arrives here as a warning, not an exception, and
        // the result is null only if the options name a server.
        var embedded = starting?.Result;
        using var transport = new WebTransport();
        var settings = options.ToSettings(options.Server ?? embedded!.Address);
        // The host does not exist yet, so Host.Current is looked up only when a warning is raised.
        var links = new LinkOpener(folder.Log.Write, warn: warning => Host.Current.Device.Warning = warning);
        var device = new Device { OpenLink = links.Open, Warning = embedded?.Warning };
        var network = embedded?.Carry(transport) ?? transport;
        var host = Launch(new Surroundings(save, network, new Dice(Random.Shared.Next()), device, folder.Log.Write), settings, folder.Path);

        window.Play(host, () => quit.IsRequested);
        // The host must quit first, while the save, the transport and the server are still open.
        host.Quit();
        var saved = Quitting.Save(save, embedded, ServerShutdown);
        if (!saved) Console.Error.WriteLine($"The game could not be saved in {folder.Path}; the previous save is still there.");
        return saved ? 0 : 1;
    }

    private static Host Launch(Surroundings surroundings, GameSettings settings, string folder)
    {
        try
        {
            return GameScene.Launch(surroundings, settings);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only file and permission errors are reworded for the player; others pass through
            // unchanged.
            throw StartUpException.Because($"Emberstride cannot read or keep its save in {folder}", error, "Choose another folder with --data-dir.");
        }
    }
}
