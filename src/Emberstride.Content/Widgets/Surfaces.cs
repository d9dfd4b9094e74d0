namespace Emberstride.Content;

/// <summary>The grounds that other things sit on.</summary>
public static class Surfaces
{
    /// <summary>A raised tile, or a row of a list.</summary>
    public static Image Card(Colour? tint = null) => new("widgets/card") { Border = 12, Tint = tint ?? Palette.Card };

    /// <summary>A dark hollow, for an icon, a list or a bar.</summary>
    public static Image Well() => new("widgets/well") { Border = 12 };

    /// <summary>A translucent plate over the world. It takes the clicks that land on it.</summary>
    public static Image Plate() => new("widgets/plate") { Border = 16, TakesClicks = true };

    /// <summary>A rim that picks something out.</summary>
    public static Image Outline(Colour tint) => new("widgets/outline") { Border = 14, Tint = tint };

    /// <summary>Darkens everything behind it, and takes all clicks.</summary>
    public static Image Backdrop() => new Image { Tint = Palette.Shade, TakesClicks = true }.FullScreen();

    /// <summary>An icon in a square well.</summary>
    public static Image Slot(string icon, float size) =>
        Well().Sized(size, size).With(new Image(icon).At(size * 0.1f, size * 0.1f, size * 0.8f, size * 0.8f));

    /// <summary>A straight line between two points, as in a tree.</summary>
    public static Image Link(Vector2 from, Vector2 to, Colour tint, float thickness = 6)
    {
        var size = new Vector2(Vector2.Distance(from, to), thickness);
        var degrees = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        return new Image("widgets/disc") { Border = 31, Tint = tint, Size = size, Position = (from + to - size) / 2, Rotation = degrees };
    }
}

/// <summary>A bar in its well. The rules are given its <see cref="Gauge"/>.</summary>
public sealed class Bar : Image, IFitsContent
{
    private const float Inset = 3;

    public Bar(Colour colour) : base("widgets/well")
    {
        Border = 12;
        Gauge = Add(new Slider("widgets/bar") { Border = 8, Tint = colour });
    }

    public Slider Gauge { get; }

    public void Fit() => Gauge.At(Inset, Inset, Size.X - 2 * Inset, Size.Y - 2 * Inset);
}
