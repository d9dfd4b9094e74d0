/*
 * Plays the real game through a Player on a Save, with a Wiretap in place of the network that
 * records each form sent and can hold, replace or refuse an answer. The tests cover when the name
 * panel appears, which names it takes, how a name reaches the server, and when requests may carry
 * the name or id. Many start from Newcomer or SettledOnShared, act through the panel or by a
 * relaunch on the same save, and then compare the recorded forms with what the panel and the save
 * hold. Results such as isimkayit.kullaniciadi and sıralama.user_id are static, so they speak for
 * the process and not for one Player, and have to be read before another launch changes them.
 */
using System.Globalization;
using System.Reflection;

namespace Emberstride.Tests.Online;

public class RegistrationTests
{
    private const string WrongLength = "Name length should be between 3-13 characters.";
    private const string Hidden = "Name can hold only visible characters and plain spaces.";
    private const string Unshown = "Name can hold only letters and signs that the game can show.";
    private const string ServerAway = "The server does not answer. You are registered as soon as it does.";

    /// <summary>Thirteen letters, each of two UTF-16 units.</summary>
    private const string Astral = "\U0001F130\U0001F131\U0001F132\U0001F133\U0001F134\U0001F135\U0001F136"
        + "\U0001F137\U0001F138\U0001F139\U0001F13A\U0001F13B\U0001F13C";

    /// <summary>Every request that names the player, by his name or by his id.</summary>
    private static readonly string[] Naming =
        [Actions.UploadScore, Actions.Rank, Actions.Identify, Actions.CheckAccount, Actions.AppliedGuild, Actions.AppliedSuggestion];

    /// <summary>
    /// Differs from the default settings in its address and in not being embedded. A Player given
    /// these settings still talks to the test's Wiretap, so one save can meet two servers without a
    /// real connection.
    /// </summary>
    private static readonly GameSettings Shared =
        Player.Settings with { Server = new Uri("http://127.0.0.1:6000"), ServerIsEmbedded = false };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the recorded forms and the
    /// registered names start empty in each of them.
    /// </summary>
    private readonly Wiretap wire = new();

    [Fact]
    public void A_new_player_types_a_name_at_once_and_is_never_asked_again()
    {
        var player = new Player(new Save(), wire.Network);
        player.Wait(LoadingOverlay.Seconds + 0.1);
        // The panel has to cover the tutorial, or a new player could go on without having chosen a
        // name.
        Assert.False(player.CanReach(player.Find<Button>("Tutorial/Next")));

        // Typed straight at the host without clicking the field first, which works only if the
        // panel gives the field the focus. The ";" is dropped on the way in: the form below
        // carries "Bran".
        player.Host.Input.Type("Bran;");
        player.Host.Input.Edit(EditKey.Enter);
        player.Wait(0.1);
        Assert.Equal(["kullaniciadi=Bran&skor=0&prestige=0"], wire.Sent(Actions.Register));
        Assert.Equal("Registered.", player.TextOf("Registration/Message"));
        Assert.True(player.Sees("Registration/Loading") && !player.Sees("Registration/Register"));

        // The success message stays up for a moment before the panel goes, so the tutorial button
        // is clicked only after this wait.
        player.Wait(1.5);
        player.Click("Tutorial/Next");
        player.Relaunch();
        Assert.False(player.Sees("Registration"));
        Assert.Equal(("Bran", 5), (player.Store.GetText("kullaniciadi"), player.Store.GetFloat("ilkgirisfdfd")));
    }

    /// <summary>
    /// The name is trimmed, composed and then measured in letters, not UTF-16 units. "Fourteen
    /// Chars" has 14 and is refused, "ThirteenChars" has 13 and passes, and so does Astral with 13
    /// letters in 26 units. Combining marks with no letter to stand on count as blank.
    /// </summary>
    [Theory]
    [InlineData("", "Name cannot be blank.", "", true)]
    [InlineData("Al", WrongLength, "", true)]
    [InlineData("Fourteen Chars", WrongLength, "", true)]
    [InlineData("TAKEN", "Username already exist.", "TAKEN", true)]
    [InlineData("Pip", "Registered.", "Pip", false)]
    [InlineData("ThirteenChars", "Registered.", "ThirteenChars", false)]
    [InlineData("  Pip ", "Registered.", "Pip", false)]
    [InlineData("   ", "Name cannot be blank.", "", true)]
    [InlineData("\u0301\u0301\u0301", "Name cannot be blank.", "", true)]
    [InlineData("Pi\u0301p", "Registered.", "P\u00EDp", false)]
    [InlineData("Pip\u037E", "Name cannot hold a \";\".", "", true)] // composes to "Pip;"
    [InlineData(Astral, "Registered.", Astral, false)]
    public void A_name_is_checked(string name, string message, string saved, bool panelStays)
    {
        // The rows use "TAKEN" against this "Taken", so the server's comparison has to ignore
        // case.
        wire.Network.Register("Taken");
        var player = Newcomer();
        Register(player, name);
        Assert.Equal((message, saved), (player.TextOf("Registration/Message"), player.Store.GetText("kullaniciadi")));
        // An empty saved name marks a refusal by the game itself, which must cost no request.
        // "TAKEN" is refused by the server instead, so it has been sent and saved all the same,
        // and the panel stays.
        Assert.Equal(saved == "" ? [] : [$"kullaniciadi={saved}&skor=0&prestige=0"], wire.Sent(Actions.Register));

        // Three seconds outlast the message in each row, while the panel closes just for the names
        // that were registered.
        player.Wait(3);
        Assert.Equal((panelStays, false), (player.Sees("Registration"), player.Sees("Registration/Message")));
    }

    /// <summary>The field does not take them, but the name that an older version saved stands in it as it was.</summary>
    [Theory]
    [InlineData("Pi\u202Ep", Hidden)]
    [InlineData("P\u200Bip", Hidden)]
    [InlineData("Pip\u00A0II", Hidden)]
    [InlineData("Pip\u034F", Hidden)]
    [InlineData("Pip\U000E0041", Hidden)]
    [InlineData("\u65E5\u672C\u4EBA", Unshown)]
    [InlineData("Zed\U0001F600", Unshown)]
    [InlineData("\uFF3A\uFF45\uFF44", Unshown)]
    public void A_name_kept_from_before_is_checked_as_it_stands(string name, string message)
    {
        // Putting the name into the save goes round the filter of the input field, so the check
        // behind the Register button has to find the fault by itself.
        var player = new Player(Save.Returning().Unregistered().Text(isimkayit.NameKey, name), wire.Network);
        Assert.Equal(name, player.TextOf("Registration/Name"));

        player.Click("Registration/Register");
        player.Step();
        Assert.Equal(message, player.TextOf("Registration/Message"));
        Assert.Empty(wire.Sent(Actions.Register));
    }

    [Fact]
    public void A_letter_that_the_game_cannot_show_is_not_taken_and_the_field_says_why()
    {
        var player = Newcomer();
        // Two letters outside the game's signs, an invisible space and a Hebrew letter are mixed
        // in with "Pip". The field keeps the good ones and drops the rest one by one, instead of
        // refusing the whole input.
        player.Type("Registration/Name", "Pi\u65E5p\U0001F600\u200B\u05D0");
        Assert.Equal(("Pip", InputField.Unshown), (player.TextOf("Registration/Name"), player.TextOf("Registration/Refused")));

        player.Wait(1);
        player.Host.Input.Type("\u00E9\u0416");
        player.Step();
        Assert.Equal("Pip\u00E9\u0416", player.TextOf("Registration/Name"));
        // With the second waited above, this is about 3.1 seconds after the refusal but just 2.1
        // after the accepted letters, so accepted typing must not keep the hint alive.
        player.Wait(2.1);
        Assert.False(player.Sees("Registration/Refused"));

        player.Click("Registration/Register");
        player.Step();
        Assert.Equal(["kullaniciadi=Pip\u00E9\u0416&skor=0&prestige=0"], wire.Sent(Actions.Register));
    }

    /// <summary>
    /// Status and body both have to be right: the accepting body under status 500 counts as no
    /// answer, and "1" with a line break after it under status 200 is not accepted either. That
    /// last one shows no message, which is what null stands for.
    /// </summary>
    [Theory]
    [InlineData(0, "", ServerAway)]
    [InlineData(200, "1\n", null)]
    [InlineData(500, Answers.Done, ServerAway)]
    [InlineData(409, Answers.Refused, "Username already exist.")]
    public void Only_the_exact_answer_registers(int status, string body, string? message)
    {
        wire.Answer(Actions.Register, body, status);
        var player = Newcomer();
        Register(player, "Bran");
        var shown = player.Sees("Registration/Message") ? player.TextOf("Registration/Message") : null;
        // The state stays 0 in each row, so neither a failed nor a refused attempt is remembered
        // as a registration.
        Assert.Equal((0, message), (isimkayit.ilkgiris, shown));
    }

    [Fact]
    public void A_slow_answer_registers_the_name_that_was_sent()
    {
        var player = Newcomer();
        wire.Hangs = true;
        Register(player, "Bran");
        // Taken out before the second click, whose own request replaces the entry. Were there no
        // second request, the second SetResult below would meet a source that is already completed
        // and throw.
        var first = wire.Held[Actions.Register];
        Register(player, "Taken");

        // The field holds "Taken" by now, so a game that read the name from the field on arrival
        // would register the wrong one. The refusal that follows belongs to the second request and
        // must not undo the first.
        first.SetResult(new HttpReply(200, Answers.Done));
        wire.Held[Actions.Register].SetResult(new HttpReply(200, Answers.Refused));
        player.Wait(0.1);
        Assert.Equal(("Bran", "Registered."), (isimkayit.kullaniciadi, player.TextOf("Registration/Message")));
    }

    /// <summary>What the player does while the server is away, and how often the name has been sent before it answers and in all.</summary>
    [Theory]
    [InlineData("waits", 1, 2)]
    [InlineData("clicks again", 2, 3)]
    [InlineData("types another name", 1, 1)]
    [InlineData("plays offline", 1, 1)]
    public void A_registration_that_finds_the_server_away_says_so_and_goes_out_once_as_soon_as_it_answers(
        string meanwhile, int sentWhileAway, int sentInAll)
    {
        var player = Newcomer();
        wire.EveryReply = Wiretap.Down;
        Register(player, "Bran");
        Assert.Equal(ServerAway, player.TextOf("Registration/Message"));
        // "waits" has no case because the player does nothing then. Clicking again sends the name
        // a second time and leaves it waiting, hence 2 and 3, while a changed name or playing
        // offline gives up the waiting one, hence 1 and 1.
        switch (meanwhile)
        {
            case "clicks again": player.Click("Registration/Register"); break;
            case "types another name": player.Type("Registration/Name", "Brand"); break;
            case "plays offline": player.Click("Registration/Play Offline"); break;
        }

        // It says so for as long as the name waits; until just after the watchdog's last follow-up probe, which is 8 seconds
        // from its next.
        var waits = sentInAll > sentWhileAway;
        player.Wait(22);
        // The count also shows that probing the server does not send the name again: after 22
        // seconds it has gone out once for each click.
        Assert.Equal((waits, sentWhileAway), (player.Sees("Registration/Message"), wire.Sent(Actions.Register).Count));

        // The panel asks every 2 seconds whether the server is back, and sends the name once.
        wire.EveryReply = null;
        player.Wait(2.5);
        // The panel is left open just for the player who typed another name and has not confirmed
        // it. An id is known only where the waiting name went out, so playing offline leaves it
        // null.
        Assert.Equal((meanwhile == "types another name", waits ? wire.IdOf("Bran") : null), (player.Sees("Registration"), sıralama.user_id));

        // Nor does the banner behind it say any longer that there is no connection; without those probes it waits for the
        // watchdog's next.
        Assert.Equal(!waits, player.Sees("No connection"));
        // Long enough for a second copy of the name to show up, had the panel or a later check
        // sent one.
        player.Wait(30);
        Assert.Equal(sentInAll, wire.Sent(Actions.Register).Count);
    }

    [Fact]
    public void A_registration_outlives_a_kill_right_after_its_answer()
    {
        var save = Save.Returning().Unregistered();
        // The first Player gets a single frame after the click and is then dropped without a quit,
        // so the registration must have reached the save with the answer itself and not with a
        // later periodic write.
        Register(new Player(save, wire.Network), "Bran");
        var player = new Player(save, wire.Network);
        player.Wait(4);
        Assert.False(player.Sees("Registration"));
        // One registration in all means that the second launch recognised the name by asking for
        // its identity, and did not send it again.
        Assert.Equal((wire.IdOf("Bran"), 1), (sıralama.user_id, wire.Sent(Actions.Register).Count));
        Assert.Equal(["kullaniciadi=Bran"], wire.Sent(Actions.Identify).Distinct());
    }

    /// <summary>
    /// The rule of 3 to 13 characters belongs to the server's names. Offline, one letter passes and
    /// so do twenty, and just the empty name keeps the panel open.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("X", true)]
    [InlineData("Twenty Characters OK", true)]
    public void Playing_offline_takes_any_name_but_none(string name, bool accepted)
    {
        var player = Newcomer();
        player.Type("Registration/Name", name);
        player.Click("Registration/Play Offline");
        Assert.Equal(!accepted, player.Sees("Registration"));

        // The choice has to survive a relaunch: an accepted name is not asked for again, and an
        // empty one brings the panel back.
        player.Relaunch();
        Assert.Equal((name, !accepted), (isimkayit.kullaniciadi, player.Sees("Registration")));
        Assert.Empty(wire.Sent(Actions.Register));
    }

    /// <summary>
    /// In the first case the saved Ada meets a server that has never accepted her and the panel
    /// stays open. In the second she chose to play offline there. Either way the server's own Ada
    /// is a stranger and must not be touched.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_names_the_player_on_a_server_that_has_not_accepted_his_name(bool playsOffline)
    {
        // Somebody else's Ada, who leads a guild there.
        wire.Network.Register("Ada", prestiges: 4);
        wire.Network.Ask(Actions.Found, ("guildisim", "Strangers"), ("guildlevel", "1"), ("liderismi", "Ada"), ("max_members", "3"));
        var player = new Player(playsOffline ? Save.Returning().Unregistered() : Save.Returning(), wire.Network, settings: Shared);
        if (playsOffline)
        {
            player.Type("Registration/Name", "Ada");
            player.Click("Registration/Play Offline");
            player.Relaunch();
            player.AtGuildHall().Choose("Zone/Join Guild");
            // The list of guilds can still be read, since that request does not name the player.
            Assert.Equal("Strangers", player.TextOf("Suggestion 1/Name"));
            player.Click("Close");
            // Fighting on gives the game a reason to upload a score, which it must not do under
            // this name.
            player.EnterStage(1);
            player.KillNextEnemy();
        }

        // Reaches past the repeated identity check, which comes about 30 seconds after the launch.
        player.Wait(31);
        Assert.Equal(playsOffline, !player.Sees("Registration"));
        Assert.Empty(Naming.SelectMany(wire.Sent));
        Assert.Equal((null, ""), (sıralama.user_id, sıralama.guild_name));
        // Score 0 and prestige 4 are what the stranger registered with, so nothing has overwritten
        // them.
        Assert.StartsWith("Ada;0;4;", wire.Network.Ask(Actions.Leaderboard).Body);

        var cells = player.Rules<sıralama>().Textler;
        // The row bears the player's own name, yet it must have the colour of other players' rows:
        // equal names alone do not make it his.
        Assert.Equal(("Ada", sıralama.OtherRow), (cells[0].Text, cells[0].Colour));
    }

    [Fact]
    public void Another_server_asks_again_and_each_keeps_its_own_name()
    {
        wire.Network.Register("Ada");
        var save = Save.Returning();
        var player = new Player(save, wire.Network, settings: Shared);
        player.Wait(4);
        Assert.Equal("Ada", player.TextOf("Registration/Name"));

        Register(player, "Ada II");
        player.Wait(31);
        // Cuts the value out of the first field of each form, for example "Ada II" out of
        // "kullaniciadi=Ada II&skor=0", whether the field is a name or an id.
        Assert.Equal(["Ada II"], Naming.SelectMany(wire.Sent).Select(form => form.Split('&')[0].Split('=')[1]).Distinct());

        foreach (var (settings, name) in new[] { (Player.Settings, "Ada"), (Shared, "Ada II") })
        {
            // The quit writes the save that the next launch reads. That launch gets no wire, so
            // the name and the closed panel have to come from the save alone.
            player.Host.Quit();
            player = new Player(save, settings: settings);
            Assert.Equal((name, false), (isimkayit.kullaniciadi, player.Sees("Registration")));
        }
    }

    [Fact]
    public void An_answer_from_before_the_game_told_registering_from_playing_offline_is_asked_again_on_a_shared_server()
    {
        // Each line holds a server and the name that was given there, but not whether the server
        // accepted it. On the shared server the name is therefore just a proposal, and nothing may
        // be sent under it yet.
        var save = Save.Returning().Text("answeredservers", "embedded Ada\nhttp://127.0.0.1:6000 Ada II\n");
        var player = new Player(save, wire.Network, settings: Shared);
        player.Wait(4);
        Assert.Equal(("Ada II", true), (player.TextOf("Registration/Name"), player.Sees("Registration")));
        Assert.Empty(Naming.SelectMany(wire.Sent));

        // The built-in server's database lies beside the save, so that name is his own.
        player.Host.Quit();
        player = new Player(save, wire.Network);
        player.Wait(4);
        Assert.False(player.Sees("Registration"));
        Assert.Equal(["kullaniciadi=Ada"], wire.Sent(Actions.Identify).Distinct());
    }

    [Fact]
    public void An_answer_from_before_accepted_names_were_kept_leaves_every_other_server_to_ask()
    {
        var save = Save.Returning().Text("answeredservers", "http://127.0.0.1:6000 Ada\n");
        // The default settings come twice, to show that a launch which merely put up the panel
        // leaves no answer behind for the next one.
        foreach (var settings in new[] { Shared, Player.Settings, Player.Settings })
        {
            var player = new Player(save, wire.Network, settings: settings);
            Assert.Equal(("Ada", true), (player.TextOf("Registration/Name"), player.Sees("Registration")));
            player.Host.Quit();
        }
    }

    [Fact]
    public void Nothing_but_the_check_names_the_player_before_the_server_has_said_at_the_launch_that_the_name_is_his()
    {
        // Delay holds the answer back until the returned action is called, which leaves the game
        // in the state between asking and knowing.
        var answer = wire.Delay(Actions.Identify);
        var player = new Player(Save.Returning(), wire.Network);
        var guilds = player.Rules<GuildSystem>();
        var handlers = typeof(GuildSystem).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName);
        // Calls each public method that GuildSystem itself declares, property accessors aside,
        // with 1 for each argument. A new handler is covered without a change here, but one with a
        // parameter that cannot take an int, such as a string, makes Invoke throw.
        foreach (var handler in handlers) handler.Invoke(guilds, [.. handler.GetParameters().Select(_ => (object)1)]);
        player.Rules<sıralama>().skorupdate();

        // What is withheld fails at once, and says why.
        player.Step();
        Assert.Contains($"Withheld {Actions.AppliedGuild}: this server has not yet said that the name \"Ada\" is still the player's.", player.Log);

        // Stops a second short of the transport's patience, so that the check is still under way
        // and has not failed.
        player.Wait(WebTransport.Patience.TotalSeconds - 1);
        Assert.Equal([$"{Actions.Identify}: kullaniciadi=Ada"], wire.SentToServer().Where(form => form.Contains("=Ada")).Distinct());

        answer();
        player.Wait(0.1);
        Assert.Equal(["id=Ada"], wire.Sent(Actions.CheckAccount));
        // The upload that was withheld above is not lost once the name is confirmed, and does not
        // go out twice.
        Assert.Single(wire.Sent(Actions.UploadScore));
    }

    [Fact]
    public void A_server_that_is_down_at_the_launch_leaves_the_name_to_the_next_check()
    {
        wire.EveryReply = Wiretap.Down;
        var player = new Player(Save.Returning(), wire.Network);
        player.Wait(29);
        // Each of these forms is the bare identity check. A score upload would carry more fields,
        // and an account check would start with "id=".
        Assert.Equal(["kullaniciadi=Ada"], Naming.SelectMany(wire.Sent).Distinct());

        wire.EveryReply = null;
        // Takes the play past 30 seconds, when the check is repeated. It has to clear up the name
        // without a relaunch.
        player.Wait(2);
        Assert.Equal((false, wire.IdOf("Ada")), (player.Sees("Registration"), sıralama.user_id));
        Assert.Equal(["id=Ada"], wire.Sent(Actions.CheckAccount));
    }

    [Fact]
    public void A_name_that_the_server_has_lost_is_registered_again_and_a_kill_meanwhile_costs_nothing()
    {
        // The save says that Ada is registered with id 4, but this server knows no Ada, as after a
        // loss of its data.
        var save = SettledOnShared("Ada", id: "4");
        // The server takes the registration while its answer is held, and the action that would
        // release it is dropped on purpose.
        wire.Delay(Actions.Register);
        var player = new Player(save, wire.Network, settings: Shared);
        player.Wait(4);
        Assert.Equal([$"{Actions.Identify}: kullaniciadi=Ada", $"{Actions.Register}: kullaniciadi=Ada&skor=0&prestige=0"],
            wire.SentToServer().Where(form => form.Contains("=Ada")));

        // The process is killed before the answer, and before the save would be written by the clock. The server has
        // the name under a new id, which is his.
        player = new Player(save, wire.Network, settings: Shared);
        player.Wait(3);
        Assert.False(player.Sees("Registration"));
        // The second launch learns the new id from the identity check. If it trusted only the
        // saved id 4, it would take its own registration for somebody else's.
        Assert.Equal((wire.IdOf("Ada"), 1), (sıralama.user_id, wire.Sent(Actions.Register).Count));
        Assert.Equal(["kullaniciadi=Ada"], wire.Sent(Actions.UploadScore).Select(form => form.Split('&')[0]));
    }

    [Fact]
    public void A_lost_name_saved_in_another_spelling_is_registered_again_as_the_server_stores_it()
    {
        // Saved as "e" and a combining accent, sent as the one composed letter. The saved name has
        // to follow, or later checks would ask for a spelling that the server does not store.
        var player = new Player(SettledOnShared("Ade\u0301", id: "4"), wire.Network, settings: Shared);
        player.Wait(4);
        Assert.Equal(["kullaniciadi=Ad\u00E9&skor=0&prestige=0"], wire.Sent(Actions.Register));
        Assert.Equal(("Ad\u00E9", wire.IdOf("Ad\u00E9"), false), (isimkayit.kullaniciadi, sıralama.user_id, player.Sees("Registration")));
    }

    [Fact]
    public void A_lost_name_that_the_rule_refuses_now_is_asked_for_again_and_the_panel_says_why()
    {
        var player = new Player(SettledOnShared("\u65E5\u672C\u4EBA", id: "4"), wire.Network, settings: Shared);
        // The panel appears only after the server has said that it does not know the name, so the
        // test waits for the message and not for a fixed time.
        player.WaitUntil(() => player.Sees("Registration/Message"), atMostSeconds: 10);
        Assert.Equal(("\u65E5\u672C\u4EBA", Unshown), (player.TextOf("Registration/Name"), player.TextOf("Registration/Message")));
        Assert.Equal((null, ""), (sıralama.user_id, sıralama.guild_name));
    }

    [Fact]
    public void A_name_that_somebody_else_holds_here_is_asked_for_again_and_kept_for_a_server_restored_once_more()
    {
        // A backup from before he registered was restored, and somebody else has taken the name since.
        var restored = new Wiretap();
        restored.Network.Register("Ada");
        var save = SettledOnShared("Ada", id: restored.IdOf("Ada"));
        // Bran goes first so that Ada gets another id here than on the restored server, where she
        // was the first. With equal ids the stranger could not be told from the player.
        wire.Network.Register("Bran");
        wire.Network.Register("Ada", prestiges: 4);
        // The second launch shows that the first has not settled the matter in the save: the name
        // is asked for again and still sends nothing but the check.
        for (var launch = 0; launch < 2; launch++)
        {
            var player = new Player(save, wire.Network, settings: Shared);
            player.Step();
            Assert.Equal(("Ada", "Username already exist."), (player.TextOf("Registration/Name"), player.TextOf("Registration/Message")));
            player.Rules<sıralama>().skorupdate();
            player.Wait(31);
            Assert.True(player.Sees("Registration") && player.Sees("Registration/Register"));
            Assert.Equal((null, ""), (sıralama.user_id, sıralama.guild_name));
            player.Host.Quit();
        }

        Assert.Equal(["kullaniciadi=Ada"], Naming.SelectMany(wire.Sent).Distinct());

        // The backup of after his registration is back.
        var again = new Player(save, restored.Network, settings: Shared);
        // The saved name and id must have outlived both refused launches, since they are what this
        // server's answer is matched with.
        again.Wait(3);
        Assert.Equal((false, restored.IdOf("Ada")), (again.Sees("Registration"), sıralama.user_id));
        Assert.Equal(["id=Ada"], restored.Sent(Actions.CheckAccount));
    }

    [Fact]
    public void A_name_found_somebody_elses_during_play_names_nothing_more_and_another_one_registers()
    {
        wire.Network.Register("Ada");
        var player = new Player(SettledOnShared("Ada", wire.IdOf("Ada")), wire.Network, settings: Shared);
        player.Wait(4);
        Assert.False(player.Sees("Registration"));

        // A backup from before he registered is restored, and somebody else takes the name; the next fetch finds it.
        wire.Answer(Actions.Identify, "99;;;");
        player.Wait(30);
        Assert.True(player.Sees("Registration"));
        // The requests up to now were rightly sent, so the test takes their number and asks that
        // it does not grow over a forced score update and another round of the clock.
        var named = Naming.SelectMany(wire.Sent).Count();
        player.Rules<sıralama>().skorupdate();
        player.Wait(31);
        Assert.Equal(named, Naming.SelectMany(wire.Sent).Count());

        wire.Mend(Actions.Identify);
        // The lost name must not block the panel: another one can be registered in the same run,
        // without a relaunch.
        Register(player, "Bran");
        player.Wait(2);
        Assert.Equal((false, wire.IdOf("Bran")), (player.Sees("Registration"), sıralama.user_id));
    }

    [Fact]
    public void A_late_identity_answer_has_no_say_once_a_later_one_has_found_the_name_somebody_elses()
    {
        wire.Network.Register("Ada");
        var id = wire.IdOf("Ada");
        var player = new Player(SettledOnShared("Ada", id), wire.Network, settings: Shared);
        player.Wait(4);

        // A fetch hangs; the next, after a guild action say, finds the name somebody else's.
        wire.Hangs = true;
        player.Rules<sıralama>().cek();
        var late = wire.Held[Actions.Identify];
        wire.Hangs = false;
        wire.Answer(Actions.Identify, "99;;;");
        player.Rules<sıralama>().cek();
        player.Wait(1);
        Assert.True(player.Sees("Registration"));

        // This answer alone would be good news, with the player's own id and a guild. It was asked
        // for before the one that found the stranger, so it must change neither the standing nor
        // the id nor the guild.
        late.SetResult(new HttpReply(200, $"{id};Owls;3;"));
        player.Wait(0.1);
        Assert.Equal((Standing.Foreign, null, ""), (Account.Standing, sıralama.user_id, sıralama.guild_name));
    }

    [Fact]
    public void A_scene_load_during_the_check_asks_again()
    {
        var answer = wire.Delay(Actions.Identify);
        var player = new Player(Save.Returning(), wire.Network);
        player.Step();
        // Reloads the scene while the check is still held. The objects that asked may be gone by
        // the time the answer comes, so the new scene has to get its own, and the follow-up
        // requests must still go out once.
        player.ReturnToTown();
        answer();
        player.Wait(3);
        Assert.Equal(wire.IdOf("Ada"), sıralama.user_id);
        Assert.Equal(["id=Ada"], wire.Sent(Actions.CheckAccount));
        Assert.Single(wire.Sent(Actions.UploadScore));
    }

    /// <summary>Ada's save on the shared server, beside Bo's on the built-in one, with one entry damaged, gone or broken by empty lines.</summary>
    [Theory]
    [InlineData("ilkgirisfdfd", "-1", false)]
    [InlineData("ilkgirisfdfd", "3", false)]
    [InlineData("ilkgirisfdfd", null, false)]
    [InlineData("answeredservers", null, true)]
    [InlineData("answeredservers", "embedded Bo\nAda\n", false)]
    [InlineData("registeredservers", null, true)]
    [InlineData("registeredservers", "embedded Bo\r\nSHARED Ada\r\n", false)]
    [InlineData("registeredservers", "embedded Bo\nSHARED\n", false)]
    [InlineData("registeredids", "SHARED ID\r\nnonsense", false)]
    [InlineData("answeredservers", "embedded Bo\n\nSHARED Ada\n", false)]
    [InlineData("registeredservers", "\r\nembedded Bo\r\n\r\nSHARED Ada\r\n", false)]
    [InlineData("registeredids", "\n\nSHARED ID\n\n", false)]
    public void A_damaged_registration_list_keeps_every_name_and_id_that_can_be_read(string key, string? damage, bool losesBo)
    {
        wire.Network.Register("Ada");
        var id = wire.IdOf("Ada");
        var save = SettledOnShared("Ada", id);
        // Bo's line goes first in both lists and none is added to the ids, so the damage can be
        // seen to spare or to cost the entry of a server that is not in use.
        save.Text("answeredservers", $"embedded Bo\n{save.Data.Texts["answeredservers"]}");
        save.Text("registeredservers", $"embedded Bo\n{save.Data.Texts["registeredservers"]}");
        // SHARED and ID in the rows stand for the shared server's address and Ada's real id, which
        // an attribute cannot compute. A null means that the entry is removed altogether.
        var damaged = damage?.Replace("SHARED", Prefix.TrimEnd()).Replace("ID", id);
        var isState = key == isimkayit.FirstEntryKey;
        if (damaged is null && isState) save.Data.Floats.Remove(key);
        else if (damaged is null) save.Data.Texts.Remove(key);
        else if (isState) save.Float(key, float.Parse(damaged, CultureInfo.InvariantCulture));
        else save.Text(key, damaged);

        var player = new Player(save, wire.Network, settings: Shared);
        player.Wait(4);
        Assert.False(player.Sees("Registration"));
        Assert.Equal(id, sıralama.user_id);
        Assert.Equal(["id=Ada"], wire.Sent(Actions.CheckAccount));
        Assert.Empty(wire.Sent(Actions.Register));
        // The repair must not be silent: the log names the key that was damaged.
        Assert.Contains(player.Log, line => line.Contains($"\"{key}\""));

        player.Host.Quit();
        // Bo's line is lost just where its whole list is gone, because nothing at a launch on the
        // shared server can restore it. Ada's line can be rebuilt from the other entries.
        var bo = losesBo ? "" : "embedded Bo\n";
        string[] lists = ["answeredservers", "registeredservers", "registeredids"];
        // Takes Ada's line out of each saved list and compares what is left. Stray line breaks,
        // empty lines and "nonsense" would remain and fail the test, so this also proves that the
        // lists are written back in their plain form.
        Assert.Equal(
            [key == lists[0] ? bo : "embedded Bo\n", key == lists[1] ? bo : "embedded Bo\n", ""],
            lists.Select(list => save.Data.Texts[list].Replace($"{Prefix}{(list == lists[2] ? id : "Ada")}\n", "")));
    }

    /// <summary>
    /// How the saved lists name the shared server: scheme, host, port and path without the closing
    /// slash, then the space that parts it from the name or id.
    /// </summary>
    private static string Prefix => $"{Shared.Server.GetLeftPart(UriPartial.Path).TrimEnd('/')} ";

    /// <summary>
    /// A player who is fully settled there has the same server in all three lists. Pass an id that
    /// differs from the server's to play a loss of data or a stranger.
    /// </summary>
    private static Save SettledOnShared(string name, string id)
    {
        return Save.Returning()
            .Text("answeredservers", $"{Prefix}{name}\n")
            .Text("registeredservers", $"{Prefix}{name}\n")
            .Text("registeredids", $"{Prefix}{id}\n");
    }

    /// <summary>
    /// Ends after one frame, which is enough for an immediate answer to be shown. A test that holds
    /// the answer or waits for the panel to close has to wait by itself.
    /// </summary>
    private static void Register(Player player, string name)
    {
        player.Type("Registration/Name", name);
        player.Click("Registration/Register");
        player.Step();
    }

    private Player Newcomer() => new(Save.Returning().Unregistered(), wire.Network);
}
