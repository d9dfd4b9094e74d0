using Microsoft.Data.Sqlite;

namespace Emberstride.Server.Tests.Support;

/// <summary>What a crash, a careless copy or a careless hand leaves of a database.</summary>
public static class Wreckage
{
    /// <summary>
    /// A database of the server's with a rollback journal of a change that its writer did not finish, as a kill leaves
    /// it. The file already holds some of the change: the journal holds what it replaced.
    /// </summary>
    public static void LeaveHalfAChange(string file, int players)
    {
        var scratch = file + ".scratch";
        Populate(scratch, players);
        using (var connection = Connect(scratch))
        {
            Run(connection, "PRAGMA journal_mode = DELETE");

            // A cache of one page writes the change into the file before the commit.
            Run(connection, "PRAGMA cache_size = 1; BEGIN; UPDATE players SET score = score + 1000, name = name || '!'");
            File.Copy(scratch, file, overwrite: true);
            File.Copy(scratch + "-journal", file + "-journal", overwrite: true);
            Run(connection, "ROLLBACK");
        }

        File.Delete(scratch);
    }

    /// <summary>
    /// A copy of the file and then of its log of recent changes, taken while the server wrote and moved changes into the
    /// file: the copy's file is older than its log, which holds changes to pages that the file does not have yet.
    /// </summary>
    public static void CopyWhileWritten(string source, string copy, int players)
    {
        Populate(source, players);
        File.Copy(source, copy, overwrite: true);
        using var connection = Connect(source);
        Run(connection, "PRAGMA wal_autocheckpoint = 0");
        for (var batch = 0; batch < 2; batch++)
        {
            Run(connection, $"""
                WITH RECURSIVE numbers (value) AS (SELECT 1 UNION ALL SELECT value + 1 FROM numbers WHERE value < {players})
                INSERT INTO players (id, arrival, name, name_key, score)
                SELECT abs(random()) % 9007199254740991 + 1, 10000 * ({batch} + 1) + value, 'B{batch}_' || value, 'B{batch}_' || value, value
                FROM numbers
                """);
            if (batch == 0) Run(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
        }

        File.Copy(source + "-wal", copy + "-wal", overwrite: true);
    }

    /// <summary>Garbage in a page of the index of scores, which a server that reads only what it is asked for meets at its first rank.</summary>
    public static void DamageTheIndexOfScores(string file, int players)
    {
        Populate(file, players);
        long page;
        using (var connection = Connect(file))
        {
            page = (long)Run(connection, "SELECT rootpage FROM sqlite_schema WHERE name = 'players_by_score'")!;
        }

        using var stream = File.OpenWrite(file);
        stream.Position = (page - 1) * 4096;
        var garbage = new byte[4096];
        new Random(7).NextBytes(garbage);
        stream.Write(garbage);
    }

    /// <summary>
    /// A copy whose index of scores was taken after a score changed, and its table before: every count still holds, and
    /// only the index's entry differs from its row, as in most copies taken while scores were uploaded.
    /// </summary>
    public static void MoveAScoreInItsIndexOnly(string file, int players)
    {
        Populate(file, players);
        var later = file + ".later";
        File.Copy(file, later, overwrite: true);
        long page;
        using (var connection = Connect(later))
        {
            Run(connection, "UPDATE players SET score = score + 5000 WHERE arrival = 1");
            page = (long)Run(connection, "SELECT rootpage FROM sqlite_schema WHERE name = 'players_by_score'")!;
        }

        var index = new byte[4096];
        using (var stream = File.OpenRead(later))
        {
            stream.Position = (page - 1) * index.Length;
            stream.ReadExactly(index);
        }

        File.Delete(later);
        using var damaged = File.OpenWrite(file);
        damaged.Position = (page - 1) * index.Length;
        damaged.Write(index);
    }

    /// <summary>A database that the server made and closed, with players of random scores.</summary>
    public static void Populate(string file, int players)
    {
        using var service = new GameService(file, new Random(3));
        for (var player = 0; player < players; player++) service.Register($"Player{player}", score: player * 7 % 1000);
    }

    private static SqliteConnection Connect(string file)
    {
        var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        return connection;
    }

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
