using Emberstride.Desktop;

namespace Emberstride.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData("--fast", "Unknown option --fast")]
    [InlineData("--server", "needs a value")]
    [InlineData("--data-dir --help", "needs a value")]
    [InlineData("--two\nlines", "Unknown option")]
    [InlineData("--server nowhere", "http or https")]
    [InlineData("--privacy-link=file:///etc/passwd", "http or https")]
    public void A_bad_command_line_is_refused_in_one_line(string line, string reason)
    {
        var refusal = Assert.Throws<StartUpException>(() => new Options(line.Split(' '), _ => null));
        Assert.Contains(reason, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void The_command_line_wins_over_the_environment_and_the_clock_follows_the_server()
    {
        Dictionary<string, string> environment = new() { ["EMBERSTRIDE_SERVER"] = "http://one.test", ["EMBERSTRIDE_DATA_DIR"] = "saves" };
        var options = new Options(["--server", "http://two.test"], environment.GetValueOrDefault);
        Assert.Equal("saves", options.DataFolder);
        Assert.Equal("two.test", options.ToSettings(options.Server!).TimeSource.Host);
    }

    [Fact]
    public void The_links_default_to_pages_that_are_shipped_and_nothing_else_local_may_be_opened()
    {
        var settings = new Options([], _ => null).ToSettings(Player.Settings.Server);
        string[] links = [settings.CommunityLink, settings.PrivacyLink, settings.IconCreditsLink, settings.ArtCreditsLink];
        Assert.All(links, link => Assert.True(LinkOpener.MayOpen(link) && File.Exists(new Uri(link).LocalPath), link));
        Assert.True(LinkOpener.MayOpen("https://example.org/"));
        Assert.All(["file:///bin/sh", "/bin/sh", "--version", "javascript:alert(1)"], link => Assert.False(LinkOpener.MayOpen(link)));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        using var folder = new TempFolder();
        using (DataFolder.Open(folder.Path))
            Assert.Contains("Another Emberstride", Assert.Throws<StartUpException>(() => DataFolder.Open(folder.Path)).Message);
        DataFolder.Open(folder.Path).Dispose();
        Assert.Contains("cannot be written", Assert.Throws<StartUpException>(() => DataFolder.Open(folder["lock/inside"])).Message);
    }

    [Fact]
    public async Task The_built_in_server_begins_afresh_on_a_damaged_file_and_leaves_the_game_offline_when_it_cannot_start()
    {
        using var folder = new TempFolder();
        var log = new List<string>();
        File.WriteAllBytes(folder["server.db"], [.. Enumerable.Repeat((byte)0x5a, 8192)]);
        string? damaged;
        await using (var server = await BuiltInServer.StartAsync(folder["server.db"], log.Add))
        {
            damaged = server.Warning;
            Assert.Contains("kept as server.damaged-1.db", damaged);
            Assert.Equal(200, (await server.Carry(new WebTransport()).Send(new HttpCall(new Uri(server.Address, "main3.php"), []))).Status);
        }

        File.Delete(folder["server.db"]);
        Directory.CreateDirectory(folder["server.db"]);
        await using var offline = await BuiltInServer.StartAsync(folder["server.db"], log.Add);
        Assert.Contains("you play offline until the next launch. Cannot use the database", offline.Warning);
        Assert.Equal([damaged!, offline.Warning!], log);

        // Nothing goes to the network in its place, but a clock of the player's own choosing is still asked.
        using var network = new SimulatedNetwork();
        var carried = offline.Carry(network);
        Assert.True((await carried.Send(new HttpCall(new Uri(offline.Address, "main3.php"), []))).IsNetworkError);
        Assert.NotNull((await carried.Send(new HttpCall(new Uri("http://clock.test/")))).Header("Date"));
    }

    [Fact]
    public void The_log_stays_bounded()
    {
        using var folder = new TempFolder();
        var log = new LogFile(folder["game.log"]);
        for (var i = 0; i < 300; i++) log.Write(new string('x', 10_000));
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 500_000, 1_100_000);
    }
}
