using System.Runtime.CompilerServices;

namespace Emberstride.Platform;

public enum FontWeight
{
    Medium,
    Bold,
}

/// <summary>Text in a box. Text that does not fit shrinks, and at the smallest size is cut with an ellipsis.</summary>
public class Label(string text = "") : Element
{
    public const float SmallestFontSize = 14;

    internal TextPieces Pieces { get; } = new(text);

    public string Text
    {
        get => Pieces.Text;
        set => Pieces.Text = value;
    }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>A rim around the letters, for text over pictures.</summary>
    public Colour? Outline { get; set; }

    public float FontSize { get; set; } = 16;

    public FontWeight Weight { get; set; }

    public Alignment Align { get; set; }

    public Alignment VerticalAlign { get; set; } = Alignment.Centre;

    /// <summary>Breaks into lines at the box's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>A picture set before the first letter and aligned together with the text.</summary>
    public string? Icon { get; set; }

    /// <summary>Makes this a rich-text label: what stands between *asterisks* is drawn bold in this colour.</summary>
    public Colour? Emphasis { get; set; }

    /// <summary>
    /// Sets the text from an interpolated string without building it: the values are kept, and only formatted when
    /// somebody reads <see cref="Text"/>. Cheap enough to call every frame.
    /// </summary>
    public void Write([InterpolatedStringHandlerArgument("")] LabelText text) => Pieces.EndAt(text.Count);
}

/// <summary>Wrapped text that shows its last lines and is scrolled back with the mouse wheel.</summary>
public sealed class ScrollingLabel : Label
{
    private const int LinesPerNotch = 2;

    public ScrollingLabel()
    {
        Wraps = true;
        TakesClicks = true;
        VerticalAlign = Alignment.Start;
    }

    /// <summary>How many of the newest lines are scrolled out of view. Whoever lays the text out keeps it in range.</summary>
    public int LinesBack { get; set; }

    internal override bool Scroll(int notches)
    {
        LinesBack = Math.Max(0, LinesBack + notches * LinesPerNotch);
        return true;
    }
}
