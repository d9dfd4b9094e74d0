namespace Emberstride.Game;

// The soul shop. No prestige touches what is bought here.
public sealed partial class Prestij
{
    public static readonly Colour OutOfReach = new(255, 255, 255, 105);
    public static readonly Colour Affordable = new(159, 231, 147);
    public static readonly Colour Bought = new(191, 101, 192);

    /// <summary>Added to the hero's flat damage, and to his flat armor.</summary>
    public static float damagebonus, armorbonus;

    /// <summary>The multipliers of every enemy's health, of the pets' damage, and of a kill's experience and souls.</summary>
    public static float hpbonus, petdmgbonus, expbonus, ruhbonus;

    /// <summary>Added to the chance of a critical hit.</summary>
    public static float critbonus;

    /// <summary>By line and tier.</summary>
    public required Family<Family<SoulTierLinks>> tiers { get; init; }

    /// <summary>The number of tiers bought of each line.</summary>
    public Family<int> lvl { get; } = new(SoulLine.All.Count);

    /// <summary>All that has been paid for the enemy-health line.</summary>
    public double HealthRefund
    {
        get
        {
            var line = SoulLine.EnemyHealth;
            var paid = 0.0;
            foreach (var tier in line.Costs.Numbers)
                if (tier <= lvl[line.Number]) paid += line.Costs[tier];
            return paid;
        }
    }

    /// <summary>Opens a tier's panel.</summary>
    public void skillac(SoulLine line, int tier) => tiers[line.Number][tier].ekran.Show();

    /// <summary>Closes a tier's panel.</summary>
    public void skillkapa(SoulLine line, int tier) => tiers[line.Number][tier].ekran.Hide();

    /// <summary>Buys a tier, if it is the next of its line.</summary>
    public void skill(SoulLine line, int tier)
    {
        var isNext = lvl[line.Number] == tier - 1;
        if (!isNext || !TrySpend(line.Costs[tier]))
        {
            note();
            return;
        }

        var value = line.Kind == SoulKind.Critical ? critbonus + SoulLine.CriticalStep : line.Values[tier];
        SetLine(line, tier, value);
    }

    /// <summary>Sells the enemy-health line back, and reloads so that every enemy has its full health again.</summary>
    public void prestijhpreset()
    {
        Scene.Load(GameSettings.SceneName);
        if (HealthRefund == 0) return;
        Amounts.Add(ref allsouls, HealthRefund);
        SetLine(SoulLine.EnemyHealth, 0, SoulLine.EnemyHealth.Start);
        Store.SetDouble(SoulPointsKey, allsouls);
    }

    private static ref float ValueOf(SoulLine line)
    {
        switch (line.Kind)
        {
            case SoulKind.Damage: return ref damagebonus;
            case SoulKind.Armor: return ref armorbonus;
            case SoulKind.EnemyHealth: return ref hpbonus;
            case SoulKind.Pets: return ref petdmgbonus;
            case SoulKind.Experience: return ref expbonus;
            case SoulKind.Souls: return ref ruhbonus;
            default: return ref critbonus;
        }
    }

    private void SetLine(SoulLine line, int tier, float value)
    {
        ValueOf(line) = value;
        lvl[line.Number] = tier;
        Store.SetFloat(line.ValueKey, value);
        Store.SetInt(line.CounterKey, tier);
    }

    private void StartUpShop()
    {
        foreach (var line in SoulLine.All)
        {
            foreach (var tier in tiers[line.Number]) tier.ekran.Hide();
            lvl[line.Number] = Store.Get(line.SavedTier);
            ValueOf(line) = Store.Get(line.SavedValue with { Outside = line.ValueAt(lvl[line.Number]) });
        }
    }

    /// <summary>A tier that could be paid for but is not the next keeps the look that it had.</summary>
    private void TintShop()
    {
        foreach (var line in SoulLine.All)
        {
            var (owned, row) = (lvl[line.Number], tiers[line.Number]);
            foreach (var tier in row.Numbers)
            {
                var bought = owned >= tier;
                var affordable = allsouls >= line.Costs[tier];
                if (affordable && owned < tier - 1) continue;

                var links = row[tier];
                links.image.Tint = bought ? Bought : affordable ? Affordable : OutOfReach;
                links.imageupgrade?.Tint = bought ? Bought : OutOfReach;
                links.upgradedonce.Active = !bought;
                links.upgradedsonra.Active = bought;
            }
        }
    }
}
