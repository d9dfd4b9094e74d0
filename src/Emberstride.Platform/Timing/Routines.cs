/*
 * Steps iterator-based routines forward on the scene's clock. Start runs the first step at once;
 * later, ResumeAnswered goes on with routines whose request has finished and ResumeDue with those
 * whose game time has come. Stopping only sets a flag, and ended routines stay listed until
 * ResumeDue has made its pass.
 */
namespace Emberstride.Platform;

/// <summary>The running routines of a scene, resumed in the order in which they were started.</summary>
internal sealed class Routines(Scene scene)
{
    private readonly List<Routine> running = [];

    public void Start(Component owner, IEnumerable<Wait> steps, string? name)
    {
        if (!owner.IsLive) return;
        var routine = new Routine(owner, steps.GetEnumerator(), name);
        // Listed before its first step, so that a Stop by name from within that step finds it.
        running.Add(routine);
        Resume(routine);
    }

    public void Stop(Component owner, string name)
    {
        foreach (var routine in running)
            if (routine.Owner == owner && routine.Name == name) routine.Stopped = true;
    }

    public void ResumeAnswered() => ResumeWhere(static (wait, _) => wait.Request is { IsFinished: true });

    public void ResumeDue()
    {
        ResumeWhere(static (wait, clock) => wait.Request is null && clock.HasReached(wait.Due));
        running.RemoveAll(static routine => routine.HasEnded);
    }

    private void ResumeWhere(Func<Wait, Clock, bool> isOver)
    {
        var clock = scene.Clock;
        // Goes by index, since a resumed step may start routines and so grow the list. LastFrame
        // keeps those from a second step in this frame, and holds back Wait.NextFrame, whose Due
        // of 0 is already reached.
        for (var i = 0; i < running.Count && !scene.IsEnding; i++)
        {
            var routine = running[i];
            if (isOver(routine.Wait, clock) && routine.LastFrame != clock.Frame && !routine.HasEnded) Resume(routine);
        }
    }

    private void Resume(Routine routine)
    {
        routine.LastFrame = scene.Clock.Frame;
        scene.Guard(routine, static r => r.Advance());
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        private readonly int generation = owner.Generation;

        public Component Owner => owner;

        public string? Name => name;

        public Wait Wait { get; private set; }

        public long LastFrame { get; set; }

        public bool Stopped { get; set; }

        public bool HasEnded => Stopped || generation != owner.Generation;

        public void Advance()
        {
            var goesOn = false;
            try
            {
                goesOn = steps.MoveNext();
                Wait = steps.Current;
            }
            finally
            {
                // If the step throws, goesOn is still false and the routine ends; |= keeps a Stop
                // made during the step.
                Stopped |= !goesOn;
            }
        }
    }
}
