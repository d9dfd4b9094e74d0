/*
 * Holds a colour as an immutable value of four bytes, so a changed opacity comes back as a copy.
 */
namespace Emberstride.Platform;

/// <summary>Red, green, blue and opacity, each 0 to 255.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static Colour White => new(255, 255, 255);

    public static Colour Yellow => new(255, 235, 4);

    public static Colour Green => new(0, 255, 0);

    public static Colour Cyan => new(0, 255, 255);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Replaces the old opacity instead of scaling it, and drops the fraction: 0.5 gives 127.
    /// Expects 0 to 1, as nothing here clamps it.
    /// </summary>
    public Colour WithOpacity(float opacity) => this with { A = (byte)(255 * opacity) };
}
