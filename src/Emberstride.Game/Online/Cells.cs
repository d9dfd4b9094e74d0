using System.Globalization;

namespace Emberstride.Game;

/// <summary>Reads the cells of a list reply, which may be shorter than its reader expects.</summary>
internal static class Cells
{
    public static string? At(this string[]? reply, int index) => reply?.ElementAtOrDefault(index);

    /// <summary>Null unless the cell is a finite number.</summary>
    public static float? Number(string? cell) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    /// <summary>A label keeps its text if the reply lacks its cell.</summary>
    public static void Take(this Label label, string? cell) => label.Text = cell ?? label.Text;

    /// <summary>Fills labels in the reply's order, leaving out the empty element at its end and whatever has no label.</summary>
    public static void Take(this IEnumerable<Label> labels, string[] reply)
    {
        foreach (var (label, cell) in labels.Zip(reply.SkipLast(1))) label.Text = cell;
    }
}
