/*
 * Starts the built-in server on database files that are corrupt, blocked by folders, marked with a
 * later schema version or left in the middle of a change, and checks which it sets aside under a
 * numbered name and which it goes on using. One test contrasts this with the shared server, which
 * throws on a damaged file and leaves it in place. Each test has its own scratch database,
 * prepares the files, starts a server on them and talks to it over HTTP. Tests that inspect a file
 * kept aside dispose of the server first.
 */
namespace Emberstride.Server.Tests;

/// <summary>The server that a game keeps for itself, which starts afresh rather than not at all.</summary>
public sealed class BuiltInServerTests : IDisposable
{
    private readonly ScratchDatabase database = new();
    /// <summary>
    /// Goes straight to the server's own address, whatever proxy the machine is set up to use.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose()
    {
        http.Dispose();
        database.Dispose();
    }

    [Theory]
    [InlineData("other bytes")]
    [InlineData("a torn page")]
    public async Task A_database_that_SQLite_cannot_read_is_kept_with_its_journals_and_a_new_one_begun(string damage)
    {
        if (damage == "other bytes") File.WriteAllBytes(database.File, Bytes(8192, seed: 1));
        else TearAPage();
        // The journals get garbage of their own, so that the comparison below shows whether these
        // very bytes were kept. They are written after TearAPage, whose service has closed the
        // database by then.
        File.WriteAllBytes(database.File + "-wal", Bytes(5000, seed: 2));
        File.WriteAllBytes(database.File + "-shm", Bytes(32768, seed: 3));
        var before = Journals(database.File).ToArray();

        await using (var server = await GameServer.StartBuiltInAsync(database.File))
        {
            Assert.Equal("server.damaged-1.db", server.DamagedDatabase);
            Assert.Equal("1", await Post(server, "unity=kayitolma&kullaniciadi=Ada&skor=0&prestige=0"));
        }

        // The number goes into the database's name and the suffix stays last, as in
        // server.damaged-1.db-wal, so the kept files still belong together.
        Assert.Equal(before, Journals(Beside("server.damaged-1.db")));
        // Only Ada, who registered after the start, is in the new database. In the torn page case
        // none of the 300 earlier players is carried over.
        Assert.Equal("Ada", database.Run("SELECT group_concat(name) FROM players"));

        // The new one is sound, and the next damage gets the next number.
        await using (var again = await GameServer.StartBuiltInAsync(database.File)) Assert.Null(again.DamagedDatabase);
        File.WriteAllBytes(database.File, Bytes(8192, seed: 4));
        await using (var third = await GameServer.StartBuiltInAsync(database.File))
            Assert.Equal("server.damaged-2.db", third.DamagedDatabase);
    }

    /// <summary>
    /// The suffix tells which path becomes a folder, empty for the database itself, and the last
    /// argument is text that the server's Damage must contain.
    /// </summary>
    [Theory]
    [InlineData("a folder in its place", "", "is a folder")]
    [InlineData("a folder for its log", "-wal", "is a folder")]
    [InlineData("a folder for its journal", "-journal", "is a folder")]
    [InlineData("a folder for the index of its log", "-shm", "is a folder")]
    [InlineData("a later server's", "", "schema version is 99")]
    public async Task A_file_that_would_be_refused_at_every_start_is_kept_aside_and_a_new_one_begun(string what, string suffix, string why)
    {
        // A first start makes a real database with Ada in it, and closes it before anything is put
        // in its way.
        await using (var first = await GameServer.StartBuiltInAsync(database.File)) Assert.Equal("1", await Post(first, "unity=kayitolma&kullaniciadi=Ada&skor=0&prestige=0"));
        if (what.StartsWith("a folder", StringComparison.Ordinal))
        {
            // A folder cannot be created where a file of that name exists, so the database has to
            // go first.
            if (suffix == "") File.Delete(database.File);
            Directory.CreateDirectory(database.File + suffix);
        }
        else
        {
            database.Run("PRAGMA user_version = 99");
        }

        await using (var server = await GameServer.StartBuiltInAsync(database.File))
        {
            // The reported name never has the suffix, even where just a file beside the database
            // was blocked; the check of the path below adds it.
            Assert.Equal(("server.damaged-1.db", true), (server.DamagedDatabase, server.BeganAnew));
            Assert.Contains(why, server.Damage);
            Assert.Equal("1", await Post(server, "unity=kayitolma&kullaniciadi=Bob&skor=0&prestige=0"));
        }

        Assert.True(Path.Exists(Beside("server.damaged-1.db" + suffix)));
        // Ada is missing here even where only a journal's path was blocked, because the new
        // database does not take over the old one's players.
        Assert.Equal("Bob", database.Run("SELECT group_concat(name) FROM players"));
        await using var again = await GameServer.StartBuiltInAsync(database.File);
        Assert.Equal((null, false), (again.DamagedDatabase, again.BeganAnew));
    }

    [Fact]
    public async Task A_change_that_a_crash_left_half_made_is_taken_back_and_nothing_is_kept_aside()
    {
        Wreckage.LeaveHalfAChange(database.File, players: 300);

        await using var server = await GameServer.StartBuiltInAsync(database.File);
        Assert.Equal((null, false), (server.DamagedDatabase, server.BeganAnew));
        // All 300 players are still there, and no name ends in the exclamation mark that would
        // show a remnant of the change. SQLite's integers arrive as boxed longs, which equal no
        // int, hence the L on the expected numbers.
        Assert.Equal((300L, 0L), (database.Run("SELECT count(*) FROM players"), database.Run("SELECT count(*) FROM players WHERE name LIKE '%!'")));
    }

    /// <summary>
    /// A number counts as taken if any one file of its set exists. With only
    /// server.damaged-1.db-wal there, the next database becomes number 2; as number 1 it would
    /// stand beside a journal that is not its own.
    /// </summary>
    [Theory]
    [InlineData("", 2)] // the first damaged file had no journal
    [InlineData("-wal", 2)]
    [InlineData("-journal", 2)]
    public async Task A_damaged_file_is_kept_under_the_first_number_that_nothing_is_kept_under(string leftOfTheFirst, int expected)
    {
        File.WriteAllBytes(Beside("server.damaged-1.db" + leftOfTheFirst), Bytes(100, seed: 9));
        var first = File.ReadAllBytes(Beside("server.damaged-1.db" + leftOfTheFirst));
        File.WriteAllBytes(database.File, Bytes(8192, seed: 4));

        await using (var server = await GameServer.StartBuiltInAsync(database.File))
            Assert.Equal($"server.damaged-{expected}.db", server.DamagedDatabase);

        Assert.Equal(first, File.ReadAllBytes(Beside("server.damaged-1.db" + leftOfTheFirst)));
    }

    [Fact]
    public async Task Every_name_that_it_holds_is_its_players_own_and_keeps_its_id()
    {
        // As after a game that died before it kept the server's answer to its registration.
        await using var server = await GameServer.StartBuiltInAsync(database.File);
        Assert.Equal("1", await Post(server, "unity=kayitolma&kullaniciadi=Ada&skor=5&prestige=0"));
        var identity = await Post(server, "unity=useridcekme&kullaniciadi=Ada");

        // The second registration is answered like the first, but adds no row and leaves the
        // answer with the id unchanged. The shared server refuses the same request in the test
        // below.
        Assert.Equal("1", await Post(server, "unity=kayitolma&kullaniciadi=Ada&skor=0&prestige=0"));
        Assert.Equal(identity, await Post(server, "unity=useridcekme&kullaniciadi=Ada"));
        Assert.Equal(1L, database.Run("SELECT count(*) FROM players"));

        // Not another spelling or case of it, which would name nobody; nor a name that is not allowed.
        foreach (var name in new[] { "ADA", "A" }) Assert.Equal("hata1", await Post(server, $"unity=kayitolma&kullaniciadi={name}&skor=0&prestige=0"));
    }

    [Fact]
    public async Task A_shared_server_refuses_a_damaged_database_and_leaves_it_to_its_operator()
    {
        var damaged = Bytes(8192, seed: 1);
        File.WriteAllBytes(database.File, damaged);
        // The service's constructor itself throws, and the comparison after it shows that not a
        // byte of the file was changed.
        Assert.Contains("not a database", Assert.Throws<IOException>(() => new GameService(database.File)).Message);
        Assert.Equal(damaged, File.ReadAllBytes(database.File));

        // And every name is somebody's.
        File.Delete(database.File);
        await using var shared = await GameServer.StartAsync(database.File);
        Assert.Equal("1", await Post(shared, "unity=kayitolma&kullaniciadi=Ada&skor=0&prestige=0"));
        Assert.Equal("hata1", await Post(shared, "unity=kayitolma&kullaniciadi=Ada&skor=0&prestige=0"));
    }

    /// <summary>
    /// Garbage that is the same on every run for a given seed; different seeds keep the files
    /// distinguishable.
    /// </summary>
    private static byte[] Bytes(int count, int seed)
    {
        var bytes = new byte[count];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>The file and its journal as they are, and whether the index beside them is there: SQLite rebuilds that.</summary>
    private static IEnumerable<object?> Journals(string file) =>
        [.. new[] { "", "-wal" }.Select(suffix => File.Exists(file + suffix) ? File.ReadAllBytes(file + suffix) : null), File.Exists(file + "-shm")];

    /// <summary>A whole database whose header and schema read well, with garbage in a page of the players' table.</summary>
    private void TearAPage()
    {
        // The service must be closed before the file is overwritten. The 300 players make the
        // table large enough to reach past the pages that are left whole.
        using (var service = new GameService(database.File))
        {
            for (var player = 0; player < 300; player++) service.Register($"Player{player}");
        }

        using (var file = File.OpenWrite(database.File))
        {
            // OpenWrite keeps the existing content, so only the 4,096 bytes from offset 12,288 are
            // replaced, which is one page at SQLite's default size. The header at the start of the
            // file is untouched.
            file.Position = 4096 * 3;
            file.Write(Bytes(4096, seed: 5));
        }
    }

    private string Beside(string name) => Path.Combine(Path.GetDirectoryName(database.File)!, name);

    /// <summary>
    /// Returns the body whatever the status is, so that a refusal can be compared as text too.
    /// </summary>
    private async Task<string> Post(GameServer server, string form)
    {
        using var content = new StringContent(form, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
        using var reply = await http.PostAsync(new Uri(server.Address, "main3.php"), content, TestContext.Current.CancellationToken);
        return await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken);
    }
}
