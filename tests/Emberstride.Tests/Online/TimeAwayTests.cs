/*
 * Checks that time in which the game did not run is paid exactly once, whatever the clock, the
 * save or the process does meanwhile. The time comes from the Date header of the clock's answers,
 * and two components, Offline and bos1sure, each keep a reference of their own in the save to
 * measure from. AwayFor builds a save whose references lie in the past, Launch starts the game on
 * it, and Stop, Lie, TellsNoTime and AnswerOnce then disturb time or the clock. Player.Wait moves
 * wire.Network.Now along with the play, so many tests take Now less its value at the start as the
 * time that has to be paid. The bank and the countdowns are static, which is why a comparison of
 * two launches reads the first one's values before it starts the second.
 */
using System.Globalization;

namespace Emberstride.Tests.Online;

public class TimeAwayTests
{
    /// <summary>
    /// The income that WithIncome puts into the save. Building.coins divided by it gives the
    /// seconds that have been paid.
    /// </summary>
    private const double PerSecond = 10;

    /// <summary>
    /// AssertCounted measures the ticket countdown from this value, so a test that calls it has to
    /// launch with it.
    /// </summary>
    private static readonly TimeSpan CountdownLeft = new(8, 30, 50);

    private readonly Wiretap wire = new();

    /// <summary>Clock answers that are yet to come before a lie is over.</summary>
    private int answers;

    /// <summary>
    /// 26 hours, 3 minutes and 5 seconds make 93785 seconds. An absence of 59 seconds is paid but
    /// not announced, a reference in the future pays nothing, and three years give 3 * 365 * 24 =
    /// 26280 hours without a cap.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600 + 3 * 60 + 5, "26h 3m 5s")]
    [InlineData(59, null)]
    [InlineData(-3600, null)]
    [InlineData(3 * 365 * 86400, "26280h 0m 0s")]
    public void The_time_away_is_paid_into_the_bank(int seconds, string? label)
    {
        var player = Launch(AwayFor(TimeSpan.FromSeconds(seconds)));
        player.Wait(1.1);
        AssertBankHolds(Math.Max(0, seconds) + 1.1);
        Assert.Equal(label, player.Sees("Time away") ? player.TextOf("Time away") : null);
    }

    [Fact]
    public void A_daylight_saving_change_adds_no_hour_to_the_time_away()
    {
        using var zone = new DeviceZone("Europe/Amsterdam");
        // The clocks there go forward at 1:00 UTC, so the two hours before this moment span the
        // change. A reckoning in local time would find three hours.
        wire.Network.Now = new DateTimeOffset(2030, 3, 31, 2, 0, 0, TimeSpan.Zero);
        var player = Launch(AwayFor(TimeSpan.FromHours(2), left: new TimeSpan(8, 30, 30)));
        player.Wait(1.1);

        // The device's clock went from 1:00 to 4:00, and the date stamp shows it.
        Assert.Equal("33140", sıralama.tarihgonderme);
        Assert.Equal("2h 0m 0s", player.TextOf("Time away"));
        Assert.StartsWith("6h 30m", Countdown(player));
    }

    [Fact]
    public void A_quit_right_after_the_payment_does_not_have_it_paid_again()
    {
        var player = Launch(AwayFor(TimeSpan.FromHours(2), left: new TimeSpan(8, 30, 30)));
        // Quits as soon as the payment shows. The new reference has to be saved together with the
        // bank, or the relaunch would pay the 7200 seconds once more.
        player.WaitUntil(() => player.Sees("Welcome back"));
        player.Relaunch();
        AssertBankHolds(7200 + 5);
        Assert.StartsWith("6h 30m", Countdown(player));
    }

    [Fact]
    public void Returning_to_town_every_few_seconds_earns_what_standing_still_does()
    {
        var still = Launch(AwayFor(TimeSpan.Zero, left: new TimeSpan(8, 30, 50)));
        still.Wait(32);
        // Read now because the next launch overwrites the static bank.
        var (bank, countdown, advert) = (Building.coins, Countdown(still), AdvertCooldown(still));

        var restless = Launch(AwayFor(TimeSpan.Zero, left: new TimeSpan(8, 30, 50)));
        ReturnToTownEvery4sFor32s(restless);
        // Half a second of tolerance over eight reloads: a loss or gain of even a tenth of a
        // second at each would show.
        Assert.Equal(bank / PerSecond, Building.coins / PerSecond, tolerance: 0.5);
        Assert.Equal((countdown, advert), (Countdown(restless), AdvertCooldown(restless)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_time_away_is_paid_once_over_all_the_reloads_that_follow_a_launch(bool clockAnswersAfterTheFirstReload)
    {
        // Held back in one case so that the scene which asked is gone before the answer comes. The
        // time away then has to be paid by a later scene, and still once.
        var answer = clockAnswersAfterTheFirstReload ? wire.Delay(Wiretap.Clock) : null;
        var player = Launch(AwayFor(TimeSpan.FromHours(2), left: new TimeSpan(8, 30, 50)));
        player.ReturnToTown();
        answer?.Invoke();
        ReturnToTownEvery4sFor32s(player);

        AssertBankHolds(7200 + 35);
        // 8h 30m 50s less two hours away and 35 seconds of launch and play leaves 6h 30m 15s.
        Assert.StartsWith("6h 30m 15s", Countdown(player));
    }

    [Fact]
    public void The_play_time_of_a_first_run_is_not_counted_as_time_away()
    {
        var player = Launch(WithIncome());
        // The countdown's minutes last 59 seconds, so this is ten of them and two seconds.
        // WithIncome holds no reference, so the first one has to be made during this run. One that
        // did not follow the play would have the relaunch pay some 590 seconds twice.
        player.Wait(10 * 59 + 2);
        player.Relaunch();
        AssertBankHolds(10 * 59 + 6);
        Assert.StartsWith("11h 49m", Countdown(player));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("the day after tomorrow")]
    public void An_answer_without_a_time_pays_nothing_and_the_reference_moves_by_the_play_alone(string how)
    {
        var save = AwayFor(TimeSpan.FromHours(2), left: new TimeSpan(8, 30, 30));
        // Read before the launch, since the run changes the entries.
        var reference = save.Data.Texts["OldTime"];
        TellsNoTime(how);
        var player = Launch(save);
        player.Wait(20);

        AssertBankHolds(20);
        Assert.StartsWith("8h 30m", Countdown(player));
        // The two hours stay owed: the reference moves on by the 20 seconds played, which have
        // been paid, and not to the present. A later launch can then still pay the absence without
        // paying the play again.
        var played = (DateTimeOffset.Parse(reference, CultureInfo.InvariantCulture) + TimeSpan.FromSeconds(20)).ToString("r");
        Assert.Equal((played, played), (player.Store.GetText("OldTime"), player.Store.GetText("OldTime2b1")));
    }

    [Fact]
    public void A_clock_at_the_first_day_of_the_calendar_pays_nothing_at_a_launch_or_a_reload()
    {
        wire.Answer(Wiretap.Clock, DateReply("Mon, 01 Jan 0001 00:00:00 GMT"));
        var player = Launch(AwayFor(TimeSpan.FromHours(2)));
        player.Wait(5);
        player.ReturnToTown();
        player.Wait(5);

        // Ten seconds of play and the loading fall well inside this range, while the two hours
        // away would come to 7200.
        Assert.InRange(Building.coins / PerSecond, 5, 20);
    }

    [Theory]
    [InlineData("a day behind", 0, false)]
    [InlineData("the year 1", 0, false)]
    [InlineData("the year 9999", 0, false)]
    [InlineData("a day behind", 2, true)]
    [InlineData("the year 9999", 2, true)]
    public void A_clock_that_lies_for_a_while_pays_the_time_away_once_and_the_play_never(string lie, int hoursAway, bool atLaunch)
    {
        var start = wire.Network.Now;
        // Made before the clock may start to lie, so the references hold the true time even where
        // the lie begins at the launch.
        var save = AwayFor(TimeSpan.FromHours(hoursAway), left: new TimeSpan(8, 30, 50));
        var truth = atLaunch ? Lie(lie) : null;
        var player = Launch(save);
        player.Wait(12);
        // Where the clock told the truth at the launch, it starts to lie only now, after twelve
        // seconds of play.
        truth ??= Lie(lie);
        player.Wait(12);
        truth();
        player.Wait(1);
        player.ReturnToTown();
        player.Wait(21);
        player.Relaunch();

        // Lie takes the day off Now and puts it back, so Now less start is the true time again at
        // this point, loading included. A payment made on the lie, or one missed because of it,
        // would be off by far more than the two seconds allowed.
        AssertBankHolds(hoursAway * 3600 + (wire.Network.Now - start).TotalSeconds);
        Assert.StartsWith($"{8 - hoursAway}h 29m", Countdown(player));
        AssertTheQuitSavesCurrentReferences(player);
    }

    [Theory]
    [InlineData("Mon, 01 Jan 0001 00:00:00 GMT")]
    [InlineData("Fri, 31 Dec 9999 23:59:59 GMT")]
    public void A_reference_that_a_broken_clock_left_in_the_save_pays_nothing_and_is_replaced(string reference)
    {
        // Both components get the broken reference. It lies nearly two thousand years back in one
        // case and far ahead in the other, and neither distance may be taken for an absence or
        // keep a good reference out.
        var player = Launch(AwayFor(TimeSpan.Zero, left: new TimeSpan(8, 30, 50)).Text(Offline.Key, reference).Text(bos1sure.Key, reference));
        player.Wait(5);
        AssertBankHolds(5);
        // Five seconds off 50 leave about 45, and the cut-off "4" lets a second or two pass either
        // way.
        Assert.StartsWith("8h 30m 4", Countdown(player));
        AssertTheQuitSavesCurrentReferences(player);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("no date")]
    public void A_clock_that_answers_late_pays_the_time_away_once_when_it_answers(string how)
    {
        var start = wire.Network.Now;
        TellsNoTime(how);
        var player = Launch(AwayFor(TimeSpan.FromHours(1), left: new TimeSpan(8, 30, 50)));
        // The clock is asked again and again during these 20 seconds without giving a time. The
        // play is paid meanwhile and the hour is not.
        player.Wait(20);
        AssertBankHolds(20);

        wire.Mend(Wiretap.Clock);
        // Long enough for the game to ask once more by itself, without a reload, and to pay the
        // hour then.
        player.Wait(15);
        AssertBankHolds(3600 + 35);
        player.ReturnToTown();
        player.Wait(5);
        player.Relaunch();
        // The reload and the relaunch after the late payment add just the time that really passed,
        // so the hour is not paid a second time.
        AssertBankHolds(3600 + (wire.Network.Now - start).TotalSeconds);
        Assert.StartsWith("7h 30m", Countdown(player));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("no date")]
    public void The_play_of_a_launch_whose_clock_never_answered_is_not_paid_again(string how)
    {
        TellsNoTime(how);
        var player = Launch(AwayFor(TimeSpan.FromHours(2), left: new TimeSpan(8, 30, 50)));
        player.Wait(600);
        AssertBankHolds(600);

        wire.Mend(Wiretap.Clock);
        player.Relaunch();
        // 7200 seconds away and 600 of play make 7800. Had the reference not moved with the play,
        // the 600 would be paid twice and the countdown would stand near 6h 10m.
        AssertBankHolds(7800 + LoadingOverlay.Seconds);
        Assert.StartsWith("6h 20m", Countdown(player));
    }

    [Fact]
    public void A_relaunch_pays_only_the_time_away()
    {
        var player = Launch(AwayFor(TimeSpan.Zero, left: new TimeSpan(8, 30, 50)));
        for (var launch = 0; launch < 5; launch++)
        {
            player.Wait(9);
            // The minute lies between the quit and the next launch. Over five rounds a second that
            // is paid twice or lost each time adds up to five, which is more than the bank's
            // tolerance.
            player.Relaunch(TimeSpan.FromMinutes(1));
        }

        AssertBankHolds(5 * (9 + 60 + LoadingOverlay.Seconds));
        AssertTheQuitSavesCurrentReferences(player);
    }

    /// <summary>
    /// Of a stop one second counts as play and the rest as time away, so 90 seconds show as 1m 29s
    /// and 3 as 2s. The short one is paid without a welcome. "relaunch" quits properly, while a
    /// kill starts again from what was last written out.
    /// </summary>
    [Theory]
    [InlineData("a stop of 90 s", "0h 1m 29s", true, "relaunch")]
    [InlineData("a stop of 90 s", "0h 1m 29s", true, "kill")]
    [InlineData("a stop of 90 s", "0h 1m 29s", true, "kill once saved")]
    [InlineData("a stop of 3 s", "0h 0m 2s", false, "relaunch")]
    [InlineData("a minute asleep", "0h 1m 0s", true, "relaunch")]
    [InlineData("an hour asleep", "1h 0m 0s", true, "relaunch")]
    [InlineData("an hour asleep", "1h 0m 0s", true, "kill")]
    [InlineData("one answer an hour ahead", "1h 0m 0s", true, "relaunch")]
    [InlineData("one answer an hour ahead", "1h 0m 0s", true, "kill")]
    [InlineData("one answer an hour ahead", "1h 0m 0s", true, "kill once saved")]
    [InlineData("one answer 50 years ahead", "438312h 0m 0s", true, "relaunch")]
    [InlineData("a stop of 90 s, and then one answer a day behind", "0h 1m 29s", true, "relaunch")]
    public void Time_that_the_game_could_not_run_is_paid_once_as_time_away(string what, string label, bool welcomed, string then)
    {
        var start = wire.Network.Now;
        var player = Launch(AwayFor(TimeSpan.Zero, left: CountdownLeft));
        var offline = player.Rules<Offline>();
        player.Wait(12);
        var ahead = Happens(what, player);
        // The label alone is not enough: both components have to have heard their false answer, or
        // the second one would still get it after the checks below.
        player.WaitUntil(() => offline.time.Text == label && answers <= 0);
        AssertCounted(player, (wire.Network.Now - start).TotalSeconds + ahead.TotalSeconds);
        Assert.Equal(welcomed, player.Sees("Welcome back"));

        // Whether or not the save holds the payment yet, the next launch, an hour later, pays every second once.
        if (then == "kill once saved") player.Wait(5);
        // Makes sure that the kill really comes before the write. Otherwise this row would test
        // the same as "kill once saved".
        if (then == "kill") Assert.True(SavedBank(player) < Building.coins - 60 * PerSecond, "The save holds the payment already.");
        // Takes both kinds of kill, which differ just in the five seconds waited above.
        if (then.StartsWith("kill", StringComparison.Ordinal)) player = LaunchAgain(player, TimeSpan.FromHours(1));
        else player.Relaunch(TimeSpan.FromHours(1));
        player.Wait(2);
        // An hour that was paid too early is made up for by the real hour that follows: 1 - 1 = 0
        // hours remain ahead. After the answer 50 years ahead, 438311 of the 438312 hours still
        // are.
        AssertCounted(player, (wire.Network.Now - start).TotalSeconds + Math.Max(0, ahead.TotalHours - 1) * 3600);
    }

    [Theory]
    [InlineData("respawn")]
    [InlineData("relaunch")]
    [InlineData("kill")]
    public void Ten_minutes_on_the_death_screen_are_paid_once_as_time_away(string ended)
    {
        var start = wire.Network.Now;
        var player = Launch(AwayFor(TimeSpan.Zero, left: CountdownLeft));
        player.Wait(3);
        Attackscript.playerHealth = 0;
        player.WaitUntil(() => player.Sees("You Have Fallen"));
        // The ten minutes on the death screen are counted as time away and not as play, and the
        // respawn has to pay them just as a new launch does.
        player.Wait(600);

        if (ended == "respawn") player.Respawn();
        else if (ended == "relaunch") player.Relaunch();
        else player = LaunchAgain(player, TimeSpan.Zero);
        player.Wait(1);
        AssertCounted(player, (wire.Network.Now - start).TotalSeconds);
        Assert.True(player.Sees("Welcome back"));
        Assert.StartsWith("0h 10m", player.TextOf("Time away"));

        // One more absence shows that the references have moved past the ten minutes, however the
        // death screen was left.
        player.Relaunch(TimeSpan.FromHours(1));
        AssertCounted(player, (wire.Network.Now - start).TotalSeconds);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(7.5, true)]
    public void An_advert_left_open_is_paid_once_as_time_away(double seconds, bool answerOnItsWay)
    {
        var start = wire.Network.Now;
        var player = Launch(AwayFor(TimeSpan.Zero, left: CountdownLeft));
        player.Wait(9.5);

        // The clock is asked at 10 s of play, and answers only once the advert has gone and its time has been paid.
        var answer = answerOnItsWay ? wire.Delay(Wiretap.Clock) : null;
        // Takes the play from 9.5 to 10.1 seconds, so in the delayed case the question goes out
        // just before the advert opens.
        player.Wait(0.6);
        player.Click("Menu/Inventory");
        player.Click("Inventory/2X Sell All");
        player.Wait(seconds);
        player.Click("Advert/Claim Reward");
        player.Wait(0.5);
        // This answer was asked for before the advert and arrives after its time has been paid.
        // Taken as news of the present, it would move the reference wrongly and upset the next
        // payment.
        answer?.Invoke();
        player.Wait(12);
        AssertCounted(player, (wire.Network.Now - start).TotalSeconds);

        // Had the reference been left behind by the advert or the held answer, this launch would
        // pay the difference on top of the hour.
        player.Relaunch(TimeSpan.FromHours(1));
        AssertCounted(player, (wire.Network.Now - start).TotalSeconds);
    }

    [Fact]
    public void A_payment_while_the_welcome_is_up_adds_to_what_it_shows()
    {
        var player = Launch(AwayFor(TimeSpan.FromHours(1)));
        player.WaitUntil(() => player.Sees("Welcome back"));
        // 3600 seconds at 10 each are 36000, shown as 36.00 K.
        Assert.Equal(("1h 0m 0s", "+36.00 K"), (player.TextOf("Time away"), player.TextOf("Earnings")));

        Stop(player, 3);
        player.Wait(11);
        // The stop of 3 seconds adds 2 of time away, worth 20. Both the time and the sum grow in
        // the window that is already open, instead of starting anew.
        Assert.Equal(("1h 0m 2s", "+36.02 K"), (player.TextOf("Time away"), player.TextOf("Earnings")));
        player.Wait(20);
        Assert.False(player.Sees("Welcome back"));
    }

    [Fact]
    public void An_answer_that_comes_late_is_measured_from_the_moment_it_was_asked_for()
    {
        var start = wire.Network.Now;
        var player = Launch(AwayFor(TimeSpan.Zero, left: CountdownLeft));
        player.Wait(12);
        var answer = wire.Delay(Wiretap.Clock);
        // Stopped while the answers are held back, so the gap is first measured by an answer that
        // is itself late.
        Stop(player, 30);

        // Both components ask again ten seconds after their last answer, at 20 s of play, and hear back 4 s later.
        player.Wait(7.2);
        player.Wait(3.8);
        answer();
        player.Wait(12);
        // The seconds on the way must not be counted into the gap or taken from it. An error of
        // four of them would exceed the tolerance of AssertCounted.
        AssertCounted(player, (wire.Network.Now - start).TotalSeconds);
    }

    [Fact]
    public void A_gap_that_an_answer_paid_only_in_part_is_paid_in_full_once_the_clock_is_right()
    {
        var start = wire.Network.Now;
        var player = Launch(AwayFor(TimeSpan.Zero, left: CountdownLeft));
        player.Wait(12);

        // The next answers are 9 s slow. They show 3 of the 12 missed seconds, so the game's own clock may pay 8 of them, and
        // the rest waits until the clock is right again.
        AnswerOnce(-TimeSpan.FromSeconds(9));
        Stop(player, 13);
        player.Wait(25);
        // Payment by the game's own clock and by the server's must add up to the real time, with
        // nothing lost or paid twice between them.
        AssertCounted(player, (wire.Network.Now - start).TotalSeconds);
    }

    [Fact]
    public void Absences_shorter_than_a_minute_count_towards_the_ticket_advert()
    {
        var start = wire.Network.Now;
        var player = Launch(AwayFor(TimeSpan.Zero, left: CountdownLeft));
        // Each absence is too short for a welcome. Dropping them would leave the advert's count
        // 230 seconds behind.
        for (var launch = 0; launch < 5; launch++) player.Relaunch(TimeSpan.FromSeconds(46));
        AssertCounted(player, (wire.Network.Now - start).TotalSeconds);
    }

    [Fact]
    public void A_pause_or_a_quit_does_not_move_the_saved_reference_back_with_the_clock()
    {
        // On a first run the online client saves the first answer as the reference. The clock then steps back a day
        // before the offline earnings hear it, so their reckoning stands a day behind what is saved.
        var asked = 0;
        wire.Answer(Wiretap.Clock, call => asked++ == 0 ? wire.Network.Answer(call) : DateReply((wire.Network.Now - TimeSpan.FromDays(1)).ToString("r")));
        var player = Launch(WithIncome());
        player.Wait(3);
        var saved = player.Store.GetText(Offline.Key);
        // Just the first answer was true, so a reference within four seconds of the present must
        // stem from it and not from the ones a day behind.
        Assert.InRange((wire.Network.Now - DateTimeOffset.Parse(saved, CultureInfo.InvariantCulture)).TotalSeconds, 0, 4);

        wire.Mend(Wiretap.Clock);
        player.Wait(1);
        // Pause and quit both write the save, so each is checked for having put the older
        // reckoning over the newer reference.
        player.Host.Pause();
        Assert.Equal(saved, player.Store.GetText(Offline.Key));
        player.Host.Quit();
        Assert.Equal(saved, player.Save.Data.Texts[Offline.Key]);

        // So the next launch pays an hour and a few seconds, not a day.
        LaunchAgain(player, TimeSpan.FromHours(1));
        Assert.InRange(Building.coins / PerSecond, 3600, 3620);
    }

    /// <summary>
    /// 5:10:30 less 2:10:40 is 2:59:50, and one second of play makes it 49. An absence longer than
    /// the rest starts the countdown afresh and fills the tickets up to 5, but leaves 7 as they
    /// are. A minute lasts 59 seconds, so one second after 3:20:00 it shows 3h 19m 58s.
    /// </summary>
    [Theory]
    [InlineData("5:10:30", "2:10:40", 0, "2h 59m 49s", 0)]
    [InlineData("11:59:59", "20:00:00", 0, "11h 59m 58s", 5)]
    [InlineData("0:30:00", "1.01:00:00", 7, "11h 59m 58s", 7)]
    [InlineData("3:20:00", "0:00:00", 2, "3h 19m 58s", 2)]
    public void The_countdown_catches_up_by_the_whole_span(string left, string away, int tickets, string countdown, int ticketsAfter)
    {
        var player = Launch(AwayFor(TimeSpan.Parse(away), TimeSpan.Parse(left)).Int("giris", tickets));
        player.Wait(1.1);
        Assert.Equal(($"{countdown} To 5 tickets", ticketsAfter), (Countdown(player), player.Store.GetInt("giris")));
    }

    [Fact]
    public void The_countdown_has_minutes_of_59_seconds_and_ends_with_the_last_of_them()
    {
        var player = Launch(AwayFor(TimeSpan.Zero, left: new TimeSpan(0, 3, 59)).Int("giris", 1));
        // Three minutes of 59 seconds are 177. Half a second before that the tickets are
        // untouched, and half a second after it they are filled up. Minutes of 60 would end at 180
        // and fail the last check.
        player.Wait(3 * 59 - 0.5);
        Assert.Equal(1, FarmingStone.girissayisi);
        player.Wait(1);
        Assert.Equal(5, FarmingStone.girissayisi);
    }

    [Fact]
    public void The_ticket_advert_comes_after_29_minutes_away_or_in_play()
    {
        var player = Launch(AwayFor(new TimeSpan(0, 18, 50)).Float("kontroldakka", 10));
        var offline = player.Rules<Offline>();
        player.Wait(5);
        // 10 minutes from the save, 18m 50s away and 5 seconds of play make 28m 55s. Six more
        // seconds carry the count over 29 minutes, where the advert opens and the count stops.
        Assert.Equal("You can watch ad to earn 1 ticket in 1 min 5 sec", offline.biletreklamsuresi.Text);
        Assert.False(offline.earnticketobj.Active);
        player.Wait(6);
        Assert.Equal(("You can watch now!", true), (offline.biletreklamsuresi.Text, offline.earnticketobj.Active));
        Assert.Equal(29, player.Store.GetFloat("kontroldakka"));
    }

    /// <summary>Makes the time that the game could not run pass, and returns how far the clock is to run ahead of real time.</summary>
    private TimeSpan Happens(string what, Player player)
    {
        switch (what)
        {
            case "a stop of 90 s":
                Stop(player, 90);
                return TimeSpan.Zero;
            case "a stop of 3 s":
                Stop(player, 3);
                return TimeSpan.Zero;
            case "a minute asleep":
            case "an hour asleep":
                // The game's own clock stood still.
                wire.Network.Now += what == "a minute asleep" ? TimeSpan.FromMinutes(1) : TimeSpan.FromHours(1);
                return TimeSpan.Zero;
            case "one answer an hour ahead":
                return AnswerOnce(TimeSpan.FromHours(1));
            case "one answer 50 years ahead":
                // Taken from the calendar and not as 50 * 365 days, so that leap days are in it.
                return AnswerOnce(wire.Network.Now.AddYears(50) - wire.Network.Now);
            // Also catches any text that the cases above do not know, so a misspelt row runs this
            // one instead of failing.
            default:
                // The gap is paid when the clock is right again.
                AnswerOnce(-TimeSpan.FromDays(1));
                Stop(player, 90);
                return TimeSpan.Zero;
        }
    }

    /// <summary>The process is stopped, and continued: the host is handed the whole gap at once.</summary>
    private void Stop(Player player, double seconds)
    {
        // The server's clock and the host are moved by the same gap. Moving Now alone plays a
        // device asleep, whose own clock stood still.
        wire.Network.Now += TimeSpan.FromSeconds(seconds);
        player.Host.Advance(seconds);
    }

    /// <summary>The clock's next answer to each of the two components that keep a reference is off by this much.</summary>
    private TimeSpan AnswerOnce(TimeSpan off)
    {
        // One false answer for each component. The count falls below zero with later calls, so a
        // test that waits for it has to compare with <= 0.
        answers = 2;
        wire.Answer(Wiretap.Clock, call => answers-- > 0 ? DateReply((wire.Network.Now + off).ToString("r")) : wire.Network.Answer(call));
        // Only a clock that runs ahead has time paid that has not passed. After one that is
        // behind, the real time remains what is owed.
        return off > TimeSpan.Zero ? off : TimeSpan.Zero;
    }

    /// <summary>Launches the game again after a while on whatever the save holds: after a kill, what was last written out.</summary>
    private Player LaunchAgain(Player player, TimeSpan away)
    {
        // There is no quit here, so whatever the old Player had not yet written is lost, just as
        // when the process is killed.
        wire.Network.Now += away;
        var again = new Player(player.Save, wire.Network);
        again.Wait(LoadingOverlay.Seconds);
        return again;
    }

    /// <summary>The bank, the ticket countdown and the advert cooldown have each counted these seconds since the launch.</summary>
    private static void AssertCounted(Player player, double seconds)
    {
        AssertBankHolds(seconds);
        // The relative part of the tolerance allows for rounding in very large counts: over 50
        // years, some 1.58 billion seconds, it comes to about 1600 seconds, and over an hour to
        // next to nothing.
        Assert.InRange(Offline.kontroldakka * 60.0 + Offline.saniyebilet, seconds - 2 - seconds * 1e-6, seconds + 2 + seconds * 1e-6);

        // The countdown's minutes last 59 seconds in play, and it starts again when it ends.
        var left = bos1zaman.saatb1 * 3600.0 + bos1zaman.dakkab1 * 60 + bos1zaman.saniyeb1;
        // The upper bound is a second wider because the short minutes let the countdown run ahead
        // of real time during play. From 30650 seconds on it has run out and begun again, so just
        // its start can be checked.
        if (seconds < CountdownLeft.TotalSeconds) Assert.InRange(CountdownLeft.TotalSeconds - left, seconds - 2, seconds + 3);
        else Assert.StartsWith("11h 59m", Countdown(player));
    }

    /// <summary>
    /// Holds no reference of either component, so on its own it is a first run as far as time away
    /// is concerned. AwayFor adds the references.
    /// </summary>
    private static Save WithIncome() => Save.Returning().Int("upgrade1level", 1).Double("production1", PerSecond);

    private static void ReturnToTownEvery4sFor32s(Player player)
    {
        for (var trip = 0; trip < 8; trip++)
        {
            player.Click("Menu/Town");
            player.Click("Return to Town/Return");
            // Takes off a frame for each of the two clicks, so that a round lasts 4 seconds and
            // eight of them 32.
            player.Wait(4 - 2 * Host.FrameSeconds);
        }
    }

    /// <summary>Has the clock lie from now on, and returns what makes it tell the truth again.</summary>
    private Action Lie(string lie)
    {
        // This lie shifts the server's own clock, which goes on ticking. The lies about a year are
        // one fixed date that stands still. The caller has to invoke the returned action before it
        // compares anything with Now.
        if (lie == "a day behind")
        {
            wire.Network.Now -= TimeSpan.FromDays(1);
            return () => wire.Network.Now += TimeSpan.FromDays(1);
        }

        var year = int.Parse(lie["the year ".Length..], CultureInfo.InvariantCulture);
        wire.Answer(Wiretap.Clock, DateReply(new DateTime(year, 6, 1, 0, 0, 0, DateTimeKind.Utc).ToString("r")));
        return () => wire.Mend(Wiretap.Clock);
    }

    /// <summary>The clock is down, answers without a date, or with a date that holds no time.</summary>
    private void TellsNoTime(string how) => wire.Answer(Wiretap.Clock, how switch
    {
        "down" => Wiretap.Down,
        "no date" => new HttpReply(200),
        _ => DateReply(how),
    });

    private static HttpReply DateReply(string date) => new(200) { Headers = new Dictionary<string, string> { ["Date"] = date } };

    /// <summary>The save that the quit writes holds both references as they stand: the clock tells whole seconds.</summary>
    private void AssertTheQuitSavesCurrentReferences(Player player)
    {
        // Ends the run, so this has to be the last thing a test does with the player.
        player.Host.Quit();
        foreach (var key in new[] { Offline.Key, bos1sure.Key })
        {
            var reference = DateTimeOffset.Parse(player.Save.Data.Texts[key], CultureInfo.InvariantCulture);
            // The references are cut to whole seconds and may thus be up to a second old when they
            // are new. One that is a day off, or still the broken one, falls far outside.
            Assert.InRange((wire.Network.Now - reference).TotalSeconds, -1, 2);
        }
    }

    private static double SavedBank(Player player) => double.Parse(player.Save.Data.Texts[Building.BankKey], CultureInfo.InvariantCulture);

    private static string Countdown(Player player) => player.Rules<bos1sure>().time.Text;

    private static string AdvertCooldown(Player player) => player.Rules<Offline>().biletreklamsuresi.Text;

    /// <summary>
    /// Two seconds either way take up the whole seconds of the clock and the frames spent on
    /// loading and clicking.
    /// </summary>
    private static void AssertBankHolds(double seconds) => Assert.InRange(Building.coins / PerSecond, seconds - 2, seconds + 2);

    private Save AwayFor(TimeSpan away, TimeSpan left = default)
    {
        // The "r" format writes UTC in whole seconds, so a reference can lie up to a second
        // further back than asked for.
        var then = (wire.Network.Now - away).ToString("r");
        return WithIncome().Text("OldTime", then).Text("OldTime2b1", then)
            .Float("saatb1", left.Hours).Float("dakkab1", left.Minutes).Float("saniyeb1", left.Seconds);
    }

    private Player Launch(Save save) => new(save, wire.Network);

    /// <summary>Moves the process to another time zone for a while.</summary>
    private sealed class DeviceZone : IDisposable
    {
        /// <summary>
        /// Read before the constructor's body runs, so it holds the zone from before the move. Null
        /// means that the variable was not set, and putting null back removes it again.
        /// </summary>
        private readonly string? before = Environment.GetEnvironmentVariable("TZ");

        public DeviceZone(string zone)
        {
            // Both skips come before the move. A skipped test never gets an object to dispose, so
            // a zone changed earlier would stay changed.
            Assert.SkipWhen(OperatingSystem.IsWindows(), "A process cannot choose its own time zone on Windows.");
            Assert.SkipUnless(TimeZoneInfo.TryFindSystemTimeZoneById(zone, out _), "This computer has no time zone data.");
            MoveTo(zone);
        }

        public void Dispose() => MoveTo(before);

        private static void MoveTo(string? zone)
        {
            Environment.SetEnvironmentVariable("TZ", zone);
            // .NET remembers the local zone once it has been read, so without this the new
            // variable would have no effect. The change holds for the whole process until Dispose.
            TimeZoneInfo.ClearCachedData();
        }
    }
}
