using System.Collections.Immutable;

namespace Emberstride.Game;

/// <summary>
/// Makes up, once in each launch, for the time that the game was closed, and keeps its reference current. Every real
/// second is accounted for once: as play, which the game pays frame by frame, or as time away.
/// </summary>
public abstract class AbsenceClock : InternetClock
{
    /// <summary>A game that is killed rather than quit loses no more of its reference than of the rest of its save.</summary>
    private const float KeepSeconds = 1;

    /// <summary>
    /// By reference key. Class-wide, so that it outlives a scene reload but not the process; immutable, so that setting
    /// the field back to its first value forgets them all.
    /// </summary>
    private static ImmutableDictionary<string, Reckoning> reckonings = ImmutableDictionary<string, Reckoning>.Empty;

    /// <summary>How far this launch has accounted for real time.</summary>
    private Reckoning Launch
    {
        get => reckonings[ReferenceKey];
        set => reckonings = reckonings.SetItem(ReferenceKey, value);
    }

    /// <param name="away">Whole seconds, never below zero.</param>
    protected abstract void CatchUp(TimeSpan away);

    protected override void StartUp()
    {
        // The launch measures its time away from the saved reference; the scenes that follow go on from where it stands.
        LoadReference();
        if (!reckonings.ContainsKey(ReferenceKey)) Launch = new(oldtime, Clock.Real, Settled: oldtime is null);
        Start(GetInternetTime(untilTold: false));
        Repeat(KeepSeconds, KeepReference);
    }

    protected sealed override void Answered(DateTime universal)
    {
        var launch = Launch;
        var reckoned = launch.At(Clock.Real);

        // A reference a century ahead of a working clock came from a broken one: it is forgotten, as on a first run.
        if (reckoned is { } ahead && !Agree(universal, ahead)) (launch, reckoned) = (launch with { Settled = true }, null);

        // The clock tells whole seconds, so the launch falls between two of them. A clock behind the reference tells
        // no time away yet, and the absence waits until it has caught up, or been put right.
        var away = reckoned is { } then ? Math.Round((universal - then).TotalSeconds) : 0;
        var settles = !launch.Settled && away >= 0;
        if (settles) CatchUp(TimeSpan.FromSeconds(away));

        // In the same step as the payment, so that no reload or quit can have the same absence counted again.
        Launch = new(reckoned > universal ? reckoned : universal, Clock.Real, launch.Settled || settles);
        KeepReference();
    }

    protected override void Paused() => KeepReference();

    protected override void Quitting() => KeepReference();

    private void KeepReference()
    {
        if (Launch.At(Clock.Real) is { } reckoned) StoreReference(reckoned);
    }

    /// <summary>How far real time has been accounted for.</summary>
    /// <param name="Time">The internet time up to which it has; none on a first run until the clock has told the time.</param>
    /// <param name="Real">The game's real clock at that time.</param>
    /// <param name="Settled">Whether the time away before the launch has been paid.</param>
    private sealed record Reckoning(DateTime? Time, double Real, bool Settled)
    {
        /// <summary>Where it stands when the game's real clock shows <paramref name="real"/>: the game has run since.</summary>
        public DateTime? At(double real) => Time?.AddSeconds(real - Real);
    }
}
