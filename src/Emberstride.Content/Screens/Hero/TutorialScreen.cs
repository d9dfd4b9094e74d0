namespace Emberstride.Content;

/// <summary>The tutorial's seven pages. Each explains one thing, and rings the part of the screen that it is about.</summary>
public static class TutorialScreen
{
    private static readonly Clip Pulse = Clip.Sway(1.1f, default, new Pose(Fade: 0.6f));

    public static void Build(SceneParts parts)
    {
        var next = new TextButton("Next", Palette.Confirm).At(792, 298, 130, 44);
        Family<SceneObject[]> pages =
        [
            [
                Page(1, "Moving", "menu/hand",
                    "Click *left* or *right* and your hero runs until you click *stop*. Or hold the *arrow keys*, or *A* and *D*."),
                Ring(8, 632, 236, 82),
            ],
            [
                Page(2, "Fighting and armor", "stats/armor",
                    "Run into an enemy to fight it. Its hits cost you what they exceed your *armor* by, or 5 health if they don't. *Shrines* heal you; dying costs *half your gold*."),
                Ring(6, 6, 384, 120),
            ],
            [
                Page(3, "Drops", "loot/1",
                    "Enemies leave loot behind. *Click a drop* to pick it up, then sell it in your *Inventory*. It is worth far more than the kill itself."),
                Ring(664, 72, 80, 82),
            ],
            [
                Page(4, "Market and buildings", "menu/buildings",
                    "Stand at the *Market* to buy gear and *buildings*. Buildings fill your *bank* even while the game is closed: *Collect* it at the top."),
                Ring(424, 640, 572, 68),
                Ring(950, 6, 324, 68),
            ],
            [
                Page(5, "Auto-farm", "boosts/auto-farm",
                    "*Auto Farm* walks up and down a stage and fights for you, all night if you like. It meets every group but the boss, so get *armor* first."),
                Ring(240, 640, 174, 68),
            ],
            [
                Page(6, "A tour of the town", "menu/town",
                    "Past the six *portals* come potions, pets, the guild hall, the dungeons and the farming stone. Each opens up as you grow stronger."),
            ],
            [
                Page(7, "Where to start", "loot/2",
                    "Click *Town*, then the *Stage 1* portal. *Turn back* at the first shrine, which heals you and brings the group back. "
                    + "Spend your first gold on buildings."),
                Ring(1196, 72, 80, 82),
            ],
        ];

        var root = parts.Ui.Prompts.Add(new Element("Tutorial") { TakesClicks = true }.FullScreen())
            .With(Surfaces.Plate().At(340, 186, 600, 168))
            .With(pages.SelectMany(page => page).Select(Layout.Hidden))
            .With(next);
        next.OnClick = parts.Rules.Attach(new Tutorial { Tutorials = root, tut = pages, nextbutton = next }).next;
    }

    private static Element Page(int number, string title, string icon, string text) => new Element(title).At(340, 186).With(
        Surfaces.Slot(icon, 92).At(18, 18),
        Texts.Small($"{number} of 7").Centred().At(18, 122, 92, 24),
        Texts.Heading(title).At(126, 12, 456, 30),
        Texts.Body(text).AlignedTop().At(126, 44, 458, 66));

    private static Image Ring(float x, float y, float width, float height)
    {
        var ring = Surfaces.Outline(Colour.Yellow).At(x, y, width, height);
        ring.Motion = Pulse;
        return ring;
    }
}
