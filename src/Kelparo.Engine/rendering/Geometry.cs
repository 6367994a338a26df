namespace Kelparo.Engine;

/// <summary>The triangles of a mesh. They run clockwise as seen from the front.</summary>
/// <param name="Weights">One for each vertex.</param>
/// <param name="Parts">For each material in turn, three indices of vertices a triangle.</param>
public sealed record Geometry(Vertex[] Vertices, SkinWeight[] Weights, ushort[][] Parts)
{
    public Bounds Bounds { get; } = Bounds.Around([.. Vertices.Select(vertex => vertex.Position)]);
}
