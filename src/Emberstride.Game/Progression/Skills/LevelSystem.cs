namespace Emberstride.Game;

/// <summary>The hero's experience, level and skill points, and the skill tree that they buy. It sits beside the hero controller.</summary>
public sealed partial class LevelSystem : Component
{
    /// <summary>The experience that level 1 needs.</summary>
    public const double FirstThreshold = 100;

    public const double ThresholdGrowth = 1.5;

    /// <summary>The experience that the level after this one needs.</summary>
    public static double ThresholdAt(int level) => Amounts.Capped(FirstThreshold * Math.Pow(ThresholdGrowth, level));

    public static int newlevel;

    /// <summary>Experience gathered toward the next level, and how much that level needs.</summary>
    public static double newexp, maxexp;

    /// <summary>Unspent skill points.</summary>
    public static int newskillpoints;

    /// <summary>The hero's three active-skill buttons.</summary>
    private Family<SceneObject> player = null!;

    public required ParticleEffect levelupparticle { get; init; }

    public required Label leveltext { get; init; }

    public required Label exptext { get; init; }

    public required Label skillpointstext { get; init; }

    public required Label goldbonustext { get; init; }

    public required Label maxexptext { get; init; }

    public required Image expbarimage { get; init; }

    /// <summary>Grants at most one level; experience above the threshold is lost.</summary>
    public void LevelUp()
    {
        if (newexp < maxexp) return;
        maxexp = Amounts.Capped(maxexp * ThresholdGrowth);
        Amounts.Add(ref newlevel, 1);
        newexp = 0;
        Amounts.Add(ref newskillpoints, 1);
        levelupparticle.Play();
        Save();

        // Otherwise the next load would bring the spent experience back.
        Store.SetDouble(ExperienceKey, newexp);
    }

    protected override void EarlyStartUp() => levelupparticle.Stop();

    protected override void StartUp()
    {
        player = Owner.Get<Attackscript>()!.aktifskillbutton;
        Load();
        CloseTreeAndPopups();
        expbarimage.Fill = 0;
    }

    protected override void Step()
    {
        leveltext.Write($"Lv. {newlevel}");
        exptext.Write($"EXP:{newexp}");
        skillpointstext.Write($"Skill Points:{newskillpoints}");
        goldbonustext.Write($"goldbonus:{goldbonusskillpoints}");
        maxexptext.Write($"maxexp{maxexp}");

        // From level 208 on the threshold is beyond single precision.
        expbarimage.Fill = maxexp <= float.MaxValue ? (float)newexp / (float)maxexp : (float)(newexp / maxexp);
        LevelUp();
        PublishBonuses();
        foreach (var skill in player.Numbers) player[skill].Active = buttonactivesayisiskill[skill] >= FirstTierState;
        LightTree();
    }
}
