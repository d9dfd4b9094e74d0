/*
 * Stages the skill, prestige and soul screens from two kinds of save, a late one and the early one
 * made here. Clicks follows a path of buttons to a still screen, while Rebirth also waits, to
 * catch a moment of the prestige animation. Both hand their steps to Shot.Screen, which lets
 * another quarter second pass before the picture.
 */
namespace Emberstride.Lab;

/// <summary>The skill tree, the prestige window and the hero's moments of glory.</summary>
internal static class ProgressionShots
{
    /// <summary>
    /// The level-up shot clicks nothing: it fills the static experience to its maximum, and the
    /// quarter second in Shot.Screen gives the game time to act on it.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        Clicks("skills", LateGame.Save, "Menu/Skills"),
        Clicks("skills-early", Early, "Menu/Skills"),
        Clicks("skills-buyable", LateGame.Save, "Menu/Skills", "Skill Tree/Weapon 5"),
        Clicks("skills-unavailable", Early, "Menu/Skills", "Skill Tree/Weapon 1"),
        Clicks("skills-learned", LateGame.Save, "Menu/Skills", "Skill Tree/Gold 6"),
        Clicks("skills-item-drop", LateGame.Save, "Menu/Skills", "Skill Tree/Item Drop 5"),
        Clicks("prestige", LateGame.Save, "Menu/Prestige"),
        Clicks("prestige-early", Early, "Menu/Prestige", "Level Too Low"),
        Clicks("prestige-ultra", LateGame.Save, "Menu/Prestige", "Ultra Prestige"),
        Clicks("soul-shop", () => LateGame.Save().SoulPoints(13_000), "Menu/Prestige", "Soul Shop"),
        Clicks("soul-shop-tier", LateGame.Save, "Menu/Prestige", "Soul Shop", "Enemy Health 6"),
        Clicks("soul-shop-owned", LateGame.Save, "Menu/Prestige", "Soul Shop", "Damage 6"),
        Clicks("ultra-tree", LateGame.Save, "Menu/Prestige", "Ultra Tree"),
        Clicks("ultra-tree-locked", Early, "Menu/Prestige", "Ultra Tree"),
        Clicks("ultra-tree-node", () => LateGame.Save().UltraNodes(), "Menu/Prestige", "Ultra Tree", "Enemy Level", "Buy"),
        Shot.Screen("level-up", Early, _ => LevelSystem.newexp = LevelSystem.maxexp),
        Rebirth("prestige-rising", 0.75, "Prestige Now"),
        Rebirth("prestige-reborn", 1.6, "Prestige Now"),
        Rebirth("prestige-ultra-rising", 0.75, "Ultra Prestige", "Ultra Prestige/Confirm"),
    ];

    private static Save Early() =>
        Save.Returning().AtLevel(21, unspentPoints: 2).Learned(6, 3, 5, 2, 1).Double(Prestij.GatheredSoulsKey, 12.4);

    /// <summary>
    /// The paths are clicked in order, and each must be on screen by the time its turn comes.
    /// </summary>
    private static Shot Clicks(string name, Func<Save> save, params string[] paths) =>
        Shot.Screen(name, save, player => Array.ForEach(paths, player.Click));

    /// <summary>
    /// The prestige window is opened here, so the paths start inside it, unlike those of Clicks.
    /// With the wait of Shot.Screen, 0.75 draws the hero one second after the last click, and 1.6
    /// draws him after 1.85.
    /// </summary>
    private static Shot Rebirth(string name, double seconds, params string[] paths) => Shot.Screen(name, LateGame.Save, player =>
    {
        player.Click("Menu/Prestige");
        Array.ForEach(paths, player.Click);
        player.Wait(seconds);
    });
}
