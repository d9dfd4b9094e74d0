namespace Emberstride.Platform;

/// <summary>Everything that a game takes from the outside world, apart from time and input.</summary>
public sealed record Surroundings(ISaveMedium Save, IHttpTransport Transport, Dice Dice, Device Device, Action<string> Log)
{
    /// <summary>Lets an exception in game code end the run, as tests want it, instead of logging it and playing on.</summary>
    public bool FaultsAreFatal { get; init; }

    /// <summary>Seconds that the clocks show at the launch, so that a test can try weeks of uptime without playing them through.</summary>
    public double Uptime { get; init; }
}

/// <summary>One launch of the game: it owns the scene and runs its frames. It needs no window.</summary>
public sealed class Host
{
    /// <summary>Real seconds of one frame. Short enough that nothing runs through a checkpoint or a marker unnoticed.</summary>
    public const float FrameSeconds = 1f / 60;

    /// <summary>Time beyond this, as after a stopped process, is not played through but told to the clock as missed.</summary>
    private const double LongestCatchUp = 1;

    private readonly string sceneName;
    private readonly Action<Scene> build;
    private readonly bool faultsAreFatal;
    private readonly HashSet<string> loggedFaults = [];
    private double owedSeconds;

    /// <summary>Launches the game: when this returns, the scene is built and all its start-up steps have run.</summary>
    public Host(Surroundings surroundings, string sceneName, Action<Scene> build)
    {
        this.sceneName = sceneName;
        this.build = build;
        faultsAreFatal = surroundings.FaultsAreFatal;
        Clock = new Clock(surroundings.Uptime);
        Dice = surroundings.Dice;
        Device = surroundings.Device;
        Log = surroundings.Log;
        Store = new Preferences(surroundings.Save, Log);
        Warnings = new Warnings(surroundings.Save, Device);
        Http = new Http(surroundings.Transport);
        Adverts = new AdvertService(Clock);
        Current = this;
        LoadScene();
    }

    /// <summary>The latest launch. The rules keep class-wide values, so a process runs one game at a time.</summary>
    public static Host Current { get; private set; } = null!;

    public Scene Scene { get; private set; } = null!;

    public Clock Clock { get; }

    public Input Input { get; } = new();

    public Preferences Store { get; }

    public Warnings Warnings { get; }

    public Http Http { get; }

    public AdvertService Adverts { get; }

    public Dice Dice { get; }

    public Device Device { get; }

    public Action<string> Log { get; }

    /// <summary>Runs as many frames as fit the real time that has passed; the remainder is carried over.</summary>
    public void Advance(double realSeconds)
    {
        var missed = Math.Max(0, realSeconds - LongestCatchUp);
        Clock.Miss(missed);
        owedSeconds += realSeconds - missed;
        for (; owedSeconds >= FrameSeconds / 2; owedSeconds -= FrameSeconds) Step();
    }

    public void Step()
    {
        Clock.Advance(FrameSeconds, sceneRuns: !Adverts.IsShowing);
        Input.Deliver(Scene);
        Adverts.Deliver(Scene);
        if (!Scene.IsEnding && !Adverts.IsShowing) Scene.Step();
        if (Scene.IsEnding) LoadScene();
        Store.WriteIfDue(Clock.Real);
    }

    public void Pause() => Notify(static component => component.Paused());

    public void Quit()
    {
        Store.Flush();
        Notify(static component => component.Quitting());
    }

    /// <summary>Whether the game plays on after a fault. One that comes back every frame is logged once.</summary>
    public bool Survives(Exception fault)
    {
        if (faultsAreFatal) return false;
        if (loggedFaults.Add($"{fault.GetType()} {fault.StackTrace}")) Log(fault.ToString());
        return true;
    }

    private void Notify(Action<Component> notification)
    {
        Scene.Broadcast(notification);
        Store.WriteIfDue(Clock.Real);
    }

    private void LoadScene()
    {
        Input.ForgetScene();
        Adverts.ForgetScene();
        Scene = new Scene(this, sceneName);
        build(Scene);
        Scene.Steps.StartUp();
    }
}
