namespace Emberstride.Game;

// Damage, armor and attack delay, worked out every frame from the bonuses of the whole game.
public sealed partial class Attackscript
{
    private const float BaseDamage = 50;
    private const float BaseAttackDelay = 1;

    /// <summary>The attack delay before any bonus, in seconds.</summary>
    public static float newattackDelay;

    /// <summary>The passive bonuses' multipliers of damage and of armor.</summary>
    public static float damagepotion, armorbonuspotion;

    /// <summary>The shares that the running weapon skill and armor skill add.</summary>
    private float silahupgradeskill, armorskillsayi;

    /// <summary>The health bar.</summary>
    public required Image canbar { get; init; }

    /// <summary>The damage label.</summary>
    public required Label hasartext { get; init; }

    public required Label attackspeedtext { get; init; }

    public required Label armortext { get; init; }

    /// <summary>Damage of one strike after all bonuses.</summary>
    public float newdmg { get; private set; }

    public float armor { get; private set; }

    /// <summary>Seconds between the hero's strikes. The label shows the previous frame's, so the first frame needs one too.</summary>
    public float attackDelay { get; private set; } = BaseAttackDelay;

    private void RecomputeStats()
    {
        var dmg = Prestij.damagebonus + BaseDamage + itemsatinalma.dmgbonus + FarmingItems.damagebonus;
        var skilled = dmg + dmg * LevelSystem.adskillbonus / 100;
        newdmg = UltraPrestij.ultraprestijadbonus * (skilled + silahupgradeskill * skilled) * damagepotion;

        var flat = Prestij.armorbonus + (itemsatinalma.armorbonus + itemsatinalma.eldivenbonus + itemsatinalma.ayaklikbonus);
        armor = (flat + flat * LevelSystem.armorbonuslevel / 100 + flat * armorskillsayi)
            * UltraPrestij.ultraprestijarmorbonus * armorbonuspotion;

        canbar.Fill = playerHealth / FullHealth;
        hasartext.Write($"{newdmg:n0}");
        attackspeedtext.Write($"%{(2 - attackDelay) * 100:f0}");
        armortext.Write($"{armor:n0}");
    }

    /// <summary>The shares set here reach damage and armor in the next frame.</summary>
    private void ApplySkills()
    {
        armorskillsayi = armorskill ? SkillPercent(ArmorSkillNumber) / 100f : 0;
        silahupgradeskill = silahupg ? SkillPercent(WeaponSkillNumber) / 100f : 0;

        var delay = newattackDelay - LevelSystem.attackspeedbonus - itemsatinalma.kanatbonus;
        attackDelay = ucma ? delay + delay * -SkillPercent(FlySkillNumber) / 100 : delay;

        Highlight(armortext, armorskill);
        Highlight(hasartext, silahupg || PassiveBonuses.adbonustimer > 0);
        Highlight(attackspeedtext, ucma);

        static void Highlight(Label label, bool boosted) => label.Colour = boosted ? Colour.Yellow : Colour.White;
    }
}
