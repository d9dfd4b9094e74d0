using System.Text;

namespace Emberstride.Platform;

/// <summary>Appends a number's text. What <paramref name="detail"/> means, a format or a unit, is up to the writer.</summary>
public delegate void NumberWriter(StringBuilder text, double number, string? detail);

/// <summary>The text of a number that has not been written out yet. It converts to a string wherever one is needed.</summary>
public readonly record struct NumberText(double Number, NumberWriter Writer, string? Detail = null)
{
    /// <summary>Room for the largest double with digit grouping.</summary>
    private const int LongestNumber = 512;

    public static readonly NumberWriter Double = static (text, number, format) => Append(text, number, format);
    public static readonly NumberWriter Float = static (text, number, format) => Append(text, (float)number, format ?? "G7");

    public static implicit operator string(NumberText number) => number.ToString();

    public override string ToString()
    {
        var text = new StringBuilder();
        Writer(text, Number, Detail);
        return text.ToString();
    }

    private static void Append<T>(StringBuilder text, T number, string? format) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, format, null);
        text.Append(digits[..length]);
    }
}
