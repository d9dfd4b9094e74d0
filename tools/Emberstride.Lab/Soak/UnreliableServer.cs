namespace Emberstride.Lab;

/// <summary>Stands before the real server, and in its bad spells fails, hangs, dawdles and answers garbage.</summary>
internal sealed class UnreliableServer(SimulatedNetwork network, Dice dice)
{
    /// <summary>Not-a-number and infinity are in lower case, so that on a label they differ from the game's own.</summary>
    private static readonly string[] Scraps =
    [
        "", "", "0", "1", "2", "-7", "0.5", "2147483647", "99999999999", "3E+38", "1E-40", "1E+99", "nan", "infinity",
        Answers.NotFound, Answers.Refused, Answers.Applied, Answers.AppliedTo(2), "Ada", "*\n", "<html>", "\ud83d", new('W', 3000),
    ];

    private static readonly string[] Dates =
        ["", "soon", "Mon, 01 Jan 0001 00:00:00 GMT", "Thu, 01 Jan 1970 00:00:00 GMT", "Fri, 31 Dec 9999 23:59:59 GMT"];

    private static readonly float[] TroubleChances = [0, 0, 0, 0.1f, 0.5f, 1];

    private readonly List<Action> delayed = [];
    private float troubleChance;

    /// <summary>Now and then a spell ends, or one of the delayed answers arrives, in any order.</summary>
    public void MoveOn()
    {
        if (dice.Below(100) == 0) troubleChance = dice.Pick(TroubleChances);
        if (delayed.Count == 0 || dice.Below(2) == 0) return;
        var answer = dice.Pick(delayed);
        delayed.Remove(answer);
        answer();
    }

    public Task<HttpReply>? Intercept(HttpCall call) => dice.Value() >= troubleChance ? null : dice.Below(7) switch
    {
        0 => Task.FromResult(HttpReply.NoAnswer("Connection refused")),
        1 => Task.FromResult(new HttpReply(503, dice.Pick(Scraps))),
        2 => new TaskCompletionSource<HttpReply>().Task,
        3 => Delay(network.Answer(call)),
        4 => Garbage(call, [.. Enumerable.Range(0, dice.Below(2) == 0 ? 1 : dice.Below(40)).Select(_ => dice.Pick(Scraps))]),
        _ => Garbage(call, [.. network.Answer(call).Body.Split(';').Select(field => dice.Below(4) == 0 ? dice.Pick(Scraps) : field)]),
    };

    private Task<HttpReply> Delay(HttpReply reply)
    {
        var answer = new TaskCompletionSource<HttpReply>();
        delayed.Add(() => answer.SetResult(reply));
        return answer.Task;
    }

    private Task<HttpReply> Garbage(HttpCall call, string[] fields)
    {
        // This one is no garbage but the order to block the account, which is meant to end all play.
        if (call.Form is [{ Value: Actions.CheckAccount }, ..] && fields is [Answers.Blocked]) fields = [];
        return Task.FromResult(new HttpReply(200, string.Join(';', fields))
        {
            Headers = new Dictionary<string, string> { ["Date"] = dice.Pick(Dates) },
        });
    }
}
