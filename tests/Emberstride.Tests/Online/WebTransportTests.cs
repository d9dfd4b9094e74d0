/*
 * Runs WebTransport against a loopback listener that writes raw text back, so a reply can be
 * malformed, oversized or unfinished. Exchange starts the client's Send, then has Serve accept the
 * connection, read the request and write the canned answer. Accepted connections stay open in a
 * list until Dispose, so a short reply looks like a stalled server, not a closed one.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Emberstride.Tests.Online;

/// <summary>The real HTTP client, against a socket on loopback that answers as badly as a test wants.</summary>
public sealed class WebTransportTests : IDisposable
{
    private const int Megabyte = 1024 * 1024;
    private const string Date = "Thu, 14 Mar 2030 12:00:00 GMT";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<TcpClient> connections = [];
    private readonly WebTransport transport = new();

    public WebTransportTests() => listener.Start();

    /// <summary>
    /// Port 0 has the system pick a free port, which LocalEndpoint reports only while the listener
    /// is started.
    /// </summary>
    private Uri Address => new($"http://{listener.LocalEndpoint}/main3.php");

    private HttpCall Post => new(Address, [new("unity", "kayitolma"), new("kullaniciadi", "Ş &=+")]);

    [Fact]
    public async Task A_form_is_encoded_in_order_and_carries_no_cookie_and_the_body_comes_back_untrimmed()
    {
        // Plants a cookie that the second request would carry if the transport kept cookies
        // between calls.
        await Exchange(Post, Response(200, "", "Set-Cookie: visit=1\r\n"));
        var (request, reply) = await Exchange(Post, Response(200, " ş;1\n"));

        Assert.StartsWith("POST /main3.php ", request);
        Assert.EndsWith("\r\n\r\nunity=kayitolma&kullaniciadi=%C5%9E+%26%3D%2B", request);
        Assert.DoesNotContain("visit", request);
        Assert.Equal((false, " ş;1\n"), (reply.Failed, reply.Body));
    }

    /// <summary>
    /// Exactly one megabyte passes, one byte more is a network error with an empty body, and a 400
    /// keeps its five characters.
    /// </summary>
    [Theory]
    [InlineData(200, Megabyte, false, false)]
    [InlineData(200, Megabyte + 1, true, false)]
    [InlineData(400, 5, false, true)]
    public async Task A_reply_is_flagged_by_its_size_and_status(int status, int length, bool networkError, bool httpError)
    {
        var (_, reply) = await Exchange(Post, Response(status, new string('x', length)));
        Assert.Equal((networkError, httpError, networkError ? 0 : length), (reply.IsNetworkError, reply.IsHttpError, reply.Body.Length));
    }

    [Fact]
    public async Task Nonsense_and_a_closed_port_are_network_errors()
    {
        Assert.True((await Exchange(Post, "\0\0 no HTTP at all\r\n\r\n")).Reply.IsNetworkError);

        // Built before Stop, because the address is read from the listener, which no longer knows
        // its real port afterwards.
        var call = Post;
        listener.Stop();
        Assert.True((await transport.Send(call)).IsNetworkError);
    }

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\nhalf")]
    public async Task A_server_that_hangs_is_given_up_on(string saysFirst)
    {
        // One case sends nothing, the other four of ten promised bytes. Only the 200 ms limit can
        // end either, and WaitAsync turns an endless wait into a failure.
        using var impatient = new WebTransport(TimeSpan.FromMilliseconds(200));
        var pending = impatient.Send(Post);
        _ = Serve(saysFirst);
        Assert.True((await pending.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken)).IsNetworkError);
    }

    [Fact]
    public async Task The_date_of_a_page_arrives_without_waiting_for_the_page()
    {
        var watch = Stopwatch.StartNew();
        // Six of 900000 promised bytes are sent, so a prompt reply must come from the headers
        // alone, not from the timeout.
        var (_, reply) = await Exchange(new HttpCall(Address), $"HTTP/1.1 200 OK\r\nDate: {Date}\r\nContent-Length: 900000\r\n\r\n<html>");
        Assert.Equal(Date, reply.Header("date"));
        Assert.True(watch.Elapsed < WebTransport.Patience / 2);
    }

    [Fact]
    public async Task A_server_on_this_computer_is_reached_past_the_system_proxy()
    {
        // The default proxy is shared by the whole process, so it has to be put back even when the
        // assertion fails.
        var before = HttpClient.DefaultProxy;
        HttpClient.DefaultProxy = new WebProxy("http://127.0.0.1:1");
        try
        {
            var pending = transport.Send(Post);
            _ = Serve(Response(200, "1"));
            Assert.Equal("1", (await pending).Body);
        }
        finally
        {
            HttpClient.DefaultProxy = before;
        }
    }

    public void Dispose()
    {
        transport.Dispose();
        listener.Dispose();
        connections.ForEach(connection => connection.Dispose());
    }

    /// <summary>
    /// The length counts UTF-8 bytes: " ş;1\n" is five characters but six bytes. Extra headers must
    /// bring their own line ending.
    /// </summary>
    private static string Response(int status, string body, string headers = "") =>
        $"HTTP/1.1 {status} Status\r\nConnection: close\r\n{headers}Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    private async Task<(string Request, HttpReply Reply)> Exchange(HttpCall call, string response)
    {
        // Send must be running before Serve is awaited, since Serve waits for a connection to
        // accept.
        var pending = transport.Send(call);
        return (await Serve(response), await pending);
    }

    /// <summary>Takes one request and sends the text, but leaves the connection open.</summary>
    private async Task<string> Serve(string response)
    {
        var connection = await listener.AcceptTcpClientAsync();
        connections.Add(connection);
        var (stream, buffer) = (connection.GetStream(), new byte[4096]);
        var request = Encoding.UTF8.GetString(buffer, 0, await stream.ReadAsync(buffer));

        // The client hangs up on a reply that is too large, so the write may never finish.
        _ = stream.WriteAsync(Encoding.UTF8.GetBytes(response)).AsTask();
        return request;
    }
}
