using Microsoft.Xna.Framework.Graphics;

namespace Emberstride.Desktop;

/// <summary>Draws what a scene holds: the world through the camera, then the interface.</summary>
public sealed class SceneRenderer
{
    /// <summary>Frames for which a window must keep its size before everything is rasterised anew; until then it is stretched.</summary>
    private const int SettlingFrames = 8;

    /// <summary>World units from the camera beyond which a pile is out of sight.</summary>
    private const float PileSight = 27;

    private const float PileSpotsPerUnit = 1.5f;

    private static readonly Pose Dimmed = new(Fade: 0.55f);
    private static readonly Pose Lifted = new(Y: -1, Flash: 0.18f);
    private static readonly Pose Sunk = new(Y: 2) { Grow = -0.03f };

    private readonly GraphicsDevice device;
    private readonly Stamps stamps;
    private readonly Quads quads;
    private readonly PicturePainter pictures;
    private readonly TextPainter texts;
    private readonly SceneObject?[] pileTops = new SceneObject?[(int)(2 * PileSight * PileSpotsPerUnit) + 2];
    private Host host = null!;
    private float detail;
    private float lastZoom;
    private int framesAtZoom;

    internal SceneRenderer(GraphicsDevice device)
    {
        this.device = device;
        stamps = new Stamps(device);
        quads = new Quads(device);
        pictures = new PicturePainter(stamps, quads);
        texts = new TextPainter(stamps, quads, pictures);
    }

    /// <summary>The labels of the last frame whose text did not fit.</summary>
    public List<Label> CutLabels { get; } = [];

    /// <summary>Whether the last frame was rasterised at the size at which it was shown.</summary>
    public bool IsSharp => detail == lastZoom;

    /// <summary>What lay under the pointer in the last frame.</summary>
    internal SceneObject? Hovered { get; private set; }

    public void Draw(Host game, Letterbox view)
    {
        host = game;
        var scene = game.Scene;
        Hovered = scene.TargetAt(game.Input.Pointer);
        CutLabels.Clear();
        FollowZoom(view.Zoom);
        stamps.BeginFrame();
        device.Clear(Microsoft.Xna.Framework.Color.Black);
        quads.Begin(view, view.Zoom / detail);

        var screen = new Frame(Matrix3x2.CreateScale(detail), detail);
        var world = screen.Nested(scene.ToScreen(Vector2.Zero), pivot: default, scale: 1, mirrored: false, pose: default);
        foreach (var depth in scene.World) DrawDepth(depth, world, scene.Camera.Position.X);
        Draw(scene.Canvas, screen);
        quads.Flush();
    }

    private void FollowZoom(float zoom)
    {
        framesAtZoom = zoom == lastZoom ? framesAtZoom + 1 : 0;
        lastZoom = zoom;
        if (zoom == detail || (detail > 0 && framesAtZoom < SettlingFrames)) return;
        detail = zoom;
        stamps.Clear();
    }

    /// <summary>A night of auto-farm leaves hundreds of drops on every spot, and all but the newest are hidden by it.</summary>
    private void DrawDepth(LinkedList<SceneObject> objects, Frame world, float cameraX)
    {
        var firstSpot = (int)MathF.Floor((cameraX - PileSight) * PileSpotsPerUnit);
        foreach (var top in objects)
        {
            var spot = (int)MathF.Floor(top.Position.X * PileSpotsPerUnit) - firstSpot;
            if (!top.PilesUp) Draw(top, world);
            else if (top.IsLive && spot >= 0 && spot < pileTops.Length) pileTops[spot] = top;
        }

        foreach (var top in pileTops)
            if (top is not null) Draw(top, world);
        Array.Clear(pileTops);
    }

    private void Draw(SceneObject drawn, Frame parent)
    {
        if (!drawn.IsLive) return;
        drawn.Get<Animator>()?.PoseParts();
        var frame = Place(drawn, parent);
        if (frame.Opacity <= 0) return;

        switch (drawn)
        {
            case Sprite sprite: pictures.Draw(sprite, frame, View.Width * detail); break;
            case ParticleEffect effect: pictures.Draw(effect, frame); break;
            case Element element: DrawElement(element, frame); break;
        }

        for (var i = 0; i < drawn.Children.Count; i++) Draw(drawn.Children[i], frame);
    }

    private Frame Place(SceneObject drawn, Frame parent)
    {
        var pose = drawn.Pose + new Pose(Turn: drawn.Rotation) + (drawn.Motion?.At(host.Clock.Decoration - drawn.ShownAt) ?? default);
        if (drawn is not Element element) return parent.Nested(View.ToPixels(drawn.Position), default, drawn.Scale, drawn.Mirrored, pose);

        if (element is Button button) pose += Feedback(button);
        // A health bar or a text reads from left to right whichever way its bearer faces.
        var mirrored = element.Mirrored || (element.Parent is not Element && parent.Transform.GetDeterminant() < 0);
        return parent.Nested(element.Position, element.Size / 2, element.Scale, mirrored, pose);
    }

    private Pose Feedback(Button button)
    {
        if (!button.Enabled) return Dimmed;
        if (button != Hovered) return default;
        return button == host.Input.Held ? Sunk : Lifted;
    }

    private void DrawElement(Element element, Frame frame)
    {
        element.Arrange();
        var box = new Box(frame.Transform.Translation, Vector2.Transform(element.Size, frame.Transform));
        if (element.Size != default && IsFarOutOfSight(box)) return;

        if (element is Image image) pictures.Draw(image, frame);
        if (element is Label label) DrawLabel(label, frame);
    }

    /// <summary>The box may be mirrored, and what is drawn may overhang it.</summary>
    private bool IsFarOutOfSight(Box box) =>
        Math.Max(box.Min.X, box.Max.X) < -View.Width || Math.Min(box.Min.X, box.Max.X) > View.Width * (detail + 1);

    private void DrawLabel(Label label, Frame frame)
    {
        var showsCaret = host.Input.Focus is { CaretIsLit: true } input && input == label;
        var fits = texts.Draw(label, frame, showsCaret);
        if (!fits) CutLabels.Add(label);
    }
}
