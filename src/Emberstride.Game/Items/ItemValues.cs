/*
 * Keeps item state in static fields, so callers share one copy without holding a component. Most
 * start at zero; one component loads its two counts from the store at start-up, and another writes
 * fixed bonuses into combat's fields at each step.
 */
namespace Emberstride.Game;

// The class-wide values of the item economy that combat and travel read, at their neutral values.
public sealed partial class itemsatinalma : Component
{
    public static int kilicIndex, dmgbonus, armorIndex, armorbonus, eldivenIndex, eldivenbonus, ayaklikIndex, ayaklikbonus;
    public static float kanatbonus;
}

public sealed partial class PotionsProduce : Component
{
    public static int tapinaktas, petparsomen;

    /// <summary>
    /// Both counts are 0 until this runs, and the saved numbers then overwrite whatever they held.
    /// </summary>
    protected override void StartUp() => (tapinaktas, petparsomen) = (Store.GetInt("tapinaktas"), Store.GetInt("petparsomen"));
}

public sealed partial class GemSystem : Component
{
    public static int gems, gem2xcoinbonus, gem50soulbonus, gemexpbonus, gemcritbonus, gemabsorbbonus;
    public static double autofarmtimer;

    public void autogemcraft() { }
}

public sealed partial class FarmingItems : Component
{
    /// <summary>
    /// The family cannot be replaced, but its six numbers can still change.
    /// </summary>
    public static readonly Family<int> item = new(6);
    public static int damagebonus, speedbonus;
    public static float absorbebonus;

    public void upgenvac() { }
}

public sealed partial class Building : Component
{
    public static double coins, coinsPerSecond;
}

public sealed partial class DorunTarzEnvanter : Component
{
    public void sellallbuttonreklamli() { }
}

public sealed partial class PassiveBonuses : Component
{
    public static double adbonustimer, speedbonustimer;

    /// <summary>
    /// Assigns instead of adding, so repeated steps do not stack the bonuses, and a value set
    /// elsewhere lasts only until the next step.
    /// </summary>
    protected override void Step() =>
        (Attackscript.damagepotion, Attackscript.armorbonuspotion, EnemyHealth.expbonuspotion, EnemyHealth.itemdusmepotion) = (2, 2, 2, 0.15f);
}

public sealed partial class DorunItemTopla : Component
{
    public required string itemName { get; init; }
}
