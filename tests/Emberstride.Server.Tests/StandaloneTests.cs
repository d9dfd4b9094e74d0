/*
 * Starts the server as a process of its own, through its command line, to check what only shows
 * there: the messages of a failed start, and name handling under the runtime settings that the
 * process gets by itself. The first test waits for the process to give up and reads its error
 * output. The second reads the address from its standard output, then registers names over HTTP
 * and stops it.
 */
using System.Diagnostics;

namespace Emberstride.Server.Tests;

public sealed class StandaloneTests
{
    [Theory]
    [InlineData("--port 80", "Unknown option --port")]
    [InlineData("--database", "--database needs a value")]
    [InlineData("--database GARBAGE --backup", "--backup needs a value")]
    [InlineData("--urls=http://127.0.0.1:port", "expected http://IP:PORT")]
    [InlineData("--database GARBAGE", "Cannot use the database")]
    [InlineData("--database GARBAGE/server.db", "Cannot use the database")]
    [InlineData("--database :memory: --urls TAKEN", "Cannot listen on")]
    public async Task A_start_that_cannot_work_says_why_in_one_line(string commandLine, string reason)
    {
        using var garbage = new ScratchDatabase();
        // Serves two cases: as the database it is not in SQLite's format, and in
        // "GARBAGE/server.db" a plain file stands where a directory would have to be.
        File.WriteAllText(garbage.File, "These are notes, and no database at all.");
        await using var squatter = await GameServer.StartAsync(":memory:");
        // Split before the placeholders are filled in, so that a path with spaces remains one
        // argument.
        var args = commandLine.Split(' ')
            .Select(arg => arg.Replace("GARBAGE", garbage.File).Replace("TAKEN", $"{squatter.Address}"));

        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, .. args]) { RedirectStandardError = true })!;
        // Noted before Kill, so that a server which started by mistake is reported as such and
        // does not pass for one that gave up.
        var exited = process.WaitForExit(TimeSpan.FromSeconds(30));
        process.Kill();

        Assert.True(exited, "The server started.");
        Assert.NotEqual(0, process.ExitCode);
        Assert.Contains(reason, Assert.Single(process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    /// <summary>
    /// On its own the server runs under its own settings, not the game's, and must still compose and fold names: also
    /// in the invariant mode that .NET asks for on a machine without a Unicode library.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_server_of_its_own_knows_a_name_in_every_spelling_and_case(bool invariant)
    {
        using var database = new ScratchDatabase();
        // Port 0 lets the system pick a free one, so the address has to be read from the output.
        var start = new ProcessStartInfo(
            "dotnet", [typeof(GameServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--database", database.File])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = invariant ? "1" : "0";
        using var process = Process.Start(start)!;
        try
        {
            var listening = await process.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken) ?? "";
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
            {
                // The address is the third word of the first line that the server prints.
                BaseAddress = new Uri(listening.Split(' ')[2]),
            };

            // Four pairs, each a name and another spelling of it that must be refused as taken.
            // The last name composes to "Bob;" and is refused for the semicolon.
            string[] names = ["Ada\u0301", "Ad\u00E1", "Zo\u00EB", "ZOE\u0308", "\u00C5sa", "A\u030Asa", "Stra\u00DFe", "STRASSE", "Bob\u037E"];
            List<string> answers = [];
            // One at a time, since the first spelling of a pair must be stored before the second
            // arrives.
            foreach (var name in names) answers.Add(await Register(name));
            Assert.Equal(["1", "hata1", "1", "hata1", "1", "hata1", "1", "hata1", "hata1"], answers);

            async Task<string> Register(string name)
            {
                using var form = new FormUrlEncodedContent(
                    [new(Actions.Field, Actions.Register), new("kullaniciadi", name), new("skor", "0"), new("prestige", "0")]);
                using var reply = await http.PostAsync("main3.php", form, TestContext.Current.CancellationToken);
                return await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken);
            }
        }
        finally
        {
            // The server would run on after a failed assertion. Waiting for its exit makes sure
            // that it has let go of the file before the database is disposed.
            process.Kill();
            await process.WaitForExitAsync(TestContext.Current.CancellationToken);
        }
    }
}
