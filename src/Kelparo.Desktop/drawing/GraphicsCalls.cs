using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kelparo.Desktop;

/// <summary>Calls to the graphics library that the window library does not pass on. Each does nothing without it.</summary>
internal static unsafe class GraphicsCalls
{
    private const uint ColorBit = 0x4000, DepthBit = 0x100, StencilBit = 0x400;
    private const uint Always = 0x207, NearerOrEqual = 0x203;

    private static readonly delegate* unmanaged<uint, void> clear = (delegate* unmanaged<uint, void>)Find("glClear");
    private static readonly delegate* unmanaged<uint, void> depthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    private static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Find("glFlush");

    public static bool HaveDepthTests => depthFunc is not null;

    /// <summary>
    /// Clears colour, depth and stencil together. The window's depth shares its words with a stencil that nothing uses, and a
    /// software renderer clears the depth alone by reading back and masking every word, where both at once is a plain fill.
    /// </summary>
    public static void ClearAll(Raylib_cs.Color colour)
    {
        Rlgl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        if (clear is null)
        {
            Rlgl.ClearScreenBuffers();
            return;
        }

        clear(ColorBit | DepthBit | StencilBit);
    }

    /// <summary>
    /// Hands what has been drawn so far to the renderer to fill in, and returns without waiting for it. A software renderer
    /// otherwise gathers the frame until something forces it to draw, and that can leave the frame waiting on it halfway.
    /// </summary>
    public static void Flush()
    {
        if (flush is not null)
        {
            flush();
        }
    }

    /// <summary>Until <see cref="TestDepthAgain"/>, pixels are written whatever depth they find.</summary>
    public static void IgnoreDepth() => depthFunc(Always);

    /// <summary>The library's own test: a pixel is written where it is as near as what is there, or nearer.</summary>
    public static void TestDepthAgain() => depthFunc(NearerOrEqual);

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libGL.so.1", out var library) && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
