using System.Runtime.InteropServices;

namespace Kelparo.Desktop;

/// <summary>The window library crashes the process when there is no display, so we ask first.</summary>
public static class Display
{
    private const string X11 = "libX11.so.6";

    public static void Require()
    {
        if (OperatingSystem.IsLinux() && !CanReachXServer())
        {
            throw new LaunchException("Kelparo needs a display to open its window on, and found none.");
        }
    }

    private static bool CanReachXServer()
    {
        // The connection stays open: a virtual screen starts afresh when its last client leaves, and would refuse the window.
        return NativeLibrary.TryLoad(X11, out _) && XOpenDisplay(null) != 0;
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string? name);
}
