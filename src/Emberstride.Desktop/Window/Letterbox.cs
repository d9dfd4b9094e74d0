namespace Emberstride.Desktop;

/// <summary>The largest view that fits a surface of this many pixels, centred on it.</summary>
public readonly record struct Letterbox(int SurfaceWidth, int SurfaceHeight)
{
    /// <summary>Surface pixels per interface pixel.</summary>
    public float Zoom => Math.Max(0.05f, Math.Min(SurfaceWidth / View.Width, SurfaceHeight / View.Height));

    public int Width => (int)MathF.Round(View.Width * Zoom);

    public int Height => (int)MathF.Round(View.Height * Zoom);

    public int Left => (SurfaceWidth - Width) / 2;

    public int Top => (SurfaceHeight - Height) / 2;

    public Vector2 ToInterface(Vector2 surfacePoint) => (surfacePoint - new Vector2(Left, Top)) / Zoom;
}
