namespace Emberstride.Lab;

// Out of the town and back: the fights, and the loot that they leave.
internal sealed partial class Bot
{
    /// <summary>More than he runs during a click. Any nearer to where he must turn, he keeps his hand free for that.</summary>
    private const float TurningDistance = 10;

    private static readonly TimeSpan ShortestHunt = TimeSpan.FromMinutes(2), LongestHunt = TimeSpan.FromMinutes(10);

    /// <summary>The highest stage whose boss has fallen since the last prestige.</summary>
    private int stagesCleared;

    private bool IsAlive => !player.Hero.olumstarted;

    public bool BeatSpecialBoss()
    {
        player.EnterFarm();
        var won = FightBoss(Tags.SpecialBoss, isNew: true);
        GoHome();
        return won;
    }

    /// <summary>Straight through every group and the boss, whatever the odds.</summary>
    public bool ClearStage(int stage)
    {
        player.EnterStage(stage);
        var won = FightBoss(Tags.Boss(stage), isNew: true);
        GoHome();
        return won;
    }

    /// <summary>Hunts the hardest safe group until there is something to do in town, and ends with the boss if he can.</summary>
    private void Hunt()
    {
        var stage = Enumerable.Range(1, Tags.Six).LastOrDefault(stage => PlayerTeleport.IsOpen(stage) && Odds.SafeGroups(stage) > 0, 1);
        var (group, start) = (Math.Max(1, Odds.SafeGroups(stage)), Timeline.Now);
        var (daresBoss, bossIsNew) = (group == Tags.Six && Odds.BossIsSafe(stage), stage > stagesCleared);

        player.EnterStage(stage);
        RunTo(BattleMap.CheckpointX(group));
        while (IsAlive && !(daresBoss && bossIsNew) && !IsTimeToLeave(Timeline.Now - start))
        {
            // Each shrine heals him and brings the group back. The first group has a shrine on its far side only.
            RunTo(group > 1 ? BattleMap.CheckpointX(group - 1) : BattleMap.SlotX(1, 1));
            RunTo(BattleMap.CheckpointX(group));
        }

        if (daresBoss && FightBoss(Tags.Boss(stage), bossIsNew)) stagesCleared = Math.Max(stagesCleared, stage);
        GoHome();
    }

    private bool IsTimeToLeave(TimeSpan hunted) => CanPrestige || hunted > LongestHunt || (hunted > ShortestHunt && HasErrands);

    private bool FightBoss(string tag, bool isNew)
    {
        var boss = player.Scene.FindTagged(tag).Single();
        RunTo(boss.Position.X + TurningDistance);
        if (!IsAlive || !boss.IsDestroyed) return false;
        if (isNew) Timeline.Add(Happening.NewBoss, $"{boss.Name}, with {Attackscript.playerHealth:0} health left");
        return true;
    }

    /// <summary>Runs and fights his way to a place, picking up loot. He is still running when he gets there, unless he has died.</summary>
    private void RunTo(float x)
    {
        if (!IsAlive) return;
        var direction = Math.Sign(x - player.X);
        player.Click(direction > 0 ? "Controls/Right" : "Controls/Left");
        while (IsAlive && (x - player.X) * direction is > 0 and var distance)
            if (distance < TurningDistance || LevelSystem.CollectsOnContact || !TapLoot()) player.Step();
    }

    private bool TapLoot()
    {
        var loot = player.Scene.World[Depths.Drop].FirstOrDefault(drop => drop.Get<DorunItemTopla>() is not null && player.CanTap(drop));
        if (loot is not null) player.Tap(loot);
        return loot is not null;
    }

    private void GoHome()
    {
        if (IsAlive)
        {
            player.Click("Controls/Stop");
            while (TapLoot()) { }
            player.ReturnToTown();
            return;
        }

        Timeline.Add(Happening.Death, $"to a {player.Hero.yaratiksecme?.Name}");
        player.Respawn();
    }
}
