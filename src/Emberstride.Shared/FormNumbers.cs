using System.Globalization;

namespace Emberstride.Shared;

/// <summary>How a number is written into a form's field, and so what the server can tell of it.</summary>
public static class FormNumbers
{
    /// <summary>As many as the game writes of a float.</summary>
    public const int SignificantDigits = 7;

    /// <summary>The general form of up to <see cref="SignificantDigits"/> digits, with an exponent from 10^7 up.</summary>
    public static string FloatFormat { get; } = $"G{SignificantDigits}";

    /// <summary>Rank points, with two fixed decimals.</summary>
    public const string ScoreFormat = "f2";

    public static string Written(float number) => Written(number, FloatFormat);

    public static string Written(float number, string format) => number.ToString(format, CultureInfo.InvariantCulture);
}
