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

    /// <exception cref="IOException">The file cannot serve as this server's database.</exception>
    public static Database Open(string file) => Open(file, readsEveryPage: false);

    /// <summary>
    /// Opens the file as <see cref="Open(string)"/> does, but one that SQLite cannot read, anywhere in it, is kept aside
    /// and a new database begun in its place. Reading every page first suits a small file.
    /// </summary>
    /// <param name="keptAs">The name that a damaged file is kept under, in its folder; null if there was none.</param>
    /// <exception cref="IOException">The file cannot serve as this server's database for another reason.</exception>
    public static Database OpenReplacingDamaged(string file, out string? keptAs)
    {
        keptAs = null;
        try
        {
            return Open(file, readsEveryPage: true);
        }
        catch (IOException error) when (DamagedFile.IsCause(error))
        {
            keptAs = DamagedFile.KeepAside(file);
            return Open(file);
        }
    }

    private static Database Open(string file, bool readsEveryPage)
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
            if (readsEveryPage)
            {
                ReadEveryPage(settings);
            }

            connection.Open();
            connection.CreateFunction(NameKeys.Function, (string name) => NameRule.Key(name), isDeterministic: true);
            Schema.Apply(connection);
            var db = new Database(connection);
            NameKeys.Refresh(db);
            return db;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            connection.Dispose();
            throw new IOException($"Cannot use the database {file}: {error.Message}", error);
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

    /// <summary>
    /// On a connection of its own that may not write, which leaves the journals alone when it closes: a writer would
    /// play them into a damaged file and delete them.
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
        using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
        if (check.ExecuteScalar() is var verdict and not "ok")
        {
            throw new SqliteException($"SQLite Error 11: '{verdict}'.", raw.SQLITE_CORRUPT);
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
