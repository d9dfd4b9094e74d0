/*
 * Arrange walks the children once, placing each from the left and starting a new row when one
 * would cross the right edge. A row's width is known only when it ends, so AlignRow then shifts
 * the whole row.
 */
namespace Emberstride.Platform;

/// <summary>Lays its active children out in rows, left to right, so that hidden ones leave no holes.</summary>
public sealed class Flow(string name = "") : Element(name)
{
    public Vector2 Gap { get; init; } = new(8, 8);

    public Alignment Align { get; init; }

    public override void Arrange()
    {
        var first = 0;
        float top = 0, width = 0, height = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Element { Active: true } child) continue;
            // The first child of a row stays even if it is too wide. With width 100, gap 8 and
            // children of 30, the third would end at 76 + 30 = 106 and wraps.
            if (width > 0 && width + child.Size.X > Size.X + 0.5f)
            {
                AlignRow(first, i, width);
                first = i;
                top += height + Gap.Y;
                width = height = 0;
            }

            child.Position = new Vector2(width, top);
            width += child.Size.X + Gap.X;
            height = Math.Max(height, child.Size.Y);
        }

        AlignRow(first, Children.Count, width);
    }

    private void AlignRow(int from, int to, float widthWithGap)
    {
        var shift = new Vector2(Align.Place(widthWithGap - Gap.X, Size.X), 0);
        for (var i = from; i < to; i++)
            if (Children[i] is Element { Active: true } child) child.Position += shift;
    }
}

/// <summary>
/// The order matters: Place multiplies half the spare room by the value, giving none, half or all.
/// </summary>
public enum Alignment
{
    Start,
    Centre,
    End,
}

public static class AlignmentExtensions
{
    /// <summary>Where something of that length begins within the room it has.</summary>
    public static float Place(this Alignment alignment, float length, float room) => (room - length) * (int)alignment / 2;
}
