namespace Emberstride.Game;

// The three active skills. Times are seconds of game time; a cooldown counts from the press.
public sealed partial class Attackscript
{
    public const int FlySkillNumber = 1;
    public const int WeaponSkillNumber = 2;
    public const int ArmorSkillNumber = 3;

    public static readonly Family<float> SkillDuration = [5, 10, 10];
    public static readonly Family<float> DefaultCooldown = [10, 20, 30];

    private readonly Family<double> nextFireTime = new(SkillDuration.Count);

    public Family<float> cooldowntime { get; init; } = DefaultCooldown;

    /// <summary>The skills' buttons. The skill tree shows each once its skill is learned.</summary>
    public required Family<SceneObject> aktifskillbutton { get; init; }

    /// <summary>The effects that play when each skill starts.</summary>
    public required Family<ParticleEffect[]> particle { get; init; }

    /// <summary>The fly skill is running.</summary>
    public bool ucma { get; private set; }

    /// <summary>The weapon skill is running.</summary>
    public bool silahupg { get; private set; }

    public bool armorskill { get; private set; }

    /// <summary>How strong a skill is at a tier from 1 to 5.</summary>
    public static int PercentAtTier(int tier) => 10 * (tier + 1);

    /// <summary>The fly skill's button: faster strikes.</summary>
    public void UcmaSkill() => Fire(FlySkillNumber, FlySkill());

    /// <summary>The weapon skill's button: more damage.</summary>
    public void KilicUpgradeSkill() => Fire(WeaponSkillNumber, KilicSkill());

    public void ArmorUpgradeSkill() => Fire(ArmorSkillNumber, ArmorSkill());

    /// <summary>A skill's states 3 to 7 in the skill tree are its tiers 1 to 5.</summary>
    private static int SkillPercent(int skill)
    {
        var tier = LevelSystem.buttonactivesayisiskill[skill] - 2;
        return tier is >= 1 and <= 5 ? PercentAtTier(tier) : 0;
    }

    private void StartUpSkills()
    {
        anim.SetBool(Cues.Flying, false);
        aktifskillbutton.HideAll();
        foreach (var effect in particle.SelectMany(effects => effects)) effect.Stop();
    }

    private void Fire(int skill, IEnumerable<Wait> routine)
    {
        if (!IsPast(nextFireTime[skill])) return;
        foreach (var effect in particle[skill]) effect.Play();
        Start(routine);
        nextFireTime[skill] = Clock.Now + cooldowntime[skill];
    }

    private IEnumerable<Wait> FlySkill()
    {
        anim.SetTrigger(Cues.TakeOff);
        anim.SetBool(Cues.Flying, true);
        ucma = true;
        yield return Wait.Seconds(SkillDuration[FlySkillNumber]);
        anim.SetBool(Cues.Flying, false);
        ucma = false;
    }

    /// <summary>The weapon skill.</summary>
    private IEnumerable<Wait> KilicSkill()
    {
        silahupg = true;
        yield return Wait.Seconds(SkillDuration[WeaponSkillNumber]);
        silahupg = false;
    }

    private IEnumerable<Wait> ArmorSkill()
    {
        armorskill = true;
        yield return Wait.Seconds(SkillDuration[ArmorSkillNumber]);
        armorskill = false;
    }
}
