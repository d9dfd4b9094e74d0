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

    private static void LoadBonuses()
    {
        foreach (var (bonus, (key, start)) in Saved)
        {
            if (bonus == UltraBonus.SoulFlow) ultraprestijonlinesoulbonus = Store.GetDouble(key, start);
            else FloatOf(bonus) = Store.GetFloat(key, start);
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
