using System.Globalization;

namespace Emberstride.Game;

/// <summary>
/// One request to the game server, sent as it is made. A routine yields it to wait for the answer:
/// <c>yield return request;</c>
/// </summary>
public sealed class GameServerRequest
{
    /// <summary>How many requests have been sent since the game started; each is known by its number in this count.</summary>
    private static long sent;

    /// <summary>The number of the latest request sent whose answer has been read.</summary>
    private static long answered;

    private readonly Request request;

    /// <summary>The request's number among those sent; 0 for one withheld.</summary>
    private readonly long number;

    /// <summary>
    /// Sends an action with its fields, in their order. Every request is made here, so that none that names the player
    /// can go out under a name that is not his own on this server: such a one is withheld. It is never sent, and finishes
    /// at once as a failure whose error says why, so that its routine goes on as after any other failure.
    /// </summary>
    public GameServerRequest(Uri server, string action, params IEnumerable<(string Name, FormValue Value)> fields)
        : this(server, action, [.. fields.Select(field => KeyValuePair.Create(field.Name, field.Value.Text))])
    {
    }

    private GameServerRequest(Uri server, string action, KeyValuePair<string, string>[] fields)
    {
        var name = isimkayit.kullaniciadi;
        IsWithheld = fields.Any(field => NamesPlayer(field.Value)) && !MayCarry(action, name);
        if (IsWithheld) request = new Request(Task.FromResult(HttpReply.NoAnswer($"Withheld {action}: {Account.Withholding(name)}.")));
        else (request, number) = (Post(server, [new(Actions.Field, action), .. fields]), ++sent);
    }

    private GameServerRequest(Request request) => (this.request, number) = (request, ++sent);

    /// <summary>How many requests have been sent since the game started.</summary>
    public static long Sent => sent;

    /// <summary>Whether the server has answered a request sent after the first <paramref name="count"/>: it is there.</summary>
    public static bool AnsweredAfter(long count) => answered > count;

    /// <summary>No answer came, or one with an error status, or the request was withheld.</summary>
    public bool Failed => Reply.Failed;

    /// <summary>It was never sent, since it names the player under a name that is not his own here.</summary>
    public bool IsWithheld { get; }

    /// <summary>Sent, but the server was not there to answer it, or failed while it did.</summary>
    public bool FoundServerAway => !IsWithheld && !Answers(Reply);

    /// <summary>Exactly as received: nothing is trimmed.</summary>
    public string Body => Reply.Body;

    /// <summary>The body as a list. Every field ends in ";", so the last element is an empty one.</summary>
    public string[] Elements => field ??= Body.Split(';');

    private HttpReply Reply
    {
        get
        {
            var reply = request.Reply;
            if (Answers(reply)) answered = Math.Max(answered, number);
            return reply;
        }
    }

    public static implicit operator Wait(GameServerRequest sent) => Wait.For(sent.request);

    /// <summary>The empty form, which only asks whether the server is there.</summary>
    public static GameServerRequest Probe(Uri server) => new(Post(server, form: []));

    /// <summary>As <see cref="Failed"/>, and writes the failure to the diagnostic log.</summary>
    public bool FailedAloud()
    {
        if (Failed) Host.Current.Log(Reply.Error);
        return Failed;
    }

    /// <summary>An answer of the server itself, be it a refusal, rather than the silence or the error of one that is away.</summary>
    private static bool Answers(HttpReply reply) => reply.Status is > 0 and < 500;

    private static Request Post(Uri server, KeyValuePair<string, string>[] form) =>
        Host.Current.Http.Post(new Uri($"{server.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{Actions.Script}"), form);

    /// <summary>Whether a field's text is the player's name or his id, so that the request names him.</summary>
    private static bool NamesPlayer(string text) => text != "" && (text == isimkayit.kullaniciadi || text == sıralama.user_id);

    /// <summary>
    /// What a request that names the player needs of his name. The registration is the one request that offers a name
    /// before this server has accepted it, and the identity fetch also asks whose the accepted name is.
    /// </summary>
    private static bool MayCarry(string action, string name) => action switch
    {
        Actions.Register => true,
        Actions.Identify => Account.MayCheck(name),
        _ => Account.MayName(name),
    };
}

/// <summary>A field's value as it goes over the wire: numbers in the invariant culture, floats as the server reads them.</summary>
public readonly record struct FormValue(string Text)
{
    public static implicit operator FormValue(string? text) => new(text ?? "");

    public static implicit operator FormValue(int number) => new(number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator FormValue(float number) => new(FormNumbers.Written(number));

    public static FormValue Of(float number, string format) => new(FormNumbers.Written(number, format));
}
