using System.Text;

namespace Emberstride.Platform;

/// <summary>Sends calls over the network, off the game's thread, with bounds on their time and on the size of a reply.</summary>
public sealed class WebTransport(TimeSpan? timeout = null) : IHttpTransport, IDisposable
{
    private const int LargestReply = 1024 * 1024;

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly HttpClient client = new() { Timeout = timeout ?? Patience, MaxResponseContentBufferSize = LargestReply };

    public Task<HttpReply> Send(HttpCall call) => Task.Run(async () =>
    {
        try
        {
            using var request = new HttpRequestMessage(call.Form is null ? HttpMethod.Get : HttpMethod.Post, call.Address);
            if (call.Form is not null) request.Content = new FormUrlEncodedContent(call.Form);

            // A GET is made for its headers, and a public page may well be larger than a reply is allowed to be.
            var completion = call.Form is null ? HttpCompletionOption.ResponseHeadersRead : HttpCompletionOption.ResponseContentRead;
            using var response = await client.SendAsync(request, completion);
            var body = call.Form is null ? await ReadWhatFits(response) : await response.Content.ReadAsByteArrayAsync();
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

    public void Dispose() => client.Dispose();

    /// <summary>The body, or nothing if it is too large or too slow.</summary>
    private async Task<byte[]> ReadWhatFits(HttpResponseMessage response)
    {
        try
        {
            using var deadline = new CancellationTokenSource(client.Timeout);
            await response.Content.LoadIntoBufferAsync(LargestReply, deadline.Token);
            return await response.Content.ReadAsByteArrayAsync();
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return [];
        }
    }
}
