/*
 * Drives the body's velocity, running cue and facing from one axis reading per step.
 */
namespace Emberstride.Game;

/// <summary>Moves its object by the horizontal axis.</summary>
public sealed class RunScript : Component
{
    private Animator anim = null!;
    private Body rb = null!;

    public required float speed { get; init; }

    protected override void StartUp()
    {
        anim = Owner.Get<Animator>()!;
        rb = Owner.Get<Body>()!;
    }

    protected override void Step()
    {
        var axis = Input.Horizontal;
        // Vertical speed is set back to zero each step.
        rb.Velocity = new Vector2(axis * speed, 0);
        anim.SetBool(Cues.Running, axis != 0);
        // At zero axis the last facing stays.
        if (axis != 0) Owner.Mirrored = axis < 0;
    }
}
