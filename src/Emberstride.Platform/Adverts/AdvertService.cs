namespace Emberstride.Platform;

/// <summary>What the scene puts over the whole window while an advert shows.</summary>
public interface IAdvertPlacard
{
    /// <summary>Called every frame of the advert; 0 seconds left means that the reward is earned.</summary>
    void Present(float secondsLeft);

    void Dismiss();
}

/// <summary>
/// Stands in for an advertising network: an advert is a placard with a countdown, during which the scene is not stepped.
/// An advert without a unit identifier fails to load.
/// </summary>
public sealed class AdvertService(Clock clock)
{
    public const float WatchSeconds = 5;

    private const double LongestBackOff = 60;

    private readonly List<(double Due, Action Happen)> events = [];
    private RewardedAdvert? showing;
    private double shownAt;
    private int failedLoads;

    /// <summary>Set by the scene as it is built. Without one, adverts fail to show.</summary>
    public IAdvertPlacard? Placard { get; set; }

    public bool IsShowing => showing is not null;

    private float SecondsLeft => (float)Math.Max(0, shownAt + WatchSeconds - clock.Real);

    public void Initialise(Action completed) => Post(completed);

    public RewardedAdvert Create(string unitId) => new(this, unitId);

    /// <summary>The placard's close button. Before the countdown has ended it earns nothing.</summary>
    public void Close()
    {
        if (showing is not { } advert) return;
        if (SecondsLeft == 0) Post(advert.RewardEarned);
        Post(advert.Closed);
        showing = null;
        Placard?.Dismiss();
    }

    internal void Load(RewardedAdvert advert)
    {
        if (string.IsNullOrWhiteSpace(advert.UnitId))
        {
            // Each failure takes longer to arrive, or a game that loads again on every failure would spin.
            Post(advert.FailedToLoad, delay: Math.Min(LongestBackOff, Math.Pow(2, failedLoads)));
            failedLoads++;
            return;
        }

        failedLoads = 0;
        Post(() =>
        {
            advert.IsLoaded = true;
            advert.Loaded?.Invoke();
        });
    }

    internal void Show(RewardedAdvert advert)
    {
        if (!advert.IsLoaded || IsShowing || Placard is null)
        {
            Post(advert.FailedToShow);
            return;
        }

        advert.IsLoaded = false;
        showing = advert;
        shownAt = clock.Real;
        Post(advert.Opening);
    }

    internal void Deliver(Scene scene)
    {
        if (IsShowing) Placard?.Present(SecondsLeft);
        for (var i = 0; i < events.Count && !scene.IsEnding;)
        {
            var (due, happen) = events[i];
            if (due > clock.Real)
            {
                i++;
                continue;
            }

            events.RemoveAt(i);
            scene.Guard(happen, static call => call());
        }
    }

    internal void ForgetScene()
    {
        events.Clear();
        (showing, Placard) = (null, null);
    }

    private void Post(Action? happen, double delay = 0)
    {
        if (happen is not null) events.Add((clock.Real + delay, happen));
    }
}
