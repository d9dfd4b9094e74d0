namespace Emberstride.Server.Tests;

/// <summary>The server that a game keeps for itself, which starts afresh rather than not at all.</summary>
public sealed class BuiltInServerTests : IDisposable
{
    private readonly ScratchDatabase database = new();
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
        File.WriteAllBytes(database.File + "-wal", Bytes(5000, seed: 2));
        File.WriteAllBytes(database.File + "-shm", Bytes(32768, seed: 3));
        var before = Journals(database.File).ToArray();

        await using (var server = await GameServer.StartBuiltInAsync(database.File))
        {
            Assert.Equal("server.damaged-1.db", server.DamagedDatabase);
            Assert.Equal("1", await Post(server, "unity=kayitolma&kullaniciadi=Ada&skor=0&prestige=0"));
        }

        Assert.Equal(before, Journals(Beside("server.damaged-1.db")));
        Assert.Equal("Ada", database.Run("SELECT group_concat(name) FROM players"));

        // The new one is sound, and the next damage gets the next number.
        await using (var again = await GameServer.StartBuiltInAsync(database.File)) Assert.Null(again.DamagedDatabase);
        File.WriteAllBytes(database.File, Bytes(8192, seed: 4));
        await using (var third = await GameServer.StartBuiltInAsync(database.File))
            Assert.Equal("server.damaged-2.db", third.DamagedDatabase);
    }

    [Fact]
    public async Task A_file_that_is_sound_but_unusable_is_refused_and_left_where_it_is()
    {
        // A later server's database is not damaged, and neither is a folder that somebody made.
        database.Run("CREATE TABLE other (x); PRAGMA user_version = 99");
        var later = File.ReadAllBytes(database.File);
        Assert.Contains("schema version", (await Assert.ThrowsAsync<IOException>(() => GameServer.StartBuiltInAsync(database.File))).Message);
        Assert.Equal(later, File.ReadAllBytes(database.File));

        File.Delete(database.File);
        Directory.CreateDirectory(database.File);
        await Assert.ThrowsAsync<IOException>(() => GameServer.StartBuiltInAsync(database.File));
        Assert.True(Directory.Exists(database.File));
        Assert.Empty(Directory.GetFileSystemEntries(Beside(""), "*damaged*"));
    }

    [Fact]
    public void A_shared_server_refuses_a_damaged_database_and_leaves_it_to_its_operator()
    {
        var damaged = Bytes(8192, seed: 1);
        File.WriteAllBytes(database.File, damaged);
        Assert.Contains("not a database", Assert.Throws<IOException>(() => new GameService(database.File)).Message);
        Assert.Equal(damaged, File.ReadAllBytes(database.File));
    }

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
        using (var service = new GameService(database.File))
        {
            for (var player = 0; player < 300; player++) service.Register($"Player{player}");
        }

        using (var file = File.OpenWrite(database.File))
        {
            file.Position = 4096 * 3;
            file.Write(Bytes(4096, seed: 5));
        }

        // Opened as a shared server opens it, the file seems whole.
        new GameService(database.File).Dispose();
    }

    private string Beside(string name) => Path.Combine(Path.GetDirectoryName(database.File)!, name);

    private async Task<string> Post(GameServer server, string form)
    {
        using var content = new StringContent(form, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
        using var reply = await http.PostAsync(new Uri(server.Address, "main3.php"), content, TestContext.Current.CancellationToken);
        return await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken);
    }
}
