/*
 * Moves the level, the skill counters and the bonuses between the store and memory. StartUp calls
 * Load once, while LevelUp and Learn call Save after each change. Load has to follow the
 * dependencies between entries: the level comes before the threshold, and the branch counters
 * before the bonuses, because the earlier value decides what an invalid later one is replaced
 * with. Each bonus is kept twice, as the class-wide value and as the instance twin that nodes
 * raise.
 */
using System.Numerics;

namespace Emberstride.Game;

// The saved form of the level and the skill tree.
public sealed partial class LevelSystem
{
    public const string LevelKey = "level";
    public const string ExperienceKey = "exp";
    public const string ThresholdKey = "maxexp";
    public const string SkillPointsKey = "skillpoints";
    /// <summary>
    /// The branch counters use the numbers up to 9 in this key pattern, and the active skills have
    /// a prefix of their own, so 10 does not collide with them.
    /// </summary>
    public const string CollectCountKey = "buttonactivesayisi10";

    private static readonly Saved<int> SavedLevel = Saved.Count(LevelKey);
    private static readonly Saved<double> SavedExperience = Saved.Amount<double>(ExperienceKey);
    private static readonly Saved<int> SavedSkillPoints = Saved.Count(SkillPointsKey);

    /// <summary>One outside, or none, reads as the saved level's; any lower would hand out levels.</summary>
    private static readonly Saved<double> SavedThreshold = new(ThresholdKey, FirstThreshold, double.MaxValue) { After = [LevelKey] };

    /// <summary>Each collect node adds 2.</summary>
    private static readonly Saved<int> SavedCollectCount = new(CollectCountKey, 0, 2 * SkillBranch.Collect.Nodes.Count);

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

    /// <summary>A bonus runs from nothing to all that its branch teaches. One outside reads as what the nodes learned give.</summary>
    private static Saved<T> SavedBonus<T>(string key, SkillKind kind) where T : struct, INumber<T>
    {
        var branch = SkillBranch.Of(kind);
        // With the first six damage nodes learned this is 5 * 5 + 25 = 50, within a range of 0 to
        // 65 for all nine. It relies on the counter already being loaded.
        var learned = branch.Nodes.Where(node => node.IsLearned).Sum(node => (double)node.Step);
        return new(key, T.Zero, T.CreateChecked(branch.Reach)) { Outside = T.CreateChecked(learned), After = [branch.CounterKey] };
    }

    public void Load()
    {
        newlevel = Store.Get(SavedLevel);
        newexp = Store.Get(SavedExperience);
        // A saved level of 2 gives 100 * 1.5^2 = 225, which replaces a threshold that is missing
        // or out of range.
        var threshold = ThresholdAt(newlevel);
        maxexp = Store.Get(SavedThreshold with { Fallback = threshold, Outside = threshold });
        newskillpoints = Store.Get(SavedSkillPoints);
        // Counter returns a reference, so this assignment writes straight into the static counter
        // families. It must stay above the bonuses, whose replacement values are summed from the
        // learned nodes.
        foreach (var branch in SkillBranch.All) branch.Counter = Store.Get(branch.SavedCounter);
        buttonactivesayisi10 = Store.Get(SavedCollectCount);

        goldbonusskillpoints = Store.Get(SavedBonus<double>(BonusKeys[SkillKind.Gold].Shared, SkillKind.Gold));
        goldbonusskillpoints1 = Store.Get(SavedBonus<double>(BonusKeys[SkillKind.Gold].Twin, SkillKind.Gold));
        (attackspeedbonus, attackspeedbonus1) = Pair(SkillKind.AttackSpeed);
        (adskillbonus, adskillbonus1) = Pair(SkillKind.Damage);
        (armorbonuslevel, armorbonus1) = Pair(SkillKind.Armor);
        (buildingbonus, buildingbonus1) = Pair(SkillKind.Building);
        (critchance, critchance1) = Pair(SkillKind.Critical);
        (absorbe, absorbe1) = Pair(SkillKind.Absorb);

        static (float, float) Pair(SkillKind kind) =>
            (Store.Get(SavedBonus<float>(BonusKeys[kind].Shared, kind)), Store.Get(SavedBonus<float>(BonusKeys[kind].Twin, kind)));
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
        // After a purchase the twin is ahead of the shared value until the next step publishes it,
        // so this Save can store two different numbers. The twin decides after a load, since the
        // first step copies it over the shared value.
        Store.SetDouble(BonusKeys[SkillKind.Gold].Twin, goldbonusskillpoints1);
        Pair(SkillKind.AttackSpeed, attackspeedbonus, attackspeedbonus1);
        Pair(SkillKind.Damage, adskillbonus, adskillbonus1);
        Pair(SkillKind.Armor, armorbonuslevel, armorbonus1);
        Pair(SkillKind.Building, buildingbonus, buildingbonus1);
        Pair(SkillKind.Critical, critchance, critchance1);
        Pair(SkillKind.Absorb, absorbe, absorbe1);

        static void Pair(SkillKind kind, float shared, float twin)
        {
            // The types must match those that Load asks for, and ProgressReset writes the same
            // keys, so a change of type has to be made in all three places.
            Store.SetFloat(BonusKeys[kind].Shared, shared);
            Store.SetFloat(BonusKeys[kind].Twin, twin);
        }
    }
}
