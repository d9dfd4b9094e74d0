using System.Diagnostics;

namespace Emberstride.Lab;

/// <summary>Kills the real game again and again on one data folder: while it starts, while it writes, and while it plays.</summary>
internal static class KillSoak
{
    private const int Kills = 50;
    private const float LongestStartSeconds = 1.5f;
    private const float LongestPlaySeconds = 11;
    private const int PatienceMilliseconds = 30_000;

    /// <summary>Five seconds between snapshots, and one to get a snapshot onto the disk.</summary>
    private const double OldestSaveSeconds = 6;

    /// <summary>A running boost is saved every frame, so its time left tells when a save was taken.</summary>
    private static readonly string ClockKey = GemBoost.Gold.Key;

    public static void Run(Figures figures)
    {
        using var folder = new TempFolder();
        var saved = LateGame.Save().Data;
        using (var file = File.Create(folder["save.json"])) saved.WriteTo(file);
        var dice = new Dice(1);
        var (loaded, inMidWrite, oldest) = (0, 0, 0.0);

        for (; loaded < Kills; loaded++)
        {
            var launched = DateTime.UtcNow;
            var played = (loaded % 5) switch
            {
                0 => KillStarting(folder, () => Sleep(dice.Between(0, LongestStartSeconds))),
                1 => KillStarting(folder, () => AwaitWrite(folder, "save.backup.json*")),
                2 => KillPlaying(folder, () => AwaitWrite(folder, "save.json*", afterSeconds: dice.Between(0, LongestPlaySeconds))),
                _ => KillPlaying(folder, () => Sleep(dice.Between(0, LongestPlaySeconds))),
            };
            if (Directory.GetFiles(folder.Path, "*.new").Any(file => File.GetLastWriteTimeUtc(file) > launched)) inMidWrite++;
            if (Read(folder["save.json"]) is not { } left || saved.Floats.Keys.Except(left.Floats.Keys).Any()) break;
            if (File.Exists(folder["save.backup.json"]) && Read(folder["save.backup.json"]) is null) break;

            // By the file's date, and by how much of the play it holds.
            var byDate = Math.Min(played, (DateTime.UtcNow - File.GetLastWriteTimeUtc(folder["save.json"])).TotalSeconds);
            var byContent = played - (saved.Floats[ClockKey] - left.Floats[ClockKey]);
            oldest = Math.Max(oldest, Math.Max(byDate, byContent));
            saved = left;
        }

        figures.AtLeast("kills after which the save loaded", loaded, Kills);
        figures.AtLeast("kills in the middle of a write", inMidWrite, 1);
        figures.AtMost("oldest save left by a kill", oldest, OldestSaveSeconds, "s");
    }

    /// <summary>Returns the seconds played, of which there are none.</summary>
    private static double KillStarting(TempFolder folder, Action awaitMoment)
    {
        using var game = RealProcess.LaunchGame(folder.Path);
        awaitMoment();
        return 0;
    }

    /// <summary>Returns the seconds played. It fails if the game cannot start on what the last kill left.</summary>
    private static double KillPlaying(TempFolder folder, Action awaitMoment)
    {
        using var game = RealProcess.StartGame(folder.Path);
        var played = Stopwatch.StartNew();
        awaitMoment();
        return game.HasExited ? throw new InvalidOperationException("The game ended by itself.") : played.Elapsed.TotalSeconds;
    }

    private static void AwaitWrite(TempFolder folder, string files, float afterSeconds = 0)
    {
        Sleep(afterSeconds);
        using var watcher = new FileSystemWatcher(folder.Path, files);
        watcher.WaitForChanged(WatcherChangeTypes.Created | WatcherChangeTypes.Changed, PatienceMilliseconds);
    }

    private static void Sleep(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    private static SaveData? Read(string file) => File.Exists(file) ? SaveData.Parse(File.ReadAllBytes(file)) : null;
}
