using Emberstride.Server;

namespace Emberstride.Lab;

/// <summary>The real server's actions on a database in memory, without sockets or threads, and a clock that follows the game's.</summary>
public sealed class SimulatedNetwork : IHttpTransport, IDisposable
{
    private readonly Lazy<GameService> server = new(() => new GameService(":memory:"));
    private readonly Queue<(DateTimeOffset Due, TaskCompletionSource<HttpReply> TimeOut)> deadlines = [];

    /// <summary>The internet's time. Each frame adds to it; add more to let time pass while the game is closed.</summary>
    public DateTimeOffset Now
    {
        get;
        set
        {
            field = value;
            while (deadlines.TryPeek(out var first) && first.Due <= value)
                deadlines.Dequeue().TimeOut.SetResult(HttpReply.NoAnswer("Timed out"));
        }
    } = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Sees every call first. It answers in the server's place by returning a task.
    /// One that it leaves unfinished times out as on a real network.
    /// </summary>
    public Func<HttpCall, Task<HttpReply>?> Intercept { get; set; } = _ => null;

    /// <summary>Sends an action as some other player's game would.</summary>
    public Reply Ask(string action, params (string Name, string Value)[] fields) =>
        server.Value.Answer([new(Actions.Field, action), .. fields.Select(field => KeyValuePair.Create(field.Name, field.Value))]);

    /// <summary>Gives a player an account, unless he has one.</summary>
    public void Register(string name, float score = 0, int prestiges = 0) =>
        Ask(Actions.Register, ("kullaniciadi", name), ("skor", FormValue.Of(score, FormNumbers.ScoreFormat).Text), ("prestige", ((FormValue)prestiges).Text));

    public Task<HttpReply> Send(HttpCall call)
    {
        var reply = Intercept(call) ?? Task.FromResult(Answer(call));
        if (reply.IsCompleted) return reply;
        var timeOut = new TaskCompletionSource<HttpReply>();
        deadlines.Enqueue((Now + WebTransport.Patience, timeOut));
        return Task.WhenAny(reply, timeOut.Task).Unwrap();
    }

    public HttpReply Answer(HttpCall call)
    {
        if (call.Form is null) return new HttpReply(200) { Headers = new Dictionary<string, string> { ["Date"] = $"{Now:r}" } };
        var reply = server.Value.Answer(call.Form);
        return new HttpReply(reply.Status, reply.Body);
    }

    public void Dispose()
    {
        if (server.IsValueCreated) server.Value.Dispose();
    }
}
