namespace Kelparo.Game;

/// <summary>What the builders of the match's three-dimensional things share.</summary>
public static class Scenery
{
    private static readonly Material Shadow = new(Shader.GroundMark) { Color = new Color(0.01f, 0.05f, 0.02f) };

    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshRenderer AddMesh(this SceneObject parent, string name, Material material, Action<MeshBuilder> build) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = new Mesh(build), Materials = [material] });

    /// <summary>Adds a soft round shadow that keeps to the grass under something. It rests while nobody watches.</summary>
    /// <param name="darkness">At its middle, from 0 to 1.</param>
    public static BipShadow AddBlobShadow(this SceneObject parent, Transform caster, float radius, float darkness)
    {
        (float Radius, float Alpha)[] falloff = [(1, 0), (0.78f, 0.3f), (0.5f, 0.85f), (0, 1)];
        var blob = parent.AddMesh("Shadow", Shadow, mesh => mesh.Sheet(10, falloff.Length - 1, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(column / -5f);
            mesh.Color = Color.White.WithAlpha(falloff[row].Alpha * darkness);
            mesh.Add(new Vector3(cos, sin, 0) * radius * falloff[row].Radius);
        }));
        return blob.SceneObject.Add(new BipShadow { trackTransform = caster, Enabled = Stage.IsWatched });
    }
}
