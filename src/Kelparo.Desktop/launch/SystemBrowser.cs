using System.ComponentModel;
using System.Diagnostics;

namespace Kelparo.Desktop;

/// <summary>Hands a link to the program that the system has for it, as one argument and with no shell between.</summary>
public static class SystemBrowser
{
    public static void Open(Uri address)
    {
        var link = address.AbsoluteUri;
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", link])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open [{link}]: {failure.Message}");
        }
    }
}
