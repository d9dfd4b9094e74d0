using System.Net;

namespace Emberstride.Server.Hosting;

/// <summary>Reads the addresses to listen on. Left to itself, the web host takes a mistyped one for "every interface".</summary>
internal static class ListenAddresses
{
    /// <exception cref="FormatException">An address is malformed.</exception>
    public static List<IPEndPoint> Parse(string urls) => [.. urls.Split(';').Select(ParseOne)];

    private static IPEndPoint ParseOne(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri is { Scheme: "http", PathAndQuery: "/" }
        && IPAddress.TryParse(uri.Host == "localhost" ? "127.0.0.1" : uri.Host, out var host)
            ? new IPEndPoint(host, uri.Port)
            : throw new FormatException($"Cannot listen on \"{url}\": expected http://IP:PORT, such as http://0.0.0.0:5080.");
}
