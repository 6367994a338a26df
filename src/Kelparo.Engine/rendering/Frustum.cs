namespace Kelparo.Engine;

/// <summary>The part of space that lies within the four edges of a camera's picture.</summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top;

    public Frustum(Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        (left, right) = (new Plane(columns.W + columns.X), new Plane(columns.W - columns.X));
        (bottom, top) = (new Plane(columns.W + columns.Y), new Plane(columns.W - columns.Y));
    }

    /// <summary>False only when nothing of the box can be seen.</summary>
    public bool Touches(Bounds box) => Reaches(left, box) && Reaches(right, box) && Reaches(bottom, box) && Reaches(top, box);

    private static bool Reaches(Plane edge, Bounds box) =>
        Plane.DotCoordinate(edge, box.Center) + Vector3.Dot(Vector3.Abs(edge.Normal), box.Extents) >= 0;
}
