/*
 * Holds the server to the constants it shares with the game: the list of actions, and the standing
 * of a newly founded guild. Both tests use GameService without HTTP, and the second also writes to
 * its file directly, as an operator would.
 */
namespace Emberstride.Server.Tests;

/// <summary>What the game and the server agree on, seen from the server.</summary>
public sealed class ProtocolTests
{
    [Fact]
    public void The_server_serves_every_action_that_the_game_may_send()
    {
        using var server = new GameService(":memory:");
        var unknown = server.Send("no such action");

        Assert.Equal((400, 38), (unknown.Status, Actions.All.Distinct().Count()));
        // Sent without fields, an action may well be refused, but not with the reply that an
        // unknown action gets.
        Assert.All(Actions.All, action => Assert.NotEqual(unknown, server.Send(action)));
    }

    [Fact]
    public void A_guild_begins_as_one_just_founded_whether_the_server_or_an_operator_makes_its_row()
    {
        using var database = new ScratchDatabase();
        using (var server = new GameService(database.File))
        {
            server.Register("Ada");
            server.Register("Bob");
            server.Found("Ada", "Embers");
        }

        // Names only three columns, so the guild's standing must come from the table's own
        // defaults.
        database.Run("INSERT INTO guilds (name, name_key, leader_id) SELECT 'Ashes', 'ASHES', id FROM players WHERE name = 'Bob'");

        using var reopened = new GameService(database.File);
        var (level, experience, levelExperience, seats, bonus1, bonus2, bonus3) = GuildStanding.Founded;
        // The answer puts experience before level, unlike the tuple above.
        var founded = FormattableString.Invariant($"{experience};{levelExperience};{level};{seats};{bonus1};{bonus2};{bonus3};");
        Assert.Equal([founded, founded], new[] { "Embers", "Ashes" }.Select(guild => reopened.Ask(Actions.Progress, $"guild_name={guild}")));
    }
}
