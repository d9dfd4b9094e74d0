namespace Emberstride.Content;

/// <summary>Tells the player of a damaged save, a full disk or a missing browser, until he has read it.</summary>
public sealed class WarningBanner : Component
{
    private readonly Warnings warnings = Host.Current.Warnings;
    private readonly Label text = Texts.Body();
    private readonly Image banner;

    public WarningBanner(Element layer)
    {
        banner = layer.Add(Surfaces.Plate().Named("Warning").At(240, 540, 800, 76).Hidden()).With(
            new Image("menu/warning").At(16, 16, 44, 44),
            text.At(72, 8, 610, 60),
            new TextButton("OK", Palette.Neutral, warnings.MarkRead).At(696, 15, 88, 46));
    }

    protected override void Step()
    {
        var unread = warnings.Unread;
        banner.Active = unread is not null;
        text.Text = unread ?? "";
    }
}
