/*
 * Checks the host's frame loop: start-up order, reloads, timed routines, long frames and faults.
 * Each test launches a scene through Sandbox, moves time on with Step, Run or Advance, and judges
 * by what Recorder components or routines left in a list or counter. The expected numbers rest on
 * sixty steps to a second.
 */
namespace Emberstride.Tests;

public class FrameTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void All_early_steps_come_before_any_start_up_and_inactive_objects_wait_for_theirs()
    {
        var sleeper = new SceneObject().Carrying(new Recorder("c", calls)).Hidden();
        var host = Sandbox.Launch(scene =>
            scene.Add(new SceneObject()).Carrying(new Recorder("a", calls), new Recorder("b", calls)).Add(sleeper));
        Assert.Equal(["a early", "b early", "a start", "b start"], calls);

        // The second round must add nothing: being shown again does not repeat a component's
        // start-up.
        for (var times = 0; times < 2; times++)
        {
            sleeper.Show();
            host.Step();
            sleeper.Hide();
        }

        Assert.Equal(["c early", "c start"], calls[4..]);
    }

    [Fact]
    public void A_reload_lets_the_asking_step_finish_and_nothing_more_of_the_old_scene_run()
    {
        var loads = 0;
        var host = Sandbox.Launch(scene =>
        {
            // The launch callback runs again for the reload. Leaving the second scene empty keeps
            // it from asking for yet another load.
            if (++loads > 1) return;
            scene.Add(new SceneObject()).Carrying(
                new Recorder("a", []) { OnStep = () => { scene.Load(Sandbox.SceneName); calls.Add("rest of the step"); } },
                new Recorder("b", []) { OnStep = () => calls.Add("a later step") });
        });
        host.Step();
        Assert.Equal(["rest of the step"], calls);
        Assert.Equal(2, loads);
    }

    [Theory]
    [InlineData(1, 2.0)]
    [InlineData(2, 1.0)]
    public void Waits_count_scaled_time(float scale, double realSeconds)
    {
        var (host, script) = WithScript();
        host.Clock.Scale = scale;
        script.Run(NoteAfter(2));
        // Stops one frame short of the due time, so the next single step must finish the wait. At
        // scale 2, two scaled seconds pass in one real second.
        host.Run(realSeconds - Host.FrameSeconds);
        Assert.Empty(calls);
        host.Step();
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void A_routine_ends_when_it_is_stopped_by_name_or_its_object_was_ever_switched_off()
    {
        var (host, script) = WithScript();
        script.Run(NoteAfter(1), "named");
        script.Cancel("named");
        host.Run(2);
        script.Run(NoteAfter(1));
        // No step runs between hiding and showing, yet the routine must still end.
        script.Owner.Hide();
        script.Owner.Show();
        host.Run(2);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_repetition_starts_at_once_and_does_not_drift()
    {
        var (host, script) = WithScript();
        var times = 0;
        script.Every(0.12f, () => times++);
        Assert.Equal(1, times);
        // 0.12 s is 7.2 frames. Without drift, 12.05 s holds 100 repetitions after the immediate
        // one; rounding each wait up to 8 frames would give only 91 calls.
        host.Run(12.05);
        Assert.Equal(101, times);
    }

    [Fact]
    public void A_long_real_frame_is_cut_into_steps_and_capped_and_the_rest_is_told_as_missed()
    {
        var (host, script) = WithScript();
        var steps = 0;
        script.OnStep = () => steps++;
        host.Advance(0.5);
        Assert.Equal(30, steps);
        // Of the 3600 seconds only one is played, as 60 more steps, and the other 3599 are
        // reported as missed.
        host.Advance(3600);
        Assert.Equal(90, steps);
        Assert.Equal(3599, host.Clock.Missed, 6);
    }

    [Fact]
    public void Each_fault_is_logged_once_and_the_other_components_play_on()
    {
        List<string> log = [];
        var steps = 0;
        var host = Sandbox.Launch(
            scene => scene.Add(new SceneObject()).Carrying(
                new Recorder("a", []) { OnStep = () => throw new InvalidOperationException("broken") },
                new Recorder("b", []) { OnStep = () => calls.RemoveAt(1) },
                new Recorder("c", []) { OnStep = () => calls.RemoveAt(2) },
                new Recorder("d", []) { OnStep = () => steps++ }),
            log: log);
        host.Run(1);
        Assert.Equal(60, steps);
        Assert.Equal(3, log.Count);
        Assert.Contains("broken", log[0]);
    }

    [Fact]
    public void In_a_test_a_component_that_throws_fails_the_run()
    {
        // WithScript passes no log, and here the exception leaves Step instead of being recorded.
        var (host, script) = WithScript();
        script.OnStep = () => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(host.Step);
    }

    /// <summary>
    /// The recorder gets a list of its own, so the test's list holds only what the test adds.
    /// </summary>
    private static (Host, Recorder) WithScript()
    {
        var script = new Recorder("", []);
        return (Sandbox.Launch(scene => scene.Add(new SceneObject()).Attach(script)), script);
    }

    /// <summary>
    /// An iterator runs only as it is advanced, so "done" is added when the routine is resumed
    /// after its wait.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        calls.Add("done");
    }
}
