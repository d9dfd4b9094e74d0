/*
 * Launches a host around a scene that the test builds, and steps it by hand for a given time.
 * Recorders in that scene write the calls they get into a list. Recorders that share one list also
 * show the order of calls between them, which is why each note starts with the recorder's name.
 */
namespace Emberstride.Tests;

/// <summary>The platform alone, with a small scene of the test's own making.</summary>
public static class Sandbox
{
    public const string SceneName = "Sandbox";

    /// <summary>
    /// With a log, its lines go to the list and faults are not fatal. Without one, the lines are
    /// dropped and FaultsAreFatal is set.
    /// </summary>
    public static Host Launch(Action<Scene> build, ISaveMedium? save = null, List<string>? log = null)
    {
        var device = new Device { OpenLink = _ => { } };
        var surroundings = new Surroundings(save ?? new Save(), new SimulatedNetwork(), new Dice(1), device, line => log?.Add(line));
        return new Host(surroundings with { FaultsAreFatal = log is null }, SceneName, build);
    }

    public static void Run(this Host host, double seconds)
    {
        // Rounded first, because a quotient a hair above 60 would otherwise run a 61st frame.
        for (var frames = Math.Round(seconds / Host.FrameSeconds); frames > 0; frames--) host.Step();
    }
}

/// <summary>A component that writes down the calls it gets, and does on each step whatever the test wants.</summary>
public sealed class Recorder(string name, List<string> calls) : Component
{
    public Action? OnStep { get; set; }

    public void Run(IEnumerable<Wait> routine, string? routineName = null) => Start(routine, routineName);

    /// <summary>
    /// The routine goes by the name "Every", so Cancel needs that name to stop it.
    /// </summary>
    public void Every(float seconds, Action action) => Repeat(seconds, action, nameof(Every));

    public void Cancel(string routineName) => Stop(routineName);

    protected override void EarlyStartUp() => Note("early");

    protected override void StartUp() => Note("start");

    protected override void Step() => OnStep?.Invoke();

    protected override void ContactBegan(SceneObject other) => Note($"meets {other.Name}");

    protected override void ContactEnded(SceneObject other) => Note($"leaves {other.Name}");

    protected override void Tapped() => Note("tapped");

    protected override void PointerPressed() => Note("pressed");

    protected override void PointerReleased() => Note("released");

    private void Note(string call) => calls.Add($"{name} {call}");
}
