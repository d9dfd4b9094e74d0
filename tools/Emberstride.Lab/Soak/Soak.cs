using Emberstride.Desktop;

namespace Emberstride.Lab;

/// <summary>Tries the game's endurance: a long night, careless hands, and sudden ends.</summary>
internal static class Soak
{
    /// <param name="only">If any are given, only the trials of those names are run.</param>
    public static void Run(Figures figures, string[] only)
    {
        (string Name, Action<Figures> Run)[] trials = [("night", NightSoak.Run), ("monkey", MonkeySoak.Run), ("kills", KillSoak.Run)];
        if (only.Except(trials.Select(trial => trial.Name)).Any()) throw new StartUpException("Usage: soak [night] [monkey] [kills]");
        foreach (var trial in trials.Where(trial => only.Length == 0 || only.Contains(trial.Name))) trial.Run(figures);
    }
}
