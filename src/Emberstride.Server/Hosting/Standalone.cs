/*
 * Runs one of two jobs, chosen by the parsed options: copying the database, or serving it until
 * SIGINT or SIGTERM. Either job turns the signal into an orderly end, and the entry point turns
 * expected failures into a message and an exit code.
 */
using System.Runtime.InteropServices;

namespace Emberstride.Server.Hosting;

/// <summary>The server as a program of its own, which several games can share.</summary>
internal static class Standalone
{
    private static async Task<int> Main(string[] args)
    {
        // Comes before parsing, which would refuse --help as unknown.
        if (args.Contains("--help"))
        {
            Console.WriteLine(ServerOptions.Usage);
            return 0;
        }

        try
        {
            var options = ServerOptions.Parse(args);
            if (options.BackupFile is { } copy)
            {
                BackUpUntilSignal(options.DatabaseFile, copy);
            }
            else
            {
                await ServeUntilSignalAsync(options);
            }

            return 0;
        }
        catch (Exception error) when (error is FormatException or IOException or OperationCanceledException)
        {
            Console.Error.WriteLine(error.Message);
            // 2 means a malformed command line or value, 1 a failed or cancelled run.
            return error is FormatException ? 2 : 1;
        }
    }

    /// <summary>A signal stops the copy, which then leaves no file behind.</summary>
    private static void BackUpUntilSignal(string database, string copy)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        Console.WriteLine(Backup.Write(database, copy, stop.Token));

        void Stop(PosixSignalContext signal)
        {
            // Keeps the signal from ending the process at once, so that the copy can see the token
            // and stop by itself.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private static async Task ServeUntilSignalAsync(ServerOptions options)
    {
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the start, so a signal during startup is remembered and ends the wait
        // below at once. The server is disposed before the registrations, so signals are still
        // caught while it shuts down.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        await using var server = await GameServer.StartAsync(options.DatabaseFile, options.Urls, Console.Error);
        Console.WriteLine($"Listening on {string.Join(" and ", server.Addresses)} with the database {options.DatabaseFile}");
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            // A second signal finds the task completed, where SetResult would throw.
            stopped.TrySetResult();
        }
    }
}
