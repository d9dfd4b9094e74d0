using System.Runtime.CompilerServices;

namespace Emberstride.Platform;

/// <summary>Hands the pieces of an interpolated string to a label. Numbers are written in the player's culture.</summary>
[InterpolatedStringHandler]
public ref struct LabelText
{
    private readonly TextPieces pieces;

    public LabelText(int literalLength, int formattedCount, Label label) => pieces = label.Pieces;

    internal int Count { get; private set; }

    public void AppendLiteral(string text) => pieces.Put(Count++, text, null, 0);

    public void AppendFormatted(string? text) => AppendLiteral(text ?? "");

    public void AppendFormatted(int number, string? format = null) => pieces.Put(Count++, format, NumberText.Double, number);

    public void AppendFormatted(double number, string? format = null) => pieces.Put(Count++, format, NumberText.Double, number);

    /// <summary>Without a format a float takes its general form, of up to seven digits.</summary>
    public void AppendFormatted(float number, string? format = null) => pieces.Put(Count++, format, NumberText.Float, number);

    public void AppendFormatted(NumberText number) => pieces.Put(Count++, number.Detail, number.Writer, number.Number);
}
