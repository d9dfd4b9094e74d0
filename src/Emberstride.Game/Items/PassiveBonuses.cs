namespace Emberstride.Game;

/// <summary>A passive bonus: its timer, that timer's key, and for how long its explanation shows.</summary>
/// <param name="RunsDown">Whether its timer runs down, past 0 and on without end. The others only rise.</param>
public sealed record PassiveBonus(string Key, FieldOf<double> Timer, float InfoSeconds = 2, bool RunsDown = false)
{
    public Saved<double> SavedTimer => RunsDown ? Saved.Any<double>(Key) : Saved.Amount<double>(Key);

    public static readonly PassiveBonus Damage = new("adbonustimer", () => ref PassiveBonuses.adbonustimer, RunsDown: true);
    public static readonly PassiveBonus Experience = new("expbonustimer", () => ref PassiveBonuses.expbonustimer, InfoSeconds: 3);
    public static readonly PassiveBonus ItemDrop = new("itemdropbonustimer", () => ref PassiveBonuses.itemdropbonustimer);
    public static readonly PassiveBonus Speed = new("speedbonustimer", () => ref PassiveBonuses.speedbonustimer);
    public static readonly PassiveBonus Armor = new("armorbonustimer", () => ref PassiveBonuses.armorbonustimer);

    public static readonly Family<PassiveBonus> All = [Damage, Experience, ItemDrop, Speed, Armor];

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

    /// <summary>Seconds that potions add up, and that change nothing.</summary>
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
        foreach (var passive in PassiveBonus.All) passive.Timer() = Store.Get(passive.SavedTimer);
    }

    protected override void Step()
    {
        foreach (var passive in PassiveBonus.All) Store.SetDouble(passive.Key, passive.Timer());
        adbonustimer -= Clock.Delta;

        Attackscript.damagepotion = Attackscript.armorbonuspotion = Multiplier;
        EnemyHealth.expbonuspotion = Multiplier;
        EnemyHealth.itemdusmepotion = ExtraDropChance;
        foreach (var icon in bonus) icon.Show();
        foreach (var label in bonustext) label.Text = "Permanent";
    }
}
