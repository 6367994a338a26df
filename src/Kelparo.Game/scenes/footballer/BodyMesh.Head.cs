/*
 * Builds the footballer's head out of a face sheet, a nose, two ears and, unless shaved, a shell
 * of hair. OnHead turns a pair of angles into a point on the skull, and every piece is placed
 * through it, so a change of head shape moves them all together. Head sets the mesh's part, colour
 * and bone weight before adding geometry, and Nose and Hair build on the values it leaves behind.
 */
using static Kelparo.Game.Skeleton;

namespace Kelparo.Game;

// Places on the head are given as degrees to the left of the nose and degrees down from the crown.
public sealed partial class BodyMesh
{
    private static readonly Vector3 Skull = At(0.014f, 0, 1.712f);
    /// <summary>
    /// Half the depth, width and height of the head, in that order.
    /// </summary>
    private static readonly Vector3 SkullRadii = new(0.114f, 0.096f, 0.133f);

    /// <summary>Degrees from the crown to the edge of the hair.</summary>
    public static float Hairline(float left, HairStyle style)
    {
        // The absolute value makes both sides alike. For styles other than Long, the edge runs
        // from 56 degrees at 35 from the nose to 90 at 80, and on from 90 at 95 to 124 at 145.
        var (fromNose, isLong) = (MathF.Abs(left), style == HairStyle.Long);
        return fromNose < 95
            ? Maths.Lerp(56, isLong ? 112 : 90, Maths.Smooth(Maths.InverseLerp(35, 80, fromNose)))
            : Maths.Lerp(isLong ? 125 : 90, isLong ? 148 : 124, Maths.InverseLerp(95, 145, fromNose));
    }

    /// <summary>An egg with a jaw: it narrows and juts forward below the cheekbones.</summary>
    private static Vector3 OnHead(float left, float down, float standOff = 0, float jawShare = 1)
    {
        var (around, from) = (MathF.SinCos(left * Maths.DegToRad), MathF.SinCos(down * Maths.DegToRad));
        // The power below one fills the head out: 30 degrees from the crown the girth is 0.57
        // rather than 0.5. Abs is needed because the sine of 180 degrees can round to just below
        // zero, and a fractional power of that is NaN.
        var girth = MathF.Pow(MathF.Abs(from.Sin), 0.8f);
        // Grows from 0 at 100 degrees to jawShare at 170. A full share narrows the head by 15% and
        // moves it 0.034 forward, while the -0.4 used for long hair widens it by 6% and moves it
        // back.
        var jaw = Maths.InverseLerp(100, 170, down) * jawShare;
        var direction = new Vector3(around.Cos * girth * (1 - 0.15f * jaw), around.Sin * girth * (1 - 0.15f * jaw), -from.Cos);
        return Skull + direction * (SkullRadii + new Vector3(standOff)) + At(0.034f * jaw, 0, 0);
    }

    private void Head()
    {
        const int Columns = 16, Rows = 10;
        (mesh.Part, mesh.Color, mesh.Weight) = (FacePart, Color.White, On(Bone.Head));
        mesh.Sheet(Columns, Rows, (column, row) =>
        {
            // The nose falls at a horizontal 0.5 and the texture's seam at the back of the head.
            var uv = new Vector2((float)column / Columns, (float)row / Rows);
            mesh.Add(OnHead(360 * uv.X - 180, 180 * uv.Y), uv);
        });

        (mesh.Part, mesh.Color) = (PlainPart, look.Skin);
        Nose();
        mesh.Ellipsoid(OnHead(95, 98), new Vector3(0.017f, 0.011f, 0.029f), columns: 4, rows: 3);
        mesh.Ellipsoid(OnHead(-95, 98), new Vector3(0.017f, 0.011f, 0.029f), columns: 4, rows: 3);
        if (look.HairStyle != HairStyle.Shaved)
        {
            Hair();
        }
    }

    private void Nose()
    {
        // The outer points are sunk slightly below the surface so that no gap opens around the
        // nose; only the tip stands out.
        var (bridge, under) = (mesh.Add(OnHead(0, 86, -0.003f)), mesh.Add(OnHead(0, 114, -0.003f)));
        var tip = mesh.Add(OnHead(0, 108, 0.022f));
        var (left, right) = (mesh.Add(OnHead(13, 110, -0.005f)), mesh.Add(OnHead(-13, 110, -0.005f)));
        // The corner order is swapped between the left and right halves so that all four triangles
        // wind the same way.
        mesh.Triangle(bridge, left, tip);
        mesh.Triangle(bridge, tip, right);
        mesh.Triangle(tip, left, under);
        mesh.Triangle(tip, under, right);
    }

    private void Hair()
    {
        // Columns must stay even: the first and last column meet at the back, and only an even
        // count gives them the same tufts, and so the same shade and thickness.
        const int Columns = 18, Rows = 6;
        mesh.Sheet(Columns, Rows, (column, row) =>
        {
            // The last row tucks the edge in against the scalp.
            var left = 360f * column / Columns - 180;
            // Row 5 reaches 5 / 5.3, or 94%, of the way to the hairline, and row 6 is capped at
            // the hairline itself, leaving a narrow band for the tucked edge.
            var down = Hairline(left, look.HairStyle) * MathF.Min(1, row / (Rows - 0.7f));
            var isTuft = row > 0 && (column + row) % 2 == 0;
            mesh.Color = look.Hair.Shaded(isTuft ? 1.45f : 1.1f);
            var standOff = row == Rows ? -0.004f : HairThickness(left, down, isTuft);
            mesh.Add(OnHead(left, down, standOff, jawShare: look.HairStyle == HairStyle.Long ? -0.4f : 1));
        });
    }

    private float HairThickness(float left, float down, bool isTuft)
    {
        // The range is reversed: 1 within 45 degrees of the crown, falling to 0 at 85.
        var onTop = Maths.InverseLerp(85, 45, down);
        var fringe = Maths.InverseLerp(60, 10, MathF.Abs(left)) * Maths.InverseLerp(10, 45, down);
        // A quiff is thickest above the brow: straight ahead at 45 degrees down it stands off
        // 0.006 + 0.012 + 0.03 = 0.048. Parted hair gets its fringe only on the right, where left
        // is negative.
        return look.HairStyle switch
        {
            HairStyle.Curly => 0.02f + 0.02f * onTop + (isTuft ? 0.008f : 0),
            HairStyle.Quiff => 0.006f + 0.012f * onTop + 0.03f * fringe,
            HairStyle.Parted => 0.01f + 0.01f * onTop + 0.01f * fringe * (left < 0 ? 1 : 0),
            HairStyle.Long => 0.016f + 0.022f * Maths.InverseLerp(90, 140, down),
            _ => 0.007f + 0.004f * onTop,
        };
    }
}
