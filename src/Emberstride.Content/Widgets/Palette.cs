/*
 * Holds the colours that the widgets, surfaces and text styles read directly as tints and text
 * colours. They are set once and never reassigned, so a changed value shows wherever its name is
 * used.
 */
namespace Emberstride.Content;

/// <summary>The interface's colours. Buttons, cards and bars are drawn light and neutral, and tinted with these.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x241a33);
    /// <summary>
    /// The backdrop is a picture-less image in this tint, so its opacity decides how much of the
    /// scene still shows through: about 40% here.
    /// </summary>
    public static readonly Colour Shade = Colour.Hex(0x120c1c).WithOpacity(0.6f);
    public static readonly Colour Card = Colour.Hex(0x4a3b6b);
    public static readonly Colour Parchment = Colour.Hex(0xe9c896);

    // Text.
    public static readonly Colour Cream = Colour.Hex(0xf3e6c8);
    public static readonly Colour Muted = Colour.Hex(0xc0b3d8);
    public static readonly Colour Gold = Colour.Hex(0xffd98a);
    public static readonly Colour Good = Colour.Hex(0xa8e88a);
    /// <summary>
    /// For text on dark ground, such as a full counter; a button or a note is tinted with the
    /// stronger Danger.
    /// </summary>
    public static readonly Colour Bad = Colour.Hex(0xff9a8a);
    public static readonly Colour Soul = Colour.Hex(0x9fe8f0);

    // Buttons, by what they do.
    public static readonly Colour Confirm = Colour.Hex(0x62b84e);
    public static readonly Colour Action = Colour.Hex(0xf0993a);
    public static readonly Colour Neutral = Colour.Hex(0x7d69b3);
    public static readonly Colour Danger = Colour.Hex(0xe0524a);
    public static readonly Colour Advert = Colour.Hex(0x38a8c4);

    // Bars.
    public static readonly Colour Health = Colour.Hex(0xf0504a);
    public static readonly Colour Experience = Colour.Hex(0x58b0f0);
}
