namespace Emberstride.Platform;

/// <summary>Behaviour attached to a scene object. The scene calls the steps that a subclass overrides.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    protected static Preferences Store => Host.Current.Store;

    protected static Clock Clock => Host.Current.Clock;

    protected static Dice Dice => Host.Current.Dice;

    protected static Input Input => Host.Current.Input;

    protected static Http Http => Host.Current.Http;

    protected static AdvertService Adverts => Host.Current.Adverts;

    protected static Device Device => Host.Current.Device;

    protected Scene Scene => Owner.Scene!;

    internal bool IsLive { get; private set; }

    internal StartUpStage Stage { get; set; }

    /// <summary>Rises whenever the owner is switched off, which ends every routine started before.</summary>
    internal int Generation { get; private set; }

    /// <summary>Runs once, before the start-up step of any component that wakes together with this one.</summary>
    protected internal virtual void EarlyStartUp() { }

    /// <summary>Runs once: at the scene load, or when the owner is first active.</summary>
    protected internal virtual void StartUp() { }

    protected internal virtual void Step() { }

    /// <summary>Runs every frame after all steps, routines and animators.</summary>
    protected internal virtual void LateStep() { }

    protected internal virtual void ContactBegan(SceneObject other) { }

    /// <summary>Also runs when either side was switched off or destroyed during the contact.</summary>
    protected internal virtual void ContactEnded(SceneObject other) { }

    /// <summary>A tap that began on the owner's collider was released.</summary>
    protected internal virtual void Tapped() { }

    /// <summary>The pointer went down on the owner, an interface element that takes clicks.</summary>
    protected internal virtual void PointerPressed() { }

    /// <summary>Follows every press, wherever the pointer is by then and even if the owner has been hidden.</summary>
    protected internal virtual void PointerReleased() { }

    /// <summary>The window lost or regained the focus. The game plays on.</summary>
    protected internal virtual void Paused() { }

    /// <summary>The last call before the store is written and the process ends.</summary>
    protected internal virtual void Quitting() { }

    /// <summary>The owner was destroyed. A scene reload does not count.</summary>
    protected internal virtual void Destroyed() { }

    protected static void Log(string line) => Host.Current.Log(line);

    /// <summary>Runs the routine's first step at once. It ends early when the owner is switched off or the scene reloads.</summary>
    protected void Start(IEnumerable<Wait> routine, string? name = null) => Scene.Routines.Start(this, routine, name);

    /// <summary>Ends this component's routines and invocations of that name.</summary>
    protected void Stop(string name) => Scene.Routines.Stop(this, name);

    /// <summary>Invokes <paramref name="action"/> after <paramref name="seconds"/> of game time.</summary>
    protected void After(float seconds, Action action, string? name = null)
    {
        Start(Delayed(), name);

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Invokes <paramref name="action"/> at once and then every <paramref name="seconds"/> until it is stopped.</summary>
    protected void Repeat(float seconds, Action action, string? name = null)
    {
        Start(Repeating(), name);

        IEnumerable<Wait> Repeating()
        {
            for (var due = Clock.Now + seconds; ; due += seconds)
            {
                action();
                yield return Wait.Until(due);
            }
        }
    }

    /// <summary>Shows a note and hides it again. Each call has its own timer, so a second call never extends the first.</summary>
    protected void ShowFor(SceneObject note, float seconds)
    {
        note.Show();
        After(seconds, note.Hide);
    }

    internal virtual void SetLive(bool live)
    {
        IsLive = live;
        if (!live) Generation++;
        else if (Stage != StartUpStage.Started) Scene.Steps.Wake(this);
    }
}

internal enum StartUpStage
{
    New,
    EarlyStepDone,
    Started,
}
