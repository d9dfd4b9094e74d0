namespace Emberstride.Content;

/// <summary>Tells the player when his save was damaged or cannot be written, until he has read it.</summary>
public sealed class SaveWarning : Component
{
    private readonly Label text = Texts.Body();
    private readonly Image banner;
    private string? dismissed;

    public SaveWarning(Element layer)
    {
        banner = layer.Add(Surfaces.Plate().Named("Save warning").At(240, 540, 800, 76).Hidden()).With(
            new Image("menu/warning").At(16, 16, 44, 44),
            text.At(72, 8, 610, 60),
            new TextButton("OK", Palette.Neutral, () => dismissed = Store.Warning).At(696, 15, 88, 46));
    }

    protected override void Step()
    {
        if (Store.Warning is null) dismissed = null;
        banner.Active = Store.Warning != dismissed;
        if (banner.Active) text.Text = Store.Warning ?? "";
    }
}
