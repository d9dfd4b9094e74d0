namespace Emberstride.Platform;

/// <summary>A box measured in interface pixels, placed by its top left corner. By itself it is invisible.</summary>
public class Element(string name = "") : SceneObject(name)
{
    public Vector2 Size { get; set; }

    /// <summary>Clicks on the box stop here instead of reaching what lies behind.</summary>
    public bool TakesClicks { get; set; }

    /// <summary>The middle of the box on the screen, for an element under the canvas.</summary>
    public Vector2 Centre => WorldPosition + Size / 2;

    /// <summary>Places the children. Called just before they are drawn or hit-tested, never by a frame's steps.</summary>
    public virtual void Arrange() { }

    /// <summary>The frontmost element at a point given in the parent's pixels.</summary>
    public Element? ElementAt(Vector2 point)
    {
        if (!Active) return null;
        var local = point - Position;
        var inside = local.X >= 0 && local.Y >= 0 && local.X < Size.X && local.Y < Size.Y;
        Arrange();
        for (var i = Children.Count - 1; i >= 0; i--)
            if ((Children[i] as Element)?.ElementAt(local) is { } hit) return hit;
        return TakesClicks && inside ? this : null;
    }

    /// <summary>A press and its release both landed on this element.</summary>
    internal virtual void Click() { }

    /// <summary>Offers the mouse wheel's notches, positive away from the player. False passes them to the parent.</summary>
    internal virtual bool Scroll(int notches) => false;
}
