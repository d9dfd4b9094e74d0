/*
 * Turns the course of a fight into movement of the figure. A contact starts a coroutine that
 * compares the hero's enemylasta and this creature's health from one frame to the next and plays a
 * clip when either changes; the end of the contact stops it by name. If the owner is destroyed
 * with no health left, a separate corpse plays the fall, since the owner can no longer show it.
 */
namespace Emberstride.Content;

/// <summary>Acts a fight out: the creature lunges when it hits, flinches when it is hit, and keels over when it dies.</summary>
public sealed class CreatureActor(SceneObject figure, string picture, EnemyHealth health) : Component
{
    public static readonly Clip Breathing =
        Clip.Sway(1.9f, new Pose(Widen: 0.015f, Heighten: -0.02f), new Pose(Widen: -0.01f, Heighten: 0.025f));

    private const string Watching = nameof(Watching);

    private static readonly Pose Recoil = new(X: 12, Turn: 6, Widen: 0.08f, Heighten: -0.1f, Flash: 0.55f);
    private static readonly Pose Reach = new(X: -26, Turn: -9, Widen: 0.06f);
    private static readonly Clip Lunge = new((0, default), (0.07f, Reach), (0.35f, default));
    private static readonly Clip Flinch = new((0, default), (0.06f, Recoil), (0.3f, default));
    /// <summary>
    /// Joins both movements in one clip, for a frame in which the creature hits and is hit.
    /// </summary>
    private static readonly Clip Exchange = new((0, default), (0.06f, Reach), (0.15f, Recoil), (0.4f, default));
    private static readonly Clip Fall = new(
        (0, Recoil),
        (0.16f, new Pose(X: 34, Y: -26, Turn: 28, Flash: 0.3f)),
        (0.5f, new Pose(X: 56, Turn: 75, Fade: 1) { Grow = -0.4f }));

    protected override void ContactBegan(SceneObject other)
    {
        Owner.Mirrored = other.Position.X > Owner.Position.X;
        Start(Watch(), Watching);
    }

    protected override void ContactEnded(SceneObject other) => Stop(Watching);

    /// <summary>A refill removes enemies that are alive, and those just vanish.</summary>
    protected override void Destroyed()
    {
        if (health.enemycan > 0) return;
        Template corpse = () => new Sprite(picture) { Depth = Depths.Enemy, Motion = Fall };
        // The corpse lives just as long as its clip, 0.5 s, and has faded out by then.
        Scene.Create(corpse, Owner.Position, Owner.Mirrored).Destroy(Fall.Length);
        Scene.Create(Effects.DeathSmoke, Owner.Position).Destroy(1);
    }

    private IEnumerable<Wait> Watch()
    {
        var hero = Attackscript.instance;
        while (true)
        {
            // Both values are read before the wait and compared after it. Health going from 50 to
            // 42 counts as a hit, while a rise does not.
            var lastHit = hero.enemylasta;
            var lastHealth = health.enemycan;
            yield return Wait.NextFrame;

            var hits = hero.enemylasta != lastHit;
            var isHit = health.enemycan < lastHealth;
            if (hits) figure.Play(isHit ? Exchange : Lunge);
            else if (isHit) figure.Play(Flinch);
        }
    }
}
