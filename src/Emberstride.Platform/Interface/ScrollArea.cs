namespace Emberstride.Platform;

/// <summary>A window onto rows that may be taller than itself, moved with the mouse wheel.</summary>
public sealed class ScrollArea : Element
{
    private const float PixelsPerNotch = 48;

    public ScrollArea(Flow rows)
    {
        Rows = Add(rows);
        TakesClicks = true;
    }

    public Flow Rows { get; }

    /// <summary>Pixels scrolled down.</summary>
    public float Offset { get; set; }

    public override bool Clips => true;

    public override void Arrange()
    {
        Rows.Size = Size;
        Rows.Arrange();
        Offset = Math.Clamp(Offset, 0, Math.Max(0, Rows.UsedHeight - Size.Y));
        Rows.Position = new Vector2(0, -Offset);
    }

    internal override bool Scroll(int notches)
    {
        Offset -= notches * PixelsPerNotch;
        return true;
    }
}
