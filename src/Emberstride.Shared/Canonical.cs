using System.Collections.Frozen;

namespace Emberstride.Shared;

/// <summary>
/// Unicode's canonical normalisation, with its data carried here rather than asked of the system, which may have none
/// (as .NET has none in its invariant mode, where it composes nothing) or another version: so the game and the server
/// spell a name alike on any machine. The data covers the typeface's letters and all that decomposes into them
/// (<see cref="Letters"/>); any other character stays as it is, which changes nothing that the rules take in.
/// </summary>
public static partial class Canonical
{
    private static readonly FrozenDictionary<int, int[]> Parts = CodePoints.Mappings(Decompositions).ToFrozenDictionary();

    private static readonly FrozenDictionary<int, int> ClassOf = ReadClasses();

    private static readonly FrozenDictionary<(int, int), int> Composite = ReadCompositions();

    /// <summary>Each accented letter in one piece, where Unicode has one: "a" and an accent become "á" (NFC).</summary>
    public static string Composed(string text)
    {
        // Nothing below the first combining mark composes, or decomposes into anything else.
        if (text.All(c => c < 0x0300)) return text;
        var points = Decompose(text);
        var composed = new List<int>(points.Count);
        var starter = -1;
        var lastClass = 0;
        foreach (var point in points)
        {
            var pointClass = Class(point);
            var blocked = composed.Count - 1 != starter && (lastClass == 0 || lastClass >= pointClass);
            if (starter >= 0 && !blocked && Composite.TryGetValue((composed[starter], point), out var whole))
            {
                composed[starter] = whole;
                continue;
            }

            if (pointClass == 0) starter = composed.Count;
            lastClass = pointClass;
            composed.Add(point);
        }

        return CodePoints.Text(composed);
    }

    /// <summary>Each letter in its base and its marks, the marks in their one order (NFD).</summary>
    public static string Decomposed(string text) => text.All(c => c < 0x00C0) ? text : CodePoints.Text(Decompose(text));

    private static List<int> Decompose(string text)
    {
        var points = new List<int>(text.Length + 4);
        foreach (var point in CodePoints.Of(text))
        {
            if (Parts.TryGetValue(point, out var parts)) points.AddRange(parts);
            else points.Add(point);
        }

        // Marks in a row are sorted by their class, and stay in their order within one. A stable sort of each row, not
        // swaps, so that a long row sent on purpose costs no more than a short one.
        for (var start = 0; start < points.Count;)
        {
            var end = start;
            while (end < points.Count && Class(points[end]) != 0) end++;
            if (end - start > 1)
            {
                var marks = points.GetRange(start, end - start).OrderBy(Class).ToList();
                for (var i = 0; i < marks.Count; i++) points[start + i] = marks[i];
            }

            start = Math.Max(end, start + 1);
        }

        return points;
    }

    private static int Class(int point) => ClassOf.GetValueOrDefault(point);

    private static FrozenDictionary<int, int> ReadClasses()
    {
        var classes = new Dictionary<int, int>();
        for (var at = 0; at < Classes.Length; at += 2) classes.Add(Classes[at], Classes[at + 1]);
        return classes.ToFrozenDictionary();
    }

    private static FrozenDictionary<(int, int), int> ReadCompositions()
    {
        var composites = new Dictionary<(int, int), int>();
        for (var at = 0; at < Compositions.Length; at += 3) composites.Add((Compositions[at], Compositions[at + 1]), Compositions[at + 2]);
        return composites.ToFrozenDictionary();
    }
}
