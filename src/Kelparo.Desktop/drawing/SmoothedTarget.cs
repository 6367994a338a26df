using Raylib_cs;

namespace Kelparo.Desktop;

/// <summary>
/// Where the 3D scene is drawn, one sample to a pixel, before it goes to the window through a pass that smooths its edges.
/// The pass finds where the brightness steps sharply and blends along the step rather than across it. Without a graphics
/// card it costs a fraction of drawing four samples to a pixel, and a quarter of the memory. The canvas smooths its own
/// edges and is drawn straight to the window.
/// </summary>
/// <remarks>
/// A software renderer runs every line of a pixel program for every pixel, whichever way its branches go, but it skips the
/// program for the pixels that fail the depth test. So a first pass copies the picture and marks its edges in the window's
/// depth, and the blending runs only where that mark lets it through (the library's test passes nearer or equal). The blend
/// still leaves flat pixels alone, for a window that has no depth to mark.
/// </remarks>
internal sealed class SmoothedTarget : IDisposable
{
    /// <summary>
    /// A step in brightness below both of these, the second a share of the brightest pixel around, is left alone: that
    /// spares flat grass and sky the work.
    /// </summary>
    private const string FaintestEdge = "0.0312", FaintestEdgeShare = "0.125";

    /// <summary>The farthest, in pixels, that the blend reaches along an edge.</summary>
    private const string LongestReach = "8.0";

    /// <summary>Measures the step in brightness around a pixel: <c>isFlat</c>, and with it what the blend needs.</summary>
    private static readonly string Surroundings = $$"""
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;

        float brightness(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }
        vec3 at(vec2 uv) { return texture(texture0, uv).rgb; }
        float brightnessAt(ivec2 texel) { return brightness(texelFetch(texture0, texel, 0).rgb); }

        void main()
        {
            ivec2 size = textureSize(texture0, 0);
            ivec2 here = ivec2(fragTexCoord * vec2(size));
            vec3 middle = texelFetch(texture0, here, 0).rgb;
            float m = brightness(middle);
            ivec2 last = size - 1;
            float nw = brightnessAt(clamp(here + ivec2(-1, -1), ivec2(0), last));
            float ne = brightnessAt(clamp(here + ivec2(1, -1), ivec2(0), last));
            float sw = brightnessAt(clamp(here + ivec2(-1, 1), ivec2(0), last));
            float se = brightnessAt(clamp(here + ivec2(1, 1), ivec2(0), last));
            float darkest = min(m, min(min(nw, ne), min(sw, se)));
            float brightest = max(m, max(max(nw, ne), max(sw, se)));
            bool isFlat = brightest - darkest < max({{FaintestEdge}}, brightest * {{FaintestEdgeShare}});
        """;

    /// <summary>Copies the picture, and leaves the depth of each pixel that has an edge at the far end.</summary>
    private static readonly string CopyProgram = Surroundings + """
            finalColor = vec4(middle, 1.0);
            gl_FragDepth = isFlat ? 0.0 : 1.0;
        }
        """;

    /// <summary>Draws its square halfway into the depth, so that only the pixels marked as edges are drawn.</summary>
    private const string EdgeCorners = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            gl_Position.z = 0.0;
        }
        """;

    private static readonly string BlendProgram = Surroundings + $$"""
            if (isFlat)
            {
                finalColor = vec4(middle, 1.0);
                return;
            }

            vec2 pixel = 1.0 / vec2(size);
            vec2 uv = (vec2(here) + 0.5) * pixel;
            vec2 along = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float damping = max((nw + ne + sw + se) * 0.03125, 0.0078125);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -{{LongestReach}}, {{LongestReach}}) * pixel;
            vec3 near = 0.5 * (at(uv - along / 6.0) + at(uv + along / 6.0));
            vec3 far = 0.5 * near + 0.25 * (at(uv - along * 0.5) + at(uv + along * 0.5));
            float farBrightness = brightness(far);
            finalColor = vec4(farBrightness < darkest || farBrightness > brightest ? near : far, 1.0);
        }
        """;

    private readonly Raylib_cs.Shader copying = Raylib.LoadShaderFromMemory(null, CopyProgram);
    private readonly Raylib_cs.Shader blending = Raylib.LoadShaderFromMemory(EdgeCorners, BlendProgram);
    private RenderTexture2D target;

    /// <summary>Sends all drawing here until <see cref="End"/>.</summary>
    public void Begin(int width, int height)
    {
        if ((target.Texture.Width, target.Texture.Height) != (width, height))
        {
            Release();
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }

        Rlgl.EnableFramebuffer(target.Id);
    }

    /// <summary>Puts the scene in the window, smoothed.</summary>
    public void End()
    {
        Rlgl.DisableFramebuffer();
        var (width, height) = (target.Texture.Width, target.Texture.Height);
        Rlgl.Viewport(0, 0, width, height);

        // Both passes write whole, opaque pixels: blending would only read each pixel of the window back for nothing. The copy
        // writes the colour and the depth of every pixel, so the window needs no clearing first when it can ignore the depth
        // that it finds.
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        if (GraphicsCalls.HaveDepthTests)
        {
            GraphicsCalls.IgnoreDepth();
            Draw(copying);
            GraphicsCalls.TestDepthAgain();
        }
        else
        {
            Rlgl.ClearScreenBuffers();
            Draw(copying);
        }

        // The copy fills every pixel of the window. Handed to the renderer now, it is filled while the edges and the interface
        // are sent, rather than after them while the frame waits to be shown.
        GraphicsCalls.Flush();
        Rlgl.DisableDepthMask();
        Draw(blending);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Release();
        Raylib.UnloadShader(copying);
        Raylib.UnloadShader(blending);
    }

    private void Draw(Raylib_cs.Shader program)
    {
        var (width, height) = (target.Texture.Width, target.Texture.Height);
        Raylib.BeginShaderMode(program);

        // The texture is upside down to the window.
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    private void Release()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
        }
    }
}
