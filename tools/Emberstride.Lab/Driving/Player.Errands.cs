namespace Emberstride.Lab;

// The ways around the world, each made of the clicks that it takes.
public sealed partial class Player
{
    public float X => Hero.Owner.Position.X;

    public Town Town => Scene.World[Depths.Map].OfType<Town>().Single();

    /// <summary>Walks, fighting whatever is in the way, and stops at the place.</summary>
    public void WalkTo(float x, double atMostSeconds = 120)
    {
        var right = x > X;
        Click(right ? "Controls/Right" : "Controls/Left");
        WaitUntil(() => right ? X >= x : X <= x, atMostSeconds);
        Click("Controls/Stop");
    }

    /// <summary>Walks to a place of the town by the name on its sign: "Market", "Potions", "Guild Hall".</summary>
    public SceneObject Visit(string place)
    {
        var zone = Town.Children.Single(child => child.Name == place);
        WalkTo(zone.Position.X);
        return zone;
    }

    /// <summary>From the town into a stage; it returns when the overlay has gone and the enemies stand.</summary>
    public void EnterStage(int stage)
    {
        Tap(Visit($"Portal {stage}"));
        Travel($"Stage {stage}/Enter");
    }

    public void EnterDungeon(int dungeon)
    {
        Visit("Dungeons");
        Click("Zone/Dungeons");
        Travel($"{MapTheme.Dungeons[dungeon].Title}/Enter");
    }

    public void EnterFarm()
    {
        Visit("Farming Stone");
        Click("Zone/Farm");
        Travel($"{MapTheme.Farm.Title}/Enter");
    }

    public void ReturnToTown()
    {
        Click("Menu/Town");
        Travel("Return to Town/Return");
    }

    /// <summary>From the moment of death back to the town.</summary>
    public void Respawn()
    {
        WaitUntil(() => Host.Clock.Scale == 0);
        Travel("You Have Fallen/Return to Town");
    }

    /// <summary>Clicks a reward's button, sits out the advert, and claims the reward.</summary>
    public void WatchAdvert(string button)
    {
        Click(button);
        Wait(AdvertService.WatchSeconds + 0.05);
        Click("Advert/Claim Reward");
    }

    private void Travel(string button)
    {
        Click(button);
        Wait(LoadingOverlay.Seconds / Host.Clock.Scale + 0.05);
    }
}
