namespace Emberstride.Server.Protocol;

/// <summary>A request that the game would never send. It is answered with status 400 and changes nothing.</summary>
internal sealed class BadFormException(string message) : Exception(message);
