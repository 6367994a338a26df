/*
 * Builds a keeper's saves and his drop kick as lists of timed postures, which Clip joins into a
 * smooth curve. Standing catches share one timetable in Catch and differ in the posture reached
 * for; both dives come from Dive, which works its postures out from a hip height and a tilt. Saves
 * begin and end in Ready, at SaveDuration, while the drop kick goes from Holding to Standing on
 * its own timing. Dives go to the left, and Clip.Mirrored gives the other side.
 */
using static Kelparo.Game.Posture;
using static Kelparo.Game.Skeleton;

namespace Kelparo.Game;

/// <summary>A keeper's saves, in which his hands arrive about 0.3 s in, and his kick out of the hands.</summary>
public static class KeeperClips
{
    /// <summary>Seconds from the start of any save until he is set again.</summary>
    public const float SaveDuration = 1.65f;

    public static Clip Scoop => Catch(new(
        At(-0.08f, 0, 0.56f), new(48), new(30), new(-35), new(88, 4, 12), new(88, 4, 12),
        new(0.1f, 0.22f, Turn: 20), new(-0.34f, -0.16f, 0.17f, 50)));

    public static Clip ChestCatch => Catch(Ready.WithArms(new(75, 6, 50, 20)));

    /// <summary>
    /// Both ankles are well off the grass (0.85 m and 0.42 m), so he hangs in the air while Catch
    /// holds this posture.
    /// </summary>
    public static Clip HighCatch => Catch(new(
        At(0, 0, 1.3f), new(-2), new(-6), new(-24), new(152, 2, 22, 20), new(152, 2, 22, 20),
        new(0.15f, 0.12f, 0.85f, 35), new(-0.1f, -0.1f, 0.42f, 45)));

    /// <summary>To his left, along the grass.</summary>
    public static Clip LowDive => Dive(hipHeight: 0.34f, tilt: 86);

    /// <summary>To his left, for the top corner.</summary>
    public static Clip HighDive => Dive(hipHeight: 1.3f, tilt: 58);

    /// <summary>Two steps while the ball leaves the left hand, and a volley with the right foot at 0.63 s.</summary>
    public static Clip DropKick => new(
        (0, HandClips.Holding),
        (0.2f, new(At(0, 0, 0.94f), new(6), new(8, 0, -25), new(15), new(65, 0, 25, 30), new(0, 35, 40),
            new(-0.12f, 0.11f, 0.1f, 10), new(0.3f, -0.11f, 0.14f))),
        (0.38f, new(At(0, 0, 0.95f), new(4, 0, -10), new(6, 0, -10), new(22), new(45, 55, 25), new(-15, 40, 35),
            new(0.3f, 0.12f, 0.22f), new(-0.22f, -0.11f, 0.1f, 12))),
        (0.52f, new(At(0, 0.04f, 0.91f), new(2, 8, -22), new(-6), new(28), new(25, 85, 20), new(-15, 35, 35),
            new(0.18f, 0.15f), new(-0.55f, -0.2f, 0.55f, 50))),
        (0.63f, new(At(0, 0.05f, 0.93f), new(-14, 12), new(14, 0, -12), new(22), new(45, 60, 30), new(-35, 40, 30),
            new(-0.12f, 0.15f), new(0.5f, -0.2f, 0.42f, 50))),
        (0.78f, new(At(0, 0.03f, 1.06f), new(-28, 5, 18), new(36, 0, -36), new(-8, 0, 14), new(75, 10, 35, 40), new(-45, 55, 25),
            new(-0.25f, 0.12f, 0.24f, 40), new(0.74f, 0.02f, 1.35f, 40))),
        (1.0f, Standing with { LeftFoot = new(-0.3f, 0.12f, 0.2f, 35), RightFoot = new(0.25f, -0.1f) }),
        (1.25f, Standing));

    /// <summary>
    /// Repeating a posture in neighbouring keys makes Clip stop there instead of drifting through,
    /// so the reach stays still from 0.26 s to 0.4 s.
    /// </summary>
    private static Clip Catch(Posture reaching) => new(
        (0, Ready), (0.26f, reaching), (0.4f, reaching), (0.72f, Ready), (SaveDuration, Ready));

    private static Clip Dive(float hipHeight, float tilt)
    {
        // Tilt is measured from upright, so the legs trail sin to his right and cos below the
        // hips. At 86 degrees they lie nearly level; at 58 the left ankle is about 0.36 m lower
        // through cos, plus the fixed 0.1.
        var (sin, cos) = MathF.SinCos(tilt * Maths.DegToRad);
        var stretched = new Posture(
            At(0.05f, -0.1f, hipHeight), new(4, tilt), new(0, 10), new(-10, -15), new(165, 4, 14, 15), new(160, -6, 24, 15),
            new(0.12f, -0.1f - 0.68f * sin, hipHeight - 0.68f * cos - 0.1f, 40),
            new(-0.05f, -0.1f - 0.92f * sin, hipHeight - 0.92f * cos + 0.2f, 45));
        // Takes neither parameter, so high and low dives land and get up alike.
        var grounded = new Posture(
            At(0.05f, 0.1f, 0.19f), new(14, 84), new(14, -12), new(5, -22), new(120, 0, 45, 20), new(110, -8, 55, 20),
            new(0, -0.66f, 0.09f, 35), new(0.1f, -0.6f, 0.26f, 35));
        // A higher dive pushes off from straighter legs: hips at about 0.63 m for a height of
        // 0.34, and 0.9 m for 1.3.
        var launching = new Posture(
            At(0, 0, Maths.Lerp(0.62f, 0.9f, hipHeight - 0.3f)), new(12, 32), new(6, 10),
            new(-15, -15), new(90, 35, 45), new(100, 10, 60),
            new(0, 0.05f, Turn: 25), new(0, -0.55f, 0.16f, 30));
        var kneeling = new Posture(
            At(-0.05f, 0.05f, 0.52f), new(32, 22), new(16, -8), new(-25), new(45, 35, 15), new(45, 15, 60),
            new(-0.36f, -0.02f, 0.16f, 55), new(0.1f, -0.26f, Turn: -15));
        // The stretch is a single key, so he passes through it at speed, while the repeated
        // grounded key lets him lie still until 0.9 s. Times must keep rising, because Clip
        // divides by the gaps between them.
        return new Clip(
            (0, Ready), (0.11f, launching), (0.29f, stretched), (0.58f, grounded),
            (0.9f, grounded), (1.25f, kneeling), (SaveDuration, Ready));
    }
}
