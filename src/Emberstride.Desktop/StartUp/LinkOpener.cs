using System.ComponentModel;
using System.Diagnostics;

namespace Emberstride.Desktop;

/// <summary>Hands web addresses and the game's own pages to the browser: nothing else, and never through a shell.</summary>
/// <param name="warn">Tells the player of a link that could not be opened. It may be called on any thread.</param>
public sealed class LinkOpener(Action<string> log, Action<string> warn)
{
    private static readonly string[] Pages = ["community", "privacy", "icon-credits", "art-credits"];

    public static string ShippedPage(string name) => new Uri(Path.Combine(AppContext.BaseDirectory, "Pages", name + ".html")).AbsoluteUri;

    public static bool MayOpen(string link) => Pages.Select(ShippedPage).Contains(link) || AsWebAddress(link) is not null;

    public void Open(string link)
    {
        if (MayOpen(link)) _ = HandOver(new Uri(link).AbsoluteUri);
        else log($"Refused to open {link}");
    }

    /// <summary>Null unless the text is an http or https address.</summary>
    internal static Uri? AsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private static Process StartOpener(string address) => OperatingSystem.IsWindows()
        ? Process.Start("rundll32.exe", ["url.dll,FileProtocolHandler", address])
        : Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);

    private async Task HandOver(string address)
    {
        try
        {
            using var opener = StartOpener(address);
            await opener.WaitForExitAsync().ConfigureAwait(false);
            if (opener.ExitCode != 0) Fail(address, $"exit code {opener.ExitCode}");
        }
        catch (Win32Exception error)
        {
            Fail(address, error.Message);
        }
    }

    private void Fail(string address, string reason)
    {
        log($"Could not open {address}: {reason}");
        warn($"No browser could be opened. The page is at {address}");
    }
}
