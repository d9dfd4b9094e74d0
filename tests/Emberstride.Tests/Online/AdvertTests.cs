/*
 * Plays reward adverts through the offers, and also drives the advert service directly to check
 * its events and its retries. WithOffers waits until the offers have come up, using dice that draw
 * the first or the last entry of each table, so the amounts are known. An offer pays when its
 * advert has run for about 5 seconds and the reward is claimed, and a new one comes about 240
 * seconds later. Two clocks matter here: game time, which stops behind an advert and can run at
 * double speed, and real time.
 */
namespace Emberstride.Tests.Online;

public class AdvertTests
{
    /// <summary>
    /// Shared by the test and its player, so a test can change the outcome of later draws while the
    /// game runs.
    /// </summary>
    private readonly EndDice dice = new();

    [Fact]
    public void The_game_stands_still_behind_an_advert_and_closing_it_early_earns_nothing()
    {
        var player = WithOffers();
        player.Click("Offers/Diamonds");
        var before = player.Host.Clock.Now;
        // Just short of the 5 seconds after which the reward can be claimed.
        player.Wait(4.8);
        // The game time must stop without the scale being touched.
        Assert.Equal((before, 1), (player.Host.Clock.Now, player.Host.Clock.Scale));
        Assert.False(player.Sees("Advert/Claim Reward") || player.CanReach(player.Find<Button>("Menu/Ranks")));

        player.Click("Advert/Close");
        Assert.Equal((0, false), (GemSystem.gems, player.Sees("Advert")));
        // The offer is still there after the early close, and now pays.
        player.WatchAdvert("Offers/Diamonds");
        Assert.Equal(5, GemSystem.gems);
    }

    [Fact]
    public void A_diamond_offer_keeps_its_amount_until_it_is_paid_and_then_comes_again()
    {
        var player = WithOffers();
        // From here on a new draw would give 25, so reading 5 after another 300 seconds proves
        // that the standing offer was not drawn again.
        dice.ShowsLast = true;
        player.Wait(300);
        Assert.True(player.Reads("Get 5 Diamonds"));

        player.WatchAdvert("Offers/Diamonds");
        Assert.Equal(("5 Diamonds Added", 5), (player.TextOf("Reward/Text"), player.Store.GetInt("gems")));
        player.Click("Reward/OK");
        // With the 2 seconds below, this brackets the pause of 240 seconds between two offers.
        player.Wait(239);
        Assert.False(player.Sees("Offers/Diamonds") || player.Sees("Reward"));
        player.Wait(2);
        Assert.True(player.Reads("Get 25 Diamonds"));
    }

    [Fact]
    public void The_auto_farm_offer_adds_its_seconds()
    {
        var player = WithOffers();
        Assert.True(player.Reads("Add 100 Seconds Auto Farm"));
        var before = GemSystem.autofarmtimer;
        player.WatchAdvert("Offers/Auto Farm Time");
        Assert.Equal(("100 Seconds Auto Farm Time Added", before + 100), (player.TextOf("Reward/Text"), GemSystem.autofarmtimer));
        Assert.False(player.Sees("Offers/Auto Farm Time"));
    }

    [Fact]
    public void Double_speed_lasts_45_seconds_of_game_time_and_outlives_another_advert_but_no_reload()
    {
        dice.ShowsLast = true;
        var player = WithOffers();
        player.WatchAdvert("Offers/Double Speed");
        player.Wait(10);
        player.WatchAdvert("Offers/Diamonds");
        player.Click("Reward/OK");
        // Ten seconds at double speed use up 20 of the 45, which leaves 25. The second advert
        // takes nothing off, as game time stands still behind it.
        Assert.Equal((2, "25 seconds left"), (player.Host.Clock.Scale, player.TextOf("Seconds left")));

        // At double speed the last 25 seconds pass in 12.5.
        player.Wait(12.5);
        Assert.Equal((1, false), (player.Host.Clock.Scale, player.Sees("Seconds left")));
        // The pause of 240 seconds counts from the end of the boost, not from its start.
        player.Wait(239);
        Assert.False(player.Sees("Offers/Double Speed"));
        player.Wait(2);
        player.WatchAdvert("Offers/Double Speed");
        player.ReturnToTown();
        // The boost had time left, so it is the reload that puts the speed back to normal.
        Assert.Equal(1, player.Host.Clock.Scale);
    }

    [Fact]
    public void The_ticket_advert_adds_a_ticket_beyond_five_and_restarts_its_cooldown()
    {
        // The cooldown value starts at 40 so that its return to 0 can be seen.
        var player = new Player(Save.Returning().Float("kontroldakka", 40));
        player.Visit("Farming Stone");
        player.Click("Zone/Farm");
        player.WatchAdvert("+1 Ticket");
        Assert.Equal((6, 0, false), (player.Store.GetInt("giris"), player.Store.GetFloat("kontroldakka"), player.Sees("+1 Ticket")));
    }

    [Fact]
    public void Without_a_loaded_advert_a_reward_button_does_nothing()
    {
        // With an empty unit no advert ever loads, but the offer still appears and can be clicked.
        var player = WithOffers(Player.Settings with { AdvertUnit = "" });
        player.Click("Offers/Diamonds");
        Assert.False(player.Sees("Advert"));
    }

    [Fact]
    public void Failed_loads_back_off_to_one_a_minute()
    {
        var player = new Player();
        // Begins with the time of the first request, so that the first gap is measured as well.
        List<double> failures = [player.Host.Clock.Real];
        Load();
        player.Wait(200);
        // The wait doubles from 1 second up to a limit of 60. The eight gaps add up to 183
        // seconds, and a ninth would end after the 200 that are played.
        Assert.Equal([1, 2, 4, 8, 16, 32, 60, 60], failures.Zip(failures.Skip(1), (from, to) => Math.Round(to - from)));

        void Load()
        {
            // Each try uses a new advert, so the growing wait must be remembered by the service
            // and not by the advert.
            var advert = player.Host.Adverts.Create("");
            advert.FailedToLoad = () =>
            {
                failures.Add(player.Host.Clock.Real);
                Load();
            };
            advert.Load();
        }
    }

    [Fact]
    public void An_advert_reports_its_life_in_order_and_shows_only_once()
    {
        var player = new Player();
        List<string> events = [];
        var advert = player.Host.Adverts.Create("unit");
        advert.Loaded = Note("loaded");
        advert.Opening = Note("opening");
        advert.FailedToShow = Note("failed");
        advert.RewardEarned = Note("earned");
        advert.Closed = Note("closed");

        // The handlers are set first because the load can be reported as early as the next frame.
        advert.Load();
        player.Step();
        advert.Show();
        // Past the 5 seconds, so the reward is reported while the advert is still open, ahead of
        // its closing.
        player.Wait(5.1);
        player.Click("Advert/Close");
        // An advert is used up by its first showing; a second one reports a failure.
        advert.Show();
        player.Step();
        Assert.Equal(["loaded", "opening", "earned", "closed", "failed"], events);

        Action Note(string happened) => () => events.Add(happened);
    }

    private Player WithOffers(GameSettings? settings = null)
    {
        var player = new Player(dice: dice, settings: settings);
        // One second past the 240 after which the offers appear.
        player.Wait(241);
        return player;
    }

    /// <summary>Draws the first entry of every table, or the last.</summary>
    private sealed class EndDice() : Dice(seed: 1)
    {
        public bool ShowsLast { get; set; }

        /// <summary>
        /// The switch is read at each draw, so setting it does not change what has been drawn
        /// already.
        /// </summary>
        public override int Below(int count) => ShowsLast ? count - 1 : 0;
    }
}
