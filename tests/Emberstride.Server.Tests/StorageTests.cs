/*
 * Tests GameService over a real SQLite file: what survives a restart, a restore, an operator's
 * edits, an older schema or a damaged file. Requests go through the extension methods of Requests,
 * while database.Run reaches the same file by SQL on a connection of its own. What an older server
 * or a crash would leave is put in the file before a GameService opens it, since opening is where
 * tables and name keys are brought up to date and the file is checked. Each test has its own
 * folder, and closes its servers before Dispose deletes it.
 */
using Emberstride.Server.Storage;
using Microsoft.Data.Sqlite;
using static Emberstride.Server.Tests.Support.Requests;

namespace Emberstride.Server.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly ScratchDatabase database = new();

    public void Dispose() => database.Dispose();

    [Fact]
    public void Players_and_guilds_outlive_a_restart()
    {
        string identity;
        using (var first = new GameService(database.File))
        {
            first.Register("Ada", score: 10);
            first.Found("Ada", "Embers");
            identity = first.Ask(Actions.Identify, "kullaniciadi=Ada");
        }

        using var second = new GameService(database.File);
        Assert.Equal(identity, second.Ask(Actions.Identify, "kullaniciadi=Ada"));
        Assert.Equal("2", second.Rank("Stranger", 5));
    }

    [Fact]
    public void An_operators_edits_take_effect_on_a_running_server()
    {
        using var server = new GameService(database.File);
        server.Register("Ada", score: 10);
        server.Register("Cheat", score: 999);
        Assert.Equal("2", server.Rank("Ada", 10));

        // Runs on another connection while the server is open. The score is zeroed as well, so
        // that the upload of 1000 after it would push Ada back to second if a blocked player's
        // upload still counted.
        database.Run("UPDATE players SET blocked = 1, score = 0 WHERE name = 'Cheat'");
        server.Upload("Cheat", 1000);

        Assert.Equal(Answers.Done, server.Rank("Ada", 10));
        Assert.Equal(
            [Answers.Blocked, Answers.Done, Answers.Done],
            new[] { "Cheat", "Ada", "Stranger" }.Select(name => server.Ask(Actions.CheckAccount, $"id={name}")));
    }

    [Fact]
    public void An_action_that_fails_halfway_leaves_nothing_behind()
    {
        using var server = new GameService(database.File);
        server.Register("Ada");
        // RAISE(FAIL) stops the insert but, unlike ROLLBACK, leaves the transaction open with the
        // work of earlier statements in it. A guild row written before the member's goes away when
        // the server rolls back.
        database.Run("CREATE TRIGGER fault BEFORE INSERT ON members BEGIN SELECT RAISE(FAIL, 'fault'); END");

        Assert.Throws<SqliteException>(() => server.Found("Ada", "Embers"));
        Assert.Equal(Answers.NotFound, server.Ask(Actions.SearchGuild, "guild_name=Embers"));
    }

    [Fact]
    public void Trimming_the_chat_frees_its_old_lines()
    {
        using var server = new GameService(database.File);
        server.Register("Ada");
        server.Found("Ada", "Embers");
        Parallel.For(0, 60, _ => server.Say("Ada", "Embers", "again"));

        server.Ask(Actions.TrimChat, "guild_name=Embers");

        // Counts rows in the table and not lines of a reply: 60 were posted and trimming leaves
        // 50. SQLite's integers come back as long, hence 50L.
        Assert.Equal(50L, database.Run("SELECT count(*) FROM chat"));
    }

    [Fact]
    public void Names_stored_before_they_were_composed_keep_their_owners_and_stay_taken()
    {
        // As an older server stored them, just as they were sent: "Adé" in both spellings, "Zoë" decomposed, and a
        // name that is refused now.
        string[] names = ["Ade\u0301", "Ad\u00E9", "Zoe\u0308", "Eve\u200B"];
        StoreAsAnOlderServer(names, ["Cafe\u0301"]);
        using var server = new GameService(database.File);

        string[] found = [.. names.Append("Zo\u00EB").Select(name => server.Ask(Actions.Identify, $"kullaniciadi={name}")[..1])];
        // The two spellings of "Adé" each find their own row, 1 and 2, and the composed "Zoë"
        // finds the decomposed one in row 3.
        Assert.Equal(["1", "2", "3", "4", "3"], found);
        server.Upload("Zo\u00EB", 30);
        server.Upload("Eve\u200B", 20);
        Assert.StartsWith("Zoe\u0308;30;0;Eve\u200B;20;0;", server.Ask(Actions.Leaderboard));
        Assert.Equal([Answers.Refused, Answers.Refused], new[] { "ZO\u00CB", "Ad\u00C9" }.Select(name => server.Register(name)));

        Assert.StartsWith("Cafe\u0301;1;", server.Ask(Actions.SearchGuild, "guild_name=caf\u00E9"));
        Assert.Equal(Answers.Refused, server.Found("Zoe\u0308", "CAF\u00C9"));
    }

    [Fact]
    public void A_restored_server_hands_out_again_none_of_the_ids_that_it_gave_since_the_backup()
    {
        string ada, embers, backup;
        string[] since;
        using (var running = new GameService(database.File, new Random(1)))
        {
            running.Register("Ada");
            running.Found("Ada", "Embers");
            (ada, embers) = (running.IdOf("Ada"), running.GuildIdOf("Embers"));
            // Taken between the two pairs of names: the backup knows Ada and Embers, while the ids
            // of Zed and Ashes are given out after it and are missing from it.
            backup = database.Backup();
            running.Register("Zed");
            running.Found("Zed", "Ashes");
            since = [running.IdOf("Zed"), running.GuildIdOf("Ashes")];
        }

        database.Restore(backup);

        // Zed's draw rolls Ada's id first, and the guild's draw Embers' id, as another run's dice could.
        using var restored = new GameService(database.File, new LoadedDice(2, long.Parse(ada), null, long.Parse(embers)));
        // The first roll is Ada's id, which is taken, so the draw goes on to the null and gets a
        // number from seed 2. The founding then meets Embers' id and goes on to the seed in the
        // same way.
        restored.Register("Zed");
        restored.Found("Zed", "Ashes");

        Assert.Equal((ada, embers), (restored.IdOf("Ada"), restored.GuildIdOf("Embers")));
        string[] drawn = [restored.IdOf("Zed"), restored.GuildIdOf("Ashes")];
        Assert.Empty(drawn.Intersect([ada, embers, .. since]));
        Assert.Equal($"{drawn[0]};Ashes;{drawn[1]};", restored.Ask(Actions.Identify, "kullaniciadi=Zed"));
        Assert.All(drawn, id => Assert.InRange(long.Parse(id), 1, (1L << 53) - 1));
    }

    [Fact]
    public void A_database_of_the_first_version_keeps_its_ids_and_its_order_of_arrival()
    {
        // Ids with gaps, as a deleted guild's row leaves them.
        database.Run($"""
            {VersionOne.Tables}
            INSERT INTO players (id, name, name_key, score) VALUES (5, 'Ada', 'ADA', 10), (9, 'Bob', 'BOB', 10);
            INSERT INTO guilds (id, name, name_key, leader_id) VALUES (4, 'Oak', 'OAK', 5), (8, 'Elm', 'ELM', 9);
            INSERT INTO members (guild_id, player_id) VALUES (4, 5), (8, 9);
            """);

        // Cem and his guild come last, though the ids drawn for them are below the others.
        using var server = new GameService(database.File, new LoadedDice(1, 9, 3, 8, 2));
        // Cem's draw rolls 9, which is Bob's, and then takes 3. Ash's draw rolls 8, which is
        // Elm's, and then takes 2.
        server.Register("Cem", score: 10);
        server.Found("Cem", "Ash");

        Assert.Equal(["5;Oak;4;", "9;Elm;8;", "3;Ash;2;"], new[] { "Ada", "Bob", "Cem" }.Select(name => server.Ask(Actions.Identify, $"kullaniciadi={name}")));
        // All three have a score of 10, so the order of arrival decides; by id, Cem's 3 would come
        // first.
        Assert.Equal(["Ada", "Bob", "Cem"], Names(server.Ask(Actions.Leaderboard)));
        Assert.Equal(Padded("Oak;1;Elm;1;Ash;1;", 14), server.Ask(Actions.GuildList));
        Assert.Equal("Oak;1;Ada;4;1;Elm;1;Bob;8;1;Ash;1;Cem;2;1;", server.Ask(Actions.Suggestions));
        Assert.Equal(2L, database.Run("PRAGMA user_version"));
    }

    [Fact]
    public void Names_keep_their_rows_and_are_taken_in_any_case_when_their_keys_are_worked_out_again()
    {
        // As a server that keyed names by their capitals stored them: "Straße" and "STRASSE" were two names, and "ıan"
        // and "ǰoe" had keys of their own.
        string[] names = ["Stra\u00DFe", "STRASSE", "\u0131an", "\u01F0oe"];
        StoreAsAnOlderServer(names, ["Stra\u00DFe", "STRASSE"]);
        // Opening works the keys out again. The second opening then starts from the new keys, and
        // must leave the same rows reachable.
        new GameService(database.File).Dispose();
        using var server = new GameService(database.File);

        Assert.Equal(["1", "2", "3", "4"], names.Select(name => server.Ask(Actions.Identify, $"kullaniciadi={name}")[..1]));
        Assert.Equal(["hata1", "hata1", "hata1"], new[] { "strasse", "\u0131AN", "J\u030COE" }.Select(name => server.Register(name)));
        // An exact spelling finds its own guild even where two names fold to one key, and
        // "strasse", which is neither spelling, finds guild 1. The slice drops the last three
        // characters of each reply.
        Assert.Equal(
            ["Stra\u00DFe;1;Stra\u00DFe;1;", "STRASSE;1;STRASSE;2;", "Stra\u00DFe;1;Stra\u00DFe;1;"],
            new[] { "Stra\u00DFe", "STRASSE", "strasse" }.Select(name => server.Ask(Actions.SearchGuild, $"guild_name={name}")[..^3]));
        Assert.Equal(Answers.Refused, server.Found("\u0131an", "STRA\u1E9EE"));
    }

    [Fact]
    public void Names_that_the_rule_refuses_now_or_that_now_fold_together_keep_their_rows()
    {
        // Stored by a server whose rule took any script, and folded neither "ﬀ" nor "ﬁ".
        string[] names = ["\u65E5\u672C\u4EBA", "\uFB00oo", "ffoo", "\uFB01sh", "Zo\u00EB"];
        StoreAsAnOlderServer(names, ["\uFB00oo", "ffoo"]);
        using var server = new GameService(database.File);

        Assert.Equal(["1", "2", "3", "4", "5"], names.Select(server.IdOf));
        server.Upload("\u65E5\u672C\u4EBA", 40);
        Assert.StartsWith("\u65E5\u672C\u4EBA;40;0;", server.Ask(Actions.Leaderboard));
        Assert.Equal(["hata1", "hata1", "hata1", "hata1"], new[] { "FFOO", "FISH", "ZO\u00CB", "\u65E5\u672C\u4EBA" }.Select(name => server.Register(name)));
        Assert.All(new[] { "\uFB00oo", "ffoo" }, guild => Assert.StartsWith($"{guild};", server.Ask(Actions.SearchGuild, $"guild_name={guild}")));
        Assert.Equal(Answers.Refused, server.Found("Zo\u00EB", "FFOO"));
    }

    [Fact]
    public void Texts_stored_before_that_the_game_cannot_show_are_still_read_and_removed()
    {
        using var server = new GameService(database.File);
        server.Register("Ada");
        server.Found("Ada", "Embers");
        // The guild's id was drawn at random, so the rows take it from the guilds table.
        database.Run("""
            INSERT INTO announcements (guild_id, title, body) SELECT id, '日本 🔥', 'x' FROM guilds;
            INSERT INTO chat (guild_id, sent_on, author, message) SELECT id, '1/1/2030', 'Ada', '日本語' FROM guilds;
            """);

        Assert.Equal("[1/1/2030] Ada: 日本語;", server.Ask(Actions.Chat, "guild_name=Embers"));
        Assert.Equal("日本 🔥;x;", server.Ask(Actions.Announcements, "guild_name=Embers"));
        server.Ask(Actions.DeleteAnnouncement, "guild_name=Embers&duyuru_name=日本 🔥");
        Assert.Equal("", server.Ask(Actions.Announcements, "guild_name=Embers"));
    }

    [Fact]
    public void Keys_kept_apart_are_not_worked_out_again_at_every_open()
    {
        StoreAsAnOlderServer(["Stra\u00DFe", "STRASSE", "Ada"], ["Stra\u00DFe", "STRASSE"]);
        using (var first = Database.Open(database.File))
        {
            // Zero here means that opening had already settled the keys, and zero below that a row
            // kept apart, whose key differs from what its name folds to, is not taken for a stale
            // one.
            Assert.Equal(0, NameKeys.Refresh(first));
        }

        using (var second = Database.Open(database.File))
        {
            Assert.Equal(0, NameKeys.Refresh(second));
        }

        // Once nobody else holds its key, a row kept apart takes it back, and the name is taken again in any case.
        database.Run("UPDATE players SET name = 'Zed', name_key = 'ZED' WHERE id = 1");
        // Row 1 had the shared key and was renamed above, so this opening can give it to row 2.
        // "strasse" is then refused, and "STRASSE" keeps id 2.
        using var server = new GameService(database.File);
        Assert.Equal(Answers.Refused, server.Register("strasse"));
        Assert.Equal("2", server.IdOf("STRASSE"));
    }

    [Theory]
    [InlineData(0)] // another program's
    [InlineData(3)] // a later server's
    public void A_database_with_another_schema_is_refused_and_left_alone(int version)
    {
        // A new, empty file has user_version 0 as well, so the table is what marks this one as
        // somebody else's.
        database.Run($"CREATE TABLE other (x); PRAGMA user_version = {version}");
        var before = File.ReadAllBytes(database.File);

        Assert.Contains("schema version", Assert.Throws<IOException>(() => new GameService(database.File)).Message);
        Assert.Equal(before, File.ReadAllBytes(database.File));
    }

    [Fact]
    public void A_change_that_a_crash_left_half_made_is_taken_back_and_the_server_serves()
    {
        Wreckage.LeaveHalfAChange(database.File, players: 500);

        using var server = new GameService(database.File);
        Assert.Equal("", server.IdOf("Player1!"));
        Assert.NotEqual("", server.IdOf("Player1"));
        // The registered scores are below 1000, so 1500 ranks first; with the half-made change's
        // extra 1000, many would stand above it.
        Assert.Equal(Answers.Done, server.Rank("Stranger", 1500));
        Assert.False(File.Exists(database.File + "-journal"));
    }

    [Fact]
    public void A_shared_server_reads_the_whole_file_at_the_start_and_refuses_one_that_is_damaged_anywhere()
    {
        // Each opened as before it read every page, and answered 503 at its first rank.
        Wreckage.DamageTheIndexOfScores(database.File, players: 2000);
        var damaged = File.ReadAllBytes(database.File);
        // SQLite's code 11 is for a malformed database. The pattern asks for a tree and a page, so
        // the message must carry what a check of the file found.
        Assert.Matches("^Cannot use the database .*: SQLite Error 11: '.*Tree .* page .*'\\.$", Assert.Throws<IOException>(() => new GameService(database.File)).Message);
        Assert.Equal(damaged, File.ReadAllBytes(database.File));

        var copy = database.File + ".copy";
        // The first batch reached the source's file after it was copied, and the second is in the
        // log alone, so the copy lacks pages that its log builds on.
        Wreckage.CopyWhileWritten(database.File + ".live", copy, players: 2000);
        Assert.Contains("Cannot use the database", Assert.Throws<IOException>(() => new GameService(copy)).Message);

        var torn = database.File + ".torn";
        // Here each page is well formed and the counts agree; comparing index entries with their
        // rows is what finds the damage.
        Wreckage.MoveAScoreInItsIndexOnly(torn, players: 50);
        Assert.Contains("missing from index players_by_score", Assert.Throws<IOException>(() => new GameService(torn)).Message);
    }

    /// <summary>Rows keyed by their capitals, and guilds led by the first players.</summary>
    private void StoreAsAnOlderServer(string[] players, string[] guilds)
    {
        database.Run(VersionOne.Tables);
        foreach (var name in players)
        {
            // ToUpperInvariant maps one character to one, so "ß" and "ﬀ" stay as they are and a
            // combining mark stays apart: "Straße" gets the key "STRAßE".
            database.Run($"INSERT INTO players (name, name_key) VALUES ('{name}', '{name.ToUpperInvariant()}')");
        }

        // Index counts from 0 and player ids from 1, so the first guild is led by player 1. There
        // must be at least as many players as guilds.
        foreach (var (leader, name) in guilds.Index())
        {
            database.Run($"INSERT INTO guilds (name, name_key, leader_id) VALUES ('{name}', '{name.ToUpperInvariant()}', {leader + 1})");
        }
    }
}
