namespace Emberstride.Desktop;

/// <summary>A reason not to start that the player can do something about. Its one line is all that he is shown.</summary>
public sealed class StartUpException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    private const int NoSpace = 28;
    private const int ReadOnlySystem = 30;
    private const int WindowsDiskFull = 0x70;

    /// <summary>
    /// What went wrong with a file, in the player's words, after what could not be done. The system's own message names
    /// files of the game's that mean nothing to him.
    /// </summary>
    public static StartUpException Because(string cannot, Exception error, string remedy) => new((error switch
    {
        UnauthorizedAccessException => $"{cannot}: you may not write there.",
        IOException { HResult: NoSpace or WindowsDiskFull or unchecked((int)0x80070070) } => $"{cannot}: the disk is full.",
        IOException { HResult: ReadOnlySystem } => $"{cannot}: that disk can only be read.",
        _ => $"{cannot}.",
    }) + " " + remedy);
}
