using System.Globalization;

namespace Emberstride.Tests.Guilds;

public class GuildDonationTests
{
    private const string Store = Actions.StoreProgress;

    private readonly GuildServer server = new();

    /// <summary>Each group is the level's experience, the experience, the level, the cap and the first bonus.</summary>
    [Theory]
    [InlineData("0;1000;1;3;0;0;0;", 30_000, "26000 29000 2 3 0.001 | 51000 3000 3 4 0.002 | 51000 3000 3 5 0.002")]
    [InlineData("400;1000;1;9;0;0;0;", 600, "26000 0 2 9 0.001 | 26000 0 2 10 0.001")]
    [InlineData("0;1000;8;10;0.125;0;0;", 1001, "26000 1 9 10 0.126 | 26000 1 9 10 0.126")]
    [InlineData("-5;1000;1;3;0;0;0;", 0, "1000 0 1 3 0")]
    public void A_donation_sends_a_group_for_each_level_and_the_final_state(string progress, float pending, string groups)
    {
        // The server would refuse what follows from progress that it does not hold.
        server.Answer(Actions.Progress, progress);
        server.Answer(Store, Answers.Done);
        var player = Donate(server.Leader(pending));

        var fields = server.Sent(Store).Single().Split('&');
        Assert.Equal(["kontrol=lider", "guild_name=Oak"], fields[..2]);
        var values = fields[2..].Select(field => field.Split('=')[1]);
        Assert.Equal(groups, string.Join(" | ", values.Chunk(7).Select(group => string.Join(' ', group[..5]))));
        Assert.Equal("You have 0 guild exp", player.TextOf("Pending"));
    }

    [Fact]
    public void Donations_add_up_five_seconds_apart()
    {
        var player = Donate(server.Leader(100));
        player.Rules<GuildSystem>().ExpAl();
        Assert.Equal("You have 5,000 guild exp", Donate(player).TextOf("Pending"));
        Donate(player);
        Assert.Equal(("5100;25000;1;3;0;0;0;", "Ada;0;5100;"), (server.Progress, server.Members));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_donation_that_is_overtaken_or_lost_gives_everything_back(bool overtaken)
    {
        var player = server.Leader(30_000);
        var before = player.Rules<GuildSystem>().Progress;
        player.Click("Donate");
        if (overtaken) server.Network.RaiseGuild("Oak", 5);
        else server.Drop(Store);
        player.Wait(3);

        Assert.Single(server.Sent(Store));
        Assert.Empty(server.Sent(Actions.StoreDonated));
        Assert.Equal(before, player.Rules<GuildSystem>().Progress);
        Assert.Equal(30_000, player.Store.GetFloat(EnemyHealth.GuildExperienceKey));
        Assert.Equal("You have 30,000 guild exp", player.TextOf("Pending"));
    }

    [Fact]
    public void A_donation_waits_for_the_donated_total_and_is_sent_once_on_top_of_what_others_gave_meanwhile()
    {
        server.Network.Ask(Actions.StoreDonated, ("isim", server.IdOf("Ada")), ("exp", "700"));
        server.Drop(Actions.Donated);
        var player = server.Leader(100);
        Donate(player).Wait(5);
        Assert.Empty(server.Sent(Store));

        Donate(player);
        server.Network.RaiseGuild("Oak", level: 1, experience: 40);
        server.Mend(Actions.Donated);
        player.Wait(7);
        Assert.Equal((1, "Ada;0;800;"), (server.Sent(Store).Count, server.Members));
        Assert.StartsWith("140;", server.Progress);
    }

    [Theory]
    [InlineData("NaN;1000;1;3;0;0;0;", 1)]
    [InlineData("0;1000;1;3;1E+99;0;0;", 1)]
    [InlineData("0;0;1;3;0;0;0;", 1)]
    [InlineData("0;1000;;3;0;0;0;", 1)]
    [InlineData("0;1000;-7;3;0;0;0;", 1)]
    [InlineData("0;1000;1;3;0;0;-7;", 1)]
    [InlineData(";", 1)]
    [InlineData("<html>", 6)]
    public void Unsound_progress_is_not_taken_and_allows_no_donation(string reply, int timesAsked)
    {
        server.Answer(Actions.Progress, reply);
        var player = server.Arrive("Ada", pending: 100, leads: true);
        player.Rules<GuildSystem>().LiderGuildAcma();
        player.Wait(10);
        Donate(player);

        Assert.Equal(default, player.Rules<GuildSystem>().Progress);
        Assert.Equal((timesAsked, 0), (server.Sent(Actions.Progress).Count, server.Sent(Store).Count));
    }

    [Fact]
    public void An_enormous_donation_ends_and_fits_into_a_request()
    {
        Donate(server.Leader(1e30f));
        Assert.InRange(server.Sent(Store).Single().Length, 1, 1_000_000);
        Assert.StartsWith("1E+30;", server.Progress);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enormous_donations_in_quick_succession_are_all_stored_with_or_without_a_read_between(bool unread)
    {
        var player = server.Leader(1e30f);
        player.Click("Donate");
        if (unread) server.Drop(Actions.Progress);
        player.Wait(5);
        Donate(player);

        // In single precision the level's experience and the bonuses have drifted by nearly a level's worth.
        Assert.Equal(2, server.Sent(Store).Count);
        Assert.Matches(@"^1E\+30;\d+;8001;10;", server.Progress);
    }

    /// <summary>
    /// Past ten million levels the game writes its level in seven digits, and a run of levels as one number, so the
    /// server tells them apart by the game's sums and the groups sent.
    /// </summary>
    [Theory]
    [InlineData(3, 200_000f)]
    [InlineData(1, 1e30f)]
    [InlineData(9_999_998, 1.7e12f)]
    [InlineData(10_001_000, 3e12f)]
    public void The_server_stores_the_state_exactly_as_the_game_worked_it_out(int level, float pending)
    {
        server.Network.RaiseGuild("Oak", level);
        var player = server.Leader(pending);
        var before = player.Rules<GuildSystem>().Progress;

        // The game's own sums stay on its screen while no read comes back.
        server.Delay(Actions.Progress);
        Donate(player);
        var worked = player.Rules<GuildSystem>().Progress;
        var stored = default(GuildStanding).UpdatedBy(server.Progress.Split(';'));

        Assert.True(worked.Level > before.Level);
        Assert.Equal(worked with { Experience = float.Parse(FormNumbers.Written(worked.Experience), CultureInfo.InvariantCulture) }, stored);

        // The next donation goes on from the game's own sums too, and is taken.
        player.Wait(5);
        player.Rules<GuildSystem>().ExpAl();
        Donate(player);
        Assert.Equal((2, 0), (server.Sent(Store).Count, player.Store.GetFloat(EnemyHealth.GuildExperienceKey)));
    }

    private static Player Donate(Player player)
    {
        player.Choose("Donate").Wait(1.6);
        return player;
    }
}
