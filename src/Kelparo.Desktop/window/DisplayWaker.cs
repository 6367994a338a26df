/*
 * GameWindow.RunFrame calls Update in each frame, and Update lets a Nudge through only while
 * Screen.NeverSleeps is set and the last one is 20 seconds old. Nudge picks the system's own call.
 * Results are ignored, and only a missing library or function ends the attempts.
 */
using System.Runtime.InteropServices;

namespace Kelparo.Desktop;

/// <summary>Tells the system now and then that the display is in use. Where it cannot be told, the display may sleep.</summary>
internal sealed class DisplayWaker
{
    /// <summary>Well inside the minute that is the shortest delay most systems offer.</summary>
    private const float SecondsBetweenNudges = 20;

    private const string X11 = "libX11.so.6";
    private const uint DisplayRequired = 2;
    private const byte UserActivity = 1;

    private float nextNudge = SecondsBetweenNudges;

    public void Update()
    {
        // The due time stands still while sleep is allowed: if it was 120 and NeverSleeps is set
        // at 300, the nudge comes at once.
        if (!Screen.NeverSleeps || Time.RealNow < nextNudge)
        {
            return;
        }

        nextNudge = Time.RealNow + SecondsBetweenNudges;
        try
        {
            Nudge();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // No time reaches infinity, so the missing call is not tried again in every frame.
            nextNudge = float.PositiveInfinity;
        }
    }

    private static void Nudge()
    {
        if (OperatingSystem.IsWindows())
        {
            // Without the continuous flag this only restarts the idle timer, which is why it has
            // to be repeated.
            _ = SetThreadExecutionState(DisplayRequired);
        }
        else if (OperatingSystem.IsMacOS())
        {
            _ = UpdateSystemActivity(UserActivity);
        }
        else if (XOpenDisplay(0) is var display and not 0)
        {
            _ = XResetScreenSaver(display);
            // Closing also sends the reset, which Xlib may still hold in its buffer.
            _ = XCloseDisplay(display);
        }
    }

    [DllImport("kernel32")]
    private static extern uint SetThreadExecutionState(uint flags);

    [DllImport("/System/Library/Frameworks/CoreServices.framework/CoreServices")]
    private static extern short UpdateSystemActivity(byte activity);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern int XResetScreenSaver(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
