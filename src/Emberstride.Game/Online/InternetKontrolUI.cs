namespace Emberstride.Game;

/// <summary>The connectivity watchdog: it probes the game server, and says so while there is no answer.</summary>
public sealed class InternetKontrolUI : Component
{
    private const double ProbeSeconds = 15;
    private const float FollowUpSeconds = 2;
    private const int FollowUps = 3;

    /// <summary>Seconds until the next probe.</summary>
    private double sure = ProbeSeconds;

    /// <summary>How many requests had gone out when the latest probe failed; null once the server has answered.</summary>
    private long? failedAfter;

    public required Uri Server { get; init; }

    /// <summary>The no-connection overlay.</summary>
    public required SceneObject kontrol { get; init; }

    protected override void EarlyStartUp() => Start(checkInternetConnection(FollowUps));

    protected override void StartUp() => kontrol.Hide();

    protected override void Step()
    {
        if (sure <= 0)
        {
            Start(checkInternetConnection(FollowUps));
            sure = ProbeSeconds;
        }

        sure -= Clock.Delta;

        // Any later answer says that the server is back, such as one to the registration panel's own probes.
        if (failedAfter is { } count && GameServerRequest.AnsweredAfter(count))
        {
            failedAfter = null;
            kontrol.Hide();
        }
    }

    /// <summary>A follow-up has none of its own, or the probes would multiply for as long as the server is away.</summary>
    private IEnumerable<Wait> checkInternetConnection(int followUps)
    {
        var probe = GameServerRequest.Probe(Server);
        yield return probe;
        kontrol.Active = probe.Failed;
        failedAfter = probe.Failed ? GameServerRequest.Sent : null;
        if (!probe.Failed) yield break;

        for (var sent = 0; sent < followUps; sent++)
        {
            yield return Wait.Seconds(FollowUpSeconds);
            Start(checkInternetConnection(followUps: 0));
        }
    }
}
