using System.Diagnostics;
using Emberstride.Desktop;

namespace Emberstride.Lab;

/// <summary>Measures speed and memory against the budgets. Times are medians after a warm-up.</summary>
internal static class Bench
{
    private const int DropsOfANight = 50_000;

    /// <param name="only">If any are given, only the groups of those names are measured.</param>
    public static void Run(Figures figures, string[] only)
    {
        var window = new Lazy<GameWindow>(GameWindow.Open);
        // Memory comes first, while this process has done nothing that the game would not do.
        (string Name, Action Measure)[] groups =
        [
            ("memory", () => DrawingBench.Memory(figures, window.Value)),
            ("start", () => Start(figures)),
            ("simulation", () => Simulation(figures)),
            ("drawing", () => DrawingBench.Frames(figures, window.Value)),
            ("server", () => ServerBench.Run(figures)),
        ];
        var names = groups.Select(group => group.Name).ToList();
        if (only.Except(names).FirstOrDefault() is { } unknown)
            throw new StartUpException($"There is no bench named {unknown}. Try {string.Join(", ", names)}.");

        foreach (var (_, measure) in groups.Where(group => only.Length == 0 || only.Contains(group.Name))) measure();
        if (window.IsValueCreated) window.Value.Dispose();
    }

    public static double MedianMilliseconds(int warmUps, int runs, Action work)
    {
        for (var i = 0; i < warmUps; i++) work();
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Figures.Median(times);
    }

    /// <summary>A server that answers at once and does no work, since the real one's is done on other threads.</summary>
    public static SimulatedNetwork IdleServer()
    {
        var network = new SimulatedNetwork();
        var done = Task.FromResult(new HttpReply(200, Answers.Done));
        network.Intercept = call => call.Form is null ? null : done;
        return network;
    }

    /// <summary>A late-game hero on auto-farm who kills with every blow, so that he passes as much as possible.</summary>
    public static Player Farming(bool amongDrops)
    {
        // The drops only stay on the ground while the collect skill is not learned.
        var save = LateGame.Save().Int("buttonactivesayisi9", amongDrops ? 1 : 2);
        var player = new Player(save, IdleServer());
        player.EnterStage(3);
        var dice = new Dice(1);
        for (var i = 0; amongDrops && i < DropsOfANight; i++)
        {
            var x = BattleMap.SlotX(1 + dice.Below(Tags.Six), 1 + dice.Below(Tags.Six)) + dice.Between(-4, 4);
            player.Scene.Create(Drops.Loot[1 + dice.Below(Drops.Loot.Count)], new Vector2(x, -2.4f));
        }

        player.Click("Auto Farm");
        return player;
    }

    private static void Start(Figures figures)
    {
        using var folder = new TempFolder();
        var seconds = Enumerable.Range(0, 6).Select(_ =>
        {
            var waited = Stopwatch.StartNew();
            using var game = RealProcess.StartGame(folder.Path);
            return waited.Elapsed.TotalSeconds;
        });
        figures.AtMost("process start to first frame", Figures.Median(seconds.ToList().Skip(1)), 2, "s");
    }

    private static void Simulation(Figures figures)
    {
        const int Seconds = 120;
        var clean = Cost(Farming(amongDrops: false));
        var littered = Cost(Farming(amongDrops: true));
        figures.AtLeast("auto-farm without drawing", Seconds * 1000 / clean, 500, "times real time");
        figures.AtMost("the same among 50,000 drops", littered / clean, 2, "times the cost");

        var player = new Player(LateGame.Save(), IdleServer());
        figures.AtMost("scene reload", MedianMilliseconds(warmUps: 5, runs: 21, Reload), 50, "ms");

        void Reload()
        {
            player.Scene.Load(GameSettings.SceneName);
            player.Step();
        }

        static double Cost(Player farmer)
        {
            var cost = MedianMilliseconds(warmUps: 15, runs: 15, () => farmer.Wait(Seconds));
            return farmer.Hero.autofarmisactive ? cost : throw new InvalidOperationException("The hero stopped farming.");
        }
    }
}
