namespace Emberstride.Game;

// What the skill tree gives. A node raises an instance twin, and each step copies the twins into the class-wide values.
public sealed partial class LevelSystem
{
    /// <summary>The share that is added to every kill's gold.</summary>
    public static double goldbonusskillpoints;

    /// <summary>Seconds taken off the attack delay.</summary>
    public static float attackspeedbonus;

    /// <summary>Whole percent added to attack damage, and to armor.</summary>
    public static float adskillbonus, armorbonuslevel;

    /// <summary>The share that is added to the buildings' production.</summary>
    public static float buildingbonus;

    /// <summary>The chances of a critical hit, and of absorbing an enemy's hit.</summary>
    public static float critchance, absorbe;

    // The twins, in the order of the values above.
    private double goldbonusskillpoints1;
    private float attackspeedbonus1, adskillbonus1, armorbonus1, buildingbonus1, critchance1, absorbe1;

    /// <summary>A saved count that the collect skill raises.</summary>
    private int buttonactivesayisi10;

    private void ApplyEffect(SkillNode node)
    {
        switch (node.Branch.Kind)
        {
            case SkillKind.Gold: goldbonusskillpoints1 += node.Step; break;
            case SkillKind.AttackSpeed: attackspeedbonus1 += node.Step; break;
            case SkillKind.Damage: adskillbonus1 += node.Step; break;
            case SkillKind.Armor: armorbonus1 += node.Step; break;
            case SkillKind.ItemDrop: RaiseDropChance(node.Step); break;
            case SkillKind.Building: buildingbonus1 += node.Step; break;
            case SkillKind.Critical: critchance1 += node.Step; break;
            case SkillKind.Absorb: absorbe1 += node.Step; break;
            case SkillKind.Collect: buttonactivesayisi10 += 2; break;
        }
    }

    /// <summary>Only enemies load this bonus, so before the first one of a launch it is in the store alone.</summary>
    private static void RaiseDropChance(float step)
    {
        EnemyHealth.itemdusmesansi = Store.Get(EnemyHealth.SavedDropChance) + step;
        Store.SetFloat(EnemyHealth.DropChanceKey, EnemyHealth.itemdusmesansi);
    }

    private void PublishBonuses()
    {
        goldbonusskillpoints = goldbonusskillpoints1;
        attackspeedbonus = attackspeedbonus1;
        adskillbonus = adskillbonus1;
        armorbonuslevel = armorbonus1;
        buildingbonus = buildingbonus1;
        critchance = critchance1;
        absorbe = absorbe1;
    }
}
