namespace Emberstride.Platform;

/// <summary>The keyframes of one object: poses at times in seconds, the first at 0. It holds no running state.</summary>
public sealed class Clip(params (float Time, Pose Pose)[] keys)
{
    /// <summary>Starts over after the last key instead of holding it.</summary>
    public bool Loops { get; init; }

    /// <summary>Moves at an even pace instead of easing in and out of each key.</summary>
    public bool Linear { get; init; }

    public float Length => keys[^1].Time;

    /// <summary>One pose that never changes.</summary>
    public static Clip Hold(Pose pose) => new((0, pose));

    /// <summary>Swings from one pose to the other and back, for ever.</summary>
    public static Clip Sway(float period, Pose from, Pose to) => new((0, from), (period / 2, to), (period, from)) { Loops = true };

    public Pose At(double seconds)
    {
        var time = (float)(Loops ? seconds % Length : seconds);
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var share = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return Pose.Blend(keys[i - 1].Pose, keys[i].Pose, Linear ? share : share * share * (3 - 2 * share));
        }

        return keys[^1].Pose;
    }
}
