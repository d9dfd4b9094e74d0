using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Emberstride.Server.Storage;

/// <summary>
/// The one SQLite connection, for one thread at a time. Statements are written as interpolated strings, but no value
/// is ever spliced into SQL: each hole becomes a bound parameter of a statement that is prepared once.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>How long a transaction that writes waits for another connection's write to end, before it fails.</summary>
    public const int SecondsToWaitForOtherWriters = 2;

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> statements = [];

    private Database(SqliteConnection connection) => this.connection = connection;

    /// <summary>Raised when a transaction has been committed, for whoever mirrors the tables in memory.</summary>
    public event Action? Committed;

    /// <summary>Raised when a transaction has failed and left the tables as they were before it.</summary>
    public event Action? RolledBack;

    /// <summary>Changes whenever another connection, such as an operator's shell, has written to the file.</summary>
    public long OutsideEdition => Value<long>($"PRAGMA data_version");

    /// <summary>Whether the database had no tables when it was opened, and has been given them now.</summary>
    public bool BeganAnew { get; private init; }

    /// <summary>
    /// Opens the file, or creates it. Changes that a crash left half made are taken back first, and every page is read
    /// before anything is served: a file that SQLite cannot read, anywhere in it, is refused.
    /// </summary>
    /// <exception cref="IOException">The file cannot serve as this server's database.</exception>
    public static Database Open(string file)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            DefaultTimeout = SecondsToWaitForOtherWriters,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            if (file != ":memory:")
            {
                RefuseFolders(file);
                TakeBackUnfinishedChanges(settings);
                ReadEveryPage(settings);
            }

            connection.Open();
            connection.CreateFunction(NameKeys.Function, (string name) => NameRule.Key(name), isDeterministic: true);
            var db = new Database(connection) { BeganAnew = Schema.Apply(connection) };
            NameKeys.Refresh(db);
            return db;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            connection.Dispose();
            throw new IOException($"Cannot use the database {file}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Opens the file as <see cref="Open(string)"/> does, but one that would be refused in the same way at every start
    /// is kept aside, and a new database begun in its place.
    /// </summary>
    /// <param name="keptAs">The name that such a file is kept under, in its folder; null if there was none.</param>
    /// <param name="why">What was wrong with it; null if nothing was.</param>
    /// <exception cref="IOException">The file cannot serve for a reason that may pass, such as a full disk.</exception>
    public static Database OpenReplacingDamaged(string file, out string? keptAs, out string? why)
    {
        (keptAs, why) = (null, null);
        try
        {
            return Open(file);
        }
        catch (IOException error) when (DamagedFile.IsCause(error))
        {
            why = error.GetBaseException().Message;
            keptAs = DamagedFile.KeepAside(file);
            return Open(file);
        }
    }

    /// <summary>Runs the work in a transaction that may write, once no other connection is writing.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        Execute($"BEGIN IMMEDIATE");
        return Finish(work);
    }

    /// <summary>
    /// As <see cref="InTransaction"/>, but without waiting for another connection's write: false then, and nothing was
    /// begun, so that whoever waits for it can let others take their turn meanwhile.
    /// </summary>
    /// <param name="failsIfBusy">Whether another connection's write is an error instead, as a wait that ran out.</param>
    public bool TryInTransaction<T>(Func<T> work, bool failsIfBusy, [MaybeNullWhen(false)] out T result)
    {
        var begun = raw.sqlite3_exec(connection.Handle, "BEGIN IMMEDIATE");
        if (begun == raw.SQLITE_BUSY && !failsIfBusy)
        {
            result = default;
            return false;
        }

        SqliteException.ThrowExceptionForRC(begun, connection.Handle);
        result = Finish(work);
        return true;
    }

    /// <summary>
    /// Runs work that only reads, on the file as it stands at its first read. In WAL it goes on beside another
    /// connection's write transaction, which <see cref="InTransaction"/> would wait for. A write in it fails.
    /// </summary>
    public T InReadTransaction<T>(Func<T> work)
    {
        Execute($"PRAGMA query_only = ON");
        try
        {
            Execute($"BEGIN DEFERRED");
            return Finish(work);
        }
        finally
        {
            Execute($"PRAGMA query_only = OFF");
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql) => Bind(sql).ExecuteNonQuery();

    /// <summary>The first column of the first row, or the type's default if there is no row.</summary>
    public T? Value<T>(FormattableString sql) => Bind(sql).ExecuteScalar() is { } value and not DBNull ? (T)value : default;

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var reader = Bind(sql).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>Every column of every row, back to back, which is the shape of a list reply.</summary>
    public List<object> Cells(FormattableString sql) =>
        [.. Rows(sql, row => Enumerable.Range(0, row.FieldCount).Select(row.GetValue).ToArray()).SelectMany(row => row)];

    /// <summary>Closing the connection also frees its statements.</summary>
    public void Dispose() => connection.Dispose();

    /// <summary>SQLite takes a folder in the place of the file or of a journal for a failing disk.</summary>
    private static void RefuseFolders(string file)
    {
        if (DamagedFile.Suffixes.FirstOrDefault(suffix => Directory.Exists(file + suffix)) is { } folder)
        {
            throw new InvalidDataException($"{Path.GetFileName(file + folder)} is a folder, not a file.");
        }
    }

    /// <summary>
    /// A rollback journal beside the file holds what a writer that died had begun to change. Only a connection that may
    /// write can take that back, and every reader needs it taken back, so it is done before the file is checked.
    /// </summary>
    private static void TakeBackUnfinishedChanges(SqliteConnectionStringBuilder settings)
    {
        if (!File.Exists(settings.DataSource) || !File.Exists(settings.DataSource + "-journal"))
        {
            return;
        }

        using var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        using var read = new SqliteCommand("SELECT count(*) FROM sqlite_schema", connection);
        read.ExecuteScalar();
    }

    /// <summary>
    /// On a connection of its own that may not write, which leaves the log of recent changes alone when it closes: a
    /// writer would play it into a damaged file and delete it.
    /// </summary>
    private static void ReadEveryPage(SqliteConnectionStringBuilder settings)
    {
        if (!File.Exists(settings.DataSource))
        {
            return;
        }

        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder(settings.ConnectionString)
        {
            Mode = SqliteOpenMode.ReadOnly,
        }.ConnectionString);
        connection.Open();
        using (var mapped = new SqliteCommand($"PRAGMA mmap_size = {int.MaxValue}", connection))
        {
            // Reading the file through memory takes about a third off the check of a large one.
            mapped.ExecuteScalar();
        }

        // Besides the pages, this holds each index against its table, entry by entry. A copy taken while the file and
        // its log were being written often differs only there: a score moved in the table and not yet in its index, with
        // every count still right, which a quicker check passes.
        using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
        if (check.ExecuteScalar() is var verdict and not "ok")
        {
            throw new SqliteException($"SQLite Error 11: '{$"{verdict}".ReplaceLineEndings(" ")}'.", raw.SQLITE_CORRUPT);
        }
    }

    /// <summary>Commits what the work did in the transaction just begun, or rolls it back if it throws.</summary>
    private T Finish<T>(Func<T> work)
    {
        T result;
        try
        {
            result = work();
            Execute($"COMMIT");
        }
        catch
        {
            try
            {
                // After some errors, such as a full disk, SQLite has rolled back by itself.
                if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
                {
                    Execute($"ROLLBACK");
                }
            }
            finally
            {
                RolledBack?.Invoke();
            }

            throw;
        }

        Committed?.Invoke();
        return result;
    }

    private SqliteCommand Bind(FormattableString sql)
    {
        if (!statements.TryGetValue(sql.Format, out var statement))
        {
            var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"@p{index}").ToArray();
            statement = connection.CreateCommand();
            statement.CommandText = string.Format(sql.Format, names);
            statement.Parameters.AddRange(names.Select(name => new SqliteParameter(name, null)));
            statements.Add(sql.Format, statement);
        }

        for (var index = 0; index < sql.ArgumentCount; index++)
        {
            statement.Parameters[index].Value = sql.GetArgument(index) ?? DBNull.Value;
        }

        return statement;
    }
}
