namespace Emberstride.Game;

/// <summary>The connectivity watchdog: it probes the game server, and says so while there is no answer.</summary>
public sealed class InternetKontrolUI : Component
{
    private const double ProbeSeconds = 15;
    private const float FollowUpSeconds = 2;
    private const int FollowUps = 3;

    /// <summary>Seconds until the next probe.</summary>
    private double sure = ProbeSeconds;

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
    }

    /// <summary>A follow-up has none of its own, or the probes would multiply for as long as the server is away.</summary>
    private IEnumerable<Wait> checkInternetConnection(int followUps)
    {
        var probe = GameServerRequest.Probe(Server);
        yield return probe;
        kontrol.Active = probe.Failed;
        if (!probe.Failed) yield break;

        for (var sent = 0; sent < followUps; sent++)
        {
            yield return Wait.Seconds(FollowUpSeconds);
            Start(checkInternetConnection(followUps: 0));
        }
    }
}
