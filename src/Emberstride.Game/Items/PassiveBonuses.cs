namespace Emberstride.Game;

/// <summary>A passive bonus: its timer, that timer's key, and for how long its explanation shows.</summary>
public sealed record PassiveBonus(string Key, FieldOf<double> Timer, float InfoSeconds = 2)
{
    /// <summary>Attack damage, experience, item drop, speed and armor.</summary>
    public static readonly Family<PassiveBonus> All =
    [
        new("adbonustimer", () => ref PassiveBonuses.adbonustimer),
        new("expbonustimer", () => ref PassiveBonuses.expbonustimer, InfoSeconds: 3),
        new("itemdropbonustimer", () => ref PassiveBonuses.itemdropbonustimer),
        new("speedbonustimer", () => ref PassiveBonuses.speedbonustimer),
        new("armorbonustimer", () => ref PassiveBonuses.armorbonustimer),
    ];

    public void Extend(double seconds) => Timer() += seconds;
}

/// <summary>The five bonuses that are always on, and their timers.</summary>
public sealed class PassiveBonuses : Component
{
    /// <summary>Of damage, armor and experience.</summary>
    public const int Multiplier = 2;

    public const float ExtraDropChance = 0.15f;

    /// <summary>Seconds that colour the damage label while above 0. The only timer that runs down, and it does not stop at 0.</summary>
    public static double adbonustimer;

    /// <summary>While these seconds are above 0, auto-farm runs instead of walking.</summary>
    public static double speedbonustimer;

    public static double expbonustimer, itemdropbonustimer, armorbonustimer;

    /// <summary>The icons.</summary>
    public required Family<SceneObject> bonus { get; init; }

    /// <summary>The info panels.</summary>
    public required Family<SceneObject> bonusekranac { get; init; }

    public required Family<Label> bonustext { get; init; }

    /// <summary>Shows one bonus's info panel for a moment, in place of any other.</summary>
    public void bonusekranacma(int number)
    {
        bonusekranac.HideAll();
        ShowFor(bonusekranac[number], PassiveBonus.All[number].InfoSeconds);
    }

    protected override void StartUp()
    {
        bonusekranac.HideAll();
        foreach (var passive in PassiveBonus.All) passive.Timer() = Store.GetDouble(passive.Key);
    }

    protected override void Step()
    {
        foreach (var passive in PassiveBonus.All) Store.SetDouble(passive.Key, passive.Timer());
        adbonustimer -= Clock.Delta;

        Attackscript.damagepotion = Attackscript.armorbonuspotion = Multiplier;
        (EnemyHealth.expbonuspotion, EnemyHealth.itemdusmepotion) = (Multiplier, ExtraDropChance);
        foreach (var icon in bonus) icon.Show();
        foreach (var label in bonustext) label.Text = "Permanent";
    }
}
