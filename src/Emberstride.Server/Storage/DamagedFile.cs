using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Emberstride.Server.Storage;

/// <summary>A database file that SQLite cannot read, kept beside the new one under a numbered name with its journals.</summary>
internal static class DamagedFile
{
    /// <summary>
    /// The journals go first. Should the process die halfway, the database itself is found damaged again at the next
    /// start, and a new database never begins beside an old journal, which SQLite would play into it.
    /// </summary>
    private static readonly string[] Suffixes = ["-shm", "-wal", "-journal", ""];

    public static bool IsCause(Exception error) =>
        error.GetBaseException() is SqliteException { SqliteErrorCode: raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT };

    /// <returns>The name that the file is kept under, in its own folder.</returns>
    /// <exception cref="IOException">The file cannot be moved.</exception>
    public static string KeepAside(string file)
    {
        var path = Path.GetFullPath(file);
        var folder = Path.GetDirectoryName(path)!;
        var name = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{Path.GetFileNameWithoutExtension(path)}.damaged-{number}{Path.GetExtension(path)}")
            .First(candidate => Suffixes.All(suffix => !Path.Exists(Path.Combine(folder, candidate + suffix))));
        try
        {
            foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            {
                File.Move(path + suffix, Path.Combine(folder, name + suffix));
            }
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException($"Cannot keep the damaged database {file} aside: {error.Message}", error);
        }

        return name;
    }
}
