using System.Collections.Frozen;

namespace Emberstride.Shared;

/// <summary>
/// Unicode's full case folding, carried here as <see cref="Canonical"/> is: it makes one of "ß" and "ss", of "ﬁ" and
/// "fi", of "ς" and "σ", and leaves the dotless "ı" a letter of its own.
/// </summary>
public static partial class CaseFolding
{
    private static readonly FrozenDictionary<int, int[]> Folds = CodePoints.Mappings(Foldings).ToFrozenDictionary();

    public static string Folded(string text)
    {
        var folded = new List<int>(text.Length + 2);
        foreach (var point in CodePoints.Of(text))
        {
            if (Folds.TryGetValue(point, out var letters)) folded.AddRange(letters);
            else folded.Add(point);
        }

        return CodePoints.Text(folded);
    }
}
