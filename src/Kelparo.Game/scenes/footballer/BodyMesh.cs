/*
 * Shapes a standing footballer as sheets of weighted vertices, trunk and head first, then the
 * sleeve, arm, leg and boot of each side. Trunk and limbs are lists of cross-sections that pass
 * through Cloth or Plain, which choose the material and colour, to Loft, which turns each section
 * into a ring. Part, colour and weight live on the shared MeshBuilder and stay in force until set
 * again, so they have to be set before the vertices that need them. Neighbouring pieces overlap
 * instead of being joined, with the wider one hiding the end of the narrower.
 */
using static Kelparo.Game.Skeleton;

namespace Kelparo.Game;

/// <summary>
/// A footballer's body, lofted through cross-sections like a boat's hull. Every footballer needs one of his own.
/// </summary>
public sealed partial class BodyMesh(MeshBuilder mesh, PlayerLook look, Color boots, bool isKeeper)
{
    /// <summary>The mesh's materials: plain colours, the kit and the face.</summary>
    public const int PlainPart = 0, KitPart = 1, FacePart = 2;

    /// <summary>A man of true girth looks like a stick when he is sixty pixels tall.</summary>
    private const float Stockiness = 1.1f;

    private static readonly Color Gloves = Color.Hex(0xF4F6F8);

    public void Build()
    {
        Trunk();
        Head();
        foreach (var side in (int[])[Left, Right])
        {
            Sleeve(side);
            Arm(side);
            Leg(side);
            Boot(side);
        }
    }

    /// <summary>
    /// The share is what the second bone gets. Left at 0, it makes the default second bone, which
    /// is Pelvis by value, of no account.
    /// </summary>
    private static SkinWeight On(Bone bone, Bone other = default, float share = 0) => new((int)bone, (int)other, share);

    private void Trunk()
    {
        Cloth(KitTexture.Shirt, 0, sides: 18,
            new(1.555f, 0.058f, 0.062f, On(Bone.Chest), -0.008f),
            new(1.522f, 0.08f, 0.135f, On(Bone.Chest), -0.008f),
            new(1.48f, 0.102f, 0.2f, On(Bone.Chest)),
            new(1.37f, 0.128f, 0.19f, On(Bone.Chest), 0.008f),
            new(1.26f, 0.122f, 0.172f, On(Bone.Chest, Bone.Spine, 0.4f), 0.008f),
            new(1.14f, 0.11f, 0.154f, On(Bone.Spine, Bone.Pelvis, 0.25f), 0.006f),
            new(1.04f, 0.118f, 0.164f, On(Bone.Pelvis, Bone.Spine, 0.2f)),
            new(0.975f, 0.13f, 0.18f, On(Bone.Pelvis), -0.004f));
        // Starts at 1.0 m, inside the wider shirt whose hem is at 0.975, so the shirt hangs over
        // the shorts. The last section has no size and so closes the bottom to a point.
        Cloth(KitTexture.Seat, 0, sides: 12,
            new(1.0f, 0.112f, 0.162f, On(Bone.Pelvis), -0.004f),
            new(0.91f, 0.122f, 0.17f, On(Bone.Pelvis), -0.012f),
            new(0.84f, 0.08f, 0.1f, On(Bone.Pelvis), -0.008f),
            new(0.83f, 0, 0, On(Bone.Pelvis)));
        // The neck ends at 1.52 m, below the collar at 1.555 and narrower than the shirt there, so
        // its open end stays hidden.
        Plain(look.Skin.Shaded(0.9f), 0, sides: 10,
            new(1.66f, 0.054f, 0.052f, On(Bone.Head)),
            new(1.58f, 0.054f, 0.054f, On(Bone.Neck), -0.004f),
            new(1.52f, 0.06f, 0.066f, On(Bone.Chest), -0.008f));
    }

    private void Sleeve(int side)
    {
        var (upper, fore) = (UpperArm(side), Forearm(side));
        // A minus before side leans a section towards the trunk, on either side alike. The first
        // one has no size and closes the top of the sleeve, half weighted to the chest so that it
        // follows both.
        Section[] shoulder =
        [
            new(1.5f, 0, 0, On(upper, Bone.Chest, 0.5f), Left: -side * 0.03f),
            new(1.478f, 0.052f, 0.046f, On(upper, Bone.Chest, 0.3f), Left: -side * 0.008f),
            new(1.41f, 0.066f, 0.059f, On(upper)),
        ];
        // A keeper's sleeve runs on to the wrist and needs its own sections about the elbow, where
        // 1.17 m is shared evenly by both arm bones. An outfield player's stops at 1.28.
        Section[] cuff = isKeeper
            ?
            [
                new(1.22f, 0.055f, 0.051f, On(upper, fore, 0.1f)),
                new(1.17f, 0.051f, 0.049f, On(upper, fore, 0.5f)),
                new(1.1f, 0.052f, 0.048f, On(fore)),
                new(0.94f, 0.037f, 0.034f, On(fore)),
            ]
            : [new(1.28f, 0.061f, 0.056f, On(upper))];
        Cloth(KitTexture.Sleeve, side * ShoulderSpan, sides: 10, [.. shoulder, .. cuff]);
    }

    private void Arm(int side)
    {
        var (upper, fore, hand, span) = (UpperArm(side), Forearm(side), Hand(side), side * ShoulderSpan);
        if (!isKeeper)
        {
            // Begins at 1.31 m, inside the short sleeve's end at 1.28. A keeper has no bare arm,
            // as his sleeve covers it.
            Plain(look.Skin, span, sides: 10,
                new(1.31f, 0.053f, 0.048f, On(upper)),
                new(1.215f, 0.045f, 0.041f, On(upper, fore, 0.1f)),
                new(1.17f, 0.043f, 0.041f, On(upper, fore, 0.5f)),
                new(1.1f, 0.047f, 0.042f, On(fore)),
                new(0.915f, 0.029f, 0.024f, On(fore, hand, 0.4f)));
        }

        var (color, size) = isKeeper ? (Gloves, 1.35f) : (look.Skin, 1);
        // Heights grow from the wrist at 0.91 m, so a larger hand also reaches further down: the
        // tip is at 0.755 for size 1 and at about 0.70 for a glove of 1.35.
        Plain(color, span, sides: 8,
            new(0.91f + 0.025f * size, 0.03f * size, 0.026f * size, On(hand)),
            new(0.85f, 0.047f * size, 0.025f * size, On(hand)),
            new(0.91f - 0.125f * size, 0.04f * size, 0.021f * size, On(hand), Left: -side * 0.01f),
            new(0.91f - 0.155f * size, 0, 0, On(hand), Left: -side * 0.028f));
        // The thumb takes its part, colour and weight from the hand just lofted, so it has to come
        // straight after it.
        mesh.Ellipsoid(
            At(0.045f * size, span - side * 0.016f, 0.845f), new Vector3(0.016f, 0.016f, 0.042f) * size, columns: 4, rows: 3);
    }

    private void Leg(int side)
    {
        var (thigh, shin, span) = (Thigh(side), Shin(side), side * HipSpan);
        Cloth(KitTexture.ShortsLeg(side), span, sides: 12,
            new(0.99f, 0.085f, 0.068f, On(Bone.Pelvis, thigh, 0.1f), -0.005f),
            new(0.9f, 0.112f, 0.096f, On(thigh, Bone.Pelvis, 0.35f), -0.006f),
            new(0.78f, 0.106f, 0.097f, On(thigh), 0.004f),
            new(0.655f, 0.096f, 0.091f, On(thigh), 0.008f));
        // The skin starts above the shorts' hem and ends at 0.43 m, inside the sock that begins at
        // 0.455. The knee, at 0.51, is shared evenly by thigh and shin.
        Plain(look.Skin, span, sides: 10,
            new(0.72f, 0.09f, 0.083f, On(thigh), 0.008f),
            new(0.58f, 0.071f, 0.067f, On(thigh, shin, 0.05f), 0.008f),
            new(0.51f, 0.064f, 0.058f, On(thigh, shin, 0.5f), 0.008f),
            new(0.43f, 0.057f, 0.054f, On(shin)));
        Cloth(KitTexture.Sock, span, sides: 10,
            new(0.455f, 0.063f, 0.059f, On(shin, thigh, 0.05f)),
            new(0.35f, 0.071f, 0.063f, On(shin), -0.008f),
            new(0.23f, 0.055f, 0.049f, On(shin), -0.002f),
            new(0.13f, 0.04f, 0.036f, On(shin)),
            new(0.06f, 0.046f, 0.036f, On(Foot(side))));
    }

    /// <summary>Lofted from toe to heel instead of downward, with a flat sole.</summary>
    private void Boot(int side)
    {
        const int Sides = 8;
        (float Forward, float Height, float HalfWidth)[] sections =
        [
            (0.215f, 0.03f, 0), (0.19f, 0.042f, 0.032f), (0.13f, 0.058f, 0.049f),
            (0.04f, 0.102f, 0.046f), (-0.05f, 0.1f, 0.04f), (-0.072f, 0.05f, 0),
        ];
        // One row fewer than there are sections, since rows are the spans between them; the
        // callback is given the section's own index.
        mesh.Sheet(Sides, sections.Length - 1, (column, row) =>
        {
            var (forward, height, halfWidth) = sections[row];
            var (sin, cos) = float.SinCosPi(2f * column / Sides);
            // Column 0 is the top at full height. Underneath, the cosine brings the factor below
            // zero and it is held at 0, which makes the sole flat. Toe and heel have no width, so
            // their whole ring falls on one point at half height.
            var up = halfWidth == 0 ? height / 2 : height * MathF.Max(0, 0.42f + 0.58f * cos);
            (mesh.Part, mesh.Color) = (PlainPart, up < 0.005f ? boots.Shaded(0.45f) : boots);
            // The toe bone takes over between 0.09 and 0.17 m forward; the section at 0.13 is
            // moved half by each bone.
            mesh.Weight = On(Foot(side), Toe(side), Maths.InverseLerp(0.09f, 0.17f, forward));
            mesh.Add(At(forward, side * HipSpan + sin * halfWidth, up));
        });
    }

    private void Plain(Color color, float left, int sides, params Section[] sections)
    {
        (mesh.Part, mesh.Color) = (PlainPart, color);
        // An empty panel gives all the vertices the same texture coordinate, as plain parts are
        // coloured by vertex.
        Loft(default, left, sides, sections);
    }

    private void Cloth(Rect panel, float left, int sides, params Section[] sections)
    {
        (mesh.Part, mesh.Color) = (KitPart, Color.White);
        Loft(panel, left, sides, sections);
    }

    /// <summary>Wraps a panel of the texture once around, from the right side by the front; sections run downward.</summary>
    private void Loft(Rect panel, float left, int sides, Section[] cuts) => mesh.Sheet(sides, cuts.Length - 1, (column, row) =>
    {
        var section = cuts[row];
        // Measured by height, not by row, so unevenly spaced sections don't stretch the texture:
        // the shirt's cut at 1.26 m lies 0.295 / 0.58, or about 0.51, of the way down. The first
        // and last section must therefore differ in height.
        var (around, down) = ((float)column / sides, Maths.InverseLerp(cuts[0].Up, cuts[^1].Up, section.Up));
        // The half turn taken off starts the ring at his right: 0 is the right, 0.25 the front,
        // 0.5 the left and 0.75 the back, as the kit's panels expect.
        var (sin, cos) = float.SinCosPi(2 * around - 0.5f);
        var rim = new Vector2(cos * section.HalfDepth, sin * section.HalfWidth) * Stockiness;
        mesh.Weight = section.Weight;
        mesh.Add(
            At(section.Forward + rim.X, left + section.Left + rim.Y, section.Up),
            new Vector2(panel.X + around * panel.Width, panel.Y + down * panel.Height));
    });

    /// <summary>An elliptical cut through the standing body, in metres.</summary>
    private readonly record struct Section(
        float Up, float HalfDepth, float HalfWidth, SkinWeight Weight, float Forward = 0, float Left = 0);
}
