using System.Runtime.InteropServices;
using SkiaSharp;

namespace Emberstride.Desktop;

/// <summary>
/// Premultiplied RGBA pixels, and where in them the origin of what they show lies. All bitmaps share one buffer,
/// so that a map's large layers leave no garbage: each is good only until the next is painted.
/// </summary>
internal readonly record struct Bitmap(int Width, int Height, Vector2 Origin)
{
    /// <summary>Empty pixels on every side, so that a turned or stretched picture has soft edges and no neighbour's colour.</summary>
    public const int Margin = 1;

    /// <summary>It never moves in memory, and may be longer than this bitmap.</summary>
    public static byte[] Pixels { get; private set; } = [];

    public static nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0);

    public int ByteCount => Width * Height * 4;

    /// <summary>Paints what lies within <paramref name="bounds"/>, which are pixels from the origin.</summary>
    public static Bitmap Paint(SKRect bounds, Action<SKCanvas> paint)
    {
        var origin = new Vector2(Margin - MathF.Floor(bounds.Left), Margin - MathF.Floor(bounds.Top));
        var width = (int)MathF.Ceiling(bounds.Right + origin.X) + Margin;
        var height = (int)MathF.Ceiling(bounds.Bottom + origin.Y) + Margin;
        var bitmap = new Bitmap(width, height, origin);
        if (Pixels.Length < bitmap.ByteCount) Pixels = GC.AllocateUninitializedArray<byte>(bitmap.ByteCount * 3 / 2, pinned: true);

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), Address);
        surface.Canvas.Clear();
        surface.Canvas.ClipRect(new SKRect(Margin, Margin, width - Margin, height - Margin));
        surface.Canvas.Translate(origin.X, origin.Y);
        paint(surface.Canvas);
        return bitmap;
    }
}
