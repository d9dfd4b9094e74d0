namespace Emberstride.Game;

/// <summary>The hero controller. This file has its life cycle; the others have a concern each.</summary>
public sealed partial class Attackscript : Component
{
    public const float FullHealth = 100;

    public static Attackscript instance = null!;
    public static float playerHealth;

    private Animator anim = null!;
    private Body rb = null!;

    protected override void EarlyStartUp()
    {
        instance = this;
        Device.VerticalSync = false;
        Device.FrameRate = 60;
        Device.KeepsScreenAwake = true;
    }

    protected override void StartUp()
    {
        Clock.Scale = 1;
        anim = Owner.Get<Animator>()!;
        rb = Owner.Get<Body>()!;
        playerHealth = FullHealth;
        armorbonuspotion = 1;
        newattackDelay = BaseAttackDelay;

        // The flags are class-wide, so a death in contact would leave them set for the next kill.
        EnemyHealth.ClearKindFlags();
        canparticle.Stop();
        ShowAutoFarmButtons();
        StartUpDeath();
        StartUpSkills();
        StartUpPets();
    }

    protected override void Step()
    {
        FollowTutorial();
        RefreshPetPanel();
        RecomputeStats();
        CheckHealth();
        ApplySkills();
        if (yaratikdegme)
        {
            TakeEnemyHit();
            if (!Strike()) return;
        }

        rb.Velocity = new Vector2(moving ? speed : 0, 0);
        AdvanceAutoFarm();
    }

    protected override void Paused() => Store.Flush();

    protected override void Quitting() => Store.Flush();

    /// <summary>Whether the game clock is strictly past a time. Both are double: a single-precision stamp would round to a
    /// frame after a day and a half of uptime, and slow the cadences down.</summary>
    private static bool IsPast(double time) => Clock.Now > time;
}
