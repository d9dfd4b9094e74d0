namespace Emberstride.Game;

// The saved form of the level and the skill tree.
public sealed partial class LevelSystem
{
    public const string LevelKey = "level";
    public const string ExperienceKey = "exp";
    public const string ThresholdKey = "maxexp";
    public const string SkillPointsKey = "skillpoints";
    public const string CollectCountKey = "buttonactivesayisi10";

    /// <summary>The keys of each class-wide bonus and of its twin. Gold's are text entries, the others floats.</summary>
    public static readonly Dictionary<SkillKind, (string Shared, string Twin)> BonusKeys = new()
    {
        [SkillKind.Gold] = ("goldbonus", "goldbonus1"),
        [SkillKind.AttackSpeed] = ("attackspeedbonus", "attackspeedbonus2"),
        [SkillKind.Damage] = ("adbonus", "adbonus1"),
        [SkillKind.Armor] = ("armorbonuslevel", "armorbonus1"),
        [SkillKind.Building] = ("buildingbonus", "buildingbonus1"),
        [SkillKind.Critical] = ("critchance", "critchance1"),
        [SkillKind.Absorb] = ("absorbe", "absorbe1"),
    };

    public void Load()
    {
        newlevel = Store.GetInt(LevelKey);
        newexp = Store.GetDouble(ExperienceKey);
        maxexp = Store.GetDouble(ThresholdKey, FirstThreshold);
        newskillpoints = Store.GetInt(SkillPointsKey);
        foreach (var branch in SkillBranch.All) branch.Counter = Store.GetIntWithin(branch.CounterKey, 0, branch.LastState);
        buttonactivesayisi10 = Store.GetInt(CollectCountKey);

        goldbonusskillpoints = Store.GetDouble(BonusKeys[SkillKind.Gold].Shared);
        goldbonusskillpoints1 = Store.GetDouble(BonusKeys[SkillKind.Gold].Twin);
        (attackspeedbonus, attackspeedbonus1) = Pair(SkillKind.AttackSpeed);
        (adskillbonus, adskillbonus1) = Pair(SkillKind.Damage);
        (armorbonuslevel, armorbonus1) = Pair(SkillKind.Armor);
        (buildingbonus, buildingbonus1) = Pair(SkillKind.Building);
        (critchance, critchance1) = Pair(SkillKind.Critical);
        (absorbe, absorbe1) = Pair(SkillKind.Absorb);

        static (float, float) Pair(SkillKind kind) => (Store.GetFloat(BonusKeys[kind].Shared), Store.GetFloat(BonusKeys[kind].Twin));
    }

    /// <summary>Saves everything but the experience, which is saved by whoever changes it.</summary>
    public void Save()
    {
        Store.SetInt(LevelKey, newlevel);
        Store.SetDouble(ThresholdKey, maxexp);
        Store.SetInt(SkillPointsKey, newskillpoints);
        foreach (var branch in SkillBranch.All) Store.SetInt(branch.CounterKey, branch.Counter);
        Store.SetInt(CollectCountKey, buttonactivesayisi10);

        Store.SetDouble(BonusKeys[SkillKind.Gold].Shared, goldbonusskillpoints);
        Store.SetDouble(BonusKeys[SkillKind.Gold].Twin, goldbonusskillpoints1);
        Pair(SkillKind.AttackSpeed, attackspeedbonus, attackspeedbonus1);
        Pair(SkillKind.Damage, adskillbonus, adskillbonus1);
        Pair(SkillKind.Armor, armorbonuslevel, armorbonus1);
        Pair(SkillKind.Building, buildingbonus, buildingbonus1);
        Pair(SkillKind.Critical, critchance, critchance1);
        Pair(SkillKind.Absorb, absorbe, absorbe1);

        static void Pair(SkillKind kind, float shared, float twin)
        {
            Store.SetFloat(BonusKeys[kind].Shared, shared);
            Store.SetFloat(BonusKeys[kind].Twin, twin);
        }
    }
}
