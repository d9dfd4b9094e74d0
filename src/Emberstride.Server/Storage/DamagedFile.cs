using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Emberstride.Server.Storage;

/// <summary>
/// A database file that would be refused at every start, kept beside the new one under a numbered name with its
/// journals: one that SQLite cannot read, that may not be written, that is a folder or has one in the place of a
/// journal, or that belongs to another program or version.
/// </summary>
internal static class DamagedFile
{
    /// <summary>
    /// The journals go first. Should the process die halfway, the database itself is found damaged again at the next
    /// start, and a new database never begins beside an old journal, which SQLite would play into it.
    /// </summary>
    public static readonly string[] Suffixes = ["-shm", "-wal", "-journal", ""];

    /// <summary>Whether the error would come again at every start. A full disk or another writer may pass.</summary>
    public static bool IsCause(Exception error) => error.GetBaseException() is InvalidDataException or SqliteException
    {
        SqliteErrorCode: raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT or raw.SQLITE_CANTOPEN or raw.SQLITE_READONLY or raw.SQLITE_PERM,
    };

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
            foreach (var suffix in Suffixes.Where(suffix => Path.Exists(path + suffix)))
            {
                var kept = Path.Combine(folder, name + suffix);
                if (Directory.Exists(path + suffix)) Directory.Move(path + suffix, kept);
                else File.Move(path + suffix, kept);
            }
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException($"Cannot keep the damaged database {file} aside: {error.Message}", error);
        }

        return name;
    }
}
