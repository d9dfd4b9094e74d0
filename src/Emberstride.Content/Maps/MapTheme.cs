/*
 * Describes the look of a map as plain data, which the Map constructor turns into sprites and air
 * effects. The static themes are shared, and BattleMap picks from the two families by stage or
 * dungeon number, counted from 1, so their order matters. Rising and Falling each start from
 * Drifting and change only how the particles move and glow.
 */
namespace Emberstride.Content;

/// <summary>A map's name and look: its folder of pictures, the colour of its ground mist, and what drifts through its air.</summary>
public sealed record MapTheme(string Title, string Folder, Colour Mist, ParticleStyle Air)
{
    public static readonly MapTheme Town = new("Town", "town", Colour.Hex(0xffc9b0), Rising("mote", 0xffd98a));

    public static readonly MapTheme Farm = new("Giant's Field", "farm", Colour.Hex(0xbfe0ff), Rising("mote", 0xfff0a0));

    public static readonly Family<MapTheme> Stages =
    [
        new("Birchwood Meadow", "meadow", Colour.Hex(0xfff2c0), Falling("leaf", 0xe8d060)),
        new("Mushroom Marsh", "marsh", Colour.Hex(0xa8f0d0), Rising("mote", 0x9fffd0)),
        new("Red Canyon", "canyon", Colour.Hex(0xffc890), Falling("mote", 0xffe0b0)),
        new("Frozen Pass", "pass", Colour.Hex(0xffffff), Falling("snowflake", 0xffffff)),
        new("Ash Fields", "ashfields", Colour.Hex(0xff9060), Rising("mote", 0xff8a3c)),
        new("Sky Isles", "isles", Colour.Hex(0xffffff), Rising("spark", 0xd8e8ff)),
    ];

    public static readonly Family<MapTheme> Dungeons =
    [
        new("Root Cellar", "cellar", Colour.Hex(0xd8b070), Falling("mote", 0xffe0a0)),
        new("Flooded Crypt", "crypt", Colour.Hex(0x90e8e0), Rising("mote", 0x90f0e8)),
        new("Buried Tomb", "tomb", Colour.Hex(0xffd890), Falling("mote", 0xffd890)),
        new("Ice Cavern", "cavern", Colour.Hex(0xc8ecff), Falling("spark", 0xc8ecff)),
        new("Deep Forge", "forge", Colour.Hex(0xff8040), Rising("mote", 0xffa040)),
        new("Star Vault", "vault", Colour.Hex(0xc0a8ff), Rising("spark", 0xffe8a8)),
    ];

    /// <summary>
    /// Picture("sky") of the meadow gives "maps/meadow/sky". Each folder needs sky, far, mid, near,
    /// ground, edge and prop-1 to prop-4, since the maps ask for these names whatever the theme.
    /// </summary>
    public string Picture(string name) => $"maps/{Folder}/{name}";

    private static ParticleStyle Rising(string picture, int colour) =>
        Drifting(picture, colour) with { Direction = 80, Speed = 1, Glows = true };

    private static ParticleStyle Falling(string picture, int colour) =>
        Drifting(picture, colour) with { Direction = 235, Speed = 2, Spin = 90 };

    /// <summary>
    /// A map sets one such effect every Map.AirSpacing units, and the area is just as wide, so
    /// neighbours meet without a gap. The endless duration keeps the air filled for as long as the
    /// map is shown.
    /// </summary>
    private static ParticleStyle Drifting(string picture, int colour) => new($"effects/{picture}", Colour.Hex(colour))
    {
        Count = 9,
        Life = 6,
        Duration = float.PositiveInfinity,
        Area = new(Map.AirSpacing, 14),
        Spread = 50,
        Size = 0.7f,
        EndSize = 0.8f,
    };
}
