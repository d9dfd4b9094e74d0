namespace Emberstride.Content;

/// <summary>What every map has: its backdrop, a wall at each end, and the turn markers of auto-farm. Its y is the ground line.</summary>
public abstract class Map : SceneObject
{
    /// <summary>World units between two of the effects that fill the air.</summary>
    public const float AirSpacing = 30;

    protected const float LeftWall = -42;

    /// <summary>So fast that a layer makes its whole move within the frame.</summary>
    private const float NoSmoothing = 1000;

    protected Map(MapTheme theme, float rightWall) : base(theme.Title)
    {
        Theme = theme;
        this.At(0, Teleporter.EntryPoint.Y).Hidden().With(
            new Sprite(theme.Picture("sky")) { Fit = SpriteFit.Sky },
            Layer("far", pace: 0.12f),
            Layer("mid", pace: 0.35f),
            Layer("near", pace: 0.65f),
            new Sprite(theme.Picture("ground")) { Fit = SpriteFit.Tiled },
            new Sprite("effects/mist") { Fit = SpriteFit.Tiled, Tint = theme.Mist.WithOpacity(0.3f) }
                .Carrying(new BG { uvAnimationRate = new(0.015f, 0) }),
            Wall(LeftWall, facesRight: true),
            Wall(rightWall, facesRight: false),
            Marker(Tags.TurnRight, -38),
            LastMarker(from: rightWall - 5, to: rightWall));
        for (var x = LeftWall; x < rightWall + AirSpacing; x += AirSpacing)
            Add(new ParticleEffect(theme.Air) { PlaysWhenShown = true, Depth = 1 }.At(x, 9));
    }

    public MapTheme Theme { get; }

    protected static SceneObject Marker(string tag, float x) => new SceneObject(tag) { Tag = tag }.At(x, 0).Carrying(new Collider(1, 0));

    /// <summary>A little in the shade, so that it stands back from the fighters.</summary>
    protected Sprite Prop(int number, float x, bool mirrored = false) =>
        new Sprite(Theme.Picture($"prop-{number}")) { Mirrored = mirrored, Tint = Colour.Hex(0xe0dcee) }.At(x, 0.1f);

    /// <summary>
    /// Auto-farm always sets off to the right, and a marker acts only when a contact starts. So the last one reaches
    /// to the wall and starts its contact anew every second, which turns back a hero who set off from within it.
    /// </summary>
    private static SceneObject LastMarker(float from, float to)
    {
        var marker = new SceneObject(Tags.TurnLeft) { Tag = Tags.TurnLeft }.Carrying(new Collider(to - from, 0));
        return new SceneObject().At((from + to) / 2, 0).With(marker).Carrying(new Rearming(marker));
    }

    /// <param name="pace">How fast it passes by, as a share of the ground's pace.</param>
    private Sprite Layer(string name, float pace) => new Sprite(Theme.Picture(name)) { Fit = SpriteFit.Tiled }
        .Carrying(new Parallax2 { distanceX = pace - 1, smoothingX = NoSmoothing });

    private SceneObject Wall(float x, bool facesRight) => new SceneObject("Wall") { Depth = 1 }.At(x, 0)
        .Carrying(new Collider(10, 0) { Solid = true, Offset = new(facesRight ? -5 : 5, 0) })
        .With(new Sprite(Theme.Picture("edge")) { Mirrored = facesRight }.At(facesRight ? -1 : 2.5f, 0));

    private sealed class Rearming(SceneObject marker) : Component
    {
        protected override void StartUp() => Repeat(1, () =>
        {
            marker.Hide();
            marker.Show();
        });
    }
}
