namespace Kelparo.Engine;

/// <summary>A box along the axes; its extents are half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public static Bounds Around(IReadOnlyCollection<Vector3> points)
    {
        var (least, most) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return new Bounds((least + most) / 2, (most - least) / 2);
    }

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Extents.X
        + Vector3.Abs(matrix.Y.AsVector3()) * Extents.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * Extents.Z);
}
