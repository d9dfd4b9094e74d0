namespace Emberstride.Platform;

/// <summary>One thing that a jointed figure can be doing: a clip for each part, and the ways on from here.</summary>
public sealed class AnimatorState(string name, Dictionary<string, Clip> clips)
{
    public string Name => name;

    /// <summary>By the name of the part that they move. A part without a clip rests.</summary>
    public IReadOnlyDictionary<string, Clip> Clips => clips;

    public float Length { get; } = clips.Values.Select(clip => clip.Length).DefaultIfEmpty().Max();

    public StateBehaviour? Behaviour { get; init; }

    /// <summary>The first one that is open is taken.</summary>
    public Transition[] Transitions { get; init; } = [];
}

/// <summary>A way into the state named <paramref name="To"/>, open when all of its conditions hold.</summary>
public sealed record Transition(string To)
{
    /// <summary>A trigger that must have been set; taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    /// <summary>A bool parameter that must be true.</summary>
    public string? While { get; init; }

    /// <summary>A bool parameter that must be false.</summary>
    public string? Unless { get; init; }

    /// <summary>The current state must have played to its end.</summary>
    public bool AtEnd { get; init; }
}

/// <summary>Game code that runs with a state of an animator.</summary>
public abstract class StateBehaviour
{
    public abstract void Entered(Animator animator);

    public abstract void Updated(Animator animator);
}
