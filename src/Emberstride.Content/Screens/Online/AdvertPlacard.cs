/*
 * Shows the advert that AdvertService runs, without keeping time itself. The service is expected
 * to call Present with the seconds left, which shows the poster and updates it, and Dismiss to
 * hide it. Both buttons only call the service's Close, so the placard does not decide whether a
 * reward is due.
 */
namespace Emberstride.Content;

/// <summary>The advert: a poster for the town's inn over the whole window, with a countdown to the reward.</summary>
public sealed class AdvertPlacard : Image, IAdvertPlacard
{
    private const float Left = 876;
    private const float Width = 350;

    private readonly Bar progress = new(Palette.Advert);
    private readonly Label countdown = Texts.Strong().OfSize(18).Centred().Named("Countdown");
    private readonly Label warning = Texts.Small("Closing early earns nothing.").Centred();
    private readonly TextButton claim;

    /// <summary>
    /// Starts hidden. The warning and the claim button overlap, which works because Present
    /// activates just one of them.
    /// </summary>
    public AdvertPlacard(AdvertService adverts) : base("scenes/advert")
    {
        Name = "Advert";
        TakesClicks = true;
        claim = new TextButton("Claim Reward", Palette.Confirm, adverts.Close, "menu/advert");
        this.FullScreen().Hidden().With(
            Texts.Small("A word from the town's inn").OfSize(16).Centred().At(Left, 140, Width, 26),
            Texts.Outlined("The Gilded", 52).In(Palette.Gold).At(Left, 170, Width, 64),
            Texts.Outlined("Kettle", 68).In(Palette.Gold).At(Left, 228, Width, 84),
            Texts.Body("Hot pies, cold cider and the softest beds this side of the *portals*. Strictly *no slimes*.")
                .OfSize(19).Centred().At(Left + 10, 322, Width - 20, 130),
            countdown.At(Left, 482, Width, 30),
            progress.At(Left + 45, 518, Width - 90, 22),
            warning.At(Left, 552, Width, 24),
            claim.At(Left + 45, 554, Width - 90, 56),
            new RoundButton("Close", "glyphs/close", Palette.Danger, adverts.Close).At(1222, 12, 46, 46));
    }

    public void Present(float secondsLeft)
    {
        Show();
        // Compares with exactly 0, so the caller has to end its countdown on 0 and not below it.
        claim.Active = secondsLeft == 0;
        warning.Active = !claim.Active;
        // With a quarter of the watch time left the bar is 0.75 full.
        progress.Gauge.Fill = 1 - secondsLeft / AdvertService.WatchSeconds;
        // Rounding up turns 4.2 into 5 s, so the text does not reach 0 before the reward is ready.
        if (claim.Active) countdown.Text = "Your reward is ready!";
        else countdown.Write($"Your reward in {MathF.Ceiling(secondsLeft)} s");
    }

    public void Dismiss() => Hide();
}
