using System.Runtime.InteropServices;

namespace Emberstride.Platform;

/// <summary>A stretch of the x axis, both ends included.</summary>
internal readonly record struct Stretch(float Left, float Right)
{
    public static Stretch Around(float centre, float width) => new(centre - width / 2, centre + width / 2);

    public bool Overlaps(Stretch other) => Left <= other.Right && Right >= other.Left;
}

/// <summary>
/// Colliders filed along x by each of their edges. A contact can only change where a trigger's edge crosses
/// a collider's, so a frame looks at the few it passes, however many lie on the map.
/// </summary>
internal sealed class ColliderIndex
{
    private const float CellsPerUnit = 4;

    private readonly Dictionary<int, List<Entry>> byLeft = [];
    private readonly Dictionary<int, List<Entry>> byRight = [];
    private float widest;

    public void Add(Collider collider, Stretch place)
    {
        widest = Math.Max(widest, place.Right - place.Left);
        CellAt(byLeft, place.Left).Add(new Entry(place, collider));
        CellAt(byRight, place.Right).Add(new Entry(place, collider));
    }

    public void Remove(Collider collider, Stretch place)
    {
        CellAt(byLeft, place.Left).Remove(new Entry(place, collider));
        CellAt(byRight, place.Right).Remove(new Entry(place, collider));
    }

    public void FindOverlapping(Stretch area, List<Collider> found)
    {
        for (var cell = Cell(area.Left - widest); cell <= Cell(area.Right); cell++)
            foreach (var entry in Entries(byLeft, cell))
                if (entry.Place.Overlaps(area)) found.Add(entry.Collider);
    }

    /// <summary>Finds what a trigger leaves and enters by moving from one stretch to another.</summary>
    public void FindChanges(Stretch from, Stretch to, List<Collider> left, List<Collider> entered)
    {
        for (var cell = Cell(Math.Min(from.Right, to.Right)); cell <= Cell(Math.Max(from.Right, to.Right)); cell++)
            foreach (var entry in Entries(byLeft, cell))
                if (entry.Place.Left <= from.Right != entry.Place.Left <= to.Right) Sort(entry);

        for (var cell = Cell(Math.Min(from.Left, to.Left)); cell <= Cell(Math.Max(from.Left, to.Left)); cell++)
            foreach (var entry in Entries(byRight, cell))
                if (entry.Place.Right >= from.Left != entry.Place.Right >= to.Left) Sort(entry);

        void Sort(Entry entry)
        {
            if (entry.Place.Overlaps(from)) left.Add(entry.Collider);
            else if (entry.Place.Overlaps(to)) entered.Add(entry.Collider);
        }
    }

    private static int Cell(float x) => (int)MathF.Floor(x * CellsPerUnit);

    private static List<Entry> CellAt(Dictionary<int, List<Entry>> cells, float x) =>
        CollectionsMarshal.GetValueRefOrAddDefault(cells, Cell(x), out _) ??= [];

    private static ReadOnlySpan<Entry> Entries(Dictionary<int, List<Entry>> cells, int cell) =>
        CollectionsMarshal.AsSpan(cells.GetValueOrDefault(cell));

    private readonly record struct Entry(Stretch Place, Collider Collider);
}
