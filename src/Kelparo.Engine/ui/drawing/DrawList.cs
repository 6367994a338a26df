using System.Runtime.InteropServices;

namespace Kelparo.Engine;

/// <summary>One frame of the user interface as triangles, for the window to draw in order.</summary>
public sealed class DrawList
{
    /// <summary>Anything fainter rounds to nothing on the screen.</summary>
    internal const float FaintestAlpha = 1f / 255;

    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];

    /// <summary>A corner in pixels from the bottom left; its colour is premultiplied, and v = 0 is a picture's top row.</summary>
    public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Colour);

    /// <summary>Consecutive vertices, three to a triangle, that share a texture and a clip.</summary>
    public record struct Batch(Texture? Texture, ScreenArea Clip, int First, int Count);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal ScreenArea Clip { get; set; }

    internal Texture? Texture { get; set; }

    internal RasterStore Rasters { get; } = new();

    internal static Vector4 Premultiplied(Color colour, float alpha) =>
        new Vector4(colour.R, colour.G, colour.B, 1) * (colour.A * alpha);

    internal void Begin(Vector2 window)
    {
        vertices.Clear();
        batches.Clear();
        Clip = new ScreenArea(Vector2.Zero, window);
        Rasters.NextFrame();
    }

    internal void AddQuad(in Vertex first, in Vertex second, in Vertex third, in Vertex fourth)
    {
        if (batches.Count == 0 || batches[^1].Texture != Texture || batches[^1].Clip != Clip)
        {
            batches.Add(new Batch(Texture, Clip, vertices.Count, 0));
        }

        ReadOnlySpan<Vertex> triangles = [first, second, third, first, third, fourth];
        vertices.AddRange(triangles);
        CollectionsMarshal.AsSpan(batches)[^1].Count += 6;
    }
}
