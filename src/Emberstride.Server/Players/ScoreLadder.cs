using System.Runtime.InteropServices;

namespace Emberstride.Server.Players;

/// <summary>
/// Every player's score, best first, in memory. SQLite counts better players by visiting each of them, which takes
/// milliseconds far down a large table; here it is a binary search. The table stays the truth: the ladder is read
/// from it again whenever the two may have parted.
/// </summary>
internal sealed class ScoreLadder
{
    private readonly Database db;
    private List<double>? scores;
    private long edition;

    public ScoreLadder(Database db)
    {
        this.db = db;
        db.RolledBack += () => scores = null;
    }

    public int CountAbove(double score)
    {
        DropIfStale();
        scores ??= db.Rows($"SELECT score FROM players ORDER BY score DESC", row => row.GetDouble(0));
        return Position(scores, score);
    }

    /// <summary>Follows the insertion of a player.</summary>
    public void Add(double score) => scores?.Insert(Position(scores, score), score);

    /// <summary>Follows the update of a score. Only those who were overtaken move, each down by one.</summary>
    public void Raise(double from, double to)
    {
        DropIfStale();
        if (scores is null)
        {
            return;
        }

        var moved = CollectionsMarshal.AsSpan(scores)[Position(scores, to)..(Position(scores, from) + 1)];
        moved[..^1].CopyTo(moved[1..]);
        moved[0] = to;
    }

    private void DropIfStale()
    {
        var current = db.OutsideEdition;
        if (current != edition)
        {
            scores = null;
            edition = current;
        }
    }

    /// <summary>The index of the first score that is no better than this one.</summary>
    private static int Position(List<double> scores, double score)
    {
        var (low, high) = (0, scores.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = scores[middle] > score ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
