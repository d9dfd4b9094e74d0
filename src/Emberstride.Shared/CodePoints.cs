using System.Text;

namespace Emberstride.Shared;

/// <summary>
/// A text as code points, and back. Half of a surrogate pair on its own stays as it is, as its own code point, so that a
/// text that is not valid UTF-16 comes back unchanged: it is no name, but it must still be found as it was stored.
/// </summary>
internal static class CodePoints
{
    public static List<int> Of(string text)
    {
        var points = new List<int>(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogatePair(text, i)) points.Add(char.ConvertToUtf32(text[i], text[++i]));
            else points.Add(text[i]);
        }

        return points;
    }

    public static string Text(List<int> points)
    {
        var text = new StringBuilder(points.Count);
        foreach (var point in points)
        {
            if (point is >= 0xD800 and <= 0xDFFF) text.Append((char)point);
            else text.Append(new Rune(point).ToString());
        }

        return text.ToString();
    }

    /// <summary>Reads a generated table of entries, each a code point, a count and that many code points.</summary>
    public static Dictionary<int, int[]> Mappings(ReadOnlySpan<int> table)
    {
        var mappings = new Dictionary<int, int[]>();
        for (var at = 0; at < table.Length; at += 2 + table[at + 1])
        {
            mappings.Add(table[at], table.Slice(at + 2, table[at + 1]).ToArray());
        }

        return mappings;
    }
}
