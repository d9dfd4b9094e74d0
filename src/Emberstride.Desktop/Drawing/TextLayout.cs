using System.Text;

namespace Emberstride.Desktop;

/// <summary>A label's letters broken into lines, in interface pixels. It is redone only when the label changes.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.3f;
    private const int Ellipsis = '…';

    /// <summary>No box shows more, and a server that answers a megabyte of nonsense must not hold up the frame.</summary>
    private const int LongestShown = 2_000;

    private const int LongestScrolled = 10 * LongestShown;

    private (string Text, Vector2 Size, float FontSize, FontWeight Weight, string? Icon) laidOut;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The label's font size, or less if that is what it takes to fit.</summary>
    public float FontSize { get; private set; }

    public float LineHeight => MathF.Round(FontSize * LineSpacing);

    public float IconSize => laidOut.Icon is null ? 0 : MathF.Round(FontSize * 1.45f);

    /// <summary>Some of the text did not fit even at the smallest size.</summary>
    public bool IsCut { get; private set; }

    /// <summary>How many lines the box has room for; always at least one.</summary>
    public int Room => Math.Max(1, (int)((laidOut.Size.Y + 2) / LineHeight));

    public void Update(Label label, string text)
    {
        var wanted = (text, label.Size, label.FontSize, label.Weight, label.Icon);
        if (wanted == laidOut) return;
        laidOut = wanted;

        var scrolls = label is ScrollingLabel or TextInput;
        text = scrolls ? text[^Math.Min(text.Length, LongestScrolled)..] : text[..Math.Min(text.Length, LongestShown)];
        for (FontSize = label.FontSize; ; FontSize--)
        {
            Break(label, text);
            IsCut = !scrolls && (Lines.Count > Room || Widest() > label.Size.X + 0.5f);
            if (!IsCut || FontSize <= Label.SmallestFontSize) break;
        }

        if (IsCut) Cut(label);
    }

    private float Widest()
    {
        var widest = 0f;
        foreach (var line in Lines) widest = Math.Max(widest, line.Width);
        return widest;
    }

    private void Break(Label label, string text)
    {
        Letters.Clear();
        Lines.Clear();
        var first = 0;
        var lastSpace = -1;
        var index = 0;
        var emphasised = false;
        var x = IconSize > 0 && text.Length > 0 ? IconSize + FontSize / 4 : IconSize;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '*' && label.Emphasis is not null) emphasised = !emphasised;
            else if (rune.Value == '\n') EndLine(Letters.Count, x);
            else Append(rune);
            index += rune.Utf16SequenceLength;
        }

        if (text is not [.., '\n']) EndLine(Letters.Count, x);

        void Append(Rune rune)
        {
            var weight = emphasised ? FontWeight.Bold : label.Weight;
            var advance = Typeface.Of(weight).Advance(rune.Value) * FontSize;
            if (rune.Value == ' ') lastSpace = Letters.Count;
            else if (label.Wraps && x + advance > label.Size.X && Letters.Count > first)
            {
                if (lastSpace >= first) EndLine(lastSpace + 1, Letters[lastSpace].X);
                else EndLine(Letters.Count, x);
            }

            Letters.Add(new Letter(rune.Value, index, x, advance, weight, emphasised));
            x += advance;
        }

        // Whatever was already set beyond the break moves to the start of the next line.
        void EndLine(int end, float width)
        {
            Lines.Add(new Line(first, end, width));
            var carriedFrom = end < Letters.Count ? Letters[end].X : x;
            for (var i = end; i < Letters.Count; i++) Letters[i] = Letters[i] with { X = Letters[i].X - carriedFrom };
            first = end;
            x -= carriedFrom;
        }
    }

    private void Cut(Label label)
    {
        var losesLines = Lines.Count > Room;
        if (losesLines) Lines.RemoveRange(Room, Lines.Count - Room);
        var dots = Typeface.Of(label.Weight).Advance(Ellipsis) * FontSize;
        for (var i = 0; i < Lines.Count; i++)
        {
            var (first, end, width) = Lines[i];
            var needsDots = width > label.Size.X || (losesLines && i == Lines.Count - 1);
            if (end == first || !needsDots) continue;
            while (end - 1 > first && Letters[end - 1].X + dots > label.Size.X) end--;
            Letters[end - 1] = Letters[end - 1] with { Value = Ellipsis, Advance = dots };
            Lines[i] = new Line(first, end, Letters[end - 1].X + dots);
        }
    }

    /// <summary><paramref name="Index"/> is its place in the text, <paramref name="X"/> its distance from the line's start.</summary>
    public readonly record struct Letter(int Value, int Index, float X, float Advance, FontWeight Weight, bool Emphasised);

    /// <summary>The letters from <paramref name="First"/> up to, but not including, <paramref name="End"/>.</summary>
    public readonly record struct Line(int First, int End, float Width);
}
