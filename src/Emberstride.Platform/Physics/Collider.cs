namespace Emberstride.Platform;

/// <summary>
/// A box on an object that stays where it was when it became active. Everything stands on one ground line,
/// so bodies touch it by its width alone; its height only matters to taps.
/// </summary>
public sealed class Collider(float width, float height) : Component
{
    public float Width => width;

    public float Height => height;

    /// <summary>The box's centre, from the owner's position.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Bodies cannot pass through it.</summary>
    public bool Solid { get; init; }

    public bool TakesTaps { get; init; }

    public Vector2 Centre => Owner.WorldPosition + Offset;

    /// <summary>Where the box stands in the index; null while it is not in there.</summary>
    internal Stretch? Placed { get; set; }

    internal override void SetLive(bool live)
    {
        if (live) Scene.Contacts.Add(this);
        else Scene.Contacts.Remove(this);
    }
}
