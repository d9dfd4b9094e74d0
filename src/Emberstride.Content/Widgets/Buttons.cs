namespace Emberstride.Content;

/// <summary>A button with a caption, by which it is also named.</summary>
public class TextButton : Button, IFitsContent
{
    public TextButton(string caption, Colour tint, Action? onClick = null, string? icon = null) : base("widgets/button")
    {
        Name = caption;
        Tint = tint;
        OnClick = onClick;
        Border = 16;
        Caption = Add(Texts.Outlined(caption, 17));
        Caption.Icon = icon;
        this.Sized(160, 46);
    }

    public Label Caption { get; }

    /// <summary>The caption sits on the button's face, above its lip.</summary>
    public void Fit() => Caption.At(8, 2, Size.X - 16, Size.Y - 8);
}

/// <summary>One of a row of tabs. The rules tint some tabs themselves, with these same two colours.</summary>
public sealed class Tab(string caption, string? icon, Action? onClick = null, bool selected = false)
    : TextButton(caption, selected ? Selected : Unselected, onClick, icon)
{
    public static readonly Colour Selected = new(191, 178, 152);
    public static readonly Colour Unselected = new(154, 143, 121);

    /// <summary>The two tints are close, so the selected tab also gets a bright rim.</summary>
    private Image? rim;

    public override void Arrange()
    {
        rim ??= Add(Surfaces.Outline(Palette.Gold));
        rim.At(-1, -1, Size.X + 2, Size.Y + 2).Active = Tint == Selected;
    }
}

/// <summary>A round button with a picture: a control, a menu entry, a skill, a node of a tree.</summary>
public sealed class RoundButton : Button, IFitsContent
{
    public RoundButton(string name, string icon, Colour tint, Action? onClick = null) : base("widgets/round")
    {
        (Name, Tint, OnClick) = (name, tint, onClick);
        Icon = Add(new Image(icon));
        this.Sized(52, 52);
    }

    public Image Icon { get; }

    public void Fit()
    {
        var side = MathF.Round(Size.X * (Icon.Picture!.StartsWith("glyphs/", StringComparison.Ordinal) ? 0.5f : 0.76f));
        Icon.At((Size.X - side) / 2, (Size.Y - side) / 2 - 2, side, side);
    }
}

/// <summary>A card that can be clicked as a whole: an item on sale, a row that opens something.</summary>
public sealed class CardButton : Button
{
    public CardButton(string name, Action? onClick = null) : base("widgets/card")
    {
        Name = name;
        OnClick = onClick;
        Tint = Palette.Card;
        Border = 12;
    }
}
