namespace Emberstride.Game;

/// <summary>A full-screen picture with a random tip, and the two routines that show it for three seconds.</summary>
/// <param name="loadingekrantext">The tip's label.</param>
public sealed class LoadingOverlay(SceneObject picture, Label loadingekrantext)
{
    public const float Seconds = 3;

    private static readonly string[] ReloadTips =
    [
        "TIP: You can get bonuses by joining a guild.",
        "TIP: If you can't progress anymore, don't forget to prestige.",
        "TIP: Enemies still do some damage even if you have max armor.",
        "TIP: Join our discord for interacting with other players.",
        "TIP: You can make suggestions and provide feedback about the game in our discord.",
        "TIP: Use spare elements to craft diamonds.",
        "TIP: Don't forget to use your skill points as you level up.",
        "TIP: Elements reset after prestige so it is better use them before prestiging.",
        "TIP: Rating us helps us to reach more players.",
    ];

    private static readonly string[] ArrivalTips =
        [.. ReloadTips[..3], "TIP: Join our discord to interact with other players.", .. ReloadTips[4..]];

    public void Hide() => picture.Hide();

    /// <summary>Covers the launch or the arrival on a map, and goes away again.</summary>
    public IEnumerable<Wait> CoverArrival()
    {
        yield return Show(ArrivalTips);
        Hide();
    }

    /// <summary>Covers the way back to the town, which is a reload of the scene.</summary>
    public IEnumerable<Wait> CoverReload()
    {
        yield return Show(ReloadTips);
        Host.Current.Scene.Load(GameSettings.SceneName);
    }

    private Wait Show(string[] tips)
    {
        picture.Show();
        loadingekrantext.Text = Host.Current.Dice.Pick(tips);
        return Wait.Seconds(Seconds);
    }
}
