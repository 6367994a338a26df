using System.Runtime.InteropServices;

namespace Kelparo.Desktop;

/// <summary>The C library's heap, which the graphics driver works in.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The software renderer takes several megabytes for each frame's triangles and frees them again. Left to itself the heap
    /// hands them back to the system every time, and faulting them in anew can cost more than drawing the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (TryFind("mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 64 * Megabyte);
            setOption(MapThreshold, 4 * Megabyte);
        }
    }

    /// <summary>Gives the system back what is free now, which would otherwise grow a little with every match.</summary>
    public static void ReleaseFreedMemory()
    {
        if (TryFind("malloc_trim", out var address))
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out address);
    }
}
