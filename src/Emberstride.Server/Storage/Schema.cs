using Microsoft.Data.Sqlite;

namespace Emberstride.Server.Storage;

/// <summary>Gives a new database its tables, and refuses one that this server does not understand.</summary>
internal static class Schema
{
    private const long Version = 1;

    /// <exception cref="InvalidDataException">The file belongs to another program or to another version.</exception>
    public static void Apply(SqliteConnection connection)
    {
        var isNew = Run("SELECT count(*) FROM sqlite_schema") is 0L;
        if (!isNew && Run("PRAGMA user_version") is long found and not Version)
        {
            throw new InvalidDataException($"its schema version is {found}, and this server reads version {Version}.");
        }

        Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");

        // The version is written at every start, so that a read-only file fails now and not at the first request.
        Run($"BEGIN IMMEDIATE; {(isNew ? Tables() : "")} PRAGMA user_version = {Version}; COMMIT");

        object? Run(string script)
        {
            using var command = new SqliteCommand(script, connection);
            return command.ExecuteScalar();
        }
    }

    private static string Tables()
    {
        using var reader = new StreamReader(typeof(Schema).Assembly.GetManifestResourceStream("Schema.sql")!);
        return reader.ReadToEnd();
    }
}
