using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Emberstride.Desktop;

/// <summary>A rasterised picture or letter: an area of a texture, and where its origin lies in that area.</summary>
internal sealed record Stamp(Texture2D Texture, Rectangle Area, Vector2 Origin)
{
    public Vector2 Size => new(Area.Width, Area.Height);

    public long LastUsed { get; set; }
}

/// <summary>
/// Rasterises pictures and letters at the size they are drawn, on first use. Small ones share a sheet, so that
/// they are drawn in one go; large ones get a texture each, which is dropped when they have been out of sight for a while.
/// </summary>
internal sealed class Stamps(GraphicsDevice device)
{
    private const int SheetSize = 2048;
    private const int MostSheets = 3;
    private const int LargestOnSheet = 320;
    private const int FramesKept = 120;
    private const int FramesBetweenSweeps = 60;
    private const int ShelfStep = 16;

    private readonly Dictionary<(string Picture, Vector2 Scale), Stamp> pictures = [];
    private readonly Dictionary<(int Letter, FontWeight Weight, float Size, float Shift, float Rim), Stamp> letters = [];
    private readonly List<Texture2D> sheets = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private Stamp? white;
    private long frame;

    /// <summary>A small white square, for plain fills.</summary>
    public Stamp White => white ??= Place(Bitmap.Paint(new SKRect(0, 0, 2, 2), canvas => canvas.Clear(SKColors.White)));

    public void BeginFrame()
    {
        if (sheets.Count > MostSheets) Clear();
        frame++;
        if (frame % FramesBetweenSweeps == 0) DropLarge(unusedSince: frame - FramesKept);
    }

    public void Clear()
    {
        DropLarge(unusedSince: long.MaxValue);
        sheets.ForEach(sheet => sheet.Dispose());
        sheets.Clear();
        pictures.Clear();
        letters.Clear();
        white = null;
    }

    /// <summary>The picture at <paramref name="scale"/> pixels to one of its own units.</summary>
    public Stamp Picture(string picture, Drawing drawing, Vector2 scale)
    {
        var key = (picture, scale);
        if (!pictures.TryGetValue(key, out var stamp)) pictures[key] = stamp = Place(drawing.Rasterise(scale));
        stamp.LastUsed = frame;
        return stamp;
    }

    public Stamp Letter(int letter, FontWeight weight, float size, float shift, float rim)
    {
        var key = (letter, weight, size, shift, rim);
        if (!letters.TryGetValue(key, out var stamp)) letters[key] = stamp = Place(Typeface.Of(weight).Rasterise(letter, size, shift, rim));
        return stamp;
    }

    private void DropLarge(long unusedSince)
    {
        foreach (var (key, stamp) in pictures)
        {
            if (stamp.LastUsed >= unusedSince || sheets.Contains(stamp.Texture)) continue;
            stamp.Texture.Dispose();
            pictures.Remove(key);
        }
    }

    private Stamp Place(Bitmap bitmap)
    {
        var small = bitmap.Width <= LargestOnSheet && bitmap.Height <= LargestOnSheet;
        var area = small ? FindRoom(bitmap.Width, bitmap.Height) : new Rectangle(0, 0, bitmap.Width, bitmap.Height);
        var texture = small ? sheets[^1] : new Texture2D(device, bitmap.Width, bitmap.Height);
        texture.SetData(0, area, Bitmap.Pixels, 0, bitmap.ByteCount);
        return new Stamp(texture, area, bitmap.Origin);
    }

    /// <summary>The newest sheet fills up in shelves, each holding things of about one height.</summary>
    private Rectangle FindRoom(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = sheets.Count == 0 ? -1 : shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= SheetSize);
        if (index < 0)
        {
            var top = sheets.Count == 0 ? SheetSize : shelves[^1].Top + shelves[^1].Height;
            if (top + shelfHeight > SheetSize)
            {
                sheets.Add(new Texture2D(device, SheetSize, SheetSize));
                shelves.Clear();
                top = 0;
            }

            index = shelves.Count;
            shelves.Add((top, shelfHeight, 0));
        }

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return new Rectangle(found.Used, found.Top, width, height);
    }
}
