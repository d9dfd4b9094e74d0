namespace Emberstride.Tests.Guilds;

public class GuildMemberTests
{
    private readonly GuildServer server = new("Bob", "Cyd");

    [Fact]
    public void The_record_sets_the_leader_flag_either_way()
    {
        var founder = server.Arrive("Ada").Choose("Zone/My Guild", "Tabs/Main");
        Assert.Equal((1, true), (founder.Store.GetFloat(klankontrol.Key), founder.Sees("Delete Guild")));

        var member = server.Arrive("Bob", leads: true).Choose("Zone/Lead Guild");
        Assert.Equal((0, false), (member.Store.GetFloat(klankontrol.Key), member.Sees("Delete Guild")));
        Assert.Equal("0 / 25,000", member.TextOf("Guild experience"));
        Assert.False(member.Choose("Tabs/Members", "Member 3").Sees("Kick"));
    }

    [Fact]
    public void The_first_member_count_waits_for_the_record()
    {
        var deliver = server.Delay(Actions.GuildById);
        var player = server.Arrive("Bob").Choose("Zone/My Guild");
        Assert.Empty(server.Sent(Actions.MemberCount));
        deliver();
        player.Wait(0.1);
        Assert.Equal("3 / 3", player.TextOf("Seats"));
    }

    [Theory]
    [InlineData("Member 3/Kick", "user_name=Cyd")]
    [InlineData("Member 2/Kick", null)]
    public void A_confirmed_kick_is_of_the_member_that_was_named_even_if_the_rows_have_moved(string button, string? sent)
    {
        var player = server.Leader().Choose("Tabs/Members", button);
        server.Network.Ask(Actions.Leave, ("user_name", "Bob"));
        server.Network.Admit("Oak", "Dan");
        player.Rules<GuildSystem>().MembersAc();
        player.Wait(1);

        player.Choose("Kick Member/Kick");
        Assert.Equal(sent, server.Sent(Actions.Leave).SingleOrDefault());
        Assert.Contains("Dan", server.Members);
        Assert.False(player.Sees("Kick Member"));
    }

    [Fact]
    public void A_kick_from_the_details_refreshes_the_list_and_spares_the_leader()
    {
        var player = server.Leader().Choose("Tabs/Members", "Member 1");
        player.Rules<GuildSystem>().KlandanAt();
        Assert.Contains("Klan lideri atılamaz.", player.Log);

        player.Choose("Back", "Member 2", "Member/Kick");
        Assert.Equal(["id=Bob"], server.Sent(Actions.Kick));
        Assert.Equal(("Cyd", false), (player.TextOf("Member 2/Name"), player.Sees("Member 3")));
    }

    [Fact]
    public void A_full_guild_accepts_nobody_but_still_rejects()
    {
        server.Network.ApplyTo("Oak", "Dan", "Eve");
        var player = server.Leader().Choose("Tabs/Requests", "Request 1/Accept", "The Guild Is Full/OK", "Request 2/Reject");
        player.Rules<GuildSystem>().ReddetmeBasma(2);
        Assert.Empty(server.Sent(Actions.Accept));
        Assert.Equal(["user_name=Eve&guild_name=Oak"], server.Sent(Actions.RemoveApplication));
    }

    [Fact]
    public void A_kicked_member_is_told_and_can_look_for_another_guild()
    {
        var player = server.Arrive("Bob").Choose("Zone/My Guild");
        server.Network.Ask(Actions.Kick, ("id", "Bob"));
        Assert.True(player.Choose("Tabs/Main").Reads("You are no longer in this guild"));

        player.Choose("Guild/Close").ReturnToTown();
        Assert.True(player.AtGuildHall().Sees("Zone/Join Guild"));
    }

    [Fact]
    public void Whoever_leaves_and_founds_a_guild_is_never_shown_the_old_one()
    {
        var player = server.Arrive("Bob").Choose("Zone/My Guild", "Leave Guild", "Leave", "Zone/Create Guild");
        player.Type("Create a Guild/Name", "Elm");
        player.Choose("Create");
        server.Network.Admit("Elm", "Eve");

        player.Choose("Zone/Lead Guild", "Tabs/Members", "Member 2", "Member/Kick");
        Assert.Equal(("Elm", 1), (player.TextOf("Guild name"), klankontrol.klanlideri));
    }

    [Fact]
    public void A_refused_leave_changes_nothing()
    {
        server.Answer(Actions.Leave, "No.", 409);
        var player = server.Arrive("Bob", pending: 50).Choose("Zone/My Guild", "Leave Guild", "Leave");
        Assert.Equal((true, "Oak", 50), (player.Sees("Guild"), sıralama.guild_name, EnemyHealth.klanexpbiriktirme));
    }
}
