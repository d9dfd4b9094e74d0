using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Emberstride.Content;

/// <summary>A picture's extent in its own units, y down, around its origin.</summary>
public readonly record struct PictureBounds(float Left, float Top, float Width, float Height);

/// <summary>
/// The SVG files under Art/. A picture's name is its path without the ending; "creatures/slime:rare"
/// is the same file with the colours of its palette "rare" swapped in.
/// </summary>
public static partial class Art
{
    private static readonly Dictionary<string, string> Resources =
        typeof(Art).Assembly.GetManifestResourceNames().ToDictionary(resource => resource.Replace('\\', '/'));

    private static readonly ConcurrentDictionary<string, PictureBounds> KnownBounds = [];

    public static IEnumerable<string> Names => Resources.Keys;

    /// <summary>The picture's SVG text, or null if there is no such file or palette.</summary>
    public static string? Read(string picture)
    {
        var name = picture.Split(':');
        if (!Resources.TryGetValue(name[0], out var resource)) return null;
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(resource)!);
        return name is [_, var palette] ? Recolour(reader.ReadToEnd(), palette) : reader.ReadToEnd();
    }

    public static PictureBounds Bounds(string picture) => KnownBounds.GetOrAdd(picture, static name =>
    {
        var numbers = ViewBox().Match(Read(name)!).Groups[1].Value.Split(' ');
        var box = Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture));
        return new PictureBounds(box[0], box[1], box[2], box[3]);
    });

    /// <summary>How far a sprite of this picture rises above its position, in world units.</summary>
    public static float HeightOf(string picture) => -Bounds(picture).Top / Sprite.Resolution;

    private static string? Recolour(string source, string palette)
    {
        if (PaletteElement().Matches(source).FirstOrDefault(match => match.Groups[1].Value == palette) is not { } found) return null;
        var swaps = found.Groups[2].Value.Split(' ').Select(pair => pair.Split(':')).ToLookup(pair => pair[0], pair => pair[1]);
        return HexColour().Replace(source, colour => swaps[colour.Value].FirstOrDefault(colour.Value));
    }

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("<palette name=\"([^\"]+)\" swap=\"([^\"]+)\"")]
    private static partial Regex PaletteElement();

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColour();
}
