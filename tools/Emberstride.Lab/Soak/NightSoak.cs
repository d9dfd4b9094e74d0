namespace Emberstride.Lab;

/// <summary>A day and a night of auto-farm with the collect skill. The second hour is compared with the last.</summary>
internal static class NightSoak
{
    private const int Hours = 24;
    private const int SampleSeconds = 5;
    private const int SamplesAnHour = 3600 / SampleSeconds;

    /// <summary>The walk to a turn marker and back takes a fraction of this.</summary>
    private const int StallSeconds = 30;

    public static void Run(Figures figures)
    {
        var farmer = Bench.Farming(amongDrops: false);
        using var network = farmer.Network;
        network.Intercept = _ => null;
        var yardstick = Enumerable.Range(0, 300).ToDictionary(number => $"key {number}");
        var (gold, lastKill, longestIdle) = (PlayerGold.goldupdate, farmer.Host.Clock.Real, 0.0);

        FarmAnHour();
        var earlyMemory = Megabytes();
        var early = FarmAnHour();
        for (var hour = 3; hour < Hours; hour++) FarmAnHour();
        var late = FarmAnHour();
        var lateMemory = Megabytes();

        figures.AtMost($"longest time without a kill in {Hours} hours", longestIdle, StallSeconds, "s");
        Figures.Note("managed memory", $"{earlyMemory:0.00} MB after an hour, {lateMemory:0.00} MB at the end");
        figures.AtMost("memory at the end", lateMemory / earlyMemory, 1.1, "times");
        Figures.Note("frame cost by the clock", $"{early.Microseconds:0.0} µs after an hour, {late.Microseconds:0.0} µs at the end");
        figures.AtMost("frame cost at the end, at equal machine speed", late.Yardsticks / early.Yardsticks, 1.1, "times");

        // A shared machine's speed drifts by more than the budget, so each sample is also set against a fixed piece of work.
        (double Microseconds, double Yardsticks) FarmAnHour()
        {
            var samples = Enumerable.Range(0, SamplesAnHour).Select(_ => (Game: Time(FarmASample), Yardstick: Time(FixedWork))).ToList();
            return (
                Figures.Median(samples.Select(sample => sample.Game)) * 1000 * Host.FrameSeconds / SampleSeconds,
                Figures.Median(samples.Select(sample => sample.Game / sample.Yardstick)));
        }

        // While nobody clicks, only a kill raises the gold.
        void FarmASample()
        {
            for (var end = farmer.Host.Clock.Real + SampleSeconds; farmer.Host.Clock.Real < end; farmer.Step())
            {
                longestIdle = Math.Max(longestIdle, farmer.Host.Clock.Real - lastKill);
                if (PlayerGold.goldupdate > gold) (gold, lastKill) = (PlayerGold.goldupdate, farmer.Host.Clock.Real);
            }
        }

        void FixedWork()
        {
            for (var pass = 0; pass < 50; pass++)
                foreach (var key in yardstick.Keys) yardstick[key]++;
        }
    }

    private static double Time(Action work) => Bench.MedianMilliseconds(warmUps: 0, runs: 1, work);

    private static double Megabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;
}
