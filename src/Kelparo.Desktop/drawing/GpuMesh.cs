/*
 * Uploads a mesh once, joining the indices of its parts into one buffer, then draws a single part
 * at a time by its offset there. SceneRenderer builds one the first time it needs a mesh, calls
 * Replace with fresh vertices for a skinned body before drawing it, and disposes of them when the
 * main camera changes. The constructor already calls the driver, so a graphics context must exist
 * by then.
 */
using Raylib_cs;

namespace Kelparo.Desktop;

/// <summary>A mesh's vertices and triangles in the graphics driver's keeping.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer, indexBuffer;
    private readonly ushort[][] parts;

    /// <param name="bends">Whether its vertices are replaced in every frame.</param>
    public GpuMesh(Geometry geometry, bool bends)
    {
        parts = geometry.Parts;
        ushort[] indices = [.. parts.SelectMany(part => part)];
        Rlgl.EnableVertexArray(vertexArray);
        fixed (void* vertexData = geometry.Vertices, indexData = indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, geometry.Vertices.Length * sizeof(Vertex), bends);
            indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
        }

        // The vertex array records whichever vertex buffer is bound at this moment, so this has to
        // follow the upload and come before the array is unbound.
        DescribeVertices();
        Rlgl.DisableVertexArray();
    }

    /// <summary>Tells the bound vertex array how a <see cref="Vertex"/> is laid out.</summary>
    public static void DescribeVertices()
    {
        // Positions are counted in floats: the last attribute starts at float 8, which is byte 32.
        // Locations must match those declared in SurfaceProgram's vertex source.
        DescribeFloats(location: 0, first: 0, count: 3);
        DescribeFloats(location: 1, first: 3, count: 3);
        DescribeFloats(location: 2, first: 6, count: 2);
        DescribeFloats(location: 3, first: 8, count: 4);
    }

    public void Replace(ReadOnlySpan<Vertex> vertices)
    {
        fixed (void* data = vertices)
        {
            // Overwrites from the start of the buffer without resizing it, so pass no more
            // vertices than the geometry had.
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
        }
    }

    public void Draw(int part)
    {
        // With parts of 6, 9 and 3 indices, part 2 starts at 6 + 9 = 15.
        var first = 0;
        for (var earlier = 0; earlier < part; earlier++)
        {
            first += parts[earlier].Length;
        }

        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArrayElements(first, parts[part].Length, null);
        DrawCounts.Add(parts[part].Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void DescribeFloats(uint location, int first, int count)
    {
        Rlgl.SetVertexAttribute(location, count, Rlgl.FLOAT, false, sizeof(Vertex), first * sizeof(float));
        Rlgl.EnableVertexAttribute(location);
    }
}
