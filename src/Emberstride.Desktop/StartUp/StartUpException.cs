namespace Emberstride.Desktop;

/// <summary>A reason not to start that the player can do something about. Its one line is all that he is shown.</summary>
public sealed class StartUpException(string message) : Exception(message.ReplaceLineEndings(" "));
