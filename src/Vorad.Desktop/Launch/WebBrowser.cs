using System.ComponentModel;
using System.Diagnostics;

namespace Vorad.Desktop.Launch;

internal static class WebBrowser
{
    /// <summary>Hands the address to the system's opener as one argument; no command interpreter ever reads it.</summary>
    public static void Open(Uri address, Log log)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception fault)
        {
            log.Warning($"No browser could be opened for {address}. {fault.Message}");
        }
    }
}
