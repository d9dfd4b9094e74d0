using System.Runtime.InteropServices;

namespace Emberstride.Platform;

/// <summary>A stretch of the x axis, both ends included.</summary>
internal readonly record struct Stretch(float Left, float Right)
{
    public static Stretch Around(float centre, float width) => new(centre - width / 2, centre + width / 2);

    public bool Overlaps(Stretch other) => Left <= other.Right && Right >= other.Left;
}

/// <summary>A component with the stretch of its object's collider.</summary>
internal readonly record struct Filed(Stretch Place, Component Component);

/// <summary>
/// Components filed along x by each edge of their collider. A contact can only begin where a trigger's leading edge
/// crosses one of these, so a frame looks at the few that it passes, however many lie on the map.
/// </summary>
internal sealed class StretchIndex
{
    private const float CellsPerUnit = 8;

    private readonly Dictionary<int, List<Filed>> byLeft = [];
    private readonly Dictionary<int, List<Filed>> byRight = [];
    private float widest;

    public void Add(Component component, Stretch place)
    {
        widest = Math.Max(widest, place.Right - place.Left);
        CellAt(byLeft, place.Left).Add(new Filed(place, component));
        CellAt(byRight, place.Right).Add(new Filed(place, component));
    }

    public void Remove(Component component, Stretch place)
    {
        CellAt(byLeft, place.Left).Remove(new Filed(place, component));
        CellAt(byRight, place.Right).Remove(new Filed(place, component));
    }

    /// <summary>Finds what overlaps <paramref name="now"/> but not <paramref name="before"/>: the same trigger, or none.</summary>
    public void FindReached(Stretch? before, Stretch? now, List<Filed> found)
    {
        if (now is not { } to) return;
        var (cells, start, end) = before switch
        {
            null => (byLeft, to.Left - widest, to.Right),
            { } from when to.Right > from.Right => (byLeft, from.Right, to.Right),
            { } from => (byRight, to.Left, from.Left),
        };
        var skipped = before ?? new Stretch(float.PositiveInfinity, float.NegativeInfinity);

        // Both overlaps are always worked out: among thousands of drops a branch between them would be unpredictable.
        for (var cell = Cell(start); cell <= Cell(end); cell++)
            foreach (ref readonly var entry in CollectionsMarshal.AsSpan(cells.GetValueOrDefault(cell)))
                if (entry.Place.Overlaps(to) & !entry.Place.Overlaps(skipped)) found.Add(entry);
    }

    private static int Cell(float x) => (int)MathF.Floor(x * CellsPerUnit);

    private static List<Filed> CellAt(Dictionary<int, List<Filed>> cells, float x) =>
        CollectionsMarshal.GetValueRefOrAddDefault(cells, Cell(x), out _) ??= [];
}
