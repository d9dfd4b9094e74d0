/*
 * Stages the item screens, each from a save, a place to visit and a path of clicks. Clicking and
 * Crafting wrap these steps in Shot.Screen, which builds the player from the save, runs the steps
 * and lets a quarter of a second pass before the picture. The save helpers start from a common
 * save and override the few stocks that a screen is about.
 */
namespace Emberstride.Lab;

/// <summary>The screens of gear, loot, potions, diamonds, farm items and buildings.</summary>
internal static class ItemShots
{
    /// <summary>
    /// Each entry is both the label that is clicked and, in lower case, the end of the picture's
    /// name.
    /// </summary>
    private static readonly string[] GearTabs = ["Swords", "Armor", "Gloves", "Boots", "Wings"];

    public static IEnumerable<Shot> All =>
    [
        .. GearTabs.Select(tab => Clicking($"shop-{tab.ToLowerInvariant()}", LateGame.Save, "Market", "Zone/Item Shop", tab)),
        Clicking("shop-popup", LateGame.Save, "Market", "Zone/Item Shop", "Item Shop/Wings", "Radiant Wings"),
        Clicking("shop-refused", Beginner, "Market", "Zone/Item Shop", "Radiant Sword", "Radiant Sword/Buy"),
        Clicking("buildings", LateGame.Save, "Market", "Zone/Buildings"),
        Clicking("inventory-loot", LateGame.Save, null, "Menu/Inventory"),
        Clicking("inventory-early", Beginner, null, "Menu/Inventory"),
        Clicking("inventory-potions", OutOfOnePotion, null, "Menu/Inventory", "Inventory/Potions"),
        Clicking("brewing", ShortOfIngredients, "Potions", "Zone/Potions"),
        Shot.Screen("brewing-closed", Beginner, player => player.Tap(player.Visit("Potions"))),
        Clicking("diamonds", Beginner, "Market", "Zone/Diamonds"),
        Crafting("cutting"),
        Crafting("success", until: "A flawless diamond!"),
        Crafting("failure", until: "It crumbled to dust"),
        Clicking("boosts", Boosted, null, "Menu/Boosts"),
        Clicking("bonus-info", Boosted, null, "Bonuses/Speed"),
        Clicking("farm-upgrades", LateGame.Save, "Farming Stone", "Zone/Upgrades"),
        Clicking("farm-materials", LateGame.Save, "Farming Stone", "Zone/Upgrades", "Materials"),
        Clicking("farm-crafting", ShortOfOneMaterial, "Farming Stone", "Zone/Upgrades", "Crafting", "Whetstone/Craft"),
    ];

    private static Save Beginner() => Save.Returning().Gold(21_500)
        .Int(Stocks.Loot[1].Key, 14)
        .Int(Stocks.Loot[2].Key, 6)
        .Int(Stocks.Loot[3].Key, 1)
        .Int(Stocks.Elements[2].Key, 3);

    /// <summary>
    /// Stocks are overridden by position in their tables, here and in the helpers below, so
    /// reordering a table changes which ware is short.
    /// </summary>
    private static Save OutOfOnePotion() => LateGame.Save().Int(Potion.All[13].Stock.Key, 0);

    private static Save ShortOfIngredients() => LateGame.Save().Int(Stocks.Elements[3].Key, 61).Int(Stocks.UpgradeItems[2].Key, 9);

    private static Save ShortOfOneMaterial() => LateGame.Save().Int(Stocks.Materials[4].Key, 18);

    /// <summary>
    /// Threads one save through the timed boosts, each setting its own key. The time grows with the
    /// boost's number, so number 2 gets 2800, and the boosts show different times.
    /// </summary>
    private static Save Boosted() => GemBoost.Timed.Aggregate(LateGame.Save(), (save, boost) => save.Float(boost.Key, 1400 * boost.Number));

    /// <summary>
    /// A null place skips the visit, for screens that open from the menu or the bonuses wherever
    /// the hero stands.
    /// </summary>
    private static Shot Clicking(string name, Func<Save> save, string? place, params string[] paths) => Shot.Screen(name, save, player =>
    {
        if (place is not null) player.Visit(place);
        foreach (var path in paths) player.Click(path);
    });

    /// <summary>
    /// The three pictures share these clicks and differ in the text that is waited for. The text
    /// must match what the screen shows, as the wait has no other end here.
    /// </summary>
    private static Shot Crafting(string name, string until = "Cutting…") => Shot.Screen($"diamonds-{name}", LateGame.Save, player =>
    {
        player.Visit("Market");
        player.Click("Zone/Diamonds");
        player.Click("Auto Craft");
        player.WaitUntil(() => player.Reads(until));
    });
}
