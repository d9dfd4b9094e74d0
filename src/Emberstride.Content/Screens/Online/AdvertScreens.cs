/*
 * Connects the reward buttons, the timed offers and the advert. Build creates the offers first,
 * since the advert rules hold them along with the gem and inventory rules, then installs the
 * placard and the handler that reward buttons share. AddOffers builds the offer cards, the
 * countdown and two Confirmation popups that tell what was added.
 */
namespace Emberstride.Content;

/// <summary>The timed offers with their confirmations, and the advert that every reward button leads to.</summary>
public static class AdvertScreens
{
    public static void Build(SceneParts parts, ItemScreens items)
    {
        var offers = AddOffers(parts);
        var adverts = parts.Rules.Attach(new SonOdulluReklam
        {
            adUnitId = parts.Settings.AdvertUnit,
            reklamfreegems = offers,
            gemsystem = items.Gems,
            envanter = items.Inventory,
        });
        Host.Current.Adverts.Placard = parts.Ui.Advert.Add(new AdvertPlacard(Host.Current.Adverts));
        // One handler serves the reward buttons of the workshop, the inventory and the offers,
        // told apart by the reward passed in.
        parts.Rewards.Watch = reward =>
        {
            // UserChoseToWatchAd is not told the reward, so click has to receive it first.
            ButtonNames.click(reward);
            adverts.UserChoseToWatchAd();
        };
    }

    /// <summary>
    /// The diamond and farm labels start empty and go to the rules as well as onto their cards. The
    /// speed label is complete from the start, so only its card gets it.
    /// </summary>
    private static ReklamFreeGems AddOffers(SceneParts parts)
    {
        var diamonds = Texts.Outlined(size: 15);
        var farm = Texts.Outlined(size: 15);
        var speed = Texts.Outlined($"Double Speed for {ReklamFreeGems.DoubleSpeedSeconds} Seconds", 15);
        var secondsLeft = Texts.Strong().In(Palette.Gold).Named("Seconds left");
        var countdown = OfferCard.Notice(parts.Hud, "Countdown", "menu/double-speed", Texts.Small("Double speed"), secondsLeft);
        var diamondsAdded = new Confirmation(parts.Ui, "Diamonds", "items/diamond");
        var farmAdded = new Confirmation(parts.Ui, "Auto Farm Time", "boosts/auto-farm");
        var offers = parts.Rules.Attach(new ReklamFreeGems
        {
            reklamdiaekran = OfferCard.Offer(parts, Reward.Diamonds, "Diamonds", "items/diamond", diamonds),
            reklamdiatext = diamonds,
            reklamfarmekran = OfferCard.Offer(parts, Reward.AutoFarmTime, "Auto Farm Time", "boosts/auto-farm", farm),
            reklamfarmtext = farm,
            reklam2xekran = OfferCard.Offer(parts, Reward.DoubleSpeed, "Double Speed", "menu/double-speed", speed),
            reklam2xekransureekran = countdown,
            reklam2xekransuretext = secondsLeft,
            gemadded = diamondsAdded.Popup,
            gemstext = diamondsAdded.Text,
            farmadded = farmAdded.Popup,
            farmtext = farmAdded.Text,
        });
        // Possible only now, because the close methods belong to the offers, which needed the
        // popups for their construction.
        diamondsAdded.CloseWith(offers.gemkapa);
        farmAdded.CloseWith(offers.farmkapa);
        return offers;
    }

    private sealed class Confirmation
    {
        private static readonly Clip Turn = new((0, default), (14, new Pose(Turn: 360))) { Loops = true, Linear = true };

        /// <summary>
        /// Can place Text already, since property initialisers run before the constructor's body.
        /// Sunburst and icon share the centre (220, 82), the middle of the 440 wide popup.
        /// </summary>
        public Confirmation(Layers ui, string title, string icon)
        {
            Popup = ui.Popups.Add(new Popup(title, "menu/advert", 440, 200).Named("Reward"));
            Popup.Body.With(
                new Image("effects/sunburst") { Tint = Palette.Gold, Motion = Turn }.At(130, -8, 180, 180),
                new Image(icon).At(170, 32, 100, 100),
                Text.At(0, 166, 440, 32));
        }

        public Popup Popup { get; }

        public Label Text { get; } = Texts.Heading().Centred().Named("Text");

        /// <summary>
        /// Call it once for each popup: a second call would replace OnClose but add another OK
        /// button. Both ways of closing run the same action.
        /// </summary>
        public void CloseWith(Action close)
        {
            Popup.OnClose = close;
            Popup.Answers.Add(new TextButton("OK", Palette.Confirm, close));
        }
    }
}
