namespace Emberstride.Platform;

/// <summary>A GET, which fetches headers only, or with a form a url-encoded POST.</summary>
public sealed record HttpCall(Uri Address, IReadOnlyList<KeyValuePair<string, string>>? Form = null);

/// <summary>How a request ended. Without any answer the status is 0.</summary>
public sealed record HttpReply(int Status, string Body = "")
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public bool IsNetworkError => Status == 0;

    public bool IsHttpError => Status >= 400;

    public bool Failed => IsNetworkError || IsHttpError;

    /// <summary>What went wrong, for the log.</summary>
    public string Error
    {
        get => field ?? $"HTTP status {Status}";
        private init;
    }

    public static HttpReply NoAnswer(string error) => new(0) { Error = error };

    public string? Header(string name) =>
        Headers.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}

/// <summary>Carries calls to wherever they go. It returns at once, and its task never fails: a failure is a reply.</summary>
public interface IHttpTransport
{
    Task<HttpReply> Send(HttpCall call);
}

/// <summary>A call under way. A routine yields <see cref="Wait.For"/> and then reads the reply.</summary>
public sealed class Request(Task<HttpReply> pending)
{
    public bool IsFinished => pending.IsCompleted;

    public HttpReply Reply => IsFinished ? pending.Result : throw new InvalidOperationException("The request is still under way.");
}

public sealed class Http(IHttpTransport transport)
{
    public Request Get(Uri address) => new(transport.Send(new HttpCall(address)));

    public Request Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form) => new(transport.Send(new HttpCall(address, form)));
}
