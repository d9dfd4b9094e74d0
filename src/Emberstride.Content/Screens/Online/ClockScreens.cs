/*
 * Builds the notice that tells the time away and what the bank earned, and fills the ticket offer
 * on the farm popup with a countdown, a cooldown and an advert button. The labels start without
 * text and are handed to the three rule objects at the end, which get the very instances that are
 * on the screen.
 */
namespace Emberstride.Content;

/// <summary>What the internet clock has to show: the time away under the bank, and the two ways to new tickets on the farm popup.</summary>
public static class ClockScreens
{
    public static void Build(SceneParts parts, Element ticketOffer)
    {
        var away = Texts.Strong().AlignedRight().Named("Time away");
        var earnings = Texts.Strong().In(Palette.Gold).AlignedRight().Named("Earnings");
        var welcome = OfferCard.Notice(parts.Hud, "Welcome back", "menu/clock", Line("Away", away), Line("Bank", earnings));

        var countdown = Texts.Strong().WithIcon("menu/clock").Named("Ticket countdown");
        var cooldown = Texts.Strong().WithIcon("menu/advert").Named("Ticket cooldown");
        var watch = parts.Rewards.For(Reward.Ticket, "+1 Ticket");
        ticketOffer.Add(Surfaces.Well().At(0, 0, 620, 92)).With(
            countdown.At(18, 12, 420, 32),
            cooldown.At(18, 48, 584, 32),
            watch.At(440, 21, 164, 50));

        parts.Rules.Carrying(
            new Offline
            {
                Settings = parts.Settings,
                earnticketobj = watch,
                biletreklamsuresi = cooldown,
                time = away,
                Earnings = earnings,
                Welcome = welcome,
            },
            new bos1zaman(),
            new bos1sure { Settings = parts.Settings, time = countdown });
    }

    /// <summary>
    /// Caption and value take 44 + 128 = 172 units, which just fits the 174 that a notice card
    /// gives to a line.
    /// </summary>
    private static Element Line(string caption, Label value) =>
        new Element().With(Texts.Small(caption).At(0, 0, 44, 21), value.At(44, 0, 128, 21));
}
