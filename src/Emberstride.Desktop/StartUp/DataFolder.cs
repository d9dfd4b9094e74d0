namespace Emberstride.Desktop;

/// <summary>The folder of one player's files, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim) => (Path, this.claim, Log) = (path, claim, new LogFile(System.IO.Path.Combine(path, "game.log")));

    public string Path { get; }

    public string Database => System.IO.Path.Combine(Path, "server.db");

    public LogFile Log { get; }

    /// <exception cref="StartUpException">The folder cannot be written, or another game holds it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(path, $"write-test-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartUpException($"The data folder {path} cannot be written: {error.Message}");
        }

        try
        {
            // The system drops this lock with the process, so a crash leaves nothing to clean up.
            return new DataFolder(path, File.Open(System.IO.Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"Another Emberstride is using {path}, and two would overwrite each other's save. Close it, or pass --data-dir.");
        }
    }

    public void Dispose() => claim.Dispose();
}
