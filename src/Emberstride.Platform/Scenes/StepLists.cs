/*
 * Queues woken components, takes them through two start-up stages, then lists them for the
 * per-frame calls they take. Scene.Step runs StartUp before Step, Animate and LateStep, and
 * DropDestroyed once destroyed objects have left. Game code runs through the scene's guard, and
 * none is begun once the scene is ending.
 */
namespace Emberstride.Platform;

/// <summary>Starts components up and runs their per-frame steps, always in the order in which they started.</summary>
internal sealed class StepLists(Scene scene)
{
    private readonly List<Component> waking = [];
    private readonly List<Component> stepping = [];
    private readonly List<Component> animators = [];
    private readonly List<Component> lateStepping = [];

    public void Wake(Component component) => waking.Add(component);

    /// <summary>All early steps, then all start-up steps; and again for whatever those have woken.</summary>
    public void StartUp()
    {
        while (waking.Count > 0 && !scene.IsEnding)
        {
            // Components woken by these steps land beyond this count: with 2 waiting and 1 woken
            // meanwhile, the first 2 are removed and the third opens the next pass.
            var batch = waking.Count;
            for (var i = 0; i < batch; i++) Promote(waking[i], StartUpStage.New, static c => c.EarlyStartUp());
            for (var i = 0; i < batch; i++)
                if (Promote(waking[i], StartUpStage.EarlyStepDone, static c => c.StartUp())) Enlist(waking[i]);
            waking.RemoveRange(0, batch);
        }
    }

    public void Step() => Run(stepping, static c => c.Step());

    public void Animate() => Run(animators, static c => ((Animator)c).Advance());

    public void LateStep() => Run(lateStepping, static c => c.LateStep());

    public void DropDestroyed()
    {
        foreach (var list in (ReadOnlySpan<List<Component>>)[stepping, animators, lateStepping])
            list.RemoveAll(static c => c.Owner.IsDestroyed);
    }

    private bool Promote(Component component, StartUpStage from, Action<Component> step)
    {
        if (!component.IsLive || component.Stage != from || scene.IsEnding) return false;
        // Advanced before the call, so a step that throws is not repeated.
        component.Stage = from + 1;
        scene.Guard(component, step);
        return true;
    }

    private void Enlist(Component component)
    {
        if (component.Takes(Calls.Step)) stepping.Add(component);
        if (component.Takes(Calls.LateStep)) lateStepping.Add(component);
        if (component is Animator) animators.Add(component);
    }

    private void Run(List<Component> components, Action<Component> step)
    {
        // Liveness is checked at each turn, since an earlier step may hide a later component's
        // owner. The list must not change during the loop, so woken components wait in their own
        // queue.
        foreach (var component in components)
            if (component.IsLive && !scene.IsEnding) scene.Guard(component, step);
    }
}
