using System.Runtime.InteropServices;

namespace Emberstride.Server.Players;

/// <summary>
/// Every player's score, best first, in memory. SQLite counts better players by visiting each of them, which takes
/// milliseconds far down a large table; here it is a binary search. The table stays the truth: the ladder is read
/// from it again whenever another program has written to it, and follows each action's own changes, which a failed
/// action takes back from both.
/// </summary>
internal sealed class ScoreLadder
{
    private readonly Database db;

    /// <summary>How to take back, last first, what the running action has changed.</summary>
    private readonly List<Action> undo = [];

    private List<double>? scores;
    private long edition;

    public ScoreLadder(Database db)
    {
        this.db = db;
        db.Committed += undo.Clear;
        db.RolledBack += TakeBack;
    }

    public int CountAbove(double score)
    {
        DropIfStale();
        scores ??= db.Rows($"SELECT score FROM players ORDER BY score DESC", row => row.GetDouble(0));
        return Position(scores, score);
    }

    /// <summary>Follows the insertion of a player.</summary>
    public void Add(double score)
    {
        Insert(score);
        undo.Add(() => Remove(score));
    }

    /// <summary>Follows the update of a score. Only those who were overtaken move, each down by one.</summary>
    public void Raise(double from, double to)
    {
        DropIfStale();
        undo.Add(() =>
        {
            Remove(to);
            Insert(from);
        });
        if (scores is null)
        {
            return;
        }

        var moved = CollectionsMarshal.AsSpan(scores)[Position(scores, to)..(Position(scores, from) + 1)];
        moved[..^1].CopyTo(moved[1..]);
        moved[0] = to;
    }

    /// <summary>
    /// Undoes the failed action's changes, whether the ladder was read before them or after: either way it holds them.
    /// A ladder dropped meanwhile is read again from the table, which holds none of them.
    /// </summary>
    private void TakeBack()
    {
        for (var index = undo.Count - 1; index >= 0; index--)
        {
            undo[index]();
        }

        undo.Clear();
    }

    private void Insert(double score) => scores?.Insert(Position(scores, score), score);

    /// <summary>A score that is not there means that the two have parted somehow, and the table is read again.</summary>
    private void Remove(double score)
    {
        if (scores is null)
        {
            return;
        }

        var index = Position(scores, score);
        if (index < scores.Count && scores[index] == score)
        {
            scores.RemoveAt(index);
        }
        else
        {
            scores = null;
        }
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
