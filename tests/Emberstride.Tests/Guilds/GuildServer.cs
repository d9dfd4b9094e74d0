namespace Emberstride.Tests.Guilds;

/// <summary>The real server with the guild Oak, led by Ada, and a tap on the wire that can answer in its place.</summary>
public sealed class GuildServer
{
    private readonly List<HttpCall> calls = [];
    private readonly Dictionary<string, Func<HttpCall, Task<HttpReply>>> answers = [];

    public GuildServer(params string[] members)
    {
        Network.FoundGuild("Oak", ["Ada", .. members]);
        Network.Intercept = call =>
        {
            calls.Add(call);
            return answers.GetValueOrDefault(ActionOf(call))?.Invoke(call);
        };
    }

    public SimulatedNetwork Network { get; } = new();

    public string Progress => Network.Ask("guildexpveriler", ("guild_name", "Oak")).Body;

    public string Members => Network.Ask("guildmemberscek", ("guild_name", "Oak")).Body;

    public Player Arrive(string name, float pending = 0, bool leads = false)
    {
        var save = Save.Returning().RegisteredAs(name).Float(EnemyHealth.GuildExperienceKey, pending).Float(klankontrol.Key, leads ? 1 : 0);
        return new Player(save, Network).AtGuildHall();
    }

    /// <summary>Ada, with her guild's screen open.</summary>
    public Player Leader(float pending = 0) => Arrive("Ada", pending, leads: true).Choose("Zone/Lead Guild");

    /// <summary>The forms sent for an action, without their first field.</summary>
    public List<string> Sent(string action) =>
    [
        .. calls.Where(call => ActionOf(call) == action)
            .Select(call => string.Join(' ', call.Form!.Skip(1).Select(field => $"{field.Key}={field.Value}"))),
    ];

    public void Answer(string action, string body, int status = 200) =>
        answers[action] = _ => Task.FromResult(new HttpReply(status, body));

    public void Drop(string action) => answers[action] = _ => Task.FromResult(HttpReply.NoAnswer("unplugged"));

    /// <summary>The server acts at once, but its replies arrive only when the returned action is called.</summary>
    public Action Delay(string action)
    {
        List<Action> held = [];
        answers[action] = call =>
        {
            var (pending, reply) = (new TaskCompletionSource<HttpReply>(), Network.Answer(call));
            held.Add(() => pending.SetResult(reply));
            return pending.Task;
        };
        return () =>
        {
            Mend(action);
            held.ForEach(deliver => deliver());
        };
    }

    public void Mend(string action) => answers.Remove(action);

    private static string ActionOf(HttpCall call) => call.Form is [var first, ..] ? first.Value : "";
}
