/*
 * Builds the tutorial as one full-screen element that holds the pages and their rings, all hidden
 * at first. Each lesson becomes an array whose first entry is the page and whose other entries are
 * its rings, and the Tutorial rules receive these arrays together with the Next button. The number
 * of pages, their order and their numbering all follow from Lessons.
 */
namespace Emberstride.Content;

/// <summary>The tutorial's seven pages. Each explains one thing, and rings the part of the screen that it is about.</summary>
public static class TutorialScreen
{
    private static readonly Clip Pulse = Clip.Sway(1.1f, default, new Pose(Fade: 0.6f));

    /// <summary>
    /// The areas are plain screen coordinates, so they have to be changed by hand when the heads-up
    /// display moves. The second lesson's ring leaves 4 on each side of the status plate: the plate
    /// at 10, 10 with 376 by 112 gives 6, 6 with 384 by 120.
    /// </summary>
    private static readonly Family<Lesson> Lessons =
    [
        new("Moving", "menu/hand",
            "Click *left* or *right* and your hero runs until you click *stop*. Or hold the *arrow keys*, or *A* and *D*.",
            new Area(8, 632, 236, 82)),
        new("Fighting and armor", "stats/armor",
            "Run into an enemy to fight it. Your *armor* is taken off each of its hits, but even a hit that it stops costs 5 health. "
            + "*Shrines* heal you; dying costs *half your gold*.",
            new Area(6, 6, 384, 120)),
        new("Drops", "loot/1",
            "Enemies leave loot behind. *Click a drop* to pick it up, then sell it in your *Inventory*. "
            + "It is worth far more than the kill itself.",
            new Area(658, 72, 92, 82)),
        new("Market and buildings", "menu/buildings",
            "Stand at the *Market* to buy gear and *buildings*. Buildings fill your *bank*, even while the game is closed. "
            + "Click *Collect* to turn what it holds into gold.",
            new Area(424, 640, 572, 68),
            new Area(950, 6, 324, 68)),
        new("Auto-farm", "boosts/auto-farm",
            "*Auto Farm* walks up and down a stage and fights for you, all night if you like. "
            + "It takes on all six groups, though not the boss, so get *armor* first.",
            new Area(240, 640, 174, 68)),
        new("A tour of the town", "menu/town",
            "Now for a run through the town: the six *portals*, then potions, pets, the guild hall, the dungeons and the farming stone. "
            + "Some of them open only as you grow stronger."),
        new("Where to start", "loot/2",
            "Click *Town*, then the *Stage 1* portal. *Turn back* at the first shrine, which heals you and brings the group back. "
            + "Spend your first gold on buildings.",
            new Area(1196, 72, 80, 82)),
    ];

    public static void Build(SceneParts parts)
    {
        var next = new TextButton("Next", Palette.Confirm).At(792, 298, 130, 44);
        // "Market and buildings" has two areas and so gives an array of three, while the tour of
        // the town has none and gives its page alone. Entry 0 has to stay the page, because the
        // caption below tests it.
        var pages = Family.Of<SceneObject[]>(Lessons.Count, number => [Page(number), .. Lessons[number].Rings.Select(Ring)]);
        // LastPage has to be a number that exists in Lessons, or this lookup fails as soon as the
        // button shows.
        next.Showing(button => button.Caption.Text = pages[Tutorial.LastPage][0].Active ? "Play" : "Next");

        // The plate goes in first and the button last, with the pages and rings between them.
        var root = parts.Ui.Prompts.Add(new Element("Tutorial") { TakesClicks = true }.FullScreen())
            .With(Surfaces.Plate().At(340, 186, 600, 168))
            .With(pages.SelectMany(page => page).Select(Layout.Hidden))
            .With(next);
        var tutorial = parts.Rules.Attach(new Tutorial { Tutorials = root, tut = pages, nextbutton = next });
        next.OnClick = tutorial.next;
    }

    private static Element Page(int number)
    {
        var (title, icon, text, _) = Lessons[number];
        return new Element(title).At(340, 186).With(
            Surfaces.Slot(icon, 92).At(18, 18),
            Texts.Small($"{number} of {Lessons.Count}").Centred().At(18, 122, 92, 24),
            Texts.Heading(title).At(126, 12, 456, 30),
            Texts.Body(text).AlignedTop().At(126, 44, 458, 66));
    }

    private static Image Ring(Area area)
    {
        var ring = Surfaces.Outline(Colour.Yellow).At(area.X, area.Y, area.Width, area.Height);
        ring.Motion = Pulse;
        return ring;
    }

    private sealed record Lesson(string Title, string Icon, string Text, params Area[] Rings);

    private readonly record struct Area(float X, float Y, float Width, float Height);
}
