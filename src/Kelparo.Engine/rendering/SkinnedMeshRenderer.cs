namespace Kelparo.Engine;

/// <summary>Shows a mesh that bends with a skeleton.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private Vertex[]? skinned;

    /// <summary>The bones that the mesh's weights count.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>Where each bone stood, unturned, in the mesh as it was built.</summary>
    public Vector3[] RestPositions { get; set; } = [];

    /// <summary>Metres from the object's origin that no pose goes beyond.</summary>
    public float Reach { get; set; } = 1;

    /// <summary>Raised once a frame while the body is in the picture, for its owner to move the bones.</summary>
    public event Action? Posing;

    public override Bounds WorldBounds => new(Transform.Position, new Vector3(Reach));

    /// <summary>The mesh's vertices in the world, as the bones stand now. The next call overwrites them.</summary>
    public ReadOnlySpan<Vertex> Skin()
    {
        Span<Matrix4x4> restToWorld = stackalloc Matrix4x4[Bones.Length];
        for (var bone = 0; bone < Bones.Length; bone++)
        {
            restToWorld[bone] = Matrix4x4.CreateTranslation(-RestPositions[bone]) * Bones[bone].LocalToWorld;
        }

        var (rest, weights, _) = Mesh.Geometry;
        skinned = skinned?.Length == rest.Length ? skinned : [.. rest];
        for (var index = 0; index < rest.Length; index++)
        {
            var (bone, otherBone, otherShare) = weights[index];
            var matrix = Matrix4x4.Lerp(restToWorld[bone], restToWorld[otherBone], otherShare);
            skinned[index].Position = Vector3.Transform(rest[index].Position, matrix);
            skinned[index].Normal = Vector3.TransformNormal(rest[index].Normal, matrix);
        }

        return skinned;
    }

    internal void Pose() => Posing?.Invoke();
}
