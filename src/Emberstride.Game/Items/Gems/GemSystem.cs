namespace Emberstride.Game;

/// <summary>The gems, called diamonds on screen: how they are crafted, and the boosts that they buy.</summary>
public sealed partial class GemSystem : Component
{
    public static int gems;

    /// <summary>The gem panel.</summary>
    public required SceneObject anaekran { get; init; }

    public required SceneObject gemboostscreen { get; init; }

    public required Label gemstext { get; init; }

    /// <summary>Opens the gem panel.</summary>
    public void anaekranac() => anaekran.Show();

    /// <summary>Closes the gem panel.</summary>
    public void anaekrankapa() => anaekran.Hide();

    /// <summary>Opens the boost panel.</summary>
    public void boostac() => gemboostscreen.Show();

    /// <summary>Closes the boost panel.</summary>
    public void boostkapa() => gemboostscreen.Hide();

    protected override void StartUp()
    {
        Stocks.Gems.Load();
        LoadBoosts();
        Family.HideAll([anaekran, gemboostscreen, notenough, notenoughgems]);
        Family.HideAll([upgradekran, upgradekran2, successful, failed, cancelbutton]);
    }

    protected override void Step()
    {
        gemstext.Write($"{gems}");
        StepBoosts();
        StepAutomaticCrafting();
    }
}
