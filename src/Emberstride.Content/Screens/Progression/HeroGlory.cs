/*
 * Supplies the particle effect of a level-up and the full-screen curtain of a prestige. The
 * curtain has two halves: an aura that hangs on the hero in the scene, and an emblem in the
 * interface that fades in over it. Their clips are timed against each other and against the
 * animation length that the prestige rules define, so a change to one time usually needs a look at
 * the others.
 */
namespace Emberstride.Content;

/// <summary>What a level-up and a prestige look like.</summary>
public static class HeroGlory
{
    /// <summary>
    /// Taken from the rules, so that aura, souls and turning rays last as long as the prestige
    /// itself. It must stay above 0.6, the middle key of Kindle, for the keys to be in order.
    /// </summary>
    private const float End = Prestij.AnimationSeconds;

    private static readonly ParticleStyle Stars = new("effects/star", Palette.Gold)
    { Count = 18, Life = 0.9f, Duration = 0.6f, Area = new(4, 2), Spread = 20, Speed = 8, Spin = 160 };

    private static readonly ParticleStyle Halo =
        new("effects/ring", Palette.Gold) { Count = 1, Life = 0.8f, Speed = 0, Size = 1.2f, EndSize = 4 };

    private static readonly ParticleStyle Beams =
        new("effects/ray", Palette.Action) { Count = 4, Life = 1.1f, Area = new(3, 0), Speed = 0, Size = 1.5f, EndSize = 1, Glows = true };

    private static readonly ParticleStyle Souls = new("effects/wisp", Palette.Soul)
    { Count = 24, Life = 1.1f, Duration = End, Area = new(9, 2), Spread = 30, Speed = 11, Size = 1.1f };

    private static readonly Clip Kindle = new(
        (0, new Pose(Fade: 1) { Grow = -0.8f }),
        (0.6f, new Pose(Y: -20, Turn: 20)),
        (End, new Pose(Y: -110, Turn: 90) { Grow = 1.2f }));

    /// <summary>
    /// Holds the picture fully faded for 1.05 seconds, which leaves the hero in view, and then
    /// brings it in within 0.55 seconds.
    /// </summary>
    private static readonly Clip Dawn = new((0, new Pose(Fade: 1)), (1.05f, new Pose(Fade: 1)), (1.6f, default));
    private static readonly Clip Turn = new((0, default), (End, new Pose(Turn: 40))) { Linear = true };
    /// <summary>
    /// The emblem reaches its low, small pose at 1.05 seconds, just when Dawn begins to reveal it,
    /// so only the way up is seen.
    /// </summary>
    private static readonly Clip Rise = new((0, default), (1.05f, new Pose(Y: 90) { Grow = -0.6f }), (1.7f, default));

    /// <summary>
    /// Halo and stars are children of the beams, so the caller handles all three as one effect.
    /// </summary>
    public static ParticleEffect LevelUp() => new ParticleEffect(Beams) { Name = "Level-up", Depth = -1 }.With(
        new ParticleEffect(Halo).At(0, 2.5f),
        new ParticleEffect(Stars).At(0, 1));

    /// <summary>Takes all clicks from the start, but lets the hero be seen rising before the emblem fills the screen.</summary>
    public static Element PrestigeCurtain(SceneParts parts)
    {
        // The aura belongs to the hero and not to the curtain, so showing the curtain does not
        // show it by itself. The curtain's callback below does that.
        var aura = parts.Hero.Add(new SceneObject { Depth = -1 }.Hidden().With(
            new Sprite("effects/sunburst") { Tint = Palette.Action, Glows = true, Motion = Kindle }.At(0, 3),
            Effects.Particles(Souls)));
        var curtain = parts.Ui.Travel.Add(new Element("Prestige animation") { TakesClicks = true }.FullScreen().Hidden());
        return curtain.Showing(_ => aura.Show()).With(
            new Image { Tint = Colour.Hex(0x3a1430), Motion = Dawn }.FullScreen().With(
                new Image("effects/sunburst") { Tint = Palette.Action, Motion = Turn }.At(190, -130, 900, 900),
                new Image("scenes/prestige") { Motion = Rise }.At(420, 100, 440, 440),
                Texts.Outlined("Reborn from the embers", 36).In(Palette.Gold).At(0, 570, View.Width, 56)));
    }
}
