namespace Emberstride.Platform;

/// <summary>What a routine yields to say when it wants to go on. It never goes on within the same frame.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    internal double Due { get; private init; }

    internal Request? Request { get; private init; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => Until(Host.Current.Clock.Now + seconds);

    public static Wait Until(double gameTime) => new() { Due = gameTime };

    /// <summary>Until the request has finished, well or badly, whatever the time scale.</summary>
    public static Wait For(Request request) => new() { Request = request };
}
