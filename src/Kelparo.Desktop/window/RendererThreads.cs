using System.Globalization;
using System.Runtime.InteropServices;

namespace Kelparo.Desktop;

/// <summary>How many threads a software renderer fills the picture with.</summary>
internal static class RendererThreads
{
    private const string Variable = "LP_NUM_THREADS";

    /// <summary>
    /// A software renderer starts a thread for each core that the process may use. While the game works out the next frame
    /// beside them, one of those threads always waits for a core, and a picture is done only when its last part is: one
    /// thread fewer leaves the game a core of its own. A number that the player set stands, and a graphics card's driver
    /// reads none of it. The renderer reads it when the window opens.
    /// </summary>
    public static void LeaveOneCoreToTheGame()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Variable) is null && Environment.ProcessorCount > 1)
        {
            _ = setenv(Variable, (Environment.ProcessorCount - 1).ToString(CultureInfo.InvariantCulture), overwrite: 0);
        }
    }

    /// <summary>The process's own setting is not seen by the native libraries, which read the C library's.</summary>
    [DllImport("libc.so.6")]
    private static extern int setenv(string name, string value, int overwrite);
}
