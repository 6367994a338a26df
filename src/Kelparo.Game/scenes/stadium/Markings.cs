/*
 * Adds two meshes to the stadium: the chalk lines, flat on the ground, and the four corner flags.
 * Build draws the outline, halfway line and centre circle, then calls MarkEnd with -1 and 1, signs
 * that mirror one set of measurements to both ends. The helpers add shapes to the builder they are
 * given.
 */
using static Kelparo.Game.Ground;

namespace Kelparo.Game;

/// <summary>The white lines of the pitch, and its corner flags.</summary>
public static class Markings
{
    private const float LineWidth = 0.12f, SpotRadius = 0.17f, CornerArcRadius = 1, FlagHeight = 1.6f;

    private static readonly Color Chalk = Color.Hex(0xEDF5EA), Pennant = Color.Hex(0xFFC83A), PennantTip = Color.Hex(0xF2502E);

    public static void Build(SceneObject stadium)
    {
        stadium.AddMesh("Lines", new Material(Shader.GroundMark) { Color = Chalk }, mesh =>
        {
            Rectangle(mesh, -Lines, Lines);
            Line(mesh, new Vector2(0, -Lines.Y), new Vector2(0, Lines.Y));
            Arc(mesh, Vector2.Zero, CircleRadius, facing: 0, spread: 180);
            Spot(mesh, Vector2.Zero);
            MarkEnd(mesh, -1);
            MarkEnd(mesh, 1);
        });
        stadium.AddMesh("CornerFlags", new Material(Shader.Lit), mesh =>
        {
            foreach (var corner in Both.SelectMany(end => Both.Select(side => Lines * new Vector2(end, side))))
            {
                Flag(mesh, corner);
            }
        });
    }

    private static void MarkEnd(MeshBuilder mesh, int end)
    {
        foreach (var box in (Vector2[])[Ground.PenaltyBox, GoalBox])
        {
            Rectangle(mesh, new Vector2(end * (Lines.X - box.X), -box.Y / 2), new Vector2(end * Lines.X, box.Y / 2));
        }

        var (spot, upfield) = (new Vector2(end * (Lines.X - PenaltySpot), 0), end > 0 ? 180 : 0);
        Spot(mesh, spot);
        // Only the arc outside the penalty box is wanted. Spread counts to either side of facing,
        // so a box edge 0.6 of the radius from the spot gives Acos(0.6), about 53 degrees each
        // way. A ratio above 1 would give NaN.
        Arc(mesh, spot, CircleRadius, upfield,
            spread: MathF.Acos((Ground.PenaltyBox.X - PenaltySpot) / CircleRadius) * Maths.RadToDeg);
        foreach (var side in Both)
        {
            // Faces diagonally into the pitch: end 1 and side 1 give 180 + 45 = 225 degrees.
            Arc(mesh, Lines * new Vector2(end, side), CornerArcRadius, facing: upfield + end * side * 45, spread: 45);
        }
    }

    private static void Rectangle(MeshBuilder mesh, Vector2 corner, Vector2 opposite)
    {
        foreach (var between in (Vector2[])[new(corner.X, opposite.Y), new(opposite.X, corner.Y)])
        {
            Line(mesh, corner, between);
            Line(mesh, between, opposite);
        }
    }

    private static void Line(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        // Half a width is added all round, so lines that meet fill their corner. Lines must run
        // along X or Y, as a slanted one would fill its whole bounding box.
        var (least, most) =
            (Vector2.Min(from, to) - new Vector2(LineWidth / 2), Vector2.Max(from, to) + new Vector2(LineWidth / 2));
        mesh.Quad(At(least.X, most.Y), At(most), At(most.X, least.Y), At(least));
    }

    private static void Arc(MeshBuilder mesh, Vector2 centre, float radius, float facing, float spread) =>
        mesh.Band(centre, radius - LineWidth / 2, radius + LineWidth / 2, facing, spread);

    private static void Spot(MeshBuilder mesh, Vector2 centre) => mesh.Band(centre, 0, SpotRadius);

    private static void Flag(MeshBuilder mesh, Vector2 corner)
    {
        // The builder still holds the previous flag's cloth colour.
        mesh.Color = Color.White;
        mesh.Tube(At(corner, FlagHeight), At(corner), radius: 0.03f, sides: 6);

        // The cloth ripples away from its pole, and has a face on either side.
        const int Folds = 4;
        foreach (var isFront in (bool[])[true, false])
        {
            mesh.Sheet(Folds, 1, (column, row) =>
            {
                // Reversing the columns turns the winding round for the back face, while along
                // still means 0 at the pole and 1 at the tip.
                var along = (float)(isFront ? column : Folds - column) / Folds;
                var flutter = new Vector2(0.5f * along, 0.2f * along + 0.05f * float.SinPi(2.5f * along));
                mesh.Color = Color.Lerp(Pennant, PennantTip, along);
                mesh.Add(At(corner + flutter, FlagHeight - 0.4f * row - 0.1f * along));
            });
        }
    }
}
