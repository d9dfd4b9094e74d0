namespace Emberstride.Platform;

/// <summary>The fixed picture that a window shows at whatever size: 1280×720 interface pixels, 48×27 world units.</summary>
public static class View
{
    public const float Width = 1280;
    public const float Height = 720;
    public const float PixelsPerUnit = Width / 48;

    public static Vector2 Size => new(Width, Height);

    /// <summary>False for a point on the bars beside the picture, or outside the window.</summary>
    public static bool Contains(Vector2 point) => point is { X: >= 0 and < Width, Y: >= 0 and < Height };

    /// <summary>A distance in world units (y up) as interface pixels (y down).</summary>
    public static Vector2 ToPixels(Vector2 units) => new Vector2(units.X, -units.Y) * PixelsPerUnit;

    public static Vector2 ToScreen(this Scene scene, Vector2 world) => Size / 2 + ToPixels(world - scene.Camera.Position);

    public static Vector2 ToWorld(this Scene scene, Vector2 screen)
    {
        var fromCentre = (screen - Size / 2) / PixelsPerUnit;
        return scene.Camera.Position + new Vector2(fromCentre.X, -fromCentre.Y);
    }
}
