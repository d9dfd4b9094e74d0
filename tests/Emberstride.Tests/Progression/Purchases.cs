/*
 * Extension methods that turn a purchase or a prestige into the clicks a player makes, so that the
 * tests pass through the same popups and buttons. They report no outcome: the caller checks
 * balances or notices afterwards.
 */
namespace Emberstride.Tests;

/// <summary>Buying by the clicks that it takes, from and back to the bare screen.</summary>
internal static class Purchases
{
    /// <summary>
    /// Nodes are learned in the order given, so a node's prerequisites must come before it in the
    /// list.
    /// </summary>
    public static void Learn(this Player player, params IEnumerable<string> nodes)
    {
        player.Click("Menu/Skills");
        foreach (var node in nodes)
        {
            player.Click($"Skill Tree/{node}");
            player.Click($"{node}/Learn");
        }

        player.Click("Skill Tree/Close");
    }

    /// <param name="tab">"Soul Shop" or "Ultra Tree".</param>
    public static void Buy(this Player player, string tab, params IEnumerable<string> wares)
    {
        player.OpenTab(tab);
        foreach (var ware in wares) player.TryToBuy(tab, ware);
        player.Click("Prestige/Close");
    }

    public static void OpenTab(this Player player, string tab)
    {
        player.Click("Menu/Prestige");
        player.Click($"Prestige/{tab}");
    }

    /// <summary>
    /// Expects the tab to be open already and leaves it open, with the popup closed whether or not
    /// the purchase went through.
    /// </summary>
    public static void TryToBuy(this Player player, string tab, string ware)
    {
        player.Click($"{tab}/{ware}");
        player.Click($"{ware}/Buy");
        player.Click($"{ware}/Close");
    }

    public static void AskForPrestige(this Player player)
    {
        player.Click("Menu/Prestige");
        player.Click("Prestige Now");
    }

    public static void WaitForReload(this Player player)
    {
        // The scene is noted on entry and compared by identity, so this must be called before the
        // reload happens, or it waits for another one.
        var scene = player.Scene;
        player.WaitUntil(() => player.Scene != scene, atMostSeconds: 2.1);
    }

    /// <summary>"Gold 1" to "Gold 9", for example.</summary>
    public static IEnumerable<string> UpTo(this string name, int last) => Enumerable.Range(1, last).Select(number => $"{name} {number}");
}
