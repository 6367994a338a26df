namespace Kelparo.Game;

/// <summary>The measurements of the ground, in metres from the centre spot.</summary>
public static class Ground
{
    /// <summary>To the goal lines and the touch lines.</summary>
    public static readonly Vector2 Lines = new(52.5f, 34);

    /// <summary>To the boards, which stand where the walls that stop the ball do.</summary>
    public static readonly Vector2 Boards = Lines * 1.15f + new Vector2(0.15f);

    /// <summary>To the front of the stands.</summary>
    public static readonly Vector2 Stands = Boards + new Vector2(2.6f, 1.9f);

    /// <summary>Depth and width.</summary>
    public static readonly Vector2 PenaltyBox = new(16.5f, 40.3f), GoalBox = new(5.5f, 18.2f);

    /// <summary>Depth of the net, width of the mouth and height of the bar.</summary>
    public static readonly Vector3 Goal = new(1.456f, 7.2f, 2.2767f);

    public const float PenaltySpot = 11, CircleRadius = 9.15f;

    /// <summary>The signs of x at the two ends, or of y at the two sides.</summary>
    public static readonly int[] Both = [-1, 1];

    public static Vector3 At(Vector2 spot, float height = 0) => new(spot, -height);

    public static Vector3 At(float x, float y, float height = 0) => new(x, y, -height);

    /// <summary>
    /// Adds a mesh that leans away from the halfway line while it is seen without perspective. That view has everything at
    /// the ends edge on: upright, a goal would be no more than a line along its goal line.
    /// </summary>
    /// <param name="rake">Metres of lean for each metre of height.</param>
    public static void AddRakedMesh(
        this SceneObject parent, string name, float rake, Material material, Action<MeshBuilder> build)
    {
        var renderer = parent.AddMesh(name, material, build);
        var raked = new Mesh(mesh =>
        {
            build(mesh);
            mesh.Deform(point => point with { X = point.X - (point.X < -1 ? -rake : rake) * point.Z });
        });
        renderer.SceneObject.Add(
            new ViewDependentMesh { inPerspective = renderer.Mesh, withoutPerspective = raked, Enabled = Stage.IsWatched });
    }

    /// <summary>An upright face between two spots, named from left to right as seen from its front.</summary>
    public static void Wall(this MeshBuilder mesh, Vector2 left, Vector2 right, float bottom, float top, Rect? uv = null) =>
        mesh.Quad(At(left, top), At(right, top), At(right, bottom), At(left, bottom), uv);

    /// <summary>A flat ring on the ground, or the part of it within <paramref name="spread"/> degrees of a bearing.</summary>
    public static void Band(this MeshBuilder mesh, Vector2 centre, float inner, float outer, float facing = 0, float spread = 180)
    {
        var pieces = (int)(spread / 180 * (24 + 8 * outer)) + 1;
        mesh.Sheet(pieces, 1, (piece, edge) =>
        {
            var (sin, cos) = MathF.SinCos((facing + spread * (1 - 2f * piece / pieces)) * Maths.DegToRad);
            mesh.Add(At(centre + new Vector2(cos, sin) * (edge == 0 ? outer : inner)));
        });
    }
}
