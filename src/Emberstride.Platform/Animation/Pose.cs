namespace Emberstride.Platform;

/// <summary>What an animation adds to an object's look. All zero changes nothing.</summary>
/// <param name="X">Shift to the right, in interface pixels.</param>
/// <param name="Y">Shift downwards, in interface pixels.</param>
/// <param name="Turn">Degrees clockwise.</param>
/// <param name="Widen">Share added to the width: 0.1 is 10 % wider.</param>
/// <param name="Heighten">Share added to the height.</param>
/// <param name="Fade">0 is opaque, 1 invisible.</param>
/// <param name="Flash">How much light is added, 0 to 1.</param>
public readonly record struct Pose(
    float X = 0, float Y = 0, float Turn = 0, float Widen = 0, float Heighten = 0, float Fade = 0, float Flash = 0)
{
    /// <summary>The same change to width and height.</summary>
    public float Grow
    {
        init => Widen = Heighten = value;
    }

    public static Pose operator +(Pose a, Pose b) =>
        new(a.X + b.X, a.Y + b.Y, a.Turn + b.Turn, a.Widen + b.Widen, a.Heighten + b.Heighten, a.Fade + b.Fade, a.Flash + b.Flash);

    public static Pose operator *(Pose a, float k) =>
        new(a.X * k, a.Y * k, a.Turn * k, a.Widen * k, a.Heighten * k, a.Fade * k, a.Flash * k);

    public static Pose Blend(Pose from, Pose to, float share) => from * (1 - share) + to * share;
}
