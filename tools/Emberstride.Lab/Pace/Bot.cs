namespace Emberstride.Lab;

/// <summary>
/// An attentive player who goes back and forth between the market and the hardest group that he can stand. He only clicks, and reads
/// only what the screens tell or let him work out. He leaves adverts, diamonds, potions, dungeons and the active skills alone.
/// </summary>
internal sealed partial class Bot
{
    private const double ClickSeconds = 0.3;
    private const double ReadingSeconds = 8;

    private readonly Player player;

    public Bot(Save save, SimulatedNetwork network, int seed)
    {
        player = new Player(save, network, new Dice(seed)) { SecondsPerClick = ClickSeconds };
        Timeline = new Timeline(player);
    }

    public Timeline Timeline { get; }

    private static bool CanPrestige => LevelSystem.newlevel >= Prestij.FirstLevelNeeded + Prestij.prestijsayisi;

    /// <summary>Through the launch overlay, the registration and the tutorial, and back to the market.</summary>
    public void GetStarted()
    {
        player.Wait(LoadingOverlay.Seconds + ReadingSeconds);
        player.Type("Registration/Name", "Robin");
        player.Click("Registration/Register");
        player.WaitUntil(() => !player.Sees("Registration"));
        while (player.Sees("Tutorial"))
        {
            player.Wait(ReadingSeconds);
            player.WaitUntil(() => player.Sees("Tutorial/Next"));
            player.Click("Tutorial/Next");
        }

        player.ReturnToTown();
        Timeline.Add(Happening.Start, "registered, and through the tutorial");
    }

    /// <summary>Starts and ends in the town.</summary>
    public void PlayUntil(Func<bool> done, TimeSpan patience)
    {
        for (var deadline = Timeline.Now + patience; !done() && Timeline.Now < deadline;)
        {
            if (CanPrestige)
            {
                Prestige();
                continue;
            }

            Shop();
            Hunt();
        }
    }

    public void RaiseEnemyLevel() => Click("Menu/Prestige", "Prestige/Ultra Tree", "Selector/Raise", "Prestige/Close");

    private void Prestige()
    {
        Click("Menu/Prestige", "Prestige Now");
        player.Wait(Prestij.AnimationSeconds);
        Timeline.Add(Happening.Prestige, $"number {Prestij.prestijsayisi}, with {Prestij.allsouls:n0} soul points to spend");
        stagesCleared = 0;
        SpendSouls();
    }

    private void Click(params string[] paths) => Array.ForEach(paths, player.Click);
}
