using System.Numerics;

namespace Emberstride.Game;

// What the ultra tree gives.
public sealed partial class UltraPrestij
{
    /// <summary>Each bonus's key and its value on a first launch. The soul flow's is a text entry, the others are floats.</summary>
    public static readonly Dictionary<UltraBonus, (string Key, float Start)> Saved = new()
    {
        [UltraBonus.CriticalDamage] = ("ultracrit", 0),
        [UltraBonus.Damage] = ("ultraad", 1),
        [UltraBonus.Armor] = ("ultraarmor", 1),
        [UltraBonus.Experience] = ("ultraexp", 1),
        [UltraBonus.Souls] = ("ultrasoul", 1),
        [UltraBonus.SoulFlow] = ("ultraonlinesoul", 0),
        [UltraBonus.Buildings] = ("ultrabooks", 0),
        [UltraBonus.Materials] = ("ultramaterial", 0),
    };

    /// <summary>
    /// A bonus runs from its start to all that the tree's nodes add to it. One outside reads as what the nodes bought give,
    /// so the counters of the chains that raise it are read first; what a cut takes is given back.
    /// </summary>
    private Saved<T> SavedBonus<T>(UltraBonus bonus) where T : struct, INumber<T>
    {
        var (key, start) = Saved[bonus];
        var steps = UltraChain.All.SelectMany(chain => chain.Nodes).Where(node => node.Bonus == bonus).ToList();
        var bought = start + steps.Where(IsBought).Sum(node => (double)node.Step);
        var reach = Amounts.Reach(start, steps.Select(node => node.Step));
        return new(key, T.CreateChecked(start), T.CreateChecked(reach))
        {
            Fallback = T.CreateChecked(start),
            Outside = T.CreateChecked(bought),
            After = [.. steps.Select(node => node.Chain.Key).Distinct()],
            Cut = (saved, read) => GiveBack(bonus, double.CreateChecked(saved) - double.CreateChecked(read)),
        };
    }

    /// <summary>A critical hit deals the hero's damage times 2 plus this.</summary>
    public static float ultraprestijcritbonus;

    /// <summary>The factors on the hero's damage and armor, and on a kill's experience and souls.</summary>
    public static float ultraprestijadbonus, ultraprestijarmorbonus, ultraprestijexpbonus, ultraprestijsoulbonus;

    /// <summary>Souls gathered per second of game time.</summary>
    public static double ultraprestijonlinesoulbonus;

    /// <summary>The share that is added to the buildings' production.</summary>
    public static float ultraprestijbooksbonus;

    /// <summary>The chance that a kill yields a farm material.</summary>
    public static float ultramaterialdusmebonus;

    private void LoadBonuses()
    {
        foreach (var bonus in Saved.Keys)
        {
            if (bonus == UltraBonus.SoulFlow) ultraprestijonlinesoulbonus = Store.Get(SavedBonus<double>(bonus));
            else FloatOf(bonus) = Store.Get(SavedBonus<float>(bonus));
        }
    }

    private static void Raise(UltraBonus bonus, float step)
    {
        if (bonus == UltraBonus.SoulFlow)
        {
            ultraprestijonlinesoulbonus += step;
            Store.SetDouble(Saved[bonus].Key, ultraprestijonlinesoulbonus);
        }
        else if (bonus != UltraBonus.EnemyLevel)
        {
            FloatOf(bonus) += step;
            Store.SetFloat(Saved[bonus].Key, FloatOf(bonus));
        }
    }

    private static ref float FloatOf(UltraBonus bonus)
    {
        switch (bonus)
        {
            case UltraBonus.CriticalDamage: return ref ultraprestijcritbonus;
            case UltraBonus.Damage: return ref ultraprestijadbonus;
            case UltraBonus.Armor: return ref ultraprestijarmorbonus;
            case UltraBonus.Experience: return ref ultraprestijexpbonus;
            case UltraBonus.Souls: return ref ultraprestijsoulbonus;
            case UltraBonus.Buildings: return ref ultraprestijbooksbonus;
            case UltraBonus.Materials: return ref ultramaterialdusmebonus;
            default: throw new ArgumentOutOfRangeException(nameof(bonus));
        }
    }
}
