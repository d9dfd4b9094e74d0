namespace Emberstride.Tests.Guilds;

/// <summary>Announcements, chat and ranking.</summary>
public class GuildNewsTests
{
    private readonly GuildServer server = new();

    [Fact]
    public void The_board_takes_three_and_removes_the_one_chosen()
    {
        var player = server.Leader();
        foreach (var title in new[] { "One", "Two", "Three" })
        {
            player.Choose("Write").Type("New Announcement/Title", title);
            player.Choose("Post");
        }

        player.Choose("Write");
        Assert.True(player.Reads("only 3 announcements"));
        Assert.False(player.Sees("New Announcement"));

        player.Choose("Announcement 2/Remove", "Remove Announcement/Remove");
        Assert.Equal(("Three", false), (player.TextOf("Announcement 2/Title"), player.Sees("Announcement 3")));
    }

    [Fact]
    public void A_title_and_a_chat_line_show_how_much_of_their_limit_they_hold()
    {
        var player = server.Leader().Choose("Write");
        player.Type("New Announcement/Title", new string('t', 40));
        player.Type("New Announcement/Text", "Hi \U0001F130");
        Assert.Equal(
            (new string('t', 30), "30 / 30", "4 / 200"),
            (player.TextOf("New Announcement/Title"), player.TextOf("New Announcement/Title count"), player.TextOf("New Announcement/Text count")));

        player = server.Arrive("Ada").Choose("Menu/Chat");
        player.Type("Message", new string('m', 119));
        Assert.Equal("119 / 120", player.TextOf("Guild Chat/Message count"));
        player.Type("Message", new string('m', 121));
        Assert.Equal((new string('m', 120), "120 / 120"), (player.TextOf("Message"), player.TextOf("Guild Chat/Message count")));
    }

    [Fact]
    public void The_chat_is_fetched_every_three_seconds_only_while_it_is_open()
    {
        Assert.False(server.Arrive("Bob").Choose("Menu/Chat").Sees("Guild Chat"));
        var player = server.Arrive("Ada").Choose("Menu/Chat");
        player.Wait(6);
        player.Choose("Guild Chat/Close").Wait(10);
        Assert.Equal(3, server.Sent(Actions.Chat).Count);
    }

    [Fact]
    public void A_message_stays_typed_until_it_has_arrived()
    {
        var player = server.Arrive("Ada").Choose("Menu/Chat");
        player.Type("Message", "Hello");
        server.Drop(Actions.PostChat);
        Assert.Equal("Hello", player.Choose("Send").TextOf("Message"));

        server.Mend(Actions.PostChat);
        Assert.Equal("", player.Choose("Send", "Send").TextOf("Message"));
        Assert.Equal(
            $"guild_id={server.GuildIdOf("Oak")}&mesaj_tarih=14/3/2030&guild_name=Oak&kullanici_name=Ada&kullanici_mesaj=Hello", server.Sent(Actions.PostChat)[^1]);
        Assert.Single(server.Sent(Actions.TrimChat));
    }

    [Fact]
    public void The_ranking_fills_its_twenty_places_and_stops_at_its_ends()
    {
        server.Answer(Actions.GuildRanking, string.Concat(Enumerable.Range(1, 30).Select(place => $"G{place};1;L{place};")));
        var player = server.Leader().Choose("Ranking", "Previous");
        Assert.Equal("G1", player.TextOf("Place 1/Name"));
        Assert.Equal("L20", player.Choose("Next", "Next", "Next").TextOf("Place 20/Leader"));
    }
}
