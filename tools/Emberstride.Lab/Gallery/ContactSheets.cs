/*
 * Builds one shot per group of pictures, each a grid of equal cells on a card-coloured ground. All
 * picks the names through Under, and Sheet turns them into elements only when the shot is reached.
 * A creature with variants goes on the creatures sheet, and one without goes among the bosses.
 */
namespace Emberstride.Lab;

/// <summary>Many pictures side by side, to be judged against each other.</summary>
internal static class ContactSheets
{
    private static readonly string[] IconFolders =
        ["items", "potions", "buildings", "stats", "skills", "boosts", "bonuses", "menu", "glyphs"];
    private static readonly string[] Palettes = ["", ":rare", ":elder"];

    /// <summary>
    /// In the hero sheet false sorts before true and the sort is stable, so pictures with "head" in
    /// their names come last and otherwise keep their order.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        Sheet("creatures", 80, 116, Under("creatures").Where(HasVariants).SelectMany(name => Palettes.Select(palette => name + palette))),
        Sheet("bosses", 212, 236, [.. Under("creatures").Where(name => !HasVariants(name)), .. Under("pets")]),
        Sheet("gear", 126, 140, Under("gear")),
        Sheet("hero", 114, 118, Under("hero").OrderBy(name => name.Contains("head"))),
        Sheet("loot", 180, 118, Under("loot")),
        Sheet("icons", 74, 78, IconFolders.SelectMany(Under)),
    ];

    /// <summary>
    /// A creature has variants if its ":rare" picture can be read; it then gets three cells, one
    /// per entry of Palettes.
    /// </summary>
    private static bool HasVariants(string creature) => Art.Read(creature + ":rare") is not null;

    /// <summary>In the order of their names, with 10 after 9.</summary>
    private static IEnumerable<string> Under(string folder) => Art.Names
        .Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal))
        .OrderBy(name => name.TrimEnd("0123456789".ToCharArray()), StringComparer.Ordinal)
        .ThenBy(name => (name.Length, name));

    private static Shot Sheet(string name, float width, float height, IEnumerable<string> pictures) => new($"sheet-{name}", () =>
    {
        var player = new Player();
        var paper = player.Scene.Canvas.Add(new Image { Tint = Palette.Card, Position = -View.Size / 2, Size = View.Size });
        paper.Add(new Flow { Gap = default, Align = Alignment.Centre }.At(0, 6, View.Width, View.Height).With(pictures.Select(Cell)));
        return player;

        // The margin of 3 on each side comes out of the cell, so a cell of 80 by 116 holds a
        // picture of 74 by 110.
        Element Cell(string picture) => new Element().Sized(width, height).With(new Image(picture).At(3, 3, width - 6, height - 6));
    });
}
