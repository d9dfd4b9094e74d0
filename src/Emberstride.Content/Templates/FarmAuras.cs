namespace Emberstride.Content;

/// <summary>What the farm upgrades look like on the hero: sparks on the blade, bubbles around him, and wind at his heels.</summary>
public static class FarmAuras
{
    private static readonly Family<int> SparkColours = [0xffd98a, 0xffb347, 0xff7a3c, 0xff4f6a, 0xe08aff];
    private static readonly Family<int> WardColours = [0x58b0f0, 0x6fd0f0, 0x9fe8f0, 0xc8c0ff, 0xfff0c0];

    /// <summary>One effect for each upgrade step.</summary>
    public static Family<SceneObject> On(HeroFigure hero, FarmItem kind) => Family.Of<SceneObject>(
        FarmItem.StepCosts.Count, step => Add(hero, kind, step).Named($"{Wares.Of(kind.Stock).Name} aura {step}").Hidden());

    private static ParticleEffect Add(HeroFigure hero, FarmItem kind, int step)
    {
        if (kind == FarmItem.Damage) return hero.Sword.Add(Effects.Particles(Sparks(step)).At(0, 1.7f));
        if (kind == FarmItem.Absorb) return hero.Add(Effects.Particles(Ward(step)).At(0, 2));

        // The winds add up, so each step blows a little higher than the last.
        return hero.Add(Effects.Particles(Wind(step)).At(-1, 0.4f * step));
    }

    private static ParticleStyle Sparks(int step) => Endless("spark", Colour.Hex(SparkColours[step])) with
    {
        Count = 2 + 2 * step,
        Area = new(0.4f, 2.2f),
        Speed = 1.2f,
        Size = 0.4f + 0.06f * step,
        Spin = 120,
    };

    private static ParticleStyle Ward(int step) => Endless("ring", Colour.Hex(WardColours[step])) with
    {
        Count = 3 + 2 * step,
        Life = 1.6f,
        Area = new(4.5f, 3.5f),
        Spread = 0,
        Speed = 1.2f,
        Size = 0.22f + 0.03f * step,
    };

    private static ParticleStyle Wind(int step) => Endless("streak", Palette.Soul.WithOpacity(0.55f)) with
    {
        Count = 1,
        Life = 0.4f + 0.07f * step,
        Area = new(0.8f, 0.3f),
        Direction = 180,
        Spread = 0,
        Speed = 5,
    };

    private static ParticleStyle Endless(string picture, Colour colour) =>
        new($"effects/{picture}", colour) { Duration = float.PositiveInfinity, Glows = true };
}
