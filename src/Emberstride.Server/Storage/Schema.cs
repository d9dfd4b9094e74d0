using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Emberstride.Server.Storage;

/// <summary>Gives a new database its tables, brings an older one up to date, and refuses one that this server does not understand.</summary>
internal static class Schema
{
    private const long Version = 2;

    /// <summary>The step up from each older version, by the version that it comes from.</summary>
    private static readonly Dictionary<long, string> StepsFrom = new()
    {
        // Ids counted up until now, so they give the order of arrival. Those already handed out stay as they are.
        [1] = """
            ALTER TABLE players ADD COLUMN arrival INTEGER NOT NULL DEFAULT 0;
            UPDATE players SET arrival = id;
            CREATE UNIQUE INDEX players_by_arrival ON players (arrival);
            DROP INDEX IF EXISTS players_by_score;
            CREATE INDEX players_by_score ON players (score DESC, arrival);

            ALTER TABLE guilds ADD COLUMN arrival INTEGER NOT NULL DEFAULT 0;
            UPDATE guilds SET arrival = id;
            CREATE UNIQUE INDEX guilds_by_arrival ON guilds (arrival);
            DROP INDEX IF EXISTS guilds_by_progress;
            CREATE INDEX guilds_by_progress ON guilds (level DESC, experience DESC, arrival);
            """,
    };

    /// <returns>Whether the database had no tables, and has been given them now.</returns>
    /// <exception cref="InvalidDataException">The file belongs to another program or to another version.</exception>
    public static bool Apply(SqliteConnection connection)
    {
        var isNew = Run("SELECT count(*) FROM sqlite_schema") is 0L;
        var found = isNew ? Version : (long)Run("PRAGMA user_version")!;
        if (found != Version && !StepsFrom.ContainsKey(found))
        {
            throw new InvalidDataException($"its schema version is {found}, and this server reads version {Version}.");
        }

        // Ids drawn at random spread the players over more pages than ids counted up did. A cache of 32 MB, where the
        // default is 2, keeps those of a hundred thousand players in memory.
        Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON; PRAGMA cache_size = -32000");

        // The version is written at every start, so that a read-only file fails now and not at the first request.
        // The steps go in the same transaction: a file is either brought up to date or left as it was.
        var steps = string.Concat(Enumerable.Range((int)found, (int)(Version - found)).Select(from => StepsFrom[from]));
        Run($"BEGIN IMMEDIATE; {(isNew ? Tables() : steps)} PRAGMA user_version = {Version}; COMMIT");
        return isNew;

        object? Run(string script)
        {
            using var command = new SqliteCommand(script, connection);
            return command.ExecuteScalar();
        }
    }

    /// <summary>The tables. A guild's defaults are those of one just founded, from where the game takes them too.</summary>
    private static string Tables()
    {
        using var reader = new StreamReader(typeof(Schema).Assembly.GetManifestResourceStream("Schema.sql")!);
        var founded = GuildStanding.Founded;
        return reader.ReadToEnd()
            .Replace("{level}", Sql(founded.Level))
            .Replace("{experience}", Sql(founded.Experience))
            .Replace("{level_experience}", Sql(founded.LevelExperience))
            .Replace("{seats}", Sql(founded.Seats))
            .Replace("{bonus_1}", Sql(founded.Bonus1))
            .Replace("{bonus_2}", Sql(founded.Bonus2))
            .Replace("{bonus_3}", Sql(founded.Bonus3));

        static string Sql(float number) => number.ToString(CultureInfo.InvariantCulture);
    }
}
