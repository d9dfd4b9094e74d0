/*
 * Turns a label's laid-out letters into quads on the screen. Draw refreshes the layout kept for
 * the label, chooses the lines in view and the sideways scroll, then goes line by line: icon, rim,
 * letters, caret. Positions are in interface pixels until they are multiplied by the frame's
 * Detail and rounded, so stamps start on whole pixels.
 */
using System.Runtime.CompilerServices;

namespace Emberstride.Desktop;

/// <summary>Draws labels and text inputs, letter by letter.</summary>
internal sealed class TextPainter(Stamps stamps, Quads quads, PicturePainter pictures)
{
    /// <summary>A letter is rasterised at this many places within a pixel, which keeps small text evenly spaced.</summary>
    private const float Shifts = 3;

    private const float CaretWidth = 2;
    private const float HintOpacity = 0.45f;

    /// <summary>
    /// Keys are held weakly, so a layout goes once its label is no longer in use and nobody has to
    /// remove it.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextLayout> layouts = [];

    /// <summary>Returns false if the text had to be cut.</summary>
    public bool Draw(Label label, Frame frame, bool showsCaret)
    {
        var text = label.Text;
        var hinting = text.Length == 0 && label is TextInput;
        var layout = layouts.GetOrCreateValue(label);
        layout.Update(label, hinting ? ((TextInput)label).Placeholder : text);

        var caret = label is TextInput input ? FindCaret(layout, hinting ? 0 : input.Caret) : default;
        var shown = Math.Min(layout.Lines.Count, layout.Room);
        var firstLine = label is ScrollingLabel log ? Scroll(log, layout, frame) : Math.Max(0, caret.Line + 1 - shown);
        // A caret at 200 in a box 180 wide moves the line left by 22, which keeps the caret's own
        // 2 pixels inside.
        var scrolled = Math.Max(0, caret.X + CaretWidth - label.Size.X);
        var letterFrame = hinting ? frame with { Opacity = frame.Opacity * HintOpacity } : frame;
        var top = label.VerticalAlign.Place(shown * layout.LineHeight, label.Size.Y);

        for (var i = firstLine; i < firstLine + shown; i++, top += layout.LineHeight)
        {
            var line = layout.Lines[i];
            var start = new Vector2(label.Align.Place(line.Width, label.Size.X) - scrolled, top);
            if (i == 0 && label.Icon is not null) DrawIcon(label.Icon, layout, start, frame);
            if (label.Outline is not null) DrawLine(label, layout, line, start, frame, isRim: true);
            DrawLine(label, layout, line, start, letterFrame, isRim: false);
            if (showsCaret && i == caret.Line) DrawCaret(label.Colour, layout, start + new Vector2(caret.X, 0), frame);
        }

        return !layout.IsCut;
    }

    private static Box InPixels(Vector2 corner, Vector2 size, Frame frame)
    {
        // Corner and size are rounded apart, so a caret keeps its thickness wherever it stands.
        var min = Vector2.Round(corner * frame.Detail);
        return new Box(min, min + Vector2.Round(size * frame.Detail));
    }

    private static (int Line, float X) FindCaret(TextLayout layout, int index)
    {
        // Line breaks and emphasis marks have no letter of their own, so the first letter at or
        // after the index is taken. Past the last letter, the caret stands at the end of the last
        // line; a layout has at least one, even for empty text.
        for (var line = 0; line < layout.Lines.Count; line++)
            for (var i = layout.Lines[line].First; i < layout.Lines[line].End; i++)
                if (layout.Letters[i].Index >= index) return (line, layout.Letters[i].X);
        return (layout.Lines.Count - 1, layout.Lines[^1].Width);
    }

    private void DrawIcon(string icon, TextLayout layout, Vector2 lineStart, Frame frame)
    {
        var corner = lineStart + new Vector2(0, (layout.LineHeight - layout.IconSize) / 2);
        pictures.DrawIcon(icon, InPixels(corner, new Vector2(layout.IconSize), frame), frame);
    }

    private void DrawCaret(Colour colour, TextLayout layout, Vector2 corner, Frame frame) =>
        pictures.Fill(InPixels(corner, new Vector2(CaretWidth, layout.LineHeight), frame), frame, colour);

    /// <summary>Returns the first line in view, and draws the scroll bar if there is more than fits.</summary>
    private int Scroll(ScrollingLabel log, TextLayout layout, Frame frame)
    {
        var hidden = Math.Max(0, layout.Lines.Count - layout.Room);
        log.LinesBack = Math.Min(log.LinesBack, hidden);
        var first = hidden - log.LinesBack;
        if (hidden > 0) pictures.DrawScrollBar(log, (float)first / layout.Lines.Count, (float)layout.Room / layout.Lines.Count, frame);
        return first;
    }

    private void DrawLine(Label label, TextLayout layout, TextLayout.Line line, Vector2 start, Frame frame, bool isRim)
    {
        var size = layout.FontSize * frame.Detail;
        var rim = isRim ? Math.Max(1.7f * frame.Detail, size / 10) : 0;
        // Centres the capitals in the line: at font size 20 the line is 26 high, so the baseline
        // lies about 20.3 below its top.
        var baseline = MathF.Round((start.Y + (layout.LineHeight + layout.FontSize * Typeface.CapitalHeight) / 2) * frame.Detail);
        var transform = frame.Pixels;
        for (var i = line.First; i < line.End; i++)
        {
            var letter = layout.Letters[i];
            var x = start.X + letter.X;
            // Letters are left out whole rather than clipped, which is what hides the scrolled
            // part of an input.
            if (letter.Value == ' ' || x < -1 || x + letter.Advance > label.Size.X + 1) continue;
            // Rounds to thirds of a pixel, so a letter needs at most three stamps per size, weight
            // and rim. At 10.4 pixels the pen is 31, giving whole pixel 10 and a shift of 1/3.
            var pen = MathF.Round(x * frame.Detail * Shifts);
            var whole = MathF.Floor(pen / Shifts);
            var stamp = stamps.Letter(letter.Value, letter.Weight, size, (pen - whole * Shifts) / Shifts, rim);
            var corner = new Vector2(whole, baseline) - stamp.Origin;
            var colour = isRim ? label.Outline!.Value : letter.Emphasised ? label.Emphasis!.Value : label.Colour;
            quads.Add(stamp, new Box(default, stamp.Size), new Box(corner, corner + stamp.Size), transform, frame.Shade(colour));
        }
    }
}
