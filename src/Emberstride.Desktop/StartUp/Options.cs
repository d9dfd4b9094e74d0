/*
 * Merges environment variables and command-line arguments into one table of values, checks them,
 * and answers from that table what the rest of the start needs. The constructor does all the
 * reading and checking, so a bad option throws before any property can be read. The properties and
 * ToSettings then only look values up and fill in defaults.
 */
using Emberstride.Game;

namespace Emberstride.Desktop;

/// <summary>The command line. An option that is not on it may come from the environment.</summary>
public sealed class Options
{
    /// <summary>
    /// The parser, the variable names and the help text all work from this table. The kind "URL"
    /// also has a rule attached: such a value must pass WebAddress.
    /// </summary>
    private static readonly (string Name, string Value, string Meaning)[] Known =
    [
        ("data-dir", "FOLDER", "where the save, the log and the built-in server's database live"),
        ("server", "URL", "a shared game server to use instead of the built-in one"),
        ("time-source", "URL", "a web server whose date header is the game's clock (default: the game server)"),
        ("advert-unit", "ID", "the identifier of the advert unit"),
        ("community-link", "URL", "what the community button opens"),
        ("privacy-link", "URL", "what the privacy button opens"),
        ("icon-credits-link", "URL", "what the icon credits button opens"),
        ("art-credits-link", "URL", "what the art credits button opens"),
    ];

    private readonly Dictionary<string, string> values = [];
    private readonly Dictionary<string, Uri> addresses = [];

    /// <exception cref="StartUpException">An option is unknown, lacks its value, or is not the address it should be.</exception>
    public Options(IEnumerable<string> arguments, Func<string, string?> environment)
    {
        // The environment goes first so that the command line overwrites it. An empty variable
        // counts as unset.
        foreach (var (name, _, _) in Known)
            if (environment(VariableOf(name)) is { Length: > 0 } value) values[name] = value;

        for (var rest = new Queue<string>(arguments); rest.TryDequeue(out var argument);)
        {
            if (argument is "--help" or "-h") WantsHelp = true;
            else Read(argument.Split('=', 2), rest);
        }

        // Checked only after both sources are merged, so a bad address in the environment does no
        // harm once the command line replaces it.
        foreach (var (name, kind, _) in Known)
            if (kind == "URL" && values.TryGetValue(name, out var text)) addresses[name] = WebAddress(name, text);
    }

    public static string Help => $"""
        Emberstride, an idle action RPG.

        {string.Join('\n', Known.Select(option => $"  {$"--{option.Name} {option.Value}",-26}{option.Meaning}"))}
          {"--help",-26}this text

        Each option can also come from the environment, as in {VariableOf("data-dir")}.

        """;

    public bool WantsHelp { get; }

    /// <summary>
    /// Without DoNotVerify a missing system folder would come back as an empty string, and the path
    /// would be relative to the working directory.
    /// </summary>
    public string DataFolder => values.GetValueOrDefault("data-dir") ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Emberstride");

    /// <summary>Null when the game is to host its own server.</summary>
    public Uri? Server => addresses.GetValueOrDefault("server");

    public GameSettings ToSettings(Uri server) => new()
    {
        Server = server,
        ServerIsEmbedded = Server is null,
        TimeSource = addresses.GetValueOrDefault("time-source", server),
        AdvertUnit = values.GetValueOrDefault("advert-unit", GameSettings.DefaultAdvertUnit),
        CommunityLink = Link("community"),
        PrivacyLink = Link("privacy"),
        IconCreditsLink = Link("icon-credits"),
        ArtCreditsLink = Link("art-credits"),
    };

    private static string VariableOf(string option) => "EMBERSTRIDE_" + option.ToUpperInvariant().Replace('-', '_');

    /// <summary>
    /// Peeks first, so that in "--server --help" the second option stays queued and --server is
    /// refused for lack of a value.
    /// </summary>
    private static string NextValue(Queue<string> rest) =>
        rest.TryPeek(out var next) && !next.StartsWith("--", StringComparison.Ordinal) ? rest.Dequeue() : "";

    private static Uri WebAddress(string option, string text) =>
        LinkOpener.AsWebAddress(text) ?? throw new StartUpException($"--{option} needs an http or https address, not \"{text}\".");

    private string Link(string page) => addresses.GetValueOrDefault($"{page}-link")?.AbsoluteUri ?? LinkOpener.ShippedPage(page);

    private void Read(string[] nameAndValue, Queue<string> rest)
    {
        // No match yields a default tuple, whose null Name leads to the throw.
        var name = Known.FirstOrDefault(option => "--" + option.Name == nameAndValue[0]).Name
            ?? throw new StartUpException($"Unknown option {nameAndValue[0]}. Try --help.");
        var value = nameAndValue.Length > 1 ? nameAndValue[1] : NextValue(rest);
        values[name] = value.Length > 0 ? value : throw new StartUpException($"--{name} needs a value.");
    }
}
