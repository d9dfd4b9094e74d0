namespace Emberstride.Desktop;

/// <summary>The folder of one player's files, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path)
    {
        Path = path;
        File.Create(Inside($"write-test-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        claim = Claim();
        Log = new LogFile(Inside("game.log"));
    }

    public string Path { get; }

    public string Database => Inside("server.db");

    public LogFile Log { get; }

    /// <exception cref="StartUpException">The folder cannot be written, or another game holds it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            return new DataFolder(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw StartUpException.Because($"Emberstride cannot write in {path}, where it keeps your save", error, "Choose another folder with --data-dir.");
        }
    }

    public void Dispose() => claim.Dispose();

    private string Inside(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The system drops this lock with the process, so a crash leaves nothing to clean up.</summary>
    private FileStream Claim()
    {
        try
        {
            return File.Open(Inside("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartUpException(
                $"Another Emberstride is using {Path}, and two would overwrite each other's save. Close it, or pass --data-dir.");
        }
    }
}
