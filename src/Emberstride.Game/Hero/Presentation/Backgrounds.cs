namespace Emberstride.Game;

/// <summary>Scrolls the picture of the tiled sprite that it is on.</summary>
public sealed class BG : Component
{
    private Vector2 uvOffset;

    public int materialIndex { get; init; }

    /// <summary>Whole pictures per second.</summary>
    public Vector2 uvAnimationRate { get; init; } = Vector2.UnitX;

    public string textureName { get; init; } = Material.MainTexture;

    protected override void LateStep()
    {
        uvOffset += uvAnimationRate * Clock.Delta;
        if (Owner is Sprite { Enabled: true } sprite) sprite.Materials[materialIndex].SetTextureOffset(textureName, uvOffset);
    }
}

/// <summary>Moves a layer by a share of the camera's movement: against it for a positive distance, with it for a negative one.</summary>
public sealed class Parallax2 : Component
{
    private SceneObject cam = null!;
    private Vector2 previousCamPos;

    public float distanceX { get; init; }

    public float distanceY { get; init; }

    public float smoothingX { get; init; } = 1;

    public float smoothingY { get; init; } = 1;

    protected override void EarlyStartUp() => cam = Scene.Camera;

    protected override void Step()
    {
        var share = Vector2.Clamp(new Vector2(smoothingX, smoothingY) * Clock.Delta, Vector2.Zero, Vector2.One);
        Owner.Position += (previousCamPos - cam.Position) * new Vector2(distanceX, distanceY) * share;
        previousCamPos = cam.Position;
    }
}

/// <summary>Marks a layer that stays where it is.</summary>
public sealed class Parallax : Component;
