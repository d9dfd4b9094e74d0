namespace Emberstride.Platform;

/// <summary>
/// The save in a data folder. A write goes to a new file on another thread, is synced and only then renamed into place,
/// so whenever the process dies, the save is a whole one.
/// </summary>
public sealed class SaveFile(string folder, Action<string> log) : ISaveMedium, IDisposable
{
    private const string WriteWarning = "The game could not be saved. Is the disk full? It keeps trying.";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly string path = Path.Combine(folder, "save.json");
    private readonly string backupPath = Path.Combine(folder, "save.backup.json");
    private readonly Lock writing = new();
    private SaveData? unwritten;
    private string? loadWarning;
    private volatile bool failing;
    private Timer? writer;

    public string? Warning => failing ? WriteWarning : loadWarning;

    /// <summary>Whether a game has been saved here before: a first run finds neither the save nor its backup.</summary>
    public bool Exists => Path.Exists(path) || Path.Exists(backupPath);

    public SaveData Load()
    {
        if (!Path.Exists(path) && !Path.Exists(backupPath)) return new SaveData();
        if (Read(path) is { } saved)
        {
            TryReplace(backupPath, saved);
            return saved;
        }

        // A save that is gone is as lost as a damaged one, and the backup must not be overwritten by a new game.
        var aside = Path.Exists(path) ? KeepAside(path) : null;
        var backup = Read(backupPath);
        var backupAside = backup is null && Path.Exists(backupPath) ? KeepAside(backupPath) : null;
        loadWarning = (aside, backup) switch
        {
            (not null, null) => $"Your save was damaged and has no usable backup, so this is a new game. The file was kept as {aside}.",
            (not null, _) => $"Your save was damaged, so the game continues from its backup. The file was kept as {aside}.",
            (null, null) => $"Your save is missing and its backup is damaged, so this is a new game. The backup was kept as {backupAside}.",
            (null, _) => "Your save is missing, so the game continues from its backup.",
        };
        log(loadWarning);
        return backup ?? new SaveData();
    }

    public void Write(SaveData data)
    {
        Volatile.Write(ref unwritten, data);
        writer ??= new Timer(_ => WriteNow());
        writer.Change(TimeSpan.Zero, RetryDelay);
    }

    /// <summary>Writes what is still waiting, on this thread. False if the newest data is not on disk afterwards.</summary>
    public bool WriteNow()
    {
        lock (writing)
        {
            if (Volatile.Read(ref unwritten) is not { } data) return true;
            failing = !TryReplace(path, data);
            if (!failing) Interlocked.CompareExchange(ref unwritten, null, data);
            return !failing;
        }
    }

    /// <summary>Stops the writing in the background, and writes what is still waiting. False if it is not on disk.</summary>
    public bool Close()
    {
        using (var stopped = new ManualResetEvent(false))
        {
            if (writer?.Dispose(stopped) == true) stopped.WaitOne();
        }

        return WriteNow();
    }

    public void Dispose() => Close();

    /// <summary>Null for a file that is not a whole save, or that cannot be read, such as a folder.</summary>
    private static SaveData? Read(string file)
    {
        try
        {
            return File.Exists(file) ? SaveData.Parse(File.ReadAllBytes(file)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private bool TryReplace(string target, SaveData data)
    {
        var fresh = target + ".new";
        try
        {
            using (var stream = new FileStream(fresh, FileMode.Create))
            {
                data.WriteTo(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(fresh, target, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"Could not write {target}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Copies rather than moves: should the process die now, the next launch must not take this for a new game. A
    /// folder in the place of the file is moved, since nothing could ever be saved there.
    /// </summary>
    private string KeepAside(string damaged)
    {
        var name = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"save.damaged-{number}.json")
            .First(candidate => !Path.Exists(Path.Combine(folder, candidate)));
        if (Directory.Exists(damaged)) Directory.Move(damaged, Path.Combine(folder, name));
        else File.Copy(damaged, Path.Combine(folder, name));
        return name;
    }
}
