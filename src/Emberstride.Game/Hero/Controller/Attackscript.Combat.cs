namespace Emberstride.Game;

// The fight against the one enemy that the hero is touching.
public sealed partial class Attackscript
{
    /// <summary>Game time of the hero's last strike.</summary>
    private double lastAttackTime = 1;

    /// <summary>Seconds between an enemy's hits.</summary>
    public required float enemyattackd { get; init; }

    public required Template critimage { get; init; }

    /// <summary>The effect of an absorbed hit.</summary>
    public required Template absorbeimage { get; init; }

    /// <summary>Game time of the last enemy hit.</summary>
    public double enemylasta { get; private set; }

    /// <summary>The animator may take an attack request.</summary>
    public bool canReceiveInput { get; set; } = true;

    /// <summary>An attack request is waiting for the animator.</summary>
    public bool inputReceived { get; set; }

    /// <summary>What a hit still costs when the armor stops it.</summary>
    public static float GrazeDamage => UltraPrestij.ultraenemylvl == 2 ? 10 : 5;

    private EnemyHealth? Target => yaratiksecme is { IsLive: true } enemy ? enemy.Get<EnemyHealth>() : null;

    public void InputManager() => canReceiveInput = !canReceiveInput;

    private void TakeEnemyHit()
    {
        if (!IsPast(enemylasta + enemyattackd)) return;
        enemylasta = Clock.Now;

        var absorbed = GemSystem.gemabsorbbonus == 1 || Dice.Value() > 1 - LevelSystem.absorbe - FarmingItems.absorbebonus;
        if (absorbed) Scene.Create(absorbeimage, Owner.Position + new Vector2(-1, 5));
        else playerHealth -= hasar > armor ? hasar - armor : GrazeDamage;

        LetPetsStrike();
    }

    /// <summary>Returns false when a strike on foot finds the animator still busy, which ends this frame's step.</summary>
    private bool Strike()
    {
        if (ucma) anim.SetTrigger(Cues.FlyingAttack);
        if (!IsPast(lastAttackTime + attackDelay)) return true;
        lastAttackTime = Clock.Now;

        var critical = GemSystem.gemcritbonus == 1 || Dice.Value() > 1 - LevelSystem.critchance - Prestij.critbonus;
        Target?.EnemyDamage(critical ? newdmg * (2 + UltraPrestij.ultraprestijcritbonus) : newdmg);
        if (critical) Scene.Create(critimage, Owner.Position + new Vector2(0, ucma ? 6 : 4));

        if (ucma) return true;
        if (!canReceiveInput) return false;
        canReceiveInput = false;
        inputReceived = true;
        return true;
    }
}
