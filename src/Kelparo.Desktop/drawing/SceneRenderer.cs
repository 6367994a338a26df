using Raylib_cs;
using Material = Kelparo.Engine.Material;
using Mesh = Kelparo.Engine.Mesh;
using Shader = Kelparo.Engine.Shader;

namespace Kelparo.Desktop;

/// <summary>Draws what the main camera sees.</summary>
internal sealed class SceneRenderer(TextureCache textures) : IDisposable
{
    /// <summary>
    /// The one step from the engine's picture to the library's, whose depth runs from −1 rather than 0. Right and up stay as
    /// the camera has them, so nothing is mirrored; the engine's clockwise triangles are then the library's back faces.
    /// </summary>
    private static readonly Matrix4x4 ToLibraryClip = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private const int CullLibraryFrontFaces = 0, CullLibraryBackFaces = 1;

    private static readonly Shader[] Passes = Enum.GetValues<Shader>();

    private readonly Dictionary<(Shader, bool IsTextured), SurfaceProgram> programs = [];
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];

    /// <summary>Every texture that this camera has shown, and whether it is now blended between mipmaps.</summary>
    private readonly Dictionary<Texture, bool> shown = [];

    private readonly List<(MeshRenderer Renderer, Matrix4x4 ToWorld)> visible = [];
    private readonly Batch batch = new();
    private Camera? watcher;
    private Matrix4x4 worldToClip;

    public void Draw()
    {
        var isNewScene = watcher != Camera.Main;
        if (isNewScene)
        {
            Forget();
            watcher = Camera.Main;
        }

        if (watcher is null)
        {
            return;
        }

        worldToClip = watcher.WorldToClip * ToLibraryClip;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DrawRenderBatchActive();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.SetCullFace(CullLibraryFrontFaces);
        Gather(new Frustum(watcher.WorldToClip));
        if (isNewScene)
        {
            // A driver may not finish a program until it is first used, which must not be in the middle of play.
            DrawPass(Shader.Ground, drawnAs: Shader.GroundCloseUp);
        }

        foreach (var pass in Passes)
        {
            DrawPass(pass, drawnAs: pass);
            if (pass == Shader.GroundMark)
            {
                // The ground is most of the pixels. Filling it while the rest of the scene is sent spares the frame a wait in
                // the middle of the footballers, where a software renderer would otherwise stop to draw what it holds.
                GraphicsCalls.Flush();
            }
        }

        KeepTextures();
        HandBack();
    }

    public void Dispose()
    {
        Forget();
        batch.Dispose();
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    private static void SetUp(Shader pass)
    {
        // The ground is flat and lies under everything, so it and its marks need no depth: the dearest test, for the most pixels.
        Switch(pass >= Shader.Lit, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(pass != Shader.Translucent, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(pass != Shader.Translucent, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Switch(pass is Shader.GroundMark or Shader.Translucent, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
    }

    private static void Switch(bool isOn, Action enable, Action disable) => (isOn ? enable : disable)();

    /// <summary>Leaves the library's state as it expects to find it.</summary>
    private static void HandBack()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullLibraryBackFaces);
    }

    private void Gather(Frustum picture)
    {
        visible.Clear();
        for (var index = 0; index < Stage.Renderers.Count; index++)
        {
            // What is new is drawn even out of sight, so that it is not first built when play brings it into the picture.
            var renderer = Stage.Renderers[index];
            if (meshes.ContainsKey(renderer.Mesh) && !picture.Touches(renderer.WorldBounds))
            {
                continue;
            }

            if (renderer is SkinnedMeshRenderer body)
            {
                Uploaded(body).Replace(body.Skin());
            }

            visible.Add((renderer, renderer is SkinnedMeshRenderer ? Matrix4x4.Identity : renderer.Transform.LocalToWorld));
        }
    }

    private void DrawPass(Shader pass, Shader drawnAs)
    {
        SetUp(drawnAs);
        foreach (var (renderer, toWorld) in visible)
        {
            if (renderer.Material.Shader == pass && Batch.Takes(renderer) && meshes.ContainsKey(renderer.Mesh))
            {
                if (!batch.TryAdd(renderer, toWorld))
                {
                    DrawBatch(drawnAs);
                    batch.TryAdd(renderer, toWorld);
                }

                continue;
            }

            for (var part = 0; part < renderer.Materials.Length; part++)
            {
                if (renderer.Materials[part].Shader == pass)
                {
                    DrawBatch(drawnAs);
                    Use(renderer.Materials[part], drawnAs, toWorld);
                    Uploaded(renderer).Draw(part);
                }
            }
        }

        DrawBatch(drawnAs);
    }

    private void DrawBatch(Shader drawnAs)
    {
        if (batch.Material is not { } material)
        {
            return;
        }

        if (batch.Alone is var (alone, toWorld))
        {
            Use(material, drawnAs, toWorld);
            Uploaded(alone).Draw(part: 0);
        }
        else
        {
            Use(material, drawnAs, Matrix4x4.Identity);
            batch.Draw();
        }

        batch.Clear();
    }

    private void Use(Material material, Shader shader, in Matrix4x4 toWorld)
    {
        var kind = (shader, material.MainTexture is not null);
        if (!programs.TryGetValue(kind, out var program))
        {
            programs[kind] = program = new SurfaceProgram(shader, isTextured: material.MainTexture is not null);
        }

        program.Use(material, toWorld, worldToClip);
        for (var index = 0; index < material.LaterTextures.Count; index++)
        {
            if (shown.TryAdd(material.LaterTextures[index], false))
            {
                textures.Get(material.LaterTextures[index], isForScenery: true);
            }
        }

        if (material.MainTexture is not { } texture)
        {
            return;
        }

        var uploaded = textures.Get(texture, isForScenery: true);
        var blendsMipmaps = shader == Shader.GroundCloseUp;
        if (!shown.TryGetValue(texture, out var blended) || blended != blendsMipmaps)
        {
            shown[texture] = blendsMipmaps;
            Raylib.SetTextureFilter(uploaded, blendsMipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        }

        Rlgl.EnableTexture(uploaded.Id);
    }

    private GpuMesh Uploaded(MeshRenderer renderer) => meshes.TryGetValue(renderer.Mesh, out var uploaded)
        ? uploaded
        : meshes[renderer.Mesh] = new GpuMesh(renderer.Mesh.Geometry, bends: renderer is SkinnedMeshRenderer);

    /// <summary>What has left the picture will be back, and painting it again then would cost a frame.</summary>
    private void KeepTextures()
    {
        foreach (var texture in shown.Keys)
        {
            textures.Get(texture, isForScenery: true);
        }
    }

    private void Forget()
    {
        foreach (var mesh in meshes.Values)
        {
            mesh.Dispose();
        }

        meshes.Clear();
        shown.Clear();
        visible.Clear();
    }
}
