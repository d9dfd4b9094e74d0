using Microsoft.Data.Sqlite;

namespace Emberstride.Server.Tests;

/// <summary>
/// The ranks that the server answers from its copy of the scores. An operator's trigger changes Eve's row on the
/// server's own connection, which the copy cannot see: her old score counts as long as the table is not read again.
/// </summary>
public sealed class LadderTests : IDisposable
{
    private readonly ScratchDatabase database = new();
    private readonly GameService server;

    public LadderTests()
    {
        server = new GameService(database.File);
        server.Register("Ada", score: 10);
        server.Register("Bob", score: 20);
        server.Register("Eve", score: 30);
        database.Run("""
            CREATE TRIGGER behind AFTER UPDATE OF score ON players WHEN NEW.name = 'Ada'
            BEGIN UPDATE players SET score = 0 WHERE name = 'Eve'; END;

            CREATE TRIGGER fault BEFORE INSERT ON guilds BEGIN SELECT RAISE(FAIL, 'fault'); END;

            -- A score of 999 breaks a deferred constraint, so that its action fails only at the commit.
            CREATE TABLE trap (player INTEGER REFERENCES players DEFERRABLE INITIALLY DEFERRED);
            CREATE TRIGGER trap_insert AFTER INSERT ON players WHEN NEW.score = 999 BEGIN INSERT INTO trap VALUES (-1); END;
            CREATE TRIGGER trap_update AFTER UPDATE OF score ON players WHEN NEW.score = 999 BEGIN INSERT INTO trap VALUES (-1); END;
            """);

        // The operator's edits have the copy read once more. From here on it holds 30, 20, 15, and the table 20, 15, 0.
        Assert.Equal("2", server.Rank("Stranger", 25));
        server.Upload("Ada", 15);
        Assert.Equal(("2", "4"), Ranks());
    }

    public void Dispose()
    {
        server.Dispose();
        database.Dispose();
    }

    [Theory]
    [InlineData(Actions.StoreProgress, "guildmaxexp=0")] // malformed: needs no guild to be refused
    [InlineData(Actions.StoreProgress, "guild_name=Nowhere&guildmaxexp=25000&guildcurrentexp=0&guildlevel=1")]
    [InlineData(Actions.UploadScore, "kullaniciadi=Bob&skor=5&prestige=0&sure=5&elmas=3")] // a lower score
    [InlineData(Actions.Register, "kullaniciadi=Eve&skor=50&prestige=0")] // a taken name
    [InlineData(Actions.Found, "guildisim=Embers&liderismi=Bob")] // fails in the database
    public void A_request_that_changes_no_score_leaves_the_copy_as_it_is(string action, string fields)
    {
        _ = Record.Exception(() => server.Send(action, fields));

        Assert.Equal(("2", "4"), Ranks());
    }

    [Theory]
    [InlineData(Actions.Register, "kullaniciadi=Zed&skor=999&prestige=0")]
    [InlineData(Actions.UploadScore, "kullaniciadi=Bob&skor=999&prestige=0&sure=5&skorupdates=1&elmas=3")]
    public void A_score_that_cannot_be_committed_is_taken_back_and_nothing_else(string action, string fields)
    {
        Assert.Throws<SqliteException>(() => server.Send(action, fields));

        // Kept, the 999 would count above 25; Ada's earlier 15 still counts above 12.
        Assert.Equal(("2", "4"), Ranks());
        server.Upload("Bob", 40);
        Assert.Equal(("3", "4"), Ranks());
    }

    /// <summary>The ranks that scores of 25 and 12 would have.</summary>
    private (string, string) Ranks() => (server.Rank("Stranger", 25), server.Rank("Stranger", 12));
}
