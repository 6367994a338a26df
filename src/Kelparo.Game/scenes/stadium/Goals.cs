using SkiaSharp;
using static Kelparo.Game.Ground;

namespace Kelparo.Game;

/// <summary>The two goals. Each is built behind a goal line at x = 0 and then moved to its end.</summary>
public static class Goals
{
    private const float PostRadius = 0.085f, MeshSize = 0.2f;

    /// <summary>The net is pegged further back than it hangs, so that its back shows from the side.</summary>
    private const float PeggedDepth = 2.6f;

    /// <summary>Enough for the mouth to show, and little enough for a ball off the bar to seem to hit it.</summary>
    private const float Rake = 0.3f;

    private static readonly float HalfMouth = Goal.Y / 2, Bar = Goal.Z, Depth = Goal.X;

    public static void Build(SceneObject stadium)
    {
        var net = new Material(Shader.Translucent) { MainTexture = new Texture(32, 32, PaintKnot) };
        foreach (var end in Both)
        {
            var goal = stadium.AddChild("Goal");
            goal.Transform.LocalPosition = At(end * Lines.X, 0);
            goal.Transform.LocalRotation = Rotations.About(Vector3.UnitZ, end > 0 ? 0 : 180);
            goal.AddMesh("Shadow", new Material(Shader.GroundMark) { Color = new Color(0, 0.04f, 0.02f, 0.26f) }, Shade);
            goal.AddRakedMesh("Frame", Rake, new Material(Shader.Lit) { Color = Color.White.Shaded(1.15f) }, Frame);
            goal.AddRakedMesh("Net", Rake, net, Net);
        }
    }

    private static void Shade(MeshBuilder mesh) =>
        mesh.Quad(At(0.07f, HalfMouth), At(PeggedDepth, HalfMouth), At(PeggedDepth, -HalfMouth), At(0.07f, -HalfMouth));

    private static void Frame(MeshBuilder mesh)
    {
        const float StayRadius = 0.02f;
        mesh.Tube(At(0, -HalfMouth, Bar), At(0, HalfMouth, Bar), PostRadius);
        foreach (var y in Both.Select(side => side * HalfMouth))
        {
            mesh.Tube(At(0, y, Bar), At(0, y), PostRadius);
            mesh.Ellipsoid(At(0, y, Bar), new Vector3(PostRadius), columns: 8, rows: 6);
        }

        mesh.Color = Color.White.Shaded(0.6f);
        mesh.Tube(At(Depth, -HalfMouth, Bar), At(Depth, HalfMouth, Bar), StayRadius, sides: 5);
        mesh.Tube(At(PeggedDepth, -HalfMouth), At(PeggedDepth, HalfMouth), StayRadius, sides: 5);
        foreach (var y in Both.Select(side => side * HalfMouth))
        {
            mesh.Tube(At(0, y, Bar), At(Depth, y, Bar), StayRadius, sides: 5);
            mesh.Tube(At(Depth, y, Bar), At(PeggedDepth, y), StayRadius, sides: 5);
            mesh.Tube(At(PeggedDepth, y), At(0, y), StayRadius, sides: 5);
        }
    }

    private static void Net(MeshBuilder mesh)
    {
        // The line of the net seen from the side, from the bar over the back stay to the pegs; it sags between the posts.
        const int Columns = 8;
        (float X, float Height, float Sag)[] profile =
            [(0, Bar, 0), (Depth / 2, Bar, 0.14f), (Depth, Bar, 0), (Depth + 0.45f, Bar / 2, 0.1f), (PeggedDepth, 0, 0)];
        mesh.Sheet(Columns, profile.Length - 1, (column, row) =>
        {
            var (x, height, sag) = profile[row];
            var y = Goal.Y * column / Columns - HalfMouth;
            var alongNet = MathF.Min(x, Depth) + Bar - height;
            mesh.Add(At(x, y, height - sag * float.SinPi((float)column / Columns)), new Vector2(y, alongNet) / MeshSize);
        });

        foreach (var side in Both)
        {
            mesh.Sheet(1, 1, (column, row) =>
            {
                var (x, height) = (column * (row == 0 ? Depth : PeggedDepth), row == 0 ? Bar : 0);
                mesh.Add(At(x, side * HalfMouth, height), new Vector2(x, height) / MeshSize);
            });
        }
    }

    private static void PaintKnot(SKCanvas canvas)
    {
        canvas.FillRect(14, 0, 4, 32, Color.White.WithAlpha(0.72f));
        canvas.FillRect(0, 14, 32, 4, Color.White.WithAlpha(0.72f));
    }
}
