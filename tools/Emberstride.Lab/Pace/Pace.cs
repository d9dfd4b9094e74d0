namespace Emberstride.Lab;

/// <summary>Lets the bot play from an empty save, and from a fully upgraded one, and judges how long things took in game time.</summary>
internal static class Pace
{
    private const int Seed = 1;

    /// <summary>Twice the budgets, so that a miss still shows by how much, and a bot that is stuck still ends.</summary>
    private static readonly TimeSpan BossPatience = TimeSpan.FromHours(1), RunPatience = TimeSpan.FromHours(12);

    public static void Run(Figures figures, bool untilFirstBoss)
    {
        using var network = new SimulatedNetwork();
        var bot = new Bot(new Save(), network, Seed);
        bot.GetStarted();
        bot.PlayUntil(() => PlayerTeleport.IsOpen(2), BossPatience);
        if (!untilFirstBoss)
        {
            bot.PlayUntil(() => Prestij.prestijsayisi == 1, RunPatience);
            bot.PlayUntil(() => Prestij.prestijsayisi == 2, RunPatience);
        }

        var timeline = bot.Timeline;
        var won = untilFirstBoss ? default : Endgame();
        Figures.Note("deaths", timeline.Count(Happening.Death));
        figures.Between("first boss", timeline.SecondsTo(Happening.NewBoss) / 60, 10, 30, "min");
        if (untilFirstBoss) return;

        var (first, second) = (timeline.SecondsTo(Happening.Prestige), timeline.SecondsTo(Happening.Prestige, nth: 2));
        figures.Between("first prestige", first / 3600, 2.5, 6, "h");
        figures.AtMost("longest wait for gear or a new boss", timeline.LongestLull(before: first) / 60, 45, "min");
        Figures.Note("second run", $"{(second - first) / 3600:0.##} h");
        figures.Below("second run against the first", (second - first) / first, 1, "times");
        figures.AtLeast("special bosses beaten, fully upgraded", won.SpecialBosses, 1);
        figures.AtLeast("stages cleared at enemy level 2, fully upgraded", won.Stages, 2);
    }

    private static (int SpecialBosses, int Stages) Endgame()
    {
        using var network = new SimulatedNetwork();
        var bot = new Bot(LateGame.FullyUpgraded(), network, Seed);
        bot.Timeline.Add(Happening.Start, "with a fully upgraded save");
        var specialBosses = bot.BeatSpecialBoss() ? 1 : 0;
        bot.RaiseEnemyLevel();
        return (specialBosses, UltraPrestij.ultraenemylvl == 2 ? Enumerable.Range(1, 2).Count(bot.ClearStage) : 0);
    }
}
