/*
 * Creates the prestige panel with its three pages, and the rules object that drives them. The
 * pages come first, because the rules take their labels and buttons as fields; then the balance,
 * closing, tabs and page handlers are connected to the finished rules. Switching tabs goes through
 * the rules, and the tab colours only follow whichever page is active.
 */
namespace Emberstride.Content;

/// <summary>The prestige window: one frame with the balance of soul points, and three tabs.</summary>
public static class PrestigeWindow
{
    public const float PageWidth = Panel.LargestWidth;
    /// <summary>
    /// What remains of the panel below the strip of tabs; the pages start at that same height.
    /// </summary>
    public const float PageHeight = Panel.LargestHeight - TabsHeight;

    private const float TabsHeight = 54;

    private static readonly Family<(string Name, string Icon)> Tabs =
        [("Prestige", "menu/prestige"), ("Soul Shop", "stats/soul"), ("Ultra Tree", "menu/ultra")];

    public static Prestij Build(SceneParts parts, Action openFarmMaterials)
    {
        var window = parts.Ui.Panels.Add(new Panel("Prestige", "menu/prestige", PageWidth, Panel.LargestHeight));
        // Pages and tabs share the numbers 1 to 3, so the order of Tabs must match the page
        // classes built below.
        var pages = Family.Of<SceneObject>(Tabs.Count, tab =>
            window.Body.Add(new Element(Tabs[tab].Name).At(0, TabsHeight, PageWidth, PageHeight)));
        var page = new PrestigePage(pages[1], parts.Ui);
        var shop = new SoulShopPage(pages[2], parts.Ui);
        var tree = new UltraTreePage(pages[3], parts);

        // The soul-point label is made inside this initializer and has no other holder, which is
        // why the balance below fetches it back from the rules.
        var prestige = parts.Rules.Attach(new Prestij
        {
            prestijarka = window,
            prestijekran = pages,
            notenoughimage = parts.Ui.Note("You cannot do that yet"),
            ultraprestijbutton = page.OfferUltra,
            ultraprestijekran = page.UltraWindow,
            ultraprestijekrankapali = tree.Lock,
            prestijbar = page.Progress.Gauge,
            prestij1 = page.TooEarly,
            prestij2 = page.Ready,
            anim = parts.Hero.Animator,
            curtain = HeroGlory.PrestigeCurtain(parts),
            prestijruhbonuslartext = page.EnemySouls,
            prestijartirmatext = page.LevelNeeded,
            prestijsaymatext = page.Count,
            ruhtext = Texts.Strong().In(Palette.Soul).WithIcon("stats/soul").Named("Soul points"),
            ruhenemytext = page.Gathered,
            prestijekrantext = page.Banked,
            rankpointstext = page.Rank,
            tiers = shop.Links,
        });
        window.ShowBalance(prestige.ruhtext, 300);
        window.OnClose = prestige.kapa;
        foreach (var number in Tabs.Numbers)
        {
            // The tabs are 208 wide and 214 apart, so they start at 272, 486 and 700. The loop
            // variable is new in each round, so each click opens its own page.
            var tab = new Tab(Tabs[number].Name, Tabs[number].Icon, () => prestige.ac(number)).At(272 + 214 * (number - 1), 0, 208, 46);
            window.Body.Add(tab).Showing(_ => tab.Tint = pages[number].Active ? Tab.Selected : Tab.Unselected);
        }

        page.Bind(prestige);
        shop.Bind(prestige);

        // The materials are a page of another panel, which must not open behind this one.
        tree.Materials.OnClick = prestige.kapa + openFarmMaterials;
        // The caller needs the rules object to open the window from the menu.
        return prestige;
    }
}
