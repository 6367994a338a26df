using Raylib_cs;

namespace Kelparo.Desktop;

/// <summary>
/// Where the 3D scene is drawn, with four samples to a pixel. The window itself has one: the canvas smooths its own edges,
/// and without a graphics card the extra samples would nearly triple the cost of every menu.
/// </summary>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    private const int Samples = 4;
    private const uint Renderbuffer = 0x8D41, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const uint Rgba8 = 0x8058, Depth24 = 0x81A6, ColorBufferBit = 0x4000, Nearest = 0x2600;

    private readonly OpenGl gl = new();
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint colour, depth;
    private (int Width, int Height) size;

    public MultisampleTarget()
    {
        var names = stackalloc uint[2];
        gl.GenRenderbuffers(2, names);
        (colour, depth) = (names[0], names[1]);
    }

    /// <summary>Sends all drawing here until <see cref="End"/>.</summary>
    public void Begin(int width, int height)
    {
        if (size != (width, height))
        {
            size = (width, height);
            Allocate(colour, Rgba8, FramebufferAttachType.ColorChannel0);
            Allocate(depth, Depth24, FramebufferAttachType.Depth);
        }

        Rlgl.EnableFramebuffer(framebuffer);
    }

    /// <summary>Blends the samples into the window.</summary>
    public void End()
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);

    private void Allocate(uint buffer, uint format, FramebufferAttachType role)
    {
        gl.BindRenderbuffer(Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(Renderbuffer, Samples, format, size.Width, size.Height);
        Rlgl.FramebufferAttach(framebuffer, buffer, role, FramebufferAttachTextureType.Renderbuffer, 0);
    }
}
