/*
 * Each frame, Advance adds to the state's time, runs its behaviour and takes at most one
 * transition. PoseParts only reads that result, so drawing never moves the machine on. Parameters
 * live in one set of names that outlasts state changes, and transitions test it.
 */
namespace Emberstride.Platform;

/// <summary>
/// Runs a state machine over the named parts under its object, starting in the first state.
/// States advance every frame; poses are only worked out when somebody draws them.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private const float BlendSeconds = 0.08f;

    /// <summary>
    /// Bools and triggers share this set, so a transition whose trigger names a bool also clears
    /// that bool.
    /// </summary>
    private readonly HashSet<string> raised = [];
    private AnimatorState? previous;
    private double previousSeconds;
    private double seconds;
    private SceneObject[]? parts;

    public AnimatorState State { get; private set; } = states[0];

    public bool GetBool(string name) => raised.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value) raised.Add(name);
        else raised.Remove(name);
    }

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => raised.Add(name);

    /// <summary>Gives every part its pose of this moment.</summary>
    public void PoseParts()
    {
        // Found once, at the first pose; parts added later are not picked up. Parts with a clip in
        // any state count, so one without a clip in the current state returns to rest.
        parts ??= [.. Owner.Tree().Where(part => states.Any(state => state.Clips.ContainsKey(part.Name)))];
        foreach (var part in parts)
        {
            var pose = PoseOf(part, State, seconds);
            if (previous is not null && seconds < BlendSeconds)
                pose = Pose.Blend(PoseOf(part, previous, previousSeconds), pose, (float)seconds / BlendSeconds);
            part.Pose = pose;
        }
    }

    protected internal override void StartUp() => State.Behaviour?.Entered(this);

    internal void Advance()
    {
        seconds += Clock.Delta;
        State.Behaviour?.Updated(this);
        // The behaviour has already run, so a parameter it sets can open a transition in the same
        // frame.
        foreach (var transition in State.Transitions)
        {
            if (!IsOpen(transition)) continue;
            if (transition.Trigger is not null) raised.Remove(transition.Trigger);
            Enter(transition.To);
            return;
        }
    }

    private static Pose PoseOf(SceneObject part, AnimatorState state, double time) =>
        state.Clips.TryGetValue(part.Name, out var clip) ? clip.At(time) : default;

    private bool IsOpen(Transition way) =>
        (!way.AtEnd || seconds >= State.Length)
        && (way.Trigger is null || raised.Contains(way.Trigger))
        && (way.While is null || raised.Contains(way.While))
        && (way.Unless is null || !raised.Contains(way.Unless));

    private void Enter(string name)
    {
        // The old state and its time are kept before both are overwritten; the blend fades out
        // from that frozen moment.
        previous = State;
        previousSeconds = seconds;
        State = states.First(state => state.Name == name);
        seconds = 0;
        State.Behaviour?.Entered(this);
    }
}
