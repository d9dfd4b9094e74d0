/*
 * Gives the base class a table from drop names to stocks; collecting raises the matching stock and
 * destroys the drop.
 */
using Emberstride.Game;

namespace SimpleInventory;

/// <summary>Picks up elements, upgrade items, pet parchments and temple stones.</summary>
public sealed class PotionToplama() : PickUp(StocksByName)
{
    /// <summary>
    /// Static, because the argument to the base constructor cannot read instance fields. Lookup is
    /// case-sensitive, so "UPG1" finds nothing.
    /// </summary>
    private static readonly Dictionary<string, Stock> StocksByName = new()
    {
        ["redelement"] = Stocks.Elements[1],
        ["expelement"] = Stocks.Elements[2],
        ["itemelement"] = Stocks.Elements[3],
        ["speedelement"] = Stocks.Elements[4],
        ["armorelement"] = Stocks.Elements[5],
        ["upg1"] = Stocks.UpgradeItems[1],
        ["upg2"] = Stocks.UpgradeItems[2],
        ["pet"] = Stocks.Parchments,
        ["tapinaktas"] = Stocks.TempleStones,
    };
}
