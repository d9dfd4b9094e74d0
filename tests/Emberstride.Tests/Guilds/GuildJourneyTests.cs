namespace Emberstride.Tests.Guilds;

/// <summary>A guild's whole life, clicked by two players who take turns on one real server.</summary>
public class GuildJourneyTests
{
    private readonly SimulatedNetwork network = new();
    private readonly LoadedDice dice = new(0.9995f);
    private Player? playing;

    [Fact]
    public void Two_players_go_through_a_guilds_life()
    {
        var (ada, bob) = (Save.Returning().RegisteredAs("Ada"), Save.Returning().RegisteredAs("Bob"));

        var player = TurnOf(ada).Choose("Zone/Create Guild");
        player.Type("Create a Guild/Name", "Oak");
        Assert.True(player.Choose("Create").Sees("Zone/Lead Guild"));

        player = Apply(bob);
        Assert.Equal("N. Oak", player.TextOf("Application/Name"));
        Assert.True(player.Sees("Suggestion 1/Withdraw"));
        Assert.Equal("Guild Name", player.Choose("Result/Withdraw").TextOf("Application/Name"));
        player.Choose("Suggestion 1/Apply");

        Assert.False(Answer(ada, "Reject").Sees("Request 1"));
        Apply(bob);
        player = Answer(ada, "Accept").Choose("Tabs/Main", "Write");
        Assert.Equal("2 / 3", player.TextOf("Seats"));
        player.Type("New Announcement/Title", "Welcome");
        player.Type("New Announcement/Text", "Donate; often");
        player.Choose("Post", "Guild/Close", "Menu/Chat");
        player.Type("Message", "Hello *Bob*");
        player.Choose("Send");

        player = TurnOf(bob.Float(EnemyHealth.GuildExperienceKey, 30_000)).Choose("Menu/Chat");
        Assert.Equal("[14/3/2030] Ada: Hello *Bob*\n\n", player.TextOf("Lines"));
        Assert.Null(player.Find<Label>("Lines").Emphasis);
        player.Choose("Guild Chat/Close", "Zone/My Guild");
        Assert.Equal("Donate often", player.TextOf("Announcement 1/Text"));
        Assert.DoesNotContain(["Tabs/Requests", "Write", "Announcement 1/Remove", "Delete Guild"], player.Sees);
        player.Choose("Donate").Wait(1.5);
        Assert.Equal(["2", "5,000 / 50,000", "+%0.10", "2 / 4"], Texts(player, "Guild level", "Guild experience", "Bonus 1", "Seats"));
        Assert.Equal("30000", player.Choose("Tabs/Members").TextOf("Member 2/Donated"));
        Assert.False(player.Sees("Member 2/Kick"));
        Assert.Equal(["Oak", "2", "Ada"], Texts(player.Choose("Ranking"), "Place 1/Name", "Place 1/Level", "Place 1/Leader"));

        // The dice show just enough for a chance of 0.1%.
        player.Choose("Guild Ranking/Close", "Guild/Close");
        var withBonus = DropsOfAKill(player);
        Assert.Equal(withBonus - 1, DropsOfAKill(TurnOf(bob)));

        player = TurnOf(ada).Choose("Zone/Lead Guild", "Tabs/Members", "Member 2/Kick", "Kick Member/Kick");
        Assert.False(player.Sees("Member 2"));

        Apply(bob);
        Answer(ada, "Accept");
        player = TurnOf(bob.Float(EnemyHealth.GuildExperienceKey, 77)).Choose("Zone/My Guild", "Leave Guild", "Leave");
        Assert.True(player.Sees("Zone/Join Guild"));
        Assert.Equal(0, player.Store.GetFloat(EnemyHealth.GuildExperienceKey));

        player = TurnOf(ada).Choose("Zone/Lead Guild", "Announcement 1/Remove", "Remove Announcement/Remove");
        Assert.False(player.Sees("Announcement 1"));
        player.Choose("Delete Guild", "Delete", "Zone/Join Guild");
        Assert.False(player.Sees("Suggestion 1"));
        Assert.Equal(0, player.Store.GetFloat(klankontrol.Key));
    }

    private static IEnumerable<string> Texts(Player player, params string[] paths) => paths.Select(player.TextOf);

    private static int DropsOfAKill(Player player)
    {
        player.EnterStage(1);
        player.KillNextEnemy();
        return player.Drops().Count;
    }

    private Player TurnOf(Save save)
    {
        playing?.Host.Quit();
        playing = new Player(save.Float(isinlanma.Key, 1), network, dice);
        return playing.AtGuildHall();
    }

    private Player Apply(Save applicant)
    {
        var player = TurnOf(applicant).Choose("Zone/Join Guild");
        player.Type("Search", "oak");
        return player.Choose("Find", "Result/Apply");
    }

    private Player Answer(Save leader, string answer) =>
        TurnOf(leader).Choose("Zone/Lead Guild", "Tabs/Requests", $"Request 1/{answer}");
}
