using System.Reflection;

namespace Emberstride.Tests.Guilds;

public class GuildGarbageTests
{
    private static readonly string[] Scraps =
        ["", "", "1", "-7", "3E+38", "1E-40", "1E+99", "NaN", "Infinity", Answers.NotFound, Answers.Refused, Answers.Applied, "Ada", "*\n"];

    /// <summary>Calls the handlers in any order, even those that no screen would offer then. A fault in game code fails the run.</summary>
    [Fact]
    public void No_reply_makes_a_handler_throw_or_a_value_infinite()
    {
        var player = new GuildServer("Bob").Leader(pending: 1000);
        var (guilds, random) = (player.Rules<GuildSystem>(), new Random(1));
        var handlers = typeof(GuildSystem).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName).ToArray();
        var numbers = typeof(GuildSystem).GetFields(
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static);
        var donations = 0;
        player.Network.Intercept = call =>
        {
            if (call.Form is [{ Value: Actions.StoreProgress }, ..]) donations++;

            // Garbage to the identity fetch would have the name pass for somebody else's, and nothing would go out.
            return call.Form is null or [{ Value: Actions.Identify }, ..] ? null : Task.FromResult(new HttpReply(random.Next(10) == 0 ? 503 : 200, Garbage()));
        };

        for (var turn = 0; turn < 20_000; turn++)
        {
            var handler = handlers[random.Next(handlers.Length)];
            handler.Invoke(guilds, [.. handler.GetParameters().Select(_ => (object)random.Next(1, 5))]);
            player.Wait(0.05);
            Assert.DoesNotContain(numbers, field => field.GetValue(guilds) is float number && !float.IsFinite(number));
            Assert.True(float.IsFinite(EnemyHealth.klanexpbiriktirme));
        }

        Assert.True(donations > 5, $"Only {donations} donations were worked out from garbage.");

        // Half of the replies hold numbers only, so that some pass for progress.
        string Garbage() => string.Join(';', random.GetItems(random.Next(2) == 0 ? Scraps : Scraps[2..6], random.Next(24)));
    }
}
