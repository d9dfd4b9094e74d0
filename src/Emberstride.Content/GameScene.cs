namespace Emberstride.Content;

/// <summary>What every feature builds on: the world, the interface's frame, and an always active object for its rules.</summary>
public sealed record SceneParts(GameSettings Settings, Scene Scene, Layers Ui, Hud Hud, WorldMaps Maps, HeroFigure Hero)
{
    public RewardButtons Rewards { get; } = new();

    public SceneObject Rules { get; } = Scene.Add(new SceneObject("Rules"));
}

/// <summary>The one scene of the game. It is built afresh at every load.</summary>
public static class GameScene
{
    /// <summary>What the first frame shows, for whoever wants to get the pictures ready while the game starts.</summary>
    public static IEnumerable<string> FirstPictures => Art.Names.Where(name =>
        name.Split('/') is ["maps", "town", _] or ["town" or "widgets" or "stats", _] or ["scenes", "loading" or "logo"]);

    public static Host Launch(Surroundings surroundings, GameSettings settings) =>
        new(surroundings, GameSettings.SceneName, scene => Build(scene, settings));

    private static void Build(Scene scene, GameSettings settings)
    {
        var ui = new Layers(scene);
        var parts = new SceneParts(settings, scene, ui, new Hud(ui.Hud), new WorldMaps(scene), scene.Add(new HeroFigure()));
        parts.Rules.Carrying(new CurrencyConverter(), new PlayerGold { goldText = parts.Hud.Gold });

        // Components step in the order in which they are attached, and the hero reads the items' bonuses.
        var items = new ItemScreens(parts);
        var hero = HeroControls.Build(parts);
        var travel = new TravelScreens(parts, items.FarmUpgrades);
        ProgressionScreens.Build(parts, hero, items.FarmItems.upgenvac);
        var guilds = new GuildScreens(parts);
        TutorialScreen.Build(parts);
        OnlineScreens.Build(parts, items, travel.TicketOffer, guilds.Ranking);
        SettingsPanel.Build(parts);
        parts.Rules.Attach(new WarningBanner(ui.Prompts));
    }
}
