using Raylib_cs;
using Material = Kelparo.Engine.Material;

namespace Kelparo.Desktop;

/// <summary>
/// Small meshes that follow one another in a pass with the same material, such as the shadows under the players, moved into
/// the world here and drawn as one. Within one draw the triangles keep their order, so blending comes out as it did.
/// </summary>
internal sealed unsafe class Batch : IDisposable
{
    /// <summary>The most vertices that a mesh may have and still be moved here, in every frame.</summary>
    public const int MostVerticesOfOne = 256;

    private const int MostVertices = 8192;

    private readonly Vertex[] vertices = new Vertex[MostVertices];
    private readonly ushort[] indices = new ushort[MostVertices * 3];
    private readonly uint vertexArray, vertexBuffer, indexBuffer;
    private int vertexCount, indexCount, meshes;
    private MeshRenderer? first;
    private Matrix4x4 firstToWorld;

    public Batch()
    {
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(Vertex), true);
            indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), true);
        }

        GpuMesh.DescribeVertices();
        Rlgl.DisableVertexArray();
    }

    public Material? Material => first?.Material;

    /// <summary>Whether a renderer could join a batch: one small part, and vertices that do not bend.</summary>
    public static bool Takes(MeshRenderer renderer) => renderer is not SkinnedMeshRenderer && renderer.Materials.Length == 1
        && renderer.Mesh.Geometry.Vertices.Length <= MostVerticesOfOne;

    /// <returns>Whether it joined; if not, the batch must be drawn first.</returns>
    public bool TryAdd(MeshRenderer renderer, in Matrix4x4 toWorld)
    {
        var geometry = renderer.Mesh.Geometry;
        if (first is not null && (renderer.Material != first.Material || vertexCount + geometry.Vertices.Length > MostVertices))
        {
            return false;
        }

        if (first is null)
        {
            (first, firstToWorld) = (renderer, toWorld);
        }

        var offset = vertexCount;
        foreach (var vertex in geometry.Vertices)
        {
            vertices[vertexCount++] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, toWorld),
                Normal = Vector3.TransformNormal(vertex.Normal, toWorld),
            };
        }

        foreach (var index in geometry.Parts[0])
        {
            indices[indexCount++] = (ushort)(index + offset);
        }

        meshes++;
        return true;
    }

    /// <summary>The one mesh gathered, which is better drawn as it is, with its place in the world.</summary>
    public (MeshRenderer Renderer, Matrix4x4 ToWorld)? Alone => meshes == 1 ? (first!, firstToWorld) : null;

    /// <summary>Draws two or more meshes gathered, already in the world, with the material in use.</summary>
    public void Draw()
    {
        // Binding the triangles binds them to whichever vertex array is bound, so it must be this batch's own.
        Rlgl.EnableVertexArray(vertexArray);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertexData, vertexCount * sizeof(Vertex), 0);
            Rlgl.UpdateVertexBufferElements(indexBuffer, indexData, indexCount * sizeof(ushort), 0);
        }

        Rlgl.DrawVertexArrayElements(0, indexCount, null);
        DrawCounts.Add(indexCount);
    }

    public void Clear() => (first, vertexCount, indexCount, meshes) = (null, 0, 0, 0);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
