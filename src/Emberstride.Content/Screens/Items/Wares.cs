/*
 * Maps stocks, buildings and gear to the name and picture path that the screens show. Stocks are
 * looked up in a dictionary that is filled once when the class is initialised, while buildings and
 * gear are worked out from their tier at each call. The name lists are matched to game data by
 * position, so their order is part of the data. Names can be reworded freely, except that potion
 * sizes and element colours also form part of a picture path.
 */
namespace Emberstride.Content;

/// <summary>What a thing is called on screen, and its picture.</summary>
public readonly record struct Ware(string Name, string Icon);

/// <summary>How a passive bonus is shown, what it does, and what its potions really change, given that it is always on.</summary>
public sealed record BonusLook(string Name, string Picture, string Effect, string PotionEffect)
{
    public string Icon => $"bonuses/{Picture}";
}

/// <summary>The names and pictures of everything that can be owned.</summary>
public static class Wares
{
    /// <summary>
    /// Potion.Effect indexes this list, so its order must match the effect numbers. The first text
    /// takes its figures from PassiveBonuses, with a drop chance of 0.05 shown as 5 points. The
    /// potion texts say "doubled" in fixed words, which is true only while the multiplier is 2.
    /// </summary>
    public static readonly Family<BonusLook> Bonuses =
    [
        new("Damage", "damage", $"You deal *{PassiveBonuses.Multiplier}× damage*.",
            "Damage is always doubled. At most, these turn its figure yellow for a while."),
        new("Experience", "experience", $"Kills give *{PassiveBonuses.Multiplier}× experience*.",
            "Experience is always doubled, so these add nothing more."),
        new("Item Drop", "drop", $"Each drop's chance is *{PassiveBonuses.ExtraDropChance * 100:f0} points higher*.",
            "The drop bonus is always on, so these add nothing more."),
        new("Speed", "speed", "You *run* when you steer. After one speed potion Auto Farm runs too.",
            "The first one makes Auto Farm run instead of walk, for good. Others add nothing."),
        new("Armor", "armor", $"You have *{PassiveBonuses.Multiplier}× armor*.",
            "Armor is always doubled, so these add nothing more."),
    ];

    /// <summary>
    /// The position is the loot's number and also names its picture: the seventh entry, Warden's
    /// Heartwood, uses loot/7. Inserting a name would shift the names and pictures of those after
    /// it.
    /// </summary>
    private static readonly Family<string> LootNames =
    [
        "Birch Twig", "Slime Jelly", "Boar Tusk", "Thorn Berry", "Crow Feather", "Honeycomb", "Warden's Heartwood",
        "Spotted Cap", "Frog Spawn", "Wisp Lantern", "Bog Pearl", "Hag's Charm", "Glowing Lotus", "Spore Crown",
        "Scorpion Sting", "Cactus Bloom", "Vulture Egg", "Lizard Scale", "Amber Fossil", "Gold Nugget", "Colossus Core",
        "Wolf Pelt", "Icicle Shard", "Yeti Horn", "Frozen Rose", "Knight's Crest", "Aurora Flask", "Mammoth Ivory",
        "Imp Horn", "Live Coal", "Obsidian Claw", "Wraith Urn", "Fire Opal", "Phoenix Plume", "Drake Heart",
        "Bottled Cloud", "Harpy Harp", "Rune Tablet", "Star Lens", "Comet Tail", "Moon Dial", "Storm Diadem",
    ];

    /// <summary>
    /// Paired in order with Stocks.Elements. The lower-case colour is also the end of the picture
    /// path.
    /// </summary>
    private static readonly Family<string> ElementColours = ["Red", "Green", "Purple", "Turquoise", "Blue"];
    /// <summary>
    /// Indexed by Potion.SizeNumber. The lower-case size is also the end of the potion's picture
    /// path.
    /// </summary>
    private static readonly Family<string> PotionSizes = ["Small", "Medium", "Big"];

    private static readonly Family<string> MaterialNames =
        ["Sunsteel Ore", "Ember Resin", "Moon Silk", "Tortoise Shell", "Gale Feather", "Quicksilver"];

    private static readonly Family<string> BuildingNames =
        ["Berry Stall", "Beehives", "Windmill", "Sawmill", "Inn", "Gold Mine", "Harbor", "Wizard Tower", "Royal Mint", "Sky Citadel"];

    private static readonly Family<string> TierNames =
        ["Leather", "Bronze", "Iron", "Ranger", "Knight", "Frost", "Ember", "Shadow", "Storm", "Radiant"];

    /// <summary>The lower tiers of wings have names of their own.</summary>
    private static readonly Family<string> WingNames = ["Sparrow", "Moth", "Bat", "Falcon", "Swan"];

    /// <summary>
    /// Has to stay below the lists above. Static fields are initialised in the order they are
    /// written, and ListStocks reads those lists, so it would find them null if this came first.
    /// </summary>
    private static readonly Dictionary<Stock, Ware> ByStock = ListStocks();

    /// <summary>
    /// Throws KeyNotFoundException for a stock that ListStocks does not enter, so a new stock needs
    /// an entry there before any screen shows it.
    /// </summary>
    public static Ware Of(Stock stock) => ByStock[stock];

    public static Ware Of(BuildingTier tier) => new(BuildingNames[tier.Number], $"buildings/{tier.Number}");

    /// <summary>
    /// The style depends on kind and tier, but the picture only on their plain values: a sword of
    /// tier 1 is "Rusty Sword" with gear/sword-1.
    /// </summary>
    public static Ware Of(GearKind kind, int tier)
    {
        // The special cases come before the general one. Wings use their own names for tiers 1 to
        // 5 and the common names from there on, so tier 6 gives "Frost Wings".
        var style = kind switch
        {
            GearKind.Sword when tier == 1 => "Rusty",
            GearKind.Wings when tier <= WingNames.Count => WingNames[tier],
            _ => TierNames[tier],
        };
        // The enum member's name appears both on screen and in the path, so renaming a GearKind
        // changes the two together.
        return new($"{style} {kind}", $"gear/{kind.ToString().ToLowerInvariant()}-{tier}");
    }

    /// <summary>A length of time that is sold in whole minutes.</summary>
    public static string Minutes(int seconds) => $"{seconds / 60}\u00a0min";

    /// <summary>
    /// Enters single stocks by hand and numbered ones in loops. The loops assign through the
    /// indexer, so a stock entered twice keeps the later ware instead of throwing.
    /// </summary>
    private static Dictionary<Stock, Ware> ListStocks()
    {
        Dictionary<Stock, Ware> wares = new()
        {
            [Stocks.UpgradeItems[1]] = new("Silver Catalyst", "items/upgrade-1"),
            [Stocks.UpgradeItems[2]] = new("Golden Catalyst", "items/upgrade-2"),
            [Stocks.TempleStones] = new("Temple Stone", "items/temple-stone"),
            [Stocks.Parchments] = new("Pet Parchment", "items/parchment"),
            [Stocks.Gems] = new("Diamond", "items/diamond"),
            [FarmItem.Damage.Stock] = new("Whetstone", "items/farm-damage"),
            [FarmItem.Absorb.Stock] = new("Ward Charm", "items/farm-absorb"),
            [FarmItem.Speed.Stock] = new("Wind Spur", "items/farm-speed"),
        };
        foreach (var kind in LootNames.Numbers) wares[Stocks.Loot[kind]] = new(LootNames[kind], $"loot/{kind}");
        foreach (var kind in MaterialNames.Numbers) wares[Stocks.Materials[kind]] = new(MaterialNames[kind], $"items/material-{kind}");
        // Zip stops at the shorter list, so an element without a colour gets no entry, and looking
        // it up would throw.
        foreach (var (element, colour) in Stocks.Elements.Zip(ElementColours))
            wares[element] = new($"{colour} Element", $"items/element-{colour.ToLowerInvariant()}");
        foreach (var potion in Potion.All)
        {
            // Size 1 of the first effect becomes "Small Damage" with the picture
            // potions/damage-small.
            var (size, bonus) = (PotionSizes[potion.SizeNumber], Bonuses[potion.Effect]);
            wares[potion.Stock] = new($"{size} {bonus.Name}", $"potions/{bonus.Picture}-{size.ToLowerInvariant()}");
        }

        return wares;
    }
}
