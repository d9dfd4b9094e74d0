using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Emberstride.Desktop;

/// <summary>A rectangle by two corners.</summary>
internal readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public Box Within(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <summary>Collects textured quadrilaterals and sends each run that shares a texture to the graphics card at once.</summary>
internal sealed class Quads(GraphicsDevice device)
{
    private const int Capacity = 2048;

    private static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => TwoTriangles.Select(corner => (short)(4 * quad + corner)))];

    private readonly SpriteEffect effect = new(device);
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * Capacity];
    private Texture2D? texture;
    private bool smooth;
    private float stretch;
    private int count;

    /// <summary>Starts a frame whose pixels are scaled by <paramref name="scale"/> on their way to the surface.</summary>
    public void Begin(Letterbox view, float scale)
    {
        device.Viewport = new Viewport(view.Left, view.Top, view.Width, view.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        stretch = scale;
        count = 0;
        effect.TransformMatrix = Xna.Matrix.CreateScale(scale);
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Draws a part of a stamp (in pixels from the stamp's corner) over a box, in a premultiplied colour.</summary>
    public void Add(Stamp stamp, Box part, Box target, in Matrix3x2 transform, Vector4 colour)
    {
        // A software renderer is much faster without filtering, which large pictures on whole pixels do not need.
        var wantsSmooth = stretch != 1 || !Frame.IsUpright(transform) || stamp.Texture.Width != stamp.Area.Width;
        if (stamp.Texture != texture || wantsSmooth != smooth || count == Capacity) Flush();
        (texture, smooth) = (stamp.Texture, wantsSmooth);

        var tint = new Xna.Color(colour.X, colour.Y, colour.Z, colour.W);
        for (var corner = 0; corner < 4; corner++)
        {
            var share = new Vector2(corner % 2, corner / 2);
            var point = Vector2.Transform(target.Min + target.Size * share, transform);
            var texel = new Vector2(stamp.Area.X, stamp.Area.Y) + part.Min + part.Size * share;
            vertices[4 * count + corner] = new(new(point.X, point.Y, 0), tint, new(texel.X / texture.Width, texel.Y / texture.Height));
        }

        count++;
    }

    public void Flush()
    {
        if (count == 0) return;
        device.Textures[0] = texture;
        device.SamplerStates[0] = smooth ? SamplerState.LinearClamp : SamplerState.PointClamp;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, 4 * count, Indices, 0, 2 * count);
        count = 0;
    }
}
