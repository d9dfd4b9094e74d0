/*
 * Turns the command line into one immutable set of options. Parsing starts from the defaults and
 * cuts the arguments into a queue of words, from which each option takes its value, so a repeated
 * option keeps its last one. The parser does not know --help, so the caller must look for it
 * first.
 */
namespace Emberstride.Server.Hosting;

/// <summary>The command line of the standalone server.</summary>
/// <param name="BackupFile">Where to copy the database to, instead of serving it; null to serve.</param>
internal sealed record ServerOptions(string Urls, string DatabaseFile, string? BackupFile = null)
{
    private static readonly ServerOptions Defaults = new("http://127.0.0.1:5080", "emberstride-server.db");

    public static string Usage => $"""
        The Emberstride game server. It has no login: whoever reaches it can act under any name.

          --urls URL       where to listen; separate several with ";" (default {Defaults.Urls})
          --database FILE  the SQLite file, created if it is missing (default {Defaults.DatabaseFile})
          --backup COPY    copy the database, also while a server uses it, to COPY, which must not exist; then exit
          --help           show this text
        """;

    /// <exception cref="FormatException">An option is unknown or has no value.</exception>
    public static ServerOptions Parse(string[] args)
    {
        var options = Defaults;
        // Only the first "=" splits: "--database=a=b.db" becomes "--database" and "a=b.db".
        var words = new Queue<string>(args.SelectMany(arg => IsOption(arg) ? arg.Split('=', 2) : [arg]));
        while (words.TryDequeue(out var option))
        {
            options = option switch
            {
                "--urls" => options with { Urls = ValueOf(option) },
                "--database" => options with { DatabaseFile = ValueOf(option) },
                "--backup" => options with { BackupFile = ValueOf(option) },
                _ => throw new FormatException($"Unknown option {option}. Try --help."),
            };
        }

        return options;

        // Taking the value off the queue keeps it from being read as the next option.
        // "--database=" leaves an empty word and "--database --backup" finds an option where the
        // value belongs; both are refused.
        string ValueOf(string option) => words.TryDequeue(out var value) && value != "" && !IsOption(value)
            ? value
            : throw new FormatException($"{option} needs a value. Try --help.");
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
