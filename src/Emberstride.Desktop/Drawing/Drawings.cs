using System.Collections.Concurrent;
using Emberstride.Content;
using SkiaSharp;
using Svg.Skia;

namespace Emberstride.Desktop;

/// <summary>A parsed picture. <paramref name="Bounds"/> are in its own units, around its origin.</summary>
internal sealed record Drawing(SKPicture Picture, SKRect Bounds)
{
    public Bitmap Rasterise(float scale) => Rasterise(new Vector2(scale));

    public Bitmap Rasterise(Vector2 scale) => Bitmap.Paint(SKMatrix.CreateScale(scale.X, scale.Y).MapRect(Bounds), canvas =>
    {
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(Picture, Bounds.Left, Bounds.Top);
    });
}

/// <summary>The game's SVG pictures, each parsed once, on whichever thread first asks for it.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<string, Lazy<Drawing?>> Parsed = [];

    /// <summary>Null if there is no such picture.</summary>
    public static Drawing? Get(string picture) => Parsed.GetOrAdd(picture, static name => new(() => Parse(name))).Value;

    public static void Prepare(IEnumerable<string> pictures) => Parallel.ForEach(pictures, picture => Get(picture));

    private static Drawing? Parse(string picture)
    {
        if (Art.Read(picture) is not { } source) return null;
        var box = Art.Bounds(picture);
        using var svg = new SKSvg();
        svg.FromSvg(source.Replace("<svg ", FormattableString.Invariant($"<svg width=\"{box.Width}\" height=\"{box.Height}\" ")));

        // Only the drawing commands are kept; the document that they came from is many times their size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(box.Width, box.Height)).DrawPicture(svg.Picture);
        return new Drawing(recorder.EndRecording(), SKRect.Create(box.Left, box.Top, box.Width, box.Height));
    }
}
