/*
 * Builds a hidden full-screen overlay that takes clicks, and returns it together with its tip
 * label.
 */
namespace Emberstride.Content;

/// <summary>The picture, the tip and the bar of a loading overlay.</summary>
public static class LoadingScreen
{
    public static LoadingOverlay On(Element layer, string name)
    {
        var tip = Texts.Strong().OfSize(20).Centred().Named("Tip").At(120, 606, 1040, 34);
        var bar = new Bar(Palette.Action).At(440, 656, 400, 18);
        // The bar fills by time and not by real progress: after half of LoadingOverlay.Seconds it
        // stands at 0.5.
        var overlay = new Image("scenes/loading") { Name = name, TakesClicks = true }.FullScreen().Hidden().With(
            new Image("scenes/logo").At(273, 153, 734, 174),
            tip,
            bar.Showing(shown => shown.Gauge.Fill = (float)(Host.Current.Clock.Decoration - shown.ShownAt) / LoadingOverlay.Seconds));
        return new LoadingOverlay(layer.Add(overlay), tip);
    }
}
