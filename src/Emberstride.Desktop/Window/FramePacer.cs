using System.Diagnostics;

namespace Emberstride.Desktop;

/// <summary>Keeps frames on a steady beat. Each is due one period after the last was due, so oversleeping never adds up.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch running = new();
    private TimeSpan lastDue;

    /// <summary>Sleeps until the next frame is due, and returns the time that it stands for: one period, or more if it is late.</summary>
    public TimeSpan WaitForFrame(int framesPerSecond)
    {
        running.Start();
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var periods = Math.Max(1, Math.Floor((running.Elapsed - lastDue) / period));
        var passed = period * periods;
        lastDue += passed;

        var rest = lastDue - running.Elapsed;
        if (rest > TimeSpan.Zero) Thread.Sleep(rest);
        return passed;
    }
}
