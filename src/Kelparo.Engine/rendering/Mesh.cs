namespace Kelparo.Engine;

/// <summary>
/// A shape, held as the way to build it. Nothing is built until it is drawn, so it costs a headless run nothing.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> build)
{
    public Geometry Geometry => field ??= MeshBuilder.Build(build);
}
