namespace Kelparo.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Pairs of vertices that stand in one place where a surface closes, and so must be lit alike.</summary>
    private readonly List<(int First, int Last)> seams = [];

    /// <summary>A flat face, named as seen from its front, showing the given part of the texture or all of it.</summary>
    public void Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Rect? uv = null)
    {
        var (left, top, width, height) = uv ?? new Rect(0, 0, 1, 1);
        var first = Add(topLeft, new Vector2(left, top));
        Add(topRight, new Vector2(left + width, top));
        Add(bottomRight, new Vector2(left + width, top + height));
        Add(bottomLeft, new Vector2(left, top + height));
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
    }

    /// <summary>
    /// A smooth sheet of cells. <paramref name="addVertex"/> adds the vertex of a column and a row, both counted from 0 to
    /// their number inclusive; seen from the front, columns run to the right and rows downward.
    /// </summary>
    public void Sheet(int columns, int rows, Action<int, int> addVertex)
    {
        var (first, stride) = (vertices.Count, columns + 1);
        for (var index = 0; index < stride * (rows + 1); index++)
        {
            addVertex(index % stride, index / stride);
        }

        for (var cell = 0; cell < columns * rows; cell++)
        {
            var corner = first + cell / columns * stride + cell % columns;
            TriangleWithArea(corner, corner + 1, corner + stride + 1);
            TriangleWithArea(corner, corner + stride + 1, corner + stride);
        }

        for (var rowStart = first; rowStart < vertices.Count; rowStart += stride)
        {
            if (Coincide(rowStart, rowStart + columns))
            {
                seams.Add((rowStart, rowStart + columns));
            }
        }
    }

    public void Ellipsoid(Vector3 center, Vector3 radii, int columns, int rows) => Sheet(columns, rows, (column, row) =>
    {
        var uv = new Vector2((float)column / columns, (float)row / rows);
        var (around, down) = (float.SinCosPi(2 * uv.X), float.SinCosPi(uv.Y));
        Add(center + radii * new Vector3(around.CosPi * down.SinPi, around.SinPi * down.SinPi, -down.CosPi), uv);
    });

    /// <summary>A round bar with open ends.</summary>
    public void Tube(Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        var along = Vector3.Normalize(to - from);
        var frame = Rotations.Look(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        Sheet(sides, 1, (side, end) =>
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            Add((end == 0 ? from : to) + Vector3.Transform(new Vector3(cos, sin, 0) * radius, frame));
        });
    }

    private void TriangleWithArea(int first, int second, int third)
    {
        if (!Coincide(first, second) && !Coincide(second, third) && !Coincide(third, first))
        {
            Triangle(first, second, third);
        }
    }

    private bool Coincide(int first, int second) =>
        Vector3.DistanceSquared(vertices[first].Position, vertices[second].Position) < 1e-10f;
}
