namespace Emberstride.Tests.Online;

/// <summary>Records what the game sends, and answers chosen actions in the server's place.</summary>
internal sealed class Wiretap
{
    public const string Probe = "probe";
    public const string Clock = "clock";

    public static readonly HttpReply Down = HttpReply.NoAnswer("Connection refused");

    private readonly List<HttpCall> calls = [];

    public Wiretap() => Network.Intercept = call =>
    {
        calls.Add(call);
        if (Hangs) return (Held[ActionOf(call)] = new()).Task;
        return Replies.GetValueOrDefault(ActionOf(call), EveryReply) is { } reply ? Task.FromResult(reply) : null;
    };

    public SimulatedNetwork Network { get; } = new();

    public Dictionary<string, HttpReply?> Replies { get; } = [];

    public HttpReply? EveryReply { get; set; }

    public bool Hangs { get; set; }

    public int Count => calls.Count;

    /// <summary>The latest request of each action that was left hanging.</summary>
    public Dictionary<string, TaskCompletionSource<HttpReply>> Held { get; } = [];

    /// <summary>The forms of one action, each as "name=value&amp;name=value".</summary>
    public List<string> Sent(string action) => [.. calls.Where(call => ActionOf(call) == action).Select(FieldsOf)];

    private static string FieldsOf(HttpCall call) => string.Join('&', call.Form!.Skip(1).Select(field => $"{field.Key}={field.Value}"));

    private static string ActionOf(HttpCall call) => call.Form switch
    {
        null => Clock,
        [] => Probe,
        [var first, ..] => first.Key == "unity" ? first.Value : throw new InvalidOperationException("The action must come first."),
    };
}
