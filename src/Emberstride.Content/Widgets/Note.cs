namespace Emberstride.Content;

/// <summary>A short message that the rules show for a moment. It starts hidden, is named by its text, and takes no clicks.</summary>
public sealed class Note : Image
{
    private static readonly Clip DropIn = new((0, new Pose(Y: -12, Fade: 1)), (0.1f, default));

    public Note(string text, string icon = "menu/warning", Colour? tint = null) : base("widgets/button")
    {
        Name = text;
        Border = 16;
        Tint = tint ?? Palette.Danger;
        Motion = DropIn;
        var width = Math.Clamp(text.Length * 10.5f + 90, 300, 860);
        Text = Add(Texts.Outlined(text, 18).WithIcon(icon).At(14, 2, width - 28, 46));
        this.Sized(width, 54).Hide();
    }

    public Label Text { get; }
}
