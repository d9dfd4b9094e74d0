using System.ComponentModel;
using System.Diagnostics;

namespace Emberstride.Desktop;

/// <summary>Hands web addresses and the game's own pages to the browser: nothing else, and never through a shell.</summary>
public sealed class LinkOpener(Action<string> log)
{
    private static readonly string[] Pages = ["community", "privacy", "icon-credits", "art-credits"];

    public static string ShippedPage(string name) => new Uri(Path.Combine(AppContext.BaseDirectory, "Pages", name + ".html")).AbsoluteUri;

    public static bool MayOpen(string link) =>
        Pages.Select(ShippedPage).Contains(link) || (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https");

    public void Open(string link)
    {
        if (!MayOpen(link))
        {
            log($"Refused to open {link}");
            return;
        }

        try
        {
            var address = new Uri(link).AbsoluteUri;
            using var browser = OperatingSystem.IsWindows()
                ? Process.Start("rundll32.exe", ["url.dll,FileProtocolHandler", address])
                : Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        }
        catch (Win32Exception error)
        {
            log($"Could not open {link}: {error.Message}");
        }
    }
}
