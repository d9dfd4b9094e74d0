using System.Collections.Immutable;

namespace Emberstride.Game;

/// <summary>
/// Makes up, once in each launch, for the time that the game was closed, and for any later time in which it could not
/// run or its scene stood still; and keeps its reference current. Every real second is accounted for once: as play,
/// which the game pays frame by frame, or as time away.
/// </summary>
public abstract class AbsenceClock : InternetClock
{
    /// <summary>A game that is killed rather than quit loses no more of its reference than of the rest of its save.</summary>
    private const float KeepSeconds = 1;

    /// <summary>
    /// How far the clock's answers wander from the game's reckoning while it runs: they tell whole seconds, and take a
    /// while to come. An answer further ahead means that real time went on while the game could not run.
    /// </summary>
    private const double Wander = 5;

    /// <summary>
    /// By reference key. Class-wide, so that it outlives a scene reload but not the process; immutable, so that setting
    /// the field back to its first value forgets them all.
    /// </summary>
    private static ImmutableDictionary<string, Reckoning> reckonings = ImmutableDictionary<string, Reckoning>.Empty;

    /// <summary>Where the reckoning stood when the clock was last asked: its answer tells the time of that moment.</summary>
    private Asked? asked;

    /// <summary>How far this launch has accounted for real time.</summary>
    private Reckoning Launch
    {
        get => reckonings[ReferenceKey];
        set => reckonings = reckonings.SetItem(ReferenceKey, value);
    }

    /// <param name="away">Seconds, never below zero.</param>
    protected abstract void CatchUp(TimeSpan away);

    /// <summary>The per-frame step of the component, after any standstill has been paid.</summary>
    protected abstract void Count();

    protected override void StartUp()
    {
        // The launch measures its time away from the saved reference; the scenes that follow go on from where it stands.
        LoadReference();
        if (!reckonings.ContainsKey(ReferenceKey))
            Launch = new(oldtime, Clock.Played, Clock.Missed, Clock.Still, Settled: oldtime is null);
        Start(GetInternetTime(untilTold: false));
        Repeat(KeepSeconds, KeepReference);
    }

    protected sealed override void Step()
    {
        // Once the scene runs again, at the latest.
        if (Clock.Delta > 0) PayStandstill();
        Count();
    }

    protected sealed override void Asking()
    {
        // The answer will take in the time before this moment, so none of it may be left for the game's own clock to pay.
        PayStandstill();
        asked = Standing();
    }

    protected sealed override void Answered(DateTime universal)
    {
        var launch = Launch;
        var then = asked ?? Standing();
        var reckoned = then.Time;

        // A reference a century ahead of a working clock came from a broken one: it is forgotten, as on a first run.
        if (reckoned is { } ahead && !Agree(universal, ahead)) (launch, reckoned) = (launch with { Settled = true }, null);

        // The clock tells whole seconds, so the moment of asking falls between two of them.
        var (away, told) = reckoned is { } at ? Unpaid(launch, then, Math.Round((universal - at).TotalSeconds)) : (0, true);
        var settles = !launch.Settled && told;
        if (settles || away > 0) CatchUp(TimeSpan.FromSeconds(away));

        // In the same step as the payment, so that no reload or quit can have the same absence counted again. What the
        // answer told of takes in any gap before the asking; a gap paid by the game's own clock alone leaves the rest of
        // it to come. A standstill paid since the asking stays paid.
        var paid = reckoned?.AddSeconds(away);
        var time = (paid > universal ? paid.Value : universal).AddSeconds(launch.Still - then.Still);
        var missed = told ? then.Missed : launch.Missed + away;
        Launch = new(time, then.Played, missed, launch.Still, launch.Settled || settles);
        KeepReference();
    }

    protected override void Paused() => KeepReference();

    protected override void Quitting() => KeepReference();

    /// <summary>
    /// Pays the real time in which the scene stood still since it was last paid. The reference stands still with the
    /// scene, so a quit or a kill before this leaves that time for the next launch to pay.
    /// </summary>
    private void PayStandstill()
    {
        var launch = Launch;
        var still = Clock.Still - launch.Still;
        if (still <= 0) return;
        CatchUp(TimeSpan.FromSeconds(still));
        Launch = launch with { Time = launch.At(Clock.Played)?.AddSeconds(still), Played = Clock.Played, Still = Clock.Still };
        KeepReference();
    }

    /// <summary>Where the reckoning stands now.</summary>
    private Asked Standing() => new(Launch.At(Clock.Played), Clock.Played, Clock.Missed, Launch.Still);

    private void KeepReference()
    {
        if (Launch.At(Clock.Played) is { } reckoned) StoreReference(reckoned);
    }

    /// <summary>The real time that an answer shows unpaid, and whether the answer told of it or the game's own clock.</summary>
    /// <param name="behind">Whole seconds by which the game's reckoning was behind the answer when it asked.</param>
    private static (double Away, bool Told) Unpaid(Reckoning launch, Asked then, double behind)
    {
        // At the launch any time ahead is the time away. Later, an answer far ahead tells of real time that the game
        // could not run: a stopped process, a computer asleep, a clock set forward. A clock behind tells of none yet, and
        // the absence waits until it has caught up, or been put right.
        if (behind > Wander || (!launch.Settled && behind >= 0)) return (behind, true);

        // Within the wander, the game's own clock tells of a gap, as far as the answer allows.
        var gap = then.Missed - launch.Missed;
        return (Math.Max(0, Math.Min(gap, behind + Wander)), false);
    }

    /// <summary>How far real time has been accounted for.</summary>
    /// <param name="Time">The internet time up to which it has; none on a first run until the clock has told the time.</param>
    /// <param name="Played">The real seconds that the scene had run by then.</param>
    /// <param name="Missed">The real seconds that the game had missed by then, as far as they have been paid.</param>
    /// <param name="Still">The real seconds that the scene had stood still by then, as far as they have been paid.</param>
    /// <param name="Settled">Whether the time away before the launch has been paid.</param>
    private sealed record Reckoning(DateTime? Time, double Played, double Missed, double Still, bool Settled)
    {
        /// <summary>Where it stands when the scene has run for <paramref name="played"/> real seconds.</summary>
        public DateTime? At(double played) => Time?.AddSeconds(played - Played);
    }

    /// <summary>The reckoning at the moment of asking, and the game's own clock then.</summary>
    /// <param name="Time">Where the reckoning stood.</param>
    /// <param name="Played">The real seconds that the scene had run.</param>
    /// <param name="Missed">The real seconds that the game had missed.</param>
    /// <param name="Still">The standstill paid by then.</param>
    private sealed record Asked(DateTime? Time, double Played, double Missed, double Still);
}
