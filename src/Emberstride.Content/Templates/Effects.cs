/*
 * Holds the templates for hits, deaths, gold and material gains, built from a few shared clips and
 * particle styles. Private helpers give each kind its depth and layout, and a template makes new
 * objects whenever it is called. The word and floating templates carry a component of the rules,
 * while the plain effects and remains carry none, so whoever creates those has to destroy them, as
 * CreatureActor does with the smoke. In the clips a Fade of 1 is invisible and a negative Grow is
 * smaller than normal.
 */
namespace Emberstride.Content;

/// <summary>The short-lived pictures and texts of a fight. The rules place most of them at somebody's feet.</summary>
public static class Effects
{
    /// <summary>
    /// Pops up from 40% size to full in 0.07 s, then turns and swells while it fades. It ends
    /// invisible, so nothing jumps if the object stays a little longer.
    /// </summary>
    private static readonly Clip Burst = new(
        (0, new Pose(Fade: 0.2f) { Grow = -0.6f }),
        (0.07f, default),
        (0.2f, new Pose(Turn: 25, Fade: 1) { Grow = 0.3f }));

    /// <summary>
    /// Flickers: half faded at 0.08 s, fully back and shifted by 4 at 0.14 s, gone at 0.3 s.
    /// </summary>
    private static readonly Clip Strobe = new(
        (0, default),
        (0.08f, new Pose(Fade: 0.5f)),
        (0.14f, new Pose(X: 4)),
        (0.3f, new Pose(Fade: 1)));

    /// <summary>
    /// Overshoots to 115% before it settles at normal size, stays readable until 0.38 s, then rises
    /// and fades by 0.5 s.
    /// </summary>
    private static readonly Clip Announce = new(
        (0, new Pose(Fade: 1) { Grow = -0.6f }),
        (0.08f, new Pose { Grow = 0.15f }),
        (0.16f, default),
        (0.38f, new Pose(Y: -8)),
        (0.5f, new Pose(Y: -22, Fade: 1)));

    /// <summary>It begins unseen, since a floating text is only shifted into its place a frame after it is made.</summary>
    private static readonly Clip Float = new(
        (0, new Pose(Fade: 1)),
        (0.02f, new Pose(Fade: 1)),
        (0.15f, new Pose(Y: -20)),
        (0.8f, new Pose(Y: -56)),
        (1.2f, new Pose(Y: -72, Fade: 1)));

    private static readonly ParticleStyle Sparks =
        new("effects/spark", Palette.Gold) { Count = 8, Life = 0.3f, Speed = 13, Size = 0.7f, Glows = true };

    private static readonly ParticleStyle Smoke = new("effects/smoke", Colour.Hex(0xf3e6f0).WithOpacity(0.85f))
    {
        Count = 8,
        Life = 0.6f,
        Area = new(2, 2),
        Speed = 4,
        Gravity = -4,
        Spin = 60,
    };

    /// <summary>
    /// A single wisp that lives for 1 s, longer than the smoke's 0.6 s. CreatureActor removes
    /// DeathSmoke after 1 s, so a longer life here would be cut off there.
    /// </summary>
    private static readonly ParticleStyle Soul =
        new("effects/wisp", Palette.Soul) { Count = 1, Life = 1, Spread = 20, Speed = 7, EndSize = 0.8f };

    /// <summary>
    /// The picture and the sparks share one spot, 2.2 units above the point where the template is
    /// placed, as that point is at somebody's feet.
    /// </summary>
    public static Template Strike { get; } = () => Effect(
        new Sprite("effects/strike") { Tint = Palette.Gold, Motion = Burst }.At(0, 2.2f),
        Particles(Sparks).At(0, 2.2f));

    public static Template Lightning { get; } = () => Effect(new Sprite("effects/bolt") { Motion = Strobe }.At(0, 1.5f));

    public static Template DeathFlash { get; } = () =>
        Remains(new Sprite("effects/ring") { Tint = Palette.Gold.WithOpacity(0.6f), Motion = Burst, Scale = 1.3f }.At(0, 2));

    public static Template DeathSmoke { get; } = () => Remains(Particles(Smoke).At(0, 1.5f), Particles(Soul).At(0, 2));

    public static Template Critical { get; } = () => Word("effects/critical", "CRITICAL", new(0.6f, 3.8f)).Carrying(new yazilardestroy());

    public static Template Absorb { get; } = () => Word("effects/absorb", "ABSORB", new(-0.5f, 2)).Carrying(new DestroyImg());

    /// <summary>
    /// The label is made without a number. It is built inside the lambda, so each floating text has
    /// a label of its own.
    /// </summary>
    public static Template Gold { get; } = () => Floating(Texts.Outlined(size: 20).In(Palette.Gold).WithIcon("stats/gold"));

    public static Template DoubleGold { get; } = () => Floating(Texts.Outlined(size: 25).In(Colour.Yellow).WithIcon("boosts/gold"));

    /// <summary>The announcement of each farm material. These stand in the interface.</summary>
    public static Family<Template> Materials { get; } = Family.Of<Template>(Stocks.Materials.Count, material => () =>
        new Element { Motion = Float }.Carrying(new kayanyazidestroy()).With(
            new Image(Wares.Of(Stocks.Materials[material]).Icon).At(100, 80, 56, 56),
            Texts.Outlined("+1", 22).In(Palette.Good).At(154, 94, 40, 30)));

    /// <summary>The shadow under something that many world units wide.</summary>
    public static Sprite Shadow(float width) => new("effects/shadow") { Scale = width / 4 };

    /// <summary>
    /// Playing is tied to being shown, so an effect that is added hidden, such as a farm aura,
    /// starts once it is made visible.
    /// </summary>
    public static ParticleEffect Particles(ParticleStyle style) => new(style) { PlaysWhenShown = true };

    private static SceneObject Effect(params SceneObject[] looks) => new SceneObject { Depth = Depths.Effect }.With(looks);

    /// <summary>Behind the hero, who runs on through what is left of an enemy.</summary>
    private static SceneObject Remains(params SceneObject[] looks) => new SceneObject { Depth = Depths.Enemy }.With(looks);

    /// <summary>
    /// The label is centred on the burst, as half of 120 by 28 is 60 by 14. It is a child of the
    /// burst and so moves, grows and fades with it.
    /// </summary>
    private static SceneObject Word(string burst, string word, Vector2 offset) => new SceneObject(word) { Depth = Depths.Text }.With(
        new Sprite(burst) { Position = offset, Motion = Announce }.With(Texts.Outlined(word, 18).At(-60, -14, 120, 28)));

    /// <summary>
    /// The clip sits on the parent and moves icon and text together.
    /// </summary>
    private static SceneObject Floating(Label text) => new SceneObject("Floating gold") { Depth = Depths.Text, Motion = Float }
        .Carrying(new kayanyazidestroy())
        .With(text.At(-70, -160, 260, 36));
}
