namespace Emberstride.Lab;

/// <summary>
/// Plays the real scene without a window, on simulated time. It has only a pointer and keys, like anybody else:
/// a click on something hidden or covered fails, and so does the run when game code throws.
/// </summary>
public sealed partial class Player
{
    public static readonly GameSettings Settings = new()
    {
        Server = new Uri("http://127.0.0.1:5080/"),
        ServerIsEmbedded = true,
        TimeSource = new Uri("http://127.0.0.1:5080/"),
        AdvertUnit = GameSettings.DefaultAdvertUnit,
        CommunityLink = "https://example.org/community",
        PrivacyLink = "https://example.org/privacy",
        IconCreditsLink = "https://example.org/icons",
        ArtCreditsLink = "https://example.org/art",
    };

    private const int LogLinesKept = 1000;

    private readonly Surroundings surroundings;
    private readonly GameSettings settings;

    /// <summary>
    /// Launches the game, by default for a returning player, whom the embedded server knows, and runs its first frame.
    /// Each launch starts its clocks at <paramref name="uptime"/>.
    /// </summary>
    public Player(Save? save = null, SimulatedNetwork? network = null, Dice? dice = null, GameSettings? settings = null, TimeSpan uptime = default)
    {
        Save = save ?? Save.Returning();
        Network = network ?? new SimulatedNetwork();
        this.settings = settings ?? Settings;
        var device = new Device { OpenLink = OpenedLinks.Add };
        surroundings = new Surroundings(Save, Network, dice ?? new Dice(1), device, Remember)
        {
            FaultsAreFatal = true,
            Uptime = uptime.TotalSeconds,
        };
        if (this.settings.ServerIsEmbedded && Save.RegisteredName is { } name) Network.Register(name);
        Launch();
    }

    public Host Host { get; private set; } = null!;

    public Scene Scene => Host.Scene;

    public Preferences Store => Host.Store;

    public Save Save { get; }

    public SimulatedNetwork Network { get; }

    /// <summary>The newest lines of the diagnostic log.</summary>
    public Queue<string> Log { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public Attackscript Hero => Attackscript.instance;

    public void Step()
    {
        Network.Now += TimeSpan.FromSeconds(Host.FrameSeconds);
        Host.Step();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(double seconds)
    {
        for (var frames = (long)Math.Round(seconds / Host.FrameSeconds); frames > 0; frames--) Step();
    }

    public void WaitUntil(Func<bool> condition, double atMostSeconds = 60)
    {
        for (var deadline = Host.Clock.Real + atMostSeconds; !condition(); Step())
            if (Host.Clock.Real > deadline) throw new TimeoutException($"Still waiting after {atMostSeconds} seconds.");
    }

    /// <summary>Quits, stays away for a while, launches again on the same save, and sits out the launch overlay.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Host.Quit();
        Network.Now += away;
        Launch();
        Wait(LoadingOverlay.Seconds);
    }

    private void Launch()
    {
        ClassWideValues.Reset();
        Host = GameScene.Launch(surroundings, settings);
        Step();
    }

    private void Remember(string line)
    {
        Log.Enqueue(line);
        if (Log.Count > LogLinesKept) Log.Dequeue();
    }
}
