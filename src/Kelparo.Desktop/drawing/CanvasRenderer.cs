/*
 * Draws the interface in two steps for each frame: Gather fills the draw list, and Draw sends it
 * to the graphics card. All vertices go up at once into one buffer that grows when needed, and
 * each batch then draws its own range of them, cut to its clip rectangle, with the plain or the
 * textured shader. Draw changes render state that the rest of the frame shares and sets it back at
 * the end.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Shader = Raylib_cs.Shader;

namespace Kelparo.Desktop;

/// <summary>Draws the user interface over whatever the frame already holds.</summary>
internal sealed unsafe class CanvasRenderer(TextureCache textures) : IDisposable
{
    /// <summary>
    /// Positions are pixels counted from the bottom left: in a window of 1920 by 1080, (0, 0) lands
    /// on (-1, -1) and (960, 540) on the centre.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexColour;
        uniform vec2 window;
        out vec2 uv;
        out vec4 colour;
        void main()
        {
            uv = vertexUv;
            colour = vertexColour;
            gl_Position = vec4(position / window * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private readonly DrawList list = new();

    // Most pixels belong to plain panels, and a software renderer pays dearly for a texture it does not need.
    private readonly Shader plain = Compile("colour");
    private readonly Shader textured = Compile("texture(texture0, uv) * colour");

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private uint buffer;
    /// <summary>
    /// In bytes, and zero until the first upload, which therefore creates the buffer.
    /// </summary>
    private int capacity;

    /// <summary>Works out this frame's interface, before anything of it is sent to the renderer.</summary>
    public void Gather() => Canvas.DrawAll(list);

    /// <summary>Draws the interface gathered last.</summary>
    public void Draw()
    {
        if (list.Batches.IsEmpty)
        {
            return;
        }

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // Whatever raylib still has queued must be drawn now, or it would come out later, on top
        // of the interface.
        Rlgl.DrawRenderBatchActive();
        // Set for each draw, as the window's size can change between frames.
        Raylib.SetShaderValue(plain, Raylib.GetShaderLocation(plain, "window"), Screen.Size, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(textured, Raylib.GetShaderLocation(textured, "window"), Screen.Size, ShaderUniformDataType.Vec2);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.ActiveTextureSlot(0);
        // Must be bound before Upload, which records the vertex layout in it whenever it makes a
        // new buffer.
        Rlgl.EnableVertexArray(vertexArray);
        Upload(MemoryMarshal.AsBytes(list.Vertices));

        foreach (var batch in list.Batches)
        {
            Draw(batch);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vertexArray);
        Raylib.UnloadShader(plain);
        Raylib.UnloadShader(textured);
    }

    private static Shader Compile(string pixel) => Raylib.LoadShaderFromMemory(VertexShader, $$"""
        #version 330
        in vec2 uv;
        in vec4 colour;
        uniform sampler2D texture0;
        out vec4 pixel;
        void main() { pixel = {{pixel}}; }
        """);

    private void Draw(DrawList.Batch batch)
    {
        var (corner, size) = (batch.Clip.Min, batch.Clip.Max - batch.Clip.Min);
        // OpenGL also counts the scissor from the bottom left, so the clip needs no flipping;
        // fractions of a pixel are cut off.
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        Rlgl.EnableShader(batch.Texture is null ? plain.Id : textured.Id);
        if (batch.Texture is not null)
        {
            Rlgl.EnableTexture(textures.Get(batch.Texture).Id);
        }

        Rlgl.DrawVertexArray(batch.First, batch.Count);
    }

    private void Upload(ReadOnlySpan<byte> vertices)
    {
        if (vertices.Length > capacity)
        {
            Rlgl.UnloadVertexBuffer(buffer);
            // Twice the need, so that a slowly growing interface does not reallocate in each
            // frame: 3000 bytes make room for 6000.
            capacity = 2 * vertices.Length;
            buffer = Rlgl.LoadVertexBuffer(null, capacity, true);
            // The layout refers to the buffer bound at the time, so a new buffer needs it
            // described again. Locations and counts must match the shader's inputs and the fields
            // of DrawList.Vertex.
            DescribeFloats(location: 0, first: 0, count: 2);
            DescribeFloats(location: 1, first: 2, count: 2);
            DescribeFloats(location: 2, first: 4, count: 4);
        }

        fixed (byte* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Length, 0);
        }
    }

    /// <summary>
    /// Offsets are counted in floats: the colour, at float 4, starts at byte 16.
    /// </summary>
    private static void DescribeFloats(uint location, int first, int count)
    {
        Rlgl.SetVertexAttribute(location, count, Rlgl.FLOAT, false, sizeof(DrawList.Vertex), first * sizeof(float));
        Rlgl.EnableVertexAttribute(location);
    }
}
