namespace Emberstride.Lab;

/// <summary>Fills a save with levels, skills and what souls buy, as if each had been earned.</summary>
public static class LateProgression
{
    /// <summary>Far along in every tree, with something left to buy in each.</summary>
    public static Save WithProgression(this Save save) => save
        .AtLevel(96, unspentPoints: 9)
        .Learned(9, 9, 9, 8, 5, 5, 3, 0, 1, 5, 4, 3)
        .Prestiges(14, ultra: 1)
        .SoulPoints(186_420)
        .Double(Prestij.GatheredSoulsKey, 48_215.6)
        .Float(Prestij.RankPointsKey, 1_284_730)
        .SoulTiers(6, 6, 5, 4, 4, 3, 2)
        .UltraNodes(4, 1, 1, 3, 0, 2, 3, 4, 1);

    /// <summary>Every node of the skill tree, every tier of the soul shop and every node of the ultra tree.</summary>
    public static Save WithAllProgression(this Save save) => save.WithProgression()
        .AtLevel(120, unspentPoints: 6)
        .Learned([.. SkillBranch.All.Select(branch => branch.Nodes.Count)])
        .SoulTiers([.. SoulLine.All.Select(_ => SoulLine.Tiers)])
        .UltraNodes([.. UltraChain.All.Select(chain => chain.Nodes.Count)]);

    /// <summary>At a level, and two fifths of the way to the next.</summary>
    public static Save AtLevel(this Save save, int level, int unspentPoints = 0)
    {
        var threshold = LevelSystem.FirstThreshold * Math.Pow(LevelSystem.ThresholdGrowth, level);
        return save
            .Int(LevelSystem.LevelKey, level)
            .Int(LevelSystem.SkillPointsKey, unspentPoints)
            .Double(LevelSystem.ThresholdKey, threshold)
            .Double(LevelSystem.ExperienceKey, Math.Floor(0.4 * threshold));
    }

    public static Save SoulPoints(this Save save, double points) => save.Double(Prestij.SoulPointsKey, points);

    public static Save Prestiges(this Save save, int count, int ultra = 0)
    {
        var soulBonus = count == 0 ? 0 : Prestij.FirstEnemySoulBonus * MathF.Pow(Prestij.EnemySoulBonusGrowth, count - 1);
        return save
            .Float(Prestij.CountKey, count)
            .Float(Prestij.LevelNeededKey, Prestij.FirstLevelNeeded + count)
            .Float(Prestij.EnemySoulBonusKey, soulBonus)
            .Int(Prestij.UltraCountKey, ultra);
    }

    /// <summary>That many nodes of each branch, in the order of <see cref="SkillBranch.All"/>; none of those left out.</summary>
    public static Save Learned(this Save save, params int[] counts)
    {
        var learned = SkillBranch.All.Zip(counts).SelectMany(row => row.First.Nodes.Take(row.Second)).ToList();
        foreach (var branch in SkillBranch.All)
        {
            var own = learned.FindAll(node => node.Branch == branch);
            var bonus = own.Sum(node => (double)node.Step);
            save.Int(branch.CounterKey, own.Count + branch.FedBy.Count(learned.Contains));
            if (branch == SkillBranch.ItemDrop) save.Float(EnemyHealth.DropChanceKey, (float)bonus);
            if (branch == SkillBranch.Collect) save.Int(LevelSystem.CollectCountKey, 2 * own.Count);
            if (!LevelSystem.BonusKeys.TryGetValue(branch.Kind, out var keys)) continue;
            if (branch == SkillBranch.Gold) save.Double(keys.Shared, bonus).Double(keys.Twin, bonus);
            else save.Float(keys.Shared, (float)bonus).Float(keys.Twin, (float)bonus);
        }

        return save;
    }

    /// <summary>That many tiers of each line, in the order of <see cref="SoulLine.All"/>.</summary>
    public static Save SoulTiers(this Save save, params int[] counts)
    {
        foreach (var (line, tiers) in SoulLine.All.Zip(counts))
            save.Int(line.CounterKey, tiers).Float(line.ValueKey, tiers == 0 ? line.Start : line.Values[tiers]);
        return save;
    }

    /// <summary>That many nodes of each chain, in the order of <see cref="UltraChain.All"/>; none of those left out.</summary>
    public static Save UltraNodes(this Save save, params int[] counts)
    {
        var bought = UltraChain.All.Zip(counts).SelectMany(row => row.First.Nodes.Take(row.Second)).ToList();
        foreach (var chain in UltraChain.All) save.Int(chain.Key, bought.Count(node => node.Chain == chain || node == chain.OpenedBy));
        foreach (var (bonus, (key, start)) in UltraPrestij.Saved)
        {
            var value = start + bought.Where(node => node.Bonus == bonus).Sum(node => (double)node.Step);
            if (bonus == UltraBonus.SoulFlow) save.Double(key, value);
            else save.Float(key, (float)value);
        }

        return save;
    }
}
