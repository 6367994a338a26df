using System.Runtime.InteropServices;

namespace Kelparo.Desktop;

/// <summary>
/// Hears every press and release of the left button as it arrives from the X server. The window library only keeps the
/// button's latest state, and so loses a touchpad tap, or any click that begins and ends within one frame.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    /// <summary>Xlib's own decoder, which serves both kinds of event.</summary>
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    public static Queue<(Vector2 Position, bool IsDown)> Heard { get; } = [];

    /// <summary>Listens in on the open window's connection, if it has one.</summary>
    public static void Listen()
    {
        Heard.Clear();
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
        {
            decode = XESetWireToEvent(display, ButtonPress, &DecodeAndNote);
            XESetWireToEvent(display, ButtonRelease, &DecodeAndNote);
        }
    }

    [UnmanagedCallersOnly]
    private static int DecodeAndNote(nint display, ButtonEvent* decoded, nint wire)
    {
        var isKept = decode(display, decoded, wire);
        if (decoded->Button == LeftButton)
        {
            Heard.Enqueue((new Vector2(decoded->X, decoded->Y), decoded->Type == ButtonPress));
        }

        return isKept;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    /// <summary>The fields we need of a 64-bit Xlib's button event.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
