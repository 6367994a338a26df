using System.Runtime.InteropServices;

namespace Kelparo.Dev;

/// <summary>The C library's heap, in which the driver, the painter, the database and the runtime keep their data.</summary>
internal static class NativeHeap
{
    /// <summary>Allocated and not yet freed. Unlike the resident size, it leaves out the gaps between the blocks.</summary>
    public static long BytesInUse => mallinfo2().Total;

    [DllImport("libc")]
    private static extern Usage mallinfo2();

    [StructLayout(LayoutKind.Explicit, Size = 80)]
    private readonly record struct Usage([field: FieldOffset(32)] long Mapped, [field: FieldOffset(56)] long InArenas)
    {
        public long Total => Mapped + InArenas;
    }
}
