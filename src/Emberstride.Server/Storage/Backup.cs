using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Emberstride.Server.Storage;

/// <summary>
/// A copy of the database that may be taken while a server uses it. SQLite's online backup starts its copy again
/// whenever another connection writes, so that under steady uploads it never ends; and a copy of the file with its -wal
/// is torn. VACUUM INTO writes the state of one moment in a single read, which a writer does not disturb.
/// </summary>
internal static class Backup
{
    private const int SecondsToWaitForRecovery = 5;

    /// <summary>Names that SQLite would read beside a database, and play into it.</summary>
    private static readonly string[] SideFiles = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Copies the database to a new file, under a name of its own until the copy has been read whole, so that the
    /// target is never a part of a copy, nor a copy that SQLite cannot read.
    /// </summary>
    /// <param name="stopped">Interrupts the copy, which then leaves nothing behind.</param>
    /// <returns>A line for the operator.</returns>
    /// <exception cref="IOException">The target exists, or the database cannot be read or copied.</exception>
    /// <exception cref="OperationCanceledException">Stopped.</exception>
    public static string Write(string database, string target, CancellationToken stopped)
    {
        var clock = Stopwatch.StartNew();
        var path = Path.GetFullPath(target);
        if (SideFiles.Prepend("").FirstOrDefault(suffix => Path.Exists(path + suffix)) is { } found)
        {
            throw new IOException($"Cannot back up to {target}: {target}{found} exists already.");
        }

        if (!Directory.Exists(Path.GetDirectoryName(path)))
        {
            throw new IOException($"Cannot back up to {target}: its folder does not exist.");
        }

        if (!File.Exists(database))
        {
            throw new IOException($"Cannot back up {database}: there is no such file.");
        }

        var partial = $"{path}.partial-{Environment.ProcessId}";
        try
        {
            using (var source = ReadOnly(database))
            using (stopped.Register(() => raw.sqlite3_interrupt(source.Handle)))
            {
                Run(source, "VACUUM INTO $file", partial);
            }

            var copied = clock.Elapsed;
            var (players, guilds) = Check(database, partial, stopped);
            using (var written = new FileStream(partial, FileMode.Open, FileAccess.ReadWrite))
            {
                written.Flush(flushToDisk: true);
            }

            File.Move(partial, path, overwrite: false);
            return $"Copied {database} to {target} in {copied.TotalSeconds:0.0} s, and read the copy whole in "
                + $"{(clock.Elapsed - copied).TotalSeconds:0.0} s: {Counted(players, "player")} and {Counted(guilds, "guild")}.";
        }
        catch (SqliteException error) when (error.SqliteErrorCode == raw.SQLITE_INTERRUPT)
        {
            throw new OperationCanceledException("The backup was stopped.", error, stopped);
        }
        catch (SqliteException error)
        {
            throw new IOException($"Cannot back up {database}: {error.Message}", error);
        }
        finally
        {
            foreach (var leftOver in SideFiles.Prepend("").Select(suffix => partial + suffix).Where(File.Exists))
            {
                File.Delete(leftOver);
            }
        }
    }

    /// <summary>Reads every page and index of the copy, and counts what it holds, which a file of another program lacks.</summary>
    /// <exception cref="IOException">The copy is damaged, as its database must be.</exception>
    private static (long Players, long Guilds) Check(string database, string copy, CancellationToken stopped)
    {
        using var connection = ReadOnly(copy);
        using var interrupt = stopped.Register(() => raw.sqlite3_interrupt(connection.Handle));

        // Mapped into memory, the check of a million players takes half the time that it does through the cache.
        Run(connection, $"PRAGMA mmap_size = {int.MaxValue}");
        if (Run(connection, "PRAGMA integrity_check(1)") is var verdict and not "ok")
        {
            throw new IOException($"Cannot back up {database}: it is damaged, as its copy shows: {verdict}");
        }

        return ((long)Run(connection, "SELECT count(*) FROM players")!, (long)Run(connection, "SELECT count(*) FROM guilds")!);
    }

    private static string Counted(long count, string thing) => $"{count:N0} {thing}{(count == 1 ? "" : "s")}";

    /// <summary>A connection that writes nothing, so that it leaves the server's journals to the server.</summary>
    private static SqliteConnection ReadOnly(string file)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
            DefaultTimeout = SecondsToWaitForRecovery,
        }.ConnectionString);
        connection.Open();
        return connection;
    }

    private static object? Run(SqliteConnection connection, string sql, string? file = null)
    {
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$file", (object?)file ?? DBNull.Value);
        return command.ExecuteScalar();
    }
}
