namespace Emberstride.Platform;

/// <summary>A picture fitted into the box; with a <see cref="Border"/>, a frame stretched over it.</summary>
public class Image(string? picture = null) : Element
{
    /// <summary>Null fills the box with the tint.</summary>
    public string? Picture { get; set; } = picture;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Pixels at each side of the picture that keep their size while its middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>The share of the image that is drawn, kept within 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Fills from the bottom instead of from the left.</summary>
    public bool FillsUpwards { get; init; }
}

/// <summary>A bar that shows a value from 0 to 1.</summary>
public sealed class Slider(string? picture = null) : Image(picture)
{
    public float Value
    {
        get => Fill;
        set => Fill = value;
    }
}
