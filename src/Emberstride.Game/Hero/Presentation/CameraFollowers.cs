namespace Emberstride.Game;

/// <summary>Eases the camera after its target.</summary>
public sealed class CamFollow : Component
{
    public required SceneObject target { get; init; }

    public required Vector2 offset { get; init; }

    /// <summary>The share of the remaining distance that is covered per second.</summary>
    public required float smoothFactor { get; init; }

    protected override void LateStep() => Follow();

    private void Follow() =>
        Owner.Position = Vector2.Lerp(Owner.Position, target.WorldPosition + offset, Math.Clamp(smoothFactor * Clock.Delta, 0, 1));
}

/// <summary>Keeps the camera at the distance from its target that it had at start-up.</summary>
public sealed class Cam2Follow : Component
{
    private Vector2 Offset;

    public required SceneObject Target { get; init; }

    protected override void StartUp() => Offset = Owner.Position - Target.WorldPosition;

    protected override void LateStep() => Owner.Position = Target.WorldPosition + Offset;
}
