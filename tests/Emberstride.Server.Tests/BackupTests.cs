/*
 * Runs the server's assembly as a child process with its backup option, and judges it by the exit
 * code, the printed text and the files left on disk. Each test calls Seed first to fill a scratch
 * database, then BackUpAsync. The first test keeps a writer busy in this process while the child
 * copies, then reads the copy through Query and through a second game service. The others check
 * that an existing target is left as it was, and that a damaged source leaves no file behind.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Emberstride.Server.Tests;

/// <summary>The server's own backup command, run as an operator runs it beside a busy server.</summary>
public sealed class BackupTests : IDisposable
{
    private const int Players = 50_000;

    private readonly ScratchDatabase database = new();

    private string Copy => database.File + ".copy";

    public void Dispose() => database.Dispose();

    [Fact]
    public async Task A_backup_beside_a_server_that_goes_on_writing_is_sound_and_holds_one_moment_of_it()
    {
        Seed();
        using var server = new GameService(database.File);
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        // Goes up only after both calls of a round, so it counts finished rounds. The test reads
        // it only once the writer has been awaited.
        var registered = 0;
        var writer = Task.Run(
            () =>
            {
                // In round n, "late" n joins, and then hero n uploads 2,000,000 + n.
                for (; registered < Players && !stop.IsCancellationRequested; registered++)
                {
                    server.Register($"late{registered}");
                    server.Upload($"hero{registered}", 2_000_000 + registered);
                }
            },
            TestContext.Current.CancellationToken);

        var (exitCode, output) = await BackUpAsync(database.File, Copy);
        // The loop looks at the token between rounds, so the last round is finished whole.
        // Awaiting the writer also brings out any exception it threw.
        await stop.CancelAsync();
        await writer;

        Assert.True(exitCode == 0, output);
        Assert.StartsWith($"Copied {database.File} to {Copy} in ", output);
        // The pattern would also match side files, such as a journal, so this comes before the
        // copy is opened, which can create some.
        Assert.Equal([Copy], Directory.GetFiles(Path.GetDirectoryName(Copy)!, Path.GetFileName(Copy) + "*"));
        Assert.Equal("ok", Query(Copy, "PRAGMA integrity_check")[0]);

        // One moment: the players who had joined by then, no gap among them, and the uploads sent before each join.
        var late = Query(Copy, "SELECT substr(name, 5) FROM players WHERE name LIKE 'late%'").Select(int.Parse).Order().ToList();
        // At least one join is in the copy and at least one finished round is not, so the copying
        // overlapped the writing.
        Assert.InRange(late.Count, 1, registered - 1);
        Assert.Equal(Enumerable.Range(0, late.Count), late);
        var uploads = Query(Copy, "SELECT score - 2000000 FROM players WHERE score >= 2000000").Select(double.Parse).Order().ToList();
        // A moment between a join and its upload holds one upload fewer: with late0 to late41
        // there are 42 names, and 41 or 42 uploads.
        Assert.InRange(uploads.Count, late.Count - 1, late.Count);
        Assert.Equal(Enumerable.Range(0, uploads.Count).Select(round => (double)round), uploads);
        Assert.Equal($"{Players + late.Count}", Query(Copy, "SELECT count(*) FROM players")[0]);

        using var restored = new GameService(Copy);
        // The last score falls amid the uploads: with 42 of them it is 2,000,021, which 20 beat,
        // so the rank is 21.
        foreach (var score in new[] { 0, 1234, 500_000, 999_999, 2_000_000 + late.Count / 2 })
        {
            Assert.Equal(Query(Copy, $"SELECT 1 + count(*) FROM players WHERE score > {score}")[0], restored.Rank("Stranger", score));
        }
    }

    [Fact]
    public async Task A_backup_overwrites_nothing()
    {
        Seed();
        File.WriteAllText(Copy, "Last week's backup.");

        var (exitCode, output) = await BackUpAsync(database.File, Copy);

        Assert.Equal((1, $"Cannot back up to {Copy}: {Copy} exists already."), (exitCode, output));
        Assert.Equal("Last week's backup.", File.ReadAllText(Copy));
    }

    [Theory]
    [InlineData("page", "malformed")] // which SQLite finds as it copies
    [InlineData("index", "damaged, as its copy shows: wrong # of entries in index players_by_score")] // as a torn copy of a live file has, which it copies as it is
    public async Task A_damaged_database_is_refused_and_leaves_no_copy(string damage, string reason)
    {
        Seed();
        if (damage == "page")
        {
            using var file = new FileStream(database.File, FileMode.Open);
            // Rounds the middle down to a multiple of 4096: a length of 5,000,000 gives 2,498,560.
            file.Position = file.Length / 2 / 4096 * 4096;
            file.Write(new byte[4096]);
        }
        else
        {
            // The index holds only the players below 500,000, and says that it holds them all.
            database.Run("""
                DROP INDEX players_by_score;
                CREATE INDEX players_by_score ON players (score DESC, arrival) WHERE score < 500000;
                PRAGMA writable_schema = ON;
                UPDATE sqlite_schema SET sql = replace(sql, ' WHERE score < 500000', '') WHERE name = 'players_by_score';
                """);
        }

        var (exitCode, output) = await BackUpAsync(database.File, Copy);

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"Cannot back up {database.File}: ", output);
        Assert.Contains(reason, output);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Copy)!, Path.GetFileName(Copy) + "*"));
    }

    /// <summary>Players hero0 to hero49999, with scores below a million, in a file that the server has made.</summary>
    private void Seed()
    {
        new GameService(database.File).Dispose();
        // Needs the tables that the service has just made. Scores wrap at a million, so hero10
        // gets 1,047,290 - 1,000,000 = 47,290. The checkpoint moves everything into the main file,
        // where the page test does its damage.
        database.Run($"""
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < {Players - 1})
            INSERT INTO players (id, arrival, name, name_key, score)
            SELECT i * 7919 + 1, i + 1, 'hero' || i, 'HERO' || i, (i * 104729) % 1000000 FROM n;
            PRAGMA wal_checkpoint(TRUNCATE);
            """);
    }

    private static List<string> Query(string file, string sql)
    {
        // Without pooling, disposing the connection really closes the file.
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var cells = new List<string>();
        while (reader.Read())
        {
            cells.Add(Convert.ToString(reader.GetValue(0), CultureInfo.InvariantCulture)!);
        }

        return cells;
    }

    /// <returns>The exit code, and what the command printed.</returns>
    private static async Task<(int ExitCode, string Output)> BackUpAsync(string database, string copy)
    {
        using var process = Process.Start(new ProcessStartInfo(
            "dotnet", [typeof(GameServer).Assembly.Location, "--database", database, "--backup", copy])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both reads start before the wait, since a child that fills an unread pipe would block
        // and never exit.
        var output = process.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        var errors = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await process.WaitForExitAsync(TestContext.Current.CancellationToken);
        return (process.ExitCode, ((await output) + (await errors)).TrimEnd());
    }
}
