/*
 * Runs the game against a network that records every request, and checks which forms go out, when,
 * and what the answers change. Each test shapes the answers through wire: one action can get its
 * own reply, all of them can fail, or replies can be held back. Launch connects a player to it.
 * Several replies have to be set before the launch, since the account check, the identity request
 * and the first probe go out at the start. The waits follow the game's timers, above all the probe
 * that is repeated every 15 seconds.
 */
namespace Emberstride.Tests.Online;

public class OnlineClientTests
{
    private readonly Wiretap wire = new();

    [Fact]
    public void A_kill_uploads_the_score_and_puts_the_player_on_the_leaderboard()
    {
        // A rival with a higher score, which puts the player second.
        wire.Network.Register("ada II", 5e7f, 12);
        var player = Launch(Save.Returning().Float("dakika", 41));
        player.EnterStage(1);
        (Prestij.rankpoints, Prestij.prestijsayisi, GemSystem.gems) = (12_345_678, 3, 77);
        player.KillNextEnemy();

        var local = new DateTimeOffset(2030, 3, 14, 12, 0, 0, TimeSpan.Zero).ToLocalTime();
        // Month, day, hour and minute without leading zeros: noon on 14 March gives 314120 where
        // local time is UTC. Building it from local time lets the test pass in any time zone.
        var stamp = $"3{local.Day}{local.Hour}{local.Minute}";
        Assert.Equal($"{local.Day}/3/2030", sıralama.tarihgonderme2);
        Assert.Equal($"kullaniciadi=Ada&skor=12345678.00&prestige=3&sure=41&skorupdates={stamp}&elmas=77", wire.Sent(Actions.UploadScore)[^1]);
        // The rank request sends the score as a single-precision number in its shortest usual
        // form, unlike the two decimals of the upload.
        Assert.Equal($"kullaniciadi=Ada&skor=1.234568E+07&skorupdates={stamp}", wire.Sent(Actions.Rank)[^1]);
        // One upload had already gone out before the kill added the second.
        Assert.Equal(2, wire.Sent(Actions.UploadScore).Count);

        OpenLeaderboard(player);
        Assert.Equal("#2 Ada 12345678", player.TextOf("Own rank"));
        Assert.Equal(["Ada", "12345678", "3"], player.Find<Image>("Row 2").Children.OfType<Label>().TakeLast(3).Select(cell => cell.Text));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(503, true)]
    [InlineData(400, false)]
    public void A_score_upload_that_found_the_server_away_is_sent_again_once_it_answers(int status, bool sentAgain)
    {
        var player = Launch();
        player.EnterStage(1);
        var uploads = wire.Sent(Actions.UploadScore).Count;
        // Down, or behind a proxy that has nothing to pass on; or there, and refusing the form.
        var failure = status == 0 ? Wiretap.Down : new HttpReply(status);
        if (sentAgain) wire.EveryReply = failure;
        else wire.Answer(Actions.UploadScore, failure);
        player.KillNextEnemy();
        // Changed after the failed upload, so the one sent later shows whether it carries the
        // current score or a stored form.
        Prestij.rankpoints = 77;
        player.Wait(20);
        // While the server is away the failed upload is not repeated.
        Assert.Equal(uploads + 1, wire.Sent(Actions.UploadScore).Count);

        // The next probe finds the server back, and the score of that moment goes out.
        wire.EveryReply = null;
        wire.Mend(Actions.UploadScore);
        player.Wait(15);
        Assert.Equal(uploads + (sentAgain ? 2 : 1), wire.Sent(Actions.UploadScore).Count);
        Assert.StartsWith(sentAgain ? "kullaniciadi=Ada&skor=77.00&" : "kullaniciadi=Ada&skor=", wire.Sent(Actions.UploadScore)[^1]);
        // Another minute of answered probes must not send the same score a third time.
        player.Wait(60);
        Assert.Equal(uploads + (sentAgain ? 2 : 1), wire.Sent(Actions.UploadScore).Count);
    }

    [Fact]
    public void An_upload_that_fails_alone_goes_out_again_only_once_a_request_sent_after_it_is_answered()
    {
        var player = Launch();
        player.EnterStage(1);
        wire.Answer(Actions.UploadScore, new HttpReply(503));
        var uploads = wire.Sent(Actions.UploadScore).Count;
        player.KillNextEnemy();

        // The server answers everything else: the rank fetch sent with it, and then every probe and fetch. Each answer
        // to a later request sends the score again, but the answers to those sent before it do not, or it would go
        // out every frame.
        player.Wait(30);
        // At least the failed upload and one repeat; sending it every frame would give hundreds in
        // 30 seconds.
        Assert.InRange(wire.Sent(Actions.UploadScore).Count - uploads, 2, 5);
    }

    [Fact]
    public void Nothing_is_uploaded_before_the_clock_has_answered()
    {
        // Both forms carry a stamp made from the date and time, so without the clock's answer
        // neither may be sent.
        wire.Drop(Wiretap.Clock);
        var player = Launch();
        player.EnterStage(1);
        player.KillNextEnemy();
        Assert.Empty(wire.Sent(Actions.UploadScore).Concat(wire.Sent(Actions.Rank)));
    }

    [Fact]
    public void The_leaderboard_is_filled_as_far_as_the_answer_reaches_and_has_three_pages()
    {
        // More values than the 60 cells can take; the surplus is ignored and all cells hold "old".
        wire.Answer(Actions.Leaderboard, string.Concat(Enumerable.Repeat("old;", 99)));
        var player = Launch();
        player.Wait(1);
        wire.Answer(Actions.Leaderboard, "ADA;2;0;Ada;1;0;unfinished");
        OpenLeaderboard(player);

        var cells = player.Rules<sıralama>().Textler;
        // Six values end in a semicolon and fill six cells. The unfinished seventh is dropped, so
        // the other 54 keep their old text.
        Assert.Equal(["ADA", "2", "0", "Ada", "1", "0", .. Enumerable.Repeat("old", 54)], cells.Select(cell => cell.Text));
        // The player's own row is highlighted by its exact name: "Ada" in the second row matches,
        // "ADA" in the first does not.
        Assert.Equal([3, 4, 5], Enumerable.Range(0, 60).Where(cell => cells[cell].Colour == Colour.White));

        // Rows 1, 8 and 20 stand for the three pages. The first and the fourth click run into an
        // end and must stay on the page.
        foreach (var (button, row) in new[] { ("Previous", 1), ("Next", 8), ("Next", 20), ("Next", 20), ("Previous", 8) })
        {
            player.Click($"Leaderboard/{button}");
            Assert.Equal([row], new[] { 1, 8, 20 }.Where(shown => player.Sees($"Leaderboard/Row {shown}")));
        }
    }

    /// <summary>
    /// An answer holds the user id, the guild name and the guild id. Empty guild fields keep the
    /// known guild but clear the pending experience, while a bare "7" has no such fields and leaves
    /// it at 50. A different id clears the user and the guild and brings up the registration.
    /// </summary>
    [Theory]
    [InlineData("7;Owls;3;", "7", "Owls", "3", 50)]
    [InlineData("7;;;", "7", "Foxes", "2", 0)]
    [InlineData("7;;", "7", "Foxes", "2", 0)]
    [InlineData("7", "7", "Foxes", "2", 50)]
    [InlineData("8;Owls;3;", null, "", null, 50)] // Somebody else's, on a server restored from a backup meanwhile.
    public void An_identity_answer_clears_a_value_only_when_the_name_is_somebody_elses(string answer, string? user, string guild, string? guildId, float pending)
    {
        wire.Answer(Actions.Identify, "7;Foxes;2;");
        var player = Launch(Save.Returning().Float("klanexpbiriktirme", 50));
        player.Wait(2.9);
        Assert.Single(wire.Sent(Actions.Identify));
        player.Wait(26);

        wire.Answer(Actions.Identify, answer);
        // The third request falls into these 2 seconds and is the one that gets the answer under
        // test.
        player.Wait(2);
        Assert.Equal(["kullaniciadi=Ada", "kullaniciadi=Ada", "kullaniciadi=Ada"], wire.Sent(Actions.Identify));
        Assert.Equal((user, guild, guildId), (sıralama.user_id, sıralama.guild_name, sıralama.guild_id));
        Assert.Equal(pending, player.Store.GetFloat("klanexpbiriktirme"));
        Assert.Equal(user is null, player.Sees("Registration"));
    }

    [Fact]
    public void A_reload_forgets_the_guild_name_and_the_answers_under_way()
    {
        wire.Answer(Actions.Identify, "7;Foxes;2;");
        var player = Launch();
        player.Wait(4);
        // Holds back the reply to the next identity request, so it is still open when the scene
        // reloads.
        wire.Hangs = true;
        player.Rules<sıralama>().cek();
        player.ReturnToTown();

        // The reply arrives after the reload and must be ignored, or the guild would now be Owls.
        // The user id outlives the reload.
        wire.Held[Actions.Identify].SetResult(new HttpReply(200, "7;Owls;3;"));
        player.Wait(1);
        Assert.Equal(("7", ""), (sıralama.user_id, sıralama.guild_name));
    }

    /// <summary>
    /// A block needs both status 200 and the exact text; a longer body, a trailing line break or a
    /// server error leaves the account open.
    /// </summary>
    [Theory]
    [InlineData(200, Answers.Blocked, true)]
    [InlineData(200, "00", false)]
    [InlineData(200, "0\n", false)]
    [InlineData(500, Answers.Blocked, false)]
    public void Only_the_exact_answer_blocks_the_account(int status, string body, bool blocked)
    {
        wire.Answer(Actions.CheckAccount, body, status);
        var player = Launch();
        player.Step();
        Assert.Equal(["id=Ada"], wire.Sent(Actions.CheckAccount));
        Assert.Equal((blocked, !blocked), (player.Sees("Account Blocked"), player.CanReach(player.Find<Button>("Menu/Ranks"))));
    }

    [Fact]
    public void A_minute_played_is_counted_after_59_seconds()
    {
        var player = Launch(Save.Returning().Float("dakika", 7));
        // With the 0.2 seconds below, this brackets the 59 seconds that count as a minute.
        player.Wait(58.9);
        Assert.Equal(7, player.Store.GetFloat("dakika"));
        player.Wait(0.2);
        Assert.Equal(8, player.Store.GetFloat("dakika"));
    }

    [Fact]
    public void Each_failed_probe_has_three_follow_ups_and_an_answer_hides_the_banner()
    {
        wire.EveryReply = Wiretap.Down;
        var player = Launch();
        player.Wait(4 * 15 - 1);
        // Probes start at 0, 15, 30 and 45 seconds, and each is followed by three more: 4 * 4 = 16
        // requests.
        Assert.Equal(4 * 4, wire.Sent(Wiretap.Probe).Count);
        // Nothing is hit at the banner's centre, so it does not catch taps meant for what lies
        // below.
        Assert.Null(player.Scene.Canvas.ElementAt(player.Find<Image>("No connection").Centre));
        Assert.Contains(Wiretap.Down.Error, player.Log);

        // A fifth round has begun at 60 seconds and failed at first. The next is due at 75, so it
        // is a follow-up that can find the server back within the 1.5 seconds.
        player.Wait(2);
        wire.EveryReply = null;
        player.Wait(1.5);
        Assert.False(player.Sees("No connection"));
    }

    [Fact]
    public void Requests_keep_their_pace_however_long_the_server_hangs()
    {
        var player = Launch();
        player.EnterStage(1);
        wire.Hangs = true;
        player.KillNextEnemy();

        var (early, late) = (SentWithin(300), SentWithin(300));
        // Compares two windows of 300 seconds: requests must go on although no reply comes, and
        // those left hanging must not make later ones more frequent.
        Assert.InRange(late, 1, early + 5);
        Assert.True(player.Sees("No connection"));

        int SentWithin(double seconds)
        {
            var before = wire.Count;
            player.Wait(seconds);
            return wire.Count - before;
        }
    }

    private static void OpenLeaderboard(Player player)
    {
        player.Click("Menu/Ranks");
        // Gives the leaderboard's answer time to arrive and fill the rows.
        player.Wait(0.2);
    }

    private Player Launch(Save? save = null) => new(save, wire.Network);
}
