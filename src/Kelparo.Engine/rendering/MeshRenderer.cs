namespace Kelparo.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public class MeshRenderer : Component
{
    public Mesh Mesh { get; set; } = null!;

    /// <summary>One for each part of the mesh.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material, which other renderers may share.</summary>
    public Material Material => Materials[0];

    /// <summary>A box in the world that holds all of the mesh.</summary>
    public virtual Bounds WorldBounds => Mesh.Geometry.Bounds.Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => Stage.Enter(this);

    protected override void OnDisable() => Stage.Leave(this);
}
