namespace Emberstride.Desktop;

/// <summary>Why the game cannot start, told in a window of its own, as well as on the terminal.</summary>
public static class MessageWindow
{
    public const string Title = "Emberstride cannot start";

    /// <summary>The window breaks no lines itself, and would grow as wide as a long path.</summary>
    private const int Width = 64;

    /// <summary>Runs the game, and tells whatever keeps it from starting.</summary>
    /// <param name="play">Starts the game with the options, and returns its exit code.</param>
    /// <param name="show">Shows a title and a message in a window, and returns when the player closes it.</param>
    /// <returns>The exit code: 1 when the game could not start.</returns>
    public static int Run(string[] arguments, Func<string, string?> environment, Func<Options, int> play, Action<string, string> show)
    {
        try
        {
            var options = new Options(arguments, environment);
            if (!options.WantsHelp) return play(options);
            Console.Write(Options.Help);
            return 0;
        }
        catch (StartUpException refusal)
        {
            // A script may be reading the terminal; a player who started the game from his desktop has none to read.
            Console.Error.WriteLine(refusal.Message);
            show(Title, Wrapped(refusal.Message));
            return 1;
        }
    }

    /// <summary>The text in lines of at most <see cref="Width"/> characters, but for a word that is longer alone.</summary>
    public static string Wrapped(string text)
    {
        var lines = new List<string>();
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= Width) lines[^1] += " " + word;
            else lines.Add(word);
        }

        return string.Join('\n', lines);
    }
}
