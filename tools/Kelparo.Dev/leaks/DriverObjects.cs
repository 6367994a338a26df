using System.Runtime.InteropServices;

namespace Kelparo.Dev;

/// <summary>Asks the graphics driver itself what it holds, so that what our caches have lost track of is counted too.</summary>
internal static class DriverObjects
{
    private const string Library = "libGL.so.1";

    /// <summary>The driver numbers its objects from 1, and no run makes nearly this many of a kind.</summary>
    private const int HighestName = 500_000;

    public static int Textures => Count(glIsTexture);

    public static int Meshes => Count(glIsVertexArray);

    public static int Buffers => Count(glIsBuffer);

    private static int Count(Func<int, byte> exists) => Enumerable.Range(1, HighestName).Count(name => exists(name) != 0);

    [DllImport(Library)]
    private static extern byte glIsTexture(int name);

    [DllImport(Library)]
    private static extern byte glIsVertexArray(int name);

    [DllImport(Library)]
    private static extern byte glIsBuffer(int name);
}
