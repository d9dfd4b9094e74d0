using System.Globalization;

namespace Emberstride.Game;

// What an earlier version's tree left above its top.
public sealed partial class UltraPrestij
{
    /// <summary>
    /// An earlier version bought the first node of a main chain once for each click that reached its button within one
    /// frame, each at its price, so a save may hold a bonus that many steps above what the tree gives. Even a long frame
    /// takes in only a handful of clicks: a bonus further above, or not a whole number of steps, was never paid for.
    /// </summary>
    private const int MostExtraPurchases = 10;

    /// <summary>Gives back in soul points, at the node's own price, each extra purchase that a cut took from a bonus.</summary>
    private void GiveBack(UltraBonus bonus, double cut)
    {
        var first = UltraChain.All.Where(chain => chain.OpenedBy is null).Select(chain => chain[1]).FirstOrDefault(node => node.Bonus == bonus);
        if (first is null || !IsBought(first)) return;
        var extra = Math.Round(cut / first.Step);
        if (extra is < 1 or > MostExtraPurchases || Math.Abs(cut - extra * first.Step) > first.Step / 100) return;

        var souls = extra * first.Price;
        Prestij.GiveBack(souls);
        Log(string.Create(CultureInfo.InvariantCulture,
            $"\"{Saved[bonus].Key}\" held {extra} more purchases of its chain's first node than the tree gives. {souls} soul points are given back."));
    }
}
