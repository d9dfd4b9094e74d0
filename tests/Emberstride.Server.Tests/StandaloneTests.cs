using System.Diagnostics;

namespace Emberstride.Server.Tests;

public sealed class StandaloneTests
{
    [Theory]
    [InlineData("--port 80", "Unknown option --port")]
    [InlineData("--database", "--database needs a value")]
    [InlineData("--urls=http://127.0.0.1:port", "expected http://IP:PORT")]
    [InlineData("--database GARBAGE", "Cannot use the database")]
    [InlineData("--database GARBAGE/server.db", "Cannot use the database")]
    [InlineData("--database :memory: --urls TAKEN", "Cannot listen on")]
    public async Task A_start_that_cannot_work_says_why_in_one_line(string commandLine, string reason)
    {
        using var garbage = new ScratchDatabase();
        File.WriteAllText(garbage.File, "These are notes, and no database at all.");
        await using var squatter = await GameServer.StartAsync(":memory:");
        var args = commandLine.Split(' ')
            .Select(arg => arg.Replace("GARBAGE", garbage.File).Replace("TAKEN", $"{squatter.Address}"));

        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, .. args]) { RedirectStandardError = true })!;
        var exited = process.WaitForExit(TimeSpan.FromSeconds(30));
        process.Kill();

        Assert.True(exited, "The server started.");
        Assert.NotEqual(0, process.ExitCode);
        Assert.Contains(reason, Assert.Single(process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }
}
