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
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 64 * Megabyte);
            setOption(MapThreshold, 4 * Megabyte);
        }
    }
}
