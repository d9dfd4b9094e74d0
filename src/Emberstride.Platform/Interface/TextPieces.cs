using System.Text;

namespace Emberstride.Platform;

/// <summary>A label's text as the literals and numbers it was given. A new string is made only when the result differs.</summary>
internal sealed class TextPieces(string initial)
{
    /// <summary>The text was set as a whole, so whatever is written next differs from it.</summary>
    private const int NoPieces = -1;

    [ThreadStatic]
    private static StringBuilder? scratch;

    private (string? Text, NumberWriter? Writer, double Number)[] pieces = [];
    private int count = NoPieces;
    private bool stale;
    private string text = initial;

    public string Text
    {
        get => stale ? Join() : text;
        set
        {
            text = value;
            count = NoPieces;
            stale = false;
        }
    }

    public void Put(int index, string? literal, NumberWriter? writer, double number)
    {
        if (index >= pieces.Length) Array.Resize(ref pieces, index + 2);
        ref var piece = ref pieces[index];
        if (piece.Number == number && ReferenceEquals(piece.Text, literal) && ReferenceEquals(piece.Writer, writer)) return;
        piece = (literal, writer, number);
        stale = true;
    }

    public void EndAt(int pieceCount)
    {
        stale |= count != pieceCount;
        count = pieceCount;
    }

    private string Join()
    {
        scratch ??= new StringBuilder();
        var joined = scratch.Clear();
        foreach (var (literal, writer, number) in pieces.AsSpan(0, count))
        {
            if (writer is null) joined.Append(literal);
            else writer(joined, number, literal);
        }

        stale = false;
        if (!joined.Equals(text.AsSpan())) text = joined.ToString();
        return text;
    }
}
