using System.Runtime.InteropServices;
using SkiaSharp;

namespace Emberstride.Desktop;

/// <summary>Premultiplied RGBA pixels, and where in them the origin of what they show lies.</summary>
internal sealed record Bitmap(int Width, int Height, Vector2 Origin, byte[] Pixels)
{
    /// <summary>Empty pixels on every side, so that a turned or stretched picture has soft edges and no neighbour's colour.</summary>
    public const int Margin = 1;

    /// <summary>Paints what lies within <paramref name="bounds"/>, which are pixels from the origin.</summary>
    public static Bitmap Paint(SKRect bounds, Action<SKCanvas> paint)
    {
        var origin = new Vector2(Margin - MathF.Floor(bounds.Left), Margin - MathF.Floor(bounds.Top));
        var (width, height) = ((int)MathF.Ceiling(bounds.Right + origin.X) + Margin, (int)MathF.Ceiling(bounds.Bottom + origin.Y) + Margin);
        var pixels = new byte[width * height * 4];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        using (var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pinned.AddrOfPinnedObject()))
        {
            surface.Canvas.ClipRect(new SKRect(Margin, Margin, width - Margin, height - Margin));
            surface.Canvas.Translate(origin.X, origin.Y);
            paint(surface.Canvas);
        }

        pinned.Free();
        return new Bitmap(width, height, origin, pixels);
    }
}
