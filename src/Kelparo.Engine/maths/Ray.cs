namespace Kelparo.Engine;

/// <summary>A line through space; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the line meets a plane, or null when it runs along it.</summary>
    public Vector3? Meet(Plane plane)
    {
        var approach = Plane.DotNormal(plane, Direction);
        return MathF.Abs(approach) < 1e-6f ? null : Origin - Direction * (Plane.DotCoordinate(plane, Origin) / approach);
    }
}
