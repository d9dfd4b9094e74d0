using System.Reflection;
using SkiaSharp;

namespace Emberstride.Desktop;

/// <summary>One weight of Inter: how wide its letters are, and what they look like at a size.</summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapitalHeight = 0.727f;

    private const float MeasuringSize = 100;

    private static readonly Typeface[] Weights = Load("Medium", "Bold");

    private readonly SKTypeface face;
    private readonly Dictionary<int, float> advances = [];

    private Typeface(SKTypeface face) => this.face = face;

    public static Typeface Of(FontWeight weight) => Weights[(int)weight];

    /// <summary>The code points that every weight has a letter for, as their own tables map them.</summary>
    public static HashSet<int> Letters()
    {
        var points = Enumerable.Range(0, 0x110000).Where(point => point is < 0xD800 or > 0xDFFF).ToArray();
        var glyphs = new ushort[points.Length];
        var drawn = Enumerable.Repeat(true, points.Length).ToArray();
        foreach (var weight in Weights)
        {
            using var font = weight.Font(MeasuringSize);
            font.GetGlyphs(points, glyphs);
            for (var i = 0; i < points.Length; i++) drawn[i] &= glyphs[i] != 0;
        }

        return [.. points.Where((_, i) => drawn[i])];
    }

    /// <summary>How far a letter moves the pen, as a share of the font size.</summary>
    public float Advance(int letter)
    {
        if (advances.TryGetValue(letter, out var advance)) return advance;
        using var font = Font(MeasuringSize);
        return advances[letter] = font.MeasureText(char.ConvertFromUtf32(letter)) / MeasuringSize;
    }

    /// <summary>A white letter, <paramref name="shift"/> pixels right of the pen and fattened by <paramref name="rim"/> pixels.</summary>
    public Bitmap Rasterise(int letter, float size, float shift, float rim)
    {
        using var font = Font(size);
        using var shape = font.GetTextPath(char.ConvertFromUtf32(letter), new SKPoint(shift, 0));
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = rim > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * rim,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return Bitmap.Paint(SKRect.Inflate(shape.Bounds, rim, rim), canvas => canvas.DrawPath(shape, paint));
    }

    /// <summary>
    /// The fonts come packed in a resource of their package's assembly: three numbers (index length, version, count),
    /// then a path, an offset and a size for each file, then the files.
    /// </summary>
    private static Typeface[] Load(params string[] weights)
    {
        using var package = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("inter")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var pack = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        var indexLength = pack.ReadInt32();
        pack.ReadInt32();
        var count = pack.ReadInt32();
        Dictionary<string, (int Offset, int Size)> files = [];
        for (var i = 0; i < count; i++) files.Add(pack.ReadString(), (pack.ReadInt32(), pack.ReadInt32()));

        return Array.ConvertAll(weights, weight =>
        {
            var (offset, size) = files[$"/Assets/Inter-{weight}.ttf"];
            pack.BaseStream.Position = sizeof(int) + indexLength + offset;
            return new Typeface(SKTypeface.FromData(SKData.CreateCopy(pack.ReadBytes(size))));
        });
    }

    private SKFont Font(float size) => new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
