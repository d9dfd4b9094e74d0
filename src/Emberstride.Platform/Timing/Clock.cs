namespace Emberstride.Platform;

/// <summary>The time of the game, in seconds. It runs on across scene reloads.</summary>
public sealed class Clock(double uptime = 0)
{
    /// <summary>Frame times are single precision, so sixty of them can fall a hair short of a second.</summary>
    private const double Tolerance = 1e-5;

    /// <summary>1 in play, 0 while the game stands still, 2 at double speed.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The scaled length of the current frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Scaled time since the launch, counted on from the uptime that the launch was given.</summary>
    public double Now { get; private set; } = uptime;

    /// <summary>
    /// Unscaled time since the launch, counted on from the uptime that the launch was given. Only the frames run count:
    /// a gap that the host drops is not in it.
    /// </summary>
    public double Real { get; private set; } = uptime;

    /// <summary>
    /// Real seconds since the launch in which the game could not run, as when its process was stopped: the gaps that the
    /// host dropped rather than play through. A computer asleep may show in neither this nor <see cref="Real"/>, since the
    /// device's own clock may stand still while it sleeps.
    /// </summary>
    public double Missed { get; private set; }

    /// <summary>
    /// Real seconds of the frames run since the launch in which the scene stood still: the time scale at 0, as on the
    /// death screen, or an advert over it. They are in <see cref="Real"/>, but nothing of the game moved in them.
    /// </summary>
    public double Still { get; private set; }

    /// <summary>The real seconds in which the scene ran, at whatever speed.</summary>
    public double Played => Real - Still;

    /// <summary>Drives motions and particles: it follows a faster game but never stands still.</summary>
    public double Decoration { get; private set; } = uptime;

    internal long Frame { get; private set; }

    internal bool HasReached(double time) => Now + Tolerance >= time;

    internal void Miss(double realSeconds) => Missed += realSeconds;

    internal void Advance(float realSeconds, bool sceneRuns)
    {
        Frame++;
        Delta = sceneRuns ? realSeconds * Scale : 0;
        Now += Delta;
        Real += realSeconds;
        if (Delta == 0) Still += realSeconds;
        Decoration += Math.Max(Delta, realSeconds);
    }
}
