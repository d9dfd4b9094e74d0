namespace Emberstride.Tests.Guilds;

public class GuildFindingTests
{
    private readonly GuildServer server = new();

    [Fact]
    public void The_zone_follows_the_players_standing_until_he_walks_on()
    {
        string[] buttons = ["Zone/Create Guild", "Zone/Join Guild", "Zone/My Guild", "Zone/Lead Guild"];
        var player = server.Arrive("Bob");
        Assert.Equal(buttons[..2], buttons.Where(player.Sees));

        server.Network.Admit("Oak", "Bob");
        player.Wait(30);
        Assert.Equal(["Zone/My Guild"], buttons.Where(player.Sees));

        player.Visit("Dungeons");
        Assert.DoesNotContain(buttons, player.Sees);
    }

    [Fact]
    public void Only_one_application_is_marked_and_it_can_be_withdrawn_from_its_box()
    {
        server.Network.FoundGuild("Elm", "Eve");
        var player = server.Arrive("Bob").Choose("Zone/Join Guild", "Suggestion 2/Apply", "Suggestion 1/Apply");

        Assert.Equal(
            $"kullaniciadi=Bob&user_id={server.IdOf("Bob")}&guildisim=Elm&guildid={server.GuildIdOf("Elm")}&user_level=0&kabul=0",
            server.Sent(Actions.Apply)[0]);
        Assert.Equal("guild_name=Oak&guild_name2=Elm&kullaniciadi=Bob", server.Sent(Actions.AppliedSuggestion)[^1]);
        Assert.Equal(GuildSystem.NotAppliedColour, player.Find<Image>("Suggestion 1").Tint);
        Assert.Equal(GuildSystem.AppliedColour, player.Find<Image>("Suggestion 2").Tint);
        Assert.False(player.Sees("Suggestion 3"));
        Assert.True(player.Choose("Top 2").Sees("Result/Withdraw"));

        player.Choose("Application/Withdraw");
        Assert.Equal(["user_name=Bob&guild_name=Elm"], server.Sent(Actions.RemoveApplication));
        Assert.True(player.Sees("Suggestion 2/Apply"));
        Assert.True(player.Sees("Result/Apply"));
    }

    [Fact]
    public void The_result_applies_and_withdraws_for_the_guild_it_shows_whatever_the_box_holds_now()
    {
        var player = server.Arrive("Bob").Choose("Zone/Join Guild", "Top 1");
        player.Type("Search", "Elm");
        player.Choose("Result/Apply", "Result/Withdraw");

        Assert.Equal(
            [$"kullaniciadi=Bob&user_id={server.IdOf("Bob")}&guildisim=Oak&guildid={server.GuildIdOf("Oak")}&user_level=0&kabul=0"],
            server.Sent(Actions.Apply));
        Assert.Equal(["user_name=Bob&guild_name=Oak"], server.Sent(Actions.RemoveApplication));
        Assert.Equal("", server.Network.Ask(Actions.AppliedGuild, ("id", "Bob")).Body);
        Assert.True(player.Sees("Result/Apply"));
    }

    [Theory]
    [InlineData(Answers.NotFound, false, false)]
    [InlineData("0", true, false)]
    [InlineData($"Oak;1;Ada;1;1;{Answers.Applied};", true, true)]
    public void A_second_search_changes_the_result_as_far_as_its_reply_goes(string reply, bool shown, bool applied)
    {
        var player = server.Arrive("Bob").Choose("Zone/Join Guild", "Top 1");
        server.Answer(Actions.SearchGuild, reply);
        player.Choose("Find");
        Assert.Equal((shown, applied), (player.Sees("Result"), player.Sees("Result/Withdraw")));
    }

    [Fact]
    public void A_founding_runs_its_chain_on_time()
    {
        var player = Naming("Elm");
        player.Click("Create");
        player.WaitUntil(() => player.Reads("Registered"));
        var start = player.Host.Clock.Now;

        AssertAt(0.1, () => player.Store.GetFloat(klankontrol.Key) == 1);
        AssertAt(0.6, () => server.Sent(Actions.Apply).Count > 0);
        AssertAt(0.9, () => !player.Sees("Create a Guild"));
        Assert.Equal([$"tag=tag&guildisim=Elm&guildlevel=1&liderismi=Bob&user_id={server.IdOf("Bob")}&max_members=3"], server.Sent(Actions.Found));
        Assert.EndsWith($"guildisim=Elm&guildid={server.GuildIdOf("Elm")}&user_level=0&kabul=1", server.Sent(Actions.Apply).Single());
        Assert.Equal("Elm", sıralama.guild_name);

        void AssertAt(double seconds, Func<bool> happened)
        {
            player.WaitUntil(happened);
            Assert.InRange(player.Host.Clock.Now - start, seconds - 0.01, seconds + 0.07);
        }
    }

    [Theory]
    [InlineData(false, "Guild already exists.")]
    [InlineData(true, "Internet Connection Problem")]
    public void A_failed_founding_says_why_for_two_seconds(bool unplugged, string status)
    {
        if (unplugged) server.Drop(Actions.Found);
        var player = Naming("OAK").Choose("Create");
        Assert.Equal(status, player.TextOf("Create a Guild/Status"));
        player.Wait(1.2);
        Assert.Equal((true, false, 0), (player.Sees("Create a Guild"), player.Reads(status), klankontrol.klanlideri));
    }

    [Theory]
    [InlineData("  Elm ", "Elm")]
    [InlineData("E\u0301lm", "\u00C9lm")]
    public void A_guild_is_founded_under_its_name_as_the_server_stores_it(string typed, string name)
    {
        Naming(typed).Choose("Create");
        Assert.Equal([$"tag=tag&guildisim={name}&guildlevel=1&liderismi=Bob&user_id={server.IdOf("Bob")}&max_members=3"], server.Sent(Actions.Found));
        Assert.EndsWith($"guildisim={name}&guildid={server.GuildIdOf(name)}&user_level=0&kabul=1", server.Sent(Actions.Apply).Single());
        Assert.Equal(name, sıralama.guild_name);
    }

    [Theory]
    [InlineData("   ", "Guild name cannot be blank.")]
    [InlineData("\u0301\u0301\u0301", "Guild name cannot be blank.")]
    [InlineData("Oa ", "Guild name length should be between 3-20 characters.")]
    [InlineData("Elm\u037E", "Guild name cannot hold a \";\".")] // composes to "Elm;"
    public void A_guild_name_that_the_server_would_refuse_is_not_sent_and_says_why(string typed, string status)
    {
        var player = Naming(typed).Choose("Create");
        Assert.Equal((status, true), (player.TextOf("Create a Guild/Status"), player.Sees("Create a Guild")));
        Assert.Empty(server.Sent(Actions.RemoveApplication).Concat(server.Sent(Actions.Found)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_whom_the_server_does_not_know_is_told_why_he_cannot_search_or_found(bool playsOffline)
    {
        var player = server.Arrive("Bob");
        if (playsOffline)
        {
            player = new Player(Save.Returning().Unregistered(), server.Network);
            player.Type("Registration/Name", "Bob");
            player.Click("Registration/Play Offline");
            player.AtGuildHall();
        }
        else
        {
            server.Drop(Actions.Identify);
            player.Relaunch();
            player.AtGuildHall();
        }

        player.Choose("Zone/Join Guild");
        player.Type("Search", "Oak");
        player.Choose("Find", "Suggestion 1/Apply");
        Assert.True(player.Reads(GuildSystem.NeedsAccount));
        Assert.False(player.Sees("Result"));

        player.Click("Close");
        player.Choose("Zone/Create Guild");
        player.Type("Create a Guild/Name", "Elm");
        player.Choose("Create");
        Assert.Equal(GuildSystem.NeedsAccount, player.TextOf("Create a Guild/Status"));
        Assert.Empty(new[] { Actions.SearchGuild, Actions.Apply, Actions.RemoveApplication, Actions.Found }.SelectMany(server.Sent));
    }

    private Player Naming(string guild)
    {
        var player = server.Arrive("Bob").Choose("Zone/Create Guild");
        player.Type("Create a Guild/Name", guild);
        return player;
    }
}
