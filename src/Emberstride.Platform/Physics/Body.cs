namespace Emberstride.Platform;

/// <summary>
/// Moves its object by a velocity, is stopped by solid colliders, and has a trigger that makes contacts.
/// Its own components hear only of contacts with tagged objects; the other side always hears of it.
/// </summary>
public sealed class Body(float width) : Component
{
    public float Width => width;

    /// <summary>How far the trigger reaches beyond each side.</summary>
    public float Reach { get; init; }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Where the trigger was at the last frame; null if the body was not in play.</summary>
    internal Stretch? Trigger { get; set; }

    /// <summary>Who is still to hear that a contact with this body has ended, or has begun.</summary>
    internal List<Filed> Left { get; } = [];

    /// <inheritdoc cref="Left"/>
    internal List<Filed> Entered { get; } = [];

    internal override void SetLive(bool live)
    {
        if (live) Scene.Contacts.Add(this);
    }
}
