namespace Emberstride.Desktop;

/// <summary>What an object inherits from those above it while the scene is drawn.</summary>
/// <param name="Transform">From its own interface pixels to the pixels being drawn.</param>
/// <param name="Detail">The drawn pixels to one of its own when nothing animates it: what it is rasterised at.</param>
internal readonly record struct Frame(Matrix3x2 Transform, float Detail, float Opacity = 1, float Flash = 0)
{
    /// <summary>The transform for rasterised pixels. It snaps to whole pixels where that keeps them sharp.</summary>
    public Matrix3x2 Pixels
    {
        get
        {
            var transform = Matrix3x2.CreateScale(1 / Detail) * Transform;
            if (IsUpright(transform)) transform.Translation = Vector2.Round(transform.Translation);
            return transform;
        }
    }

    /// <summary>Neither turned nor scaled, though perhaps mirrored.</summary>
    public static bool IsUpright(in Matrix3x2 m) =>
        m.M12 == 0 && m.M21 == 0 && Math.Abs(Math.Abs(m.M11) - 1) < 1e-4f && Math.Abs(m.M22 - 1) < 1e-4f;

    /// <summary>Premultiplied. Light that is added has colour but covers nothing.</summary>
    public Vector4 Shade(Colour tint, bool glows = false) =>
        new Vector4(tint.R, tint.G, tint.B, glows ? 0 : 255) / 255 * (Opacity * tint.A / 255);

    /// <summary>The frame of something at <paramref name="position"/> that turns and scales about <paramref name="pivot"/>.</summary>
    public Frame Nested(Vector2 position, Vector2 pivot, float scale, bool mirrored, Pose pose)
    {
        var local = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(scale * (1 + pose.Widen), scale * (1 + pose.Heighten));
        if (pose.Turn != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Turn));
        local *= Matrix3x2.CreateTranslation(pose.X, pose.Y);
        if (mirrored) local *= Matrix3x2.CreateScale(-1, 1);
        local *= Matrix3x2.CreateTranslation(position + pivot);
        return new Frame(local * Transform, Detail * scale, Opacity * Math.Clamp(1 - pose.Fade, 0, 1), Math.Max(Flash, pose.Flash));
    }
}
