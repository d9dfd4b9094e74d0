/*
 * Holds static values that other code reads straight from the classes; nothing here loads or saves
 * them, and the one computed member is a test on the collect counter. Bonuses that are added start
 * at 0 and factors at 1, so neither changes a result until something sets it.
 */
namespace Emberstride.Game;

// The class-wide values of the progression that combat and items read, at their neutral values.
public sealed partial class LevelSystem : Component
{
    public static readonly Family<int> buttonactivesayisi = new(9);
    public static readonly Family<int> buttonactivesayisiskill = new(3);
    public static int newlevel;
    public static double newexp, goldbonusskillpoints;
    public static float attackspeedbonus, adskillbonus, armorbonuslevel, buildingbonus, critchance, absorbe;

    /// <summary>
    /// Gold's keystone alone brings this counter to 1, and learning the collect node brings it to
    /// 2.
    /// </summary>
    public static bool CollectsOnContact => buttonactivesayisi[9] > 1;
}

public sealed partial class Prestij : Component
{
    public static float damagebonus, armorbonus, critbonus, prestijruhbonuslaryeni, rankpoints, prestijsayisi;
    public static float petdmgbonus = 1, hpbonus = 1, expbonus = 1, ruhbonus = 1;
    public static double ruhpuanenemy;
}

public sealed partial class UltraPrestij : Component
{
    public static float ultraprestijadbonus = 1, ultraprestijarmorbonus = 1, ultraprestijsoulbonus = 1, ultraprestijexpbonus = 1;
    public static float ultraprestijcritbonus, ultramaterialdusmebonus, ultraprestijbooksbonus;
    public static int ultraenemylvl = 1;
}
