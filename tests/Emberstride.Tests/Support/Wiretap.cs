namespace Emberstride.Tests;

/// <summary>Records what the game sends to the real server, and answers chosen actions in its place.</summary>
public class Wiretap
{
    public const string Probe = "probe";
    public const string Clock = "clock";

    public static readonly HttpReply Down = HttpReply.NoAnswer("Connection refused");

    private readonly List<HttpCall> calls = [];
    private readonly Dictionary<string, Func<HttpCall, Task<HttpReply>>> answers = [];

    public Wiretap() => Network.Intercept = Hear;

    public SimulatedNetwork Network { get; } = new();

    /// <summary>Answers every action that has no answer of its own.</summary>
    public HttpReply? EveryReply { get; set; }

    public bool Hangs { get; set; }

    public int Count => calls.Count;

    /// <summary>The latest request of each action that was left hanging.</summary>
    public Dictionary<string, TaskCompletionSource<HttpReply>> Held { get; } = [];

    /// <summary>The forms of one action without their first field, each as "name=value&amp;name=value".</summary>
    public List<string> Sent(string action) => [.. calls.Where(call => ActionOf(call) == action).Select(FieldsOf)];

    /// <summary>Every request to the game server, as "action: fields".</summary>
    public List<string> SentToServer() => [.. calls.Where(call => call.Form is [_, ..]).Select(call => $"{ActionOf(call)}: {FieldsOf(call)}")];

    /// <summary>The id that the server has drawn for the player.</summary>
    public string IdOf(string name) => Network.Ask(Actions.Identify, ("kullaniciadi", name)).Body.Split(';')[0];

    /// <summary>The id that the server has drawn for the guild.</summary>
    public string GuildIdOf(string guild) => GuildRecord.In(Network.Ask(Actions.GuildByName, ("guildisim", guild)).Body.Split(';')).Id!;

    public void Answer(string action, HttpReply reply) => answers[action] = _ => Task.FromResult(reply);

    public void Answer(string action, string body, int status = 200) => Answer(action, new HttpReply(status, body));

    /// <summary>Answers each request of an action as the function says, when it is sent.</summary>
    public void Answer(string action, Func<HttpCall, HttpReply> reply) => answers[action] = call => Task.FromResult(reply(call));

    public void Drop(string action) => Answer(action, Down);

    /// <summary>The server acts at once, but its replies arrive only when the returned action is called.</summary>
    public Action Delay(string action)
    {
        List<Action> held = [];
        answers[action] = call =>
        {
            var pending = new TaskCompletionSource<HttpReply>();
            var reply = Network.Answer(call);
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

    private static string FieldsOf(HttpCall call) => string.Join('&', call.Form!.Skip(1).Select(field => $"{field.Key}={field.Value}"));

    private static string ActionOf(HttpCall call) => call.Form switch
    {
        null => Clock,
        [] => Probe,
        [var first, ..] when first.Key == Actions.Field && Actions.All.Contains(first.Value) => first.Value,
        _ => throw new InvalidOperationException("The action must come first, and be one that the server knows."),
    };

    private Task<HttpReply>? Hear(HttpCall call)
    {
        calls.Add(call);
        var action = ActionOf(call);
        if (Hangs)
        {
            Held[action] = new();
            return Held[action].Task;
        }

        if (answers.TryGetValue(action, out var answer)) return answer(call);
        return EveryReply is { } reply ? Task.FromResult(reply) : null;
    }
}
