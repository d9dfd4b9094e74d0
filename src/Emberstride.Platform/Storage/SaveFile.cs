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

    public SaveData Load()
    {
        if (!File.Exists(path)) return new SaveData();
        if (SaveData.Parse(File.ReadAllBytes(path)) is { } saved)
        {
            TryReplace(backupPath, saved);
            return saved;
        }

        var aside = KeepAside(path);
        var backup = File.Exists(backupPath) ? SaveData.Parse(File.ReadAllBytes(backupPath)) : null;
        if (backup is null && File.Exists(backupPath)) KeepAside(backupPath);
        loadWarning = backup is null
            ? $"Your save was damaged and has no usable backup, so this is a new game. The file was kept as {aside}."
            : $"Your save was damaged, so the game continues from its backup. The file was kept as {aside}.";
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

    public void Dispose()
    {
        writer?.Dispose();
        WriteNow();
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

    /// <summary>Copies rather than moves: should the process die now, the next launch must not take this for a new game.</summary>
    private string KeepAside(string damaged)
    {
        var name = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"save.damaged-{number}.json")
            .First(candidate => !File.Exists(Path.Combine(folder, candidate)));
        File.Copy(damaged, Path.Combine(folder, name));
        return name;
    }
}
