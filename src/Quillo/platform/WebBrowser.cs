using System.ComponentModel;
using System.Diagnostics;

namespace Quillo.Platform;

/// <summary>Opens a web page outside the game; the desktop program installs one as an engine service.</summary>
public interface IWebBrowser
{
    /// <summary>Opens the address; false when it is not a web address or no browser could be started.</summary>
    bool Open(string address);
}

/// <summary>
/// Opens web pages in the user's browser through xdg-open. Only absolute http and https addresses
/// are passed on, as a single argument of the process and never through a shell, so an address
/// cannot run anything else.
/// </summary>
public sealed class BrowserLauncher : IWebBrowser
{
    public const string Opener = "xdg-open";

    /// <summary>The address as an absolute http or https address, or null when it is anything else.</summary>
    public static Uri WebAddress(string address) => Platform.WebAddress.Parse(address);

    public bool Open(string address)
    {
        var uri = WebAddress(address);
        if (uri == null)
        {
            Log.Warn($"Not opened in the browser: \"{address}\" is not an http or https address.");
            return false;
        }
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warn($"Could not open {uri.AbsoluteUri} in the browser: {e.Message}");
            return false;
        }
    }
}
