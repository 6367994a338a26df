using static Kelparo.Game.Posture;
using static Kelparo.Game.Skeleton;

namespace Kelparo.Game;

/// <summary>
/// Kicks with the right foot, which meets the ball 0.2 s in. Each is made for a pace from 0, standing, to 1, on the run,
/// where the standing foot has to pass back under the body.
/// </summary>
public static class KickClips
{
    /// <summary>Metres a second at a pace of 1.</summary>
    public const float RunningSpeed = 4.5f;

    /// <summary>With the inside of the foot.</summary>
    public static Clip Pass(float pace) => new(
        (0, new(At(0, 0, 0.94f), new(6), new(6), new(12), new(10, 25, 50), new(-5, 20, 50),
            new(0.12f + 0.35f * pace, 0.13f, 0.08f + 0.12f * pace), new(-0.22f, -0.13f, 0.16f, 20, -20))),
        (0.1f, new(At(0, 0.03f, 0.91f), new(6, 0, -16), new(8, 0, 6), new(20), new(25, 48, 40), new(-10, 25, 45),
            new(0.12f + 0.22f * pace, 0.14f), new(-0.36f, -0.2f, 0.32f, 15, -50))),
        (0.2f, new(At(0.02f, 0.04f, 0.9f), new(0, 3, -12), new(12, -4, 0), new(22), new(15, 42, 45), new(-22, 28, 40),
            new(0.12f - 0.22f * pace, 0.14f), new(0.28f, -0.02f, 0.14f, 0, -72))),
        (0.31f, new(At(0.03f, 0.03f, 0.94f), new(-5, 2, 2), new(12, 0, -12), new(8), new(32, 28, 60), new(-30, 28, 40),
            new(0.12f - 0.66f * pace, 0.13f, 0.08f + 0.14f * pace, 40 * pace), new(0.55f, 0.03f, 0.32f, 0, -55))),
        (0.5f, Recovered(pace)));

    /// <summary>With the laces, over the ball.</summary>
    public static Clip Shot(float pace) => Swing(pace, leanBack: 0, followThrough: 0.72f);

    /// <summary>Leaning back to get under the ball.</summary>
    public static Clip Lofted(float pace) => Swing(pace, leanBack: 16, followThrough: 0.95f);

    private static Clip Swing(float pace, float leanBack, float followThrough) => new(
        (0, new(At(0, 0, 0.95f), new(4), new(2), new(12), new(25, 40, 40), new(-15, 25, 40),
            new(0.15f + 0.35f * pace, 0.15f, 0.08f + 0.16f * pace), new(-0.35f, -0.12f, 0.3f, 35))),
        (0.1f, new(At(-0.02f, 0.04f, 0.9f), new(6, 6, -24), new(-10, 4, -4), new(30), new(25, 88, 22), new(-12, 32, 35),
            new(0.15f + 0.24f * pace, 0.17f), new(-0.56f, -0.18f, 0.62f, 50, -10))),
        (0.2f, new(At(0, 0.06f, 0.89f), new(-4 - leanBack / 2, 10, 2), new(18 - leanBack, -4, -14),
            new(24), new(40, 62, 35), new(-35, 32, 30),
            new(0.15f - 0.2f * pace, 0.17f), new(0.27f, -0.06f, 0.22f, 52, -12))),
        (0.32f, new(At(0.04f, 0.04f, 0.99f + 0.06f * pace), new(-16 - leanBack / 2, 5, 22), new(34 - leanBack, 0, -44),
            new(0, 0, 18), new(62, 12, 55, 45), new(-50, 48, 25),
            new(0.12f - 0.52f * pace, 0.13f, 0.14f + 0.14f * pace, 35), new(0.76f, 0.1f, followThrough, 40, 10))),
        (0.46f, new(At(0.02f, 0, 0.96f), new(-2, 0, 10), new(16, 0, -20), new(-8, 0, 8), new(30, 20, 60), new(-25, 30, 40),
            new(0.08f - 0.5f * pace, 0.12f, 0.08f + 0.36f * pace, 35 * pace), new(0.38f, -0.02f, 0.24f, 10))),
        (0.62f, Recovered(pace)));

    /// <summary>Back on both feet, or into the next stride off the right.</summary>
    public static Posture Recovered(float pace) => Lerp(
        Standing,
        new(At(0, 0, 0.91f), new(8), new(6), new(-8), new(-15, 14, 75), new(15, 14, 85),
            new(0, 0.1f, 0.36f, 25), new(-0.2f, -0.08f)),
        pace);
}
