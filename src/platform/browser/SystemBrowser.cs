using System.ComponentModel;
using System.Diagnostics;

namespace Quorral.Platform;

/// <summary>Hands web addresses to a launcher; without one, as in a windowless run, no page opens.</summary>
public sealed class SystemBrowser(Action<Uri>? launch = null) : IBrowser
{
    /// <summary>Starts the user's browser with the address as a single argument, never through a shell.</summary>
    public static void LaunchDefault(Uri address)
    {
        string[] command =
            OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        var start = new ProcessStartInfo(command[0], [.. command[1..], address.AbsoluteUri])
        {
            UseShellExecute = false,
        };
        Process.Start(start)?.Dispose();
    }

    public bool Open(string address)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            if (!string.IsNullOrEmpty(address))
                Log.Warning($"[SystemBrowser.Open] Not an http or https address: {address}");
            return false;
        }

        try
        {
            launch?.Invoke(uri);
            return launch is not null;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"[SystemBrowser.Open] No browser could be started: {error.Message}");
            return false;
        }
    }
}
