/*
 * Puts together the skill tree with its levelling rules, and the prestige window, and gives both a
 * button in the menu. The tree is built before the rules that take its parts, and bound to them
 * afterwards. A badge on the skill button reads the unspent points straight from the rules.
 */
namespace Emberstride.Content;

/// <summary>Levels, the skill tree, and the prestige window with its soul shop and ultra tree.</summary>
public static class ProgressionScreens
{
    public static void Build(SceneParts parts, Attackscript hero, Action openFarmMaterials)
    {
        var tree = new SkillTreePanel(parts.Ui);
        // The lights are copied into the rules here, so the tree must have added all of them by
        // the end of its constructor.
        var levels = hero.Owner.Attach(new LevelSystem
        {
            levelupparticle = parts.Hero.Add(HeroGlory.LevelUp()),
            leveltext = parts.Hud.Level,
            exptext = parts.Hud.ExperienceText,
            expbarimage = parts.Hud.Experience.Gauge,
            skillpointstext = tree.Points,
            goldbonustext = parts.Ui.Hud.Add(Texts.Small().Hidden()),
            maxexptext = parts.Ui.Hud.Add(Texts.Small().Hidden()),
            skilltree = tree.Panel,
            skilltreearkaimage = tree.Backdrop,
            skillerarka = tree.PopupBackdrop,
            farmsatinal1 = parts.Ui.Popups.Add(new Element()),
            popups = tree.Popups,
            skillimage = [.. tree.Lights],
        });
        tree.Bind(levels);
        parts.Hud.MenuButton(MenuPlace.Skills, "menu/skill-tree", levels.SkillTreeAcma).Add(UnspentPoints());

        var prestige = PrestigeWindow.Build(parts, openFarmMaterials);
        // No page number is given here, unlike in the clicks on the tabs.
        parts.Hud.MenuButton(MenuPlace.Prestige, "menu/prestige", () => prestige.ac());
    }

    private static Element UnspentPoints()
    {
        var count = Texts.Outlined(size: 14).Named("Unspent points").At(0, 0, 32, 22);
        var badge = Surfaces.Card(Palette.Confirm).At(32, -4, 32, 22).With(count);
        // The callback sits on the outer element and not on the badge: at zero points it switches
        // the badge off, and it must still run to bring it back.
        return new Element().With(badge).Showing(_ =>
        {
            badge.Active = LevelSystem.newskillpoints > 0;
            count.Write($"{LevelSystem.newskillpoints}");
        });
    }
}
