using System.Text;

namespace Emberstride.Platform;

/// <summary>Sends calls over the network, off the game's thread, with bounds on their time and on the size of a reply.</summary>
public sealed class WebTransport(TimeSpan? timeout = null) : IHttpTransport, IDisposable
{
    private const int LargestReply = 1024 * 1024;

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly HttpClient remote = Client(timeout ?? Patience, useProxy: true);

    /// <summary>A proxy named in the environment would be asked even for the game's own server, which it cannot reach.</summary>
    private readonly HttpClient local = Client(timeout ?? Patience, useProxy: false);

    public Task<HttpReply> Send(HttpCall call) => Task.Run(async () =>
    {
        try
        {
            using var request = new HttpRequestMessage(call.Form is null ? HttpMethod.Get : HttpMethod.Post, call.Address);
            if (call.Form is not null) request.Content = new FormUrlEncodedContent(call.Form);

            // A GET is made for its headers, and a public page may well be larger or slower than a reply is allowed to be.
            var completion = call.Form is null ? HttpCompletionOption.ResponseHeadersRead : HttpCompletionOption.ResponseContentRead;
            using var response = await (call.Address.IsLoopback ? local : remote).SendAsync(request, completion);
            var body = call.Form is null ? [] : await response.Content.ReadAsByteArrayAsync();
            return new HttpReply((int)response.StatusCode, Encoding.UTF8.GetString(body))
            {
                Headers = response.Headers.NonValidated.ToDictionary(header => header.Key, header => header.Value.ToString()),
            };
        }
        catch (Exception error)
        {
            return HttpReply.NoAnswer(error.Message);
        }
    });

    public void Dispose()
    {
        remote.Dispose();
        local.Dispose();
    }

    private static HttpClient Client(TimeSpan timeout, bool useProxy) =>
        new(new SocketsHttpHandler { UseCookies = false, UseProxy = useProxy, ConnectTimeout = timeout })
        {
            Timeout = timeout,
            MaxResponseContentBufferSize = LargestReply,
        };
}
