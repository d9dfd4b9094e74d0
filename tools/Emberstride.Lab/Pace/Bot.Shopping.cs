using static Emberstride.Game.SkillBranch;

namespace Emberstride.Lab;

// What he spends his gold, skill points and soul points on.
internal sealed partial class Bot
{
    /// <summary>He buys a building that earns its price within this time.</summary>
    private const double PaybackSeconds = 600;

    /// <summary>The keystones first, then the collect skill, then the rest of what works without a button.</summary>
    private static readonly SkillNode[] SkillPlan =
    [
        .. new[] { Damage, AttackSpeed, Armor, Gold }.SelectMany(branch => branch.Nodes.Take(Keystone)),
        .. new[] { Collect, ItemDrop, AttackSpeed, Damage, Armor, Critical }.SelectMany(branch => branch.Nodes),
    ];

    private static readonly (SoulKind Kind, string Name)[] SoulLines =
    [
        (SoulKind.Damage, "Damage"),
        (SoulKind.Armor, "Armor"),
        (SoulKind.EnemyHealth, "Enemy Health"),
        (SoulKind.Experience, "Experience"),
    ];

    private static double LootWorth => Stocks.Loot.Zip(DorunTarzEnvanter.para, (loot, price) => loot.Count * (double)price).Sum();

    private static double Wealth => PlayerGold.goldupdate + Game.Building.coins + LootWorth;

    private static SkillNode? NextSkill => SkillPlan.FirstOrDefault(node => !node.IsLearned) is { IsBuyable: true } node ? node : null;

    private bool HasErrands => NextSkill is not null || NextBuilding(Wealth) is not null || NextGear(Wealth) is not null;

    /// <summary>At the town's entry, which is in the market.</summary>
    private void Shop()
    {
        if (LootWorth > 0) Click("Menu/Inventory", "Inventory/Sell All", "Inventory/Close");
        player.Click("Purse/Collect");
        Buy(Happening.Skills, ["Menu/Skills"], "Skill Tree", () => NextSkill, node =>
        {
            var name = SkillLook.NameOf(node);
            Click($"Skill Tree/{name}", $"{name}/Learn");
            return name;
        });
        Buy(Happening.Buildings, ["Zone/Buildings"], "Buildings", () => NextBuilding(PlayerGold.goldupdate), tier =>
        {
            Click($"{Wares.Of(tier).Name}/Buy");
            return Wares.Of(tier).Name;
        });
        Buy(Happening.Gear, ["Zone/Item Shop"], "Item Shop", () => NextGear(PlayerGold.goldupdate), piece =>
        {
            var name = Wares.Of(piece.Kind, piece.Tier).Name;
            Click(piece.Kind == GearKind.Sword ? "Item Shop/Swords" : $"Item Shop/{piece.Kind}", $"Item Shop/{name}", $"{name}/Buy");
            return name;
        });
    }

    private void SpendSouls() => Buy(Happening.Souls, ["Menu/Prestige", "Prestige/Soul Shop"], "Prestige", NextSoulTier, name =>
    {
        Click($"Soul Shop/{name}", $"{name}/Buy", $"{name}/Close");
        return name;
    });

    /// <summary>Opens a panel if he wants anything from it, and buys until he does not.</summary>
    /// <param name="buy">Makes the clicks for one ware, and returns its name.</param>
    private void Buy<T>(Happening what, string[] way, string panel, Func<T?> next, Func<T, string> buy) where T : class
    {
        if (next() is null) return;
        Click(way);
        List<string> bought = [];
        while (next() is { } ware) bought.Add(buy(ware));
        Click($"{panel}/Close");
        var tally = bought.CountBy(name => name).Select(row => row.Value > 1 ? $"{row.Key} x{row.Value}" : row.Key);
        Timeline.Add(what, string.Join(", ", tally));
    }

    private BuildingTier? NextBuilding(double gold)
    {
        return BuildingTier.All.Where(tier => Price(tier) <= Math.Min(gold, tier.Increment * PaybackSeconds))
            .MinBy(tier => Price(tier) / tier.Increment);

        double Price(BuildingTier tier) => player.Store.Get(tier.SavedPrice);
    }

    /// <summary>The cheapest piece that he does not own, so he goes through the tiers of each kind in order.</summary>
    private Piece? NextGear(double gold) => Enum.GetValues<GearKind>()
        .SelectMany(kind => Enumerable.Range(1, GearTable.HighestTier).Select(tier => new Piece(kind, tier)))
        .Where(piece => piece.Price <= gold && player.Store.Get(piece.Kind.SavedOwned(piece.Tier)) == 0)
        .MinBy(piece => piece.Price);

    /// <summary>The name of the cheapest tier that he can pay for.</summary>
    private string? NextSoulTier() => (
        from wanted in SoulLines
        let line = SoulLine.All[(int)wanted.Kind]
        let tier = player.Store.Get(line.SavedTier) + 1
        where tier <= SoulLine.Tiers && line.Costs[tier] <= Prestij.allsouls
        orderby line.Costs[tier]
        select $"{wanted.Name} {tier}").FirstOrDefault();

    private sealed record Piece(GearKind Kind, int Tier)
    {
        public double Price => Kind.Tier(Tier).Price;
    }
}
