namespace Kelparo.Engine;

/// <summary>A corner of a mesh. <see cref="Uv"/> counts in textures from the top left corner.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
