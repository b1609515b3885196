/*
 * Parses the address, checks its scheme and starts xdg-open with it; a refused address or a Win32
 * start error ends in a logged warning, and the caller gets no result.
 */
using System.Diagnostics;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Devices;

/// <summary>Hands web and mail addresses to the desktop's default handler (xdg-open); anything else is refused.</summary>
public sealed class SystemUrlOpener(Logger log) : IUrlOpener
{
    private static readonly string[] AllowedSchemes = ["https", "http", "mailto"];

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !AllowedSchemes.Contains(address.Scheme))
        {
            log.Warning($"Not opening \"{url}\": only web and mail addresses are opened");
            return;
        }

        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        // ArgumentList passes the address as one argument without a shell, so characters such as &
        // keep no special meaning.
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            log.Warning($"Could not open {address.AbsoluteUri}: {e.Message}");
        }
    }
}
