using System.Runtime.CompilerServices;

namespace Emberstride.Server.Storage;

/// <summary>
/// The keys that make names unique in any case (<see cref="NameRule.Key"/>). They are checked whenever the database is
/// opened, and worked out again if one is out of date, since a file may come from a server with an older rule. Two rows
/// whose names have come to share a key both stay: the oldest keeps the key, and each other one the key with ";" and its
/// id. No name holds a ";", so that key is nobody else's, and the name stays taken and found (<see cref="Lookups"/>).
/// </summary>
internal static class NameKeys
{
    /// <summary>The SQL function that gives the key of a name.</summary>
    public const string Function = "name_key_of";

    private const char Apart = ';';

    private static readonly string[] Tables = ["players", "guilds"];

    /// <summary>What follows a key in the keys kept apart from it.</summary>
    private static readonly (string First, string Last) After = Range("");

    /// <summary>
    /// The keys that lie strictly between the two are those kept apart from <paramref name="key"/>, whatever their id.
    /// </summary>
    public static (string First, string Last) Range(string key) => (key + Apart, key + (char)(Apart + 1));

    /// <returns>How many rows had their keys worked out again, whether any changed or not.</returns>
    public static int Refresh(Database db)
    {
        var worked = 0;
        foreach (var table in Tables)
        {
            // Most often nothing has changed, which SQLite finds out quickly. A key kept apart from one that another row
            // holds is as it should be, and does not count.
            if (db.Value<long>(Sql(
                $$"""
                SELECT count(*) FROM (SELECT name_key AS kept, {{Function}}(name) AS key FROM {{table}})
                WHERE kept IS NOT key AND NOT (kept > key || {0} AND kept < key || {1} AND key IN (SELECT name_key FROM {{table}}))
                """,
                After.First,
                After.Last)) == 0)
            {
                continue;
            }

            var rows = db.Rows(
                Sql($"SELECT id, name, name_key FROM {table} ORDER BY arrival"),
                row => (Id: row.GetInt64(0), Name: row.GetString(1), Key: row.GetString(2)));
            worked += rows.Count;
            var changed = Keyed(rows).Where(row => row.Key != row.Was).ToList();
            if (changed.Count == 0) continue;

            // Through keys of their own first, since a key that one row gives up may be the one that another takes.
            HashSet<string> used = [.. rows.Select(row => row.Key), .. changed.Select(row => row.Key)];
            db.InTransaction(() =>
            {
                var update = $"UPDATE {table} SET name_key = {{0}} WHERE id = {{1}}";
                foreach (var row in changed) db.Execute(Sql(update, Unused(used, $"{Apart}{row.Id}"), row.Id));
                foreach (var row in changed) db.Execute(Sql(update, row.Key, row.Id));
                return changed.Count;
            });
        }

        return worked;
    }

    /// <summary>Each row's key by the rule of today, in the order of the rows.</summary>
    private static IEnumerable<(long Id, string Key, string Was)> Keyed(List<(long Id, string Name, string Key)> rows)
    {
        var taken = new HashSet<string>();
        foreach (var row in rows)
        {
            var key = NameRule.Key(row.Name);
            yield return (row.Id, taken.Add(key) ? key : Unused(taken, $"{key}{Apart}{row.Id}"), row.Key);
        }
    }

    /// <summary>The key, or one a little longer, which is then taken.</summary>
    private static string Unused(HashSet<string> taken, string key)
    {
        while (!taken.Add(key)) key += Apart;
        return key;
    }

    private static FormattableString Sql(string format, params object?[] arguments) => FormattableStringFactory.Create(format, arguments);
}
