/*
 * Turns large amounts into short text by scaling them with a table of magnitudes. The two public
 * formatters pack the value, its unit and a callback into a NumberText, and both callbacks lead to
 * Write, which picks the suffix. The shared instance is claimed during early start-up, so Instance
 * must not be used before that.
 */
using System.Text;

namespace Emberstride.Game;

/// <summary>Writes large amounts with a thousands suffix: 1500 is "1.50 K".</summary>
public sealed class CurrencyConverter : Component
{
    /// <summary>
    /// Must stay in falling order, since Write takes the first threshold that the value reaches:
    /// with 1e3 on top, 2.5e6 would read 2500.00 K.
    /// </summary>
    private static readonly (double Threshold, double Divisor, string Suffix, string ShortFormat)[] Magnitudes =
    [
        (9.999999616903162e35, 9.999999616903162e35, " Ah", "f2"),
        (9.999999944957273e32, 9.999999944957273e32, " Ag", "f2"),
        (1.0000000150474662e30, 1.0000000150474662e30, " Af", "f2"),
        (9.999999884841548e26, 9.999999884841548e26, " Ae", "f2"),
        (1.0000000138484279e24, 1.0000000138484279e24, " Ad", "f2"),
        (1.0000000200408773e21, 1.0000000200408773e21, " Ac", "f2"),
        (9.999999843067494e17, 9.999999843067494e17, " Ab", "f2"),
        (1e15, 999999986991104, " Aa", "f1"),
        (1e12, 999999995904, " T", "f1"),
        (1e9, 1e9, " B", "f1"),
        (1e6, 1e6, " M", "f1"),
        (1e3, 1e3, " K", "f1"),
    ];

    private static CurrencyConverter? instance;

    public static CurrencyConverter Instance => instance!;

    /// <summary>The first formatter of a scene wins.</summary>
    public void CreateInstance()
    {
        // The static field outlives a scene, so a formatter that is destroyed or belongs to
        // another scene gives way to the newcomer.
        if (instance is null || instance.Owner.IsDestroyed || instance.Scene != Scene) instance = this;
    }

    /// <summary>The general big-number text, with two decimals.</summary>
    public NumberText Silah1Altin(double valueToConvert, bool CurrencyPerSec = false, bool CurrencyPerClick = false) =>
        new(valueToConvert, static (text, value, unit) => Write(text, value, unit, brief: false), Unit(CurrencyPerSec, CurrencyPerClick));

    /// <summary>The short big-number text of the floating gold, with one decimal below " Ab".</summary>
    public NumberText Silah2Altin(double valueToConvert, bool CurrencyPerSec = false, bool CurrencyPerClick = false) =>
        new(valueToConvert, static (text, value, unit) => Write(text, value, unit, brief: true), Unit(CurrencyPerSec, CurrencyPerClick));

    protected override void EarlyStartUp() => CreateInstance();

    private static string Unit(bool perSecond, bool perClick) => (perSecond ? " gps" : "") + (perClick ? " gpc" : "");

    private static void Write(StringBuilder text, double value, string? unit, bool brief)
    {
        foreach (var (threshold, divisor, suffix, shortFormat) in Magnitudes)
        {
            // The negated test skips NaN too, which falls through to the plain text below, as do
            // negative values and amounts under 1000.
            if (!(value >= threshold)) continue;
            // Rounding comes after the choice of suffix, so 999,999 reads 1000.00 K, not 1.00 M.
            NumberText.Double(text, value / divisor, brief ? shortFormat : "f2");
            text.Append(suffix).Append(unit);
            return;
        }

        NumberText.Double(text, value, "f0");
        text.Append(unit);
    }
}
