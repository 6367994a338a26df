/*
 * Writes the shader source for one kind of surface, compiles it, and fills in its uniforms for
 * each draw. The constructor joins the vertex and pixel sources and looks up the uniforms once;
 * Use then makes the program current and sets them for one material and transform. SceneRenderer
 * keeps one instance for each pairing of shader and textured or not, and binds the main texture
 * itself after Use. Colours are multiplied by their alpha throughout, to suit the premultiplied
 * blending set there.
 */
using Raylib_cs;
using Color = Kelparo.Engine.Color;
using Material = Kelparo.Engine.Material;
using Shader = Kelparo.Engine.Shader;

namespace Kelparo.Desktop;

/// <summary>
/// The compiled form of a shader. Light is worked out for vertices and each kind of surface gets the shortest pixel program
/// that will do, because a software renderer's time goes on pixels.
/// </summary>
internal sealed unsafe class SurfaceProgram : IDisposable
{
    /// <summary>Sun from above and behind the usual eye, sky from above, and green thrown up by the ground. Up is −z.</summary>
    private const string Lighting = """
        vec3 facing = normalize(mat3(toWorld) * normal);
        float sun = max(dot(facing, normalize(vec3(-0.35, -0.6, -0.72))), 0.0);
        vec3 ambient = mix(vec3(0.5, 0.55, 0.48), vec3(0.8, 0.82, 0.88), 0.5 - 0.5 * facing.z);
        colour.rgb *= ambient + sun * vec3(0.54, 0.5, 0.42);
        """;

    private readonly Raylib_cs.Shader program;
    /// <summary>
    /// A location is −1 when the compiled program doesn't use that uniform, as with the palette
    /// outside the palette shader. OpenGL ignores values sent to −1.
    /// </summary>
    private readonly int toClip, toWorld, tint, palette;

    public SurfaceProgram(Shader shader, bool isTextured)
    {
        program = Raylib.LoadShaderFromMemory(VertexSource(shader), PixelSource(shader, isTextured));
        int Locate(string uniform) => Raylib.GetShaderLocation(program, uniform);
        (toClip, toWorld, tint, palette) = (Locate("toClip"), Locate("toWorld"), Locate("tint"), Locate("palette"));
    }

    public void Use(Material material, in Matrix4x4 localToWorld, in Matrix4x4 worldToClip)
    {
        // The library takes its matrices for column vectors.
        Rlgl.EnableShader(program.Id);
        // Vectors are rows on this side, so the product reads left to right: local to world, then
        // world to clip.
        Rlgl.SetUniformMatrix(toClip, Matrix4x4.Transpose(localToWorld * worldToClip));
        Rlgl.SetUniformMatrix(toWorld, Matrix4x4.Transpose(localToWorld));
        SetColors(tint, [material.Color]);
        if (palette >= 0)
        {
            // Channels 0 to 2 are the texture's red, green and blue, and 3 is what they leave
            // over; PaletteBands says which palette colour each one shows.
            Color Band(int channel) => material.PaletteColor(material.PaletteBands[channel]);
            SetColors(palette, [Band(0), Band(1), Band(2), Band(3)]);
        }
    }

    public void Dispose() => Raylib.UnloadShader(program);

    private static void SetColors(int uniform, ReadOnlySpan<Color> colors)
    {
        // The data goes to the driver as it lies in memory, so a Color must be four floats in a
        // row.
        fixed (void* data = colors)
        {
            Rlgl.SetUniform(uniform, data, (int)ShaderUniformDataType.Vec4, colors.Length);
        }
    }

    /// <summary>
    /// Alpha is multiplied in before the light: red 0.8 at alpha 0.5 becomes 0.4, and light then
    /// scales only the colour, leaving alpha alone. The inserted lighting relies on the names
    /// toWorld, normal and colour declared here.
    /// </summary>
    private static string VertexSource(Shader shader) => $$"""
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 vertexUv;
        layout(location = 3) in vec4 vertexColour;
        uniform mat4 toClip, toWorld;
        uniform vec4 tint;
        out vec2 uv;
        out vec4 colour;
        void main()
        {
            uv = vertexUv;
            colour = vertexColour * tint;
            colour.rgb *= colour.a;
            {{(shader is Shader.Lit or Shader.Palette ? Lighting : "")}}
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    private static string PixelSource(Shader shader, bool isTextured) => $$"""
        #version 330
        in vec2 uv;
        in vec4 colour;
        uniform sampler2D texture0;
        uniform vec4 palette[4];
        out vec4 pixel;
        void main()
        {
            vec4 texel = {{(isTextured ? "texture(texture0, uv)" : "vec4(1.0)")}};
            {{Treatment(shader)}}
            pixel = texel * colour;
        }
        """;

    /// <summary>
    /// Cutout divides the alpha back out of the pixels it keeps, so red 0.3 at alpha 0.6 becomes
    /// 0.5 at alpha 1. Palette uses the texel as weights that add up to one: (0.25, 0.5, 0) mixes a
    /// quarter of palette[0], half of palette[1] and the remaining quarter of palette[3].
    /// </summary>
    private static string Treatment(Shader shader) => shader switch
    {
        Shader.Cutout => "if (texel.a < 0.5) discard; texel /= texel.a;",
        Shader.Palette => "texel = palette[3] * (1.0 - texel.r - texel.g - texel.b)"
            + " + palette[0] * texel.r + palette[1] * texel.g + palette[2] * texel.b;",
        _ => "",
    };
}
