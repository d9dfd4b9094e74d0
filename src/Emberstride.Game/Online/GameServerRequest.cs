using System.Globalization;

namespace Emberstride.Game;

/// <summary>
/// One request to the game server, sent as it is made. A routine yields it to wait for the answer:
/// <c>yield return request;</c>
/// </summary>
public sealed class GameServerRequest
{
    /// <summary>The whole body of a reply that says "done".</summary>
    public const string Done = "1";

    /// <summary>The whole body of a reply that says "refused".</summary>
    public const string Refused = "hata1";

    private const string Script = "main3.php";

    private readonly Request request;

    /// <summary>Sends an action with its fields, in their order.</summary>
    public GameServerRequest(Uri server, string action, params IEnumerable<(string Name, FormValue Value)> fields)
        : this(server, [new("unity", action), .. fields.Select(field => KeyValuePair.Create(field.Name, field.Value.Text))])
    {
    }

    private GameServerRequest(Uri server, KeyValuePair<string, string>[] form)
        : this(Host.Current.Http.Post(new Uri($"{server.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{Script}"), form))
    {
    }

    private GameServerRequest(Request request) => this.request = request;

    /// <summary>A request that must not go to this server. It is never sent, and the routine that waits for it waits until the scene reloads.</summary>
    public static GameServerRequest Withheld => new(new Request(new TaskCompletionSource<HttpReply>().Task));

    /// <summary>No answer came, or one with an error status.</summary>
    public bool Failed => request.Reply.Failed;

    /// <summary>Exactly as received: nothing is trimmed.</summary>
    public string Body => request.Reply.Body;

    /// <summary>The body as a list. Every field ends in ";", so the last element is an empty one.</summary>
    public string[] Elements => field ??= Body.Split(';');

    public static implicit operator Wait(GameServerRequest sent) => Wait.For(sent.request);

    /// <summary>The empty form, which only asks whether the server is there.</summary>
    public static GameServerRequest Probe(Uri server) => new(server, form: []);

    /// <summary>As <see cref="Failed"/>, and writes the failure to the diagnostic log.</summary>
    public bool FailedAloud()
    {
        if (Failed) Host.Current.Log(request.Reply.Error);
        return Failed;
    }
}

/// <summary>A field's value as it goes over the wire: numbers in the invariant culture, floats with up to seven digits.</summary>
public readonly record struct FormValue(string Text)
{
    public static implicit operator FormValue(string? text) => new(text ?? "");

    public static implicit operator FormValue(int number) => new(number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator FormValue(float number) => Of(number, "G7");

    public static FormValue Of(float number, string format) => new(number.ToString(format, CultureInfo.InvariantCulture));
}
