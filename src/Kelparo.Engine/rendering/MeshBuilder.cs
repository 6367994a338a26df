namespace Kelparo.Engine;

/// <summary>
/// Gathers a mesh's vertices and triangles. A vertex takes the colour and bones set last, and its normal from the triangles
/// that share it.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<SkinWeight> weights = [];
    private readonly List<List<ushort>> parts = [[]];

    public Color Color { get; set; } = Color.White;

    public SkinWeight Weight { get; set; }

    /// <summary>The index of the material that new triangles are drawn with.</summary>
    public int Part { get; set; }

    public int Add(Vector3 position, Vector2 uv = default)
    {
        vertices.Add(new Vertex(position, Vector3.Zero, uv, Color));
        weights.Add(Weight);
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices that run clockwise as seen from the front.</summary>
    public void Triangle(int first, int second, int third)
    {
        while (parts.Count <= Part)
        {
            parts.Add([]);
        }

        parts[Part].AddRange(checked((ushort)first), checked((ushort)second), checked((ushort)third));
    }

    /// <summary>Moves every vertex added so far.</summary>
    public void Deform(Func<Vector3, Vector3> move)
    {
        for (var index = 0; index < vertices.Count; index++)
        {
            vertices[index] = vertices[index] with { Position = move(vertices[index].Position) };
        }
    }

    internal static Geometry Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return new Geometry(builder.WithNormals(), [.. builder.weights], [.. builder.parts.Select(part => part.ToArray())]);
    }

    private Vertex[] WithNormals()
    {
        var result = vertices.ToArray();
        foreach (var corners in parts.SelectMany(part => part.Chunk(3)))
        {
            var origin = result[corners[0]].Position;
            var facing = Vector3.Cross(result[corners[1]].Position - origin, result[corners[2]].Position - origin);
            foreach (var corner in corners)
            {
                result[corner].Normal += facing;
            }
        }

        foreach (var (first, last) in seams)
        {
            result[first].Normal = result[last].Normal += result[first].Normal;
        }

        foreach (ref var vertex in result.AsSpan())
        {
            vertex.Normal = vertex.Normal.LengthSquared() > 0 ? Vector3.Normalize(vertex.Normal) : -Vector3.UnitZ;
        }

        return result;
    }
}
