/*
 * Looks up OpenGL functions as an instance is created and holds them as raw pointers, which
 * MultisampleTarget calls directly.
 */
using System.Runtime.InteropServices;

namespace Kelparo.Desktop;

/// <summary>The few OpenGL functions that the window library does not pass on. Create it once the window is open.</summary>
internal sealed unsafe class OpenGl
{
    public readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    public readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Windows gives addresses only while a context is current, and returns zero for a name it
    /// can't find. Elsewhere the library is loaded by name, and a missing library or function
    /// throws.
    /// </summary>
    private static nint Find(string name) => OperatingSystem.IsWindows()
        ? wglGetProcAddress(name)
        : NativeLibrary.GetExport(
            NativeLibrary.Load(OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1"),
            name);

    /// <summary>
    /// The name is marshalled as single-byte text by default, which is what this function takes.
    /// </summary>
    [DllImport("opengl32")]
    private static extern nint wglGetProcAddress(string name);
}
