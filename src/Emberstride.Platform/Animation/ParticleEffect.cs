namespace Emberstride.Platform;

/// <summary>The look of a particle effect. Distances are world units, angles degrees from the right towards up.</summary>
public sealed record ParticleStyle(string Picture, Colour Colour)
{
    /// <summary>Particles in a burst, or alive at once in a stream.</summary>
    public int Count { get; init; } = 10;

    /// <summary>Seconds that one particle lives.</summary>
    public float Life { get; init; } = 0.6f;

    /// <summary>For how many seconds new particles come: 0 is one burst, infinity goes on until it is stopped.</summary>
    public float Duration { get; init; }

    /// <summary>Size of the box in which they start.</summary>
    public Vector2 Area { get; init; }

    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;

    /// <summary>Units per second of the fastest particle.</summary>
    public float Speed { get; init; } = 4;

    public float Gravity { get; init; }

    /// <summary>Scale of the largest particle's picture.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The share of its size that a particle has at its end.</summary>
    public float EndSize { get; init; } = 0.4f;

    /// <summary>Degrees per second of the fastest turning particle.</summary>
    public float Spin { get; init; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; init; }
}

/// <summary>One particle at one moment, relative to its effect.</summary>
public readonly record struct Particle(Vector2 Position, float Rotation, float Size, float Opacity);

/// <summary>Particles are a pure function of the time since <see cref="Play()"/>: nothing is simulated, and no die is rolled.</summary>
public sealed class ParticleEffect(ParticleStyle style) : SceneObject
{
    private double? playedAt;

    public ParticleStyle Style => style;

    /// <summary>Plays whenever the object appears, without a call to <see cref="Play()"/>.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => Start is { } start && Scene!.Clock.Decoration - start < style.Duration + style.Life;

    private double? Start => PlaysWhenShown && IsLive ? ShownAt : playedAt;

    /// <summary>Plays this effect and those directly under it.</summary>
    public void Play() => SetStart(Scene?.Clock.Decoration);

    public void Stop() => SetStart(null);

    /// <summary>The particle in one of the style's slots, unless that slot is empty now.</summary>
    public Particle? ParticleAt(int slot)
    {
        if (Start is not { } start) return null;
        var delay = style.Duration > 0 ? style.Life * slot / style.Count : 0;
        // An endless stream is already in full flow when it appears.
        var elapsed = Scene!.Clock.Decoration - start - delay + (float.IsInfinity(style.Duration) ? style.Life : 0);
        var round = Math.Floor(elapsed / style.Life);
        if (elapsed < 0 || delay + round * style.Life > style.Duration) return null;

        var age = (float)(elapsed - round * style.Life);
        var spent = age / style.Life;
        var seed = (uint)slot * 7919 + (uint)round * 104729 + (uint)(long)(start * 60 + Position.X * 997) * 31;
        var heading = float.DegreesToRadians(style.Direction + style.Spread * (Noise(ref seed) - 0.5f));
        var velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * style.Speed * (0.45f + 0.55f * Noise(ref seed));
        var origin = style.Area * new Vector2(Noise(ref seed) - 0.5f, Noise(ref seed) - 0.5f);
        var fadeIn = style.Duration > 0 ? spent * 5 : 1;
        return new Particle(
            origin + velocity * age - new Vector2(0, style.Gravity * age * age / 2),
            style.Spin * (2 * Noise(ref seed) - 1) * (age + 1),
            style.Size * (0.6f + 0.4f * Noise(ref seed)) * float.Lerp(1, style.EndSize, spent),
            Math.Min(1, Math.Min(fadeIn, (1 - spent) * 2.5f)));
    }

    private void SetStart(double? time)
    {
        playedAt = time;
        foreach (var child in Children) (child as ParticleEffect)?.SetStart(time);
    }

    /// <summary>The next of a repeatable row of values from 0 to 1.</summary>
    private static float Noise(ref uint seed)
    {
        seed = seed * 747796405 + 2891336453;
        var mixed = (seed ^ (seed >> 16)) * 0x7feb352d;
        return ((mixed ^ (mixed >> 15)) & 0xffff) / 65535f;
    }
}
