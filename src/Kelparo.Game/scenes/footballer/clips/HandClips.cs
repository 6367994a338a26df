using static Kelparo.Game.Posture;

namespace Kelparo.Game;

/// <summary>Holding and throwing the ball. Only the upper body is shown, so the legs go on walking or running.</summary>
public static class HandClips
{
    /// <summary>A keeper with the ball safe at his chest.</summary>
    public static Posture Holding => Standing.WithArms(new(16, 6, 92, 24));

    public static Clip Hold => new((0, Holding), (1, Holding));

    public static Clip HoldOverhead => new((0, Overhead), (1, Overhead));

    /// <summary>The ball leaves at 0.3 s.</summary>
    public static Clip ThrowIn => new(
        (0, Overhead),
        (0.17f, Standing.WithArms(new(172, 6, 105, 22)) with { Torso = new(-28), Head = new(14) }),
        (0.3f, Standing.WithArms(new(160, 2, 35, 22)) with { Torso = new(4), Head = new(-6) }),
        (0.46f, Standing.WithArms(new(92, 8, 12)) with { Torso = new(26), Head = new(-22) }),
        (0.8f, Standing));

    /// <summary>Bowled from the right hand at 0.58 s.</summary>
    public static Clip UnderarmThrow => new(
        (0, Holding),
        (0.34f, UpperBody(new(34, -8, -32), new(-25, 0, 25), new(55, 30, 40), new(-45, 16, 12))),
        (0.58f, UpperBody(new(58, -14, 14), new(-45), new(-15, 45, 30), new(88, 6, 8))),
        (0.76f, UpperBody(new(26, 0, 20), new(-25), new(-25, 30, 35), new(125, 6, 20))),
        (1.05f, Standing));

    /// <summary>Hurled from the right hand at 0.62 s.</summary>
    public static Clip OverarmThrow => new(
        (0, Holding),
        (0.22f, UpperBody(new(0, 0, -30), new(0, 0, 25), new(70, 20, 40), new(95, 55, 100))),
        (0.46f, UpperBody(new(-16, -10, -52), new(5, 0, 45), new(115, 35, 12), new(205, 40, 60))),
        (0.62f, UpperBody(new(10, 14, 8), new(-12), new(20, 30, 70), new(158, 14, 12))),
        (0.8f, UpperBody(new(32, 6, 32), new(-28, 0, -25), new(-35, 25, 55), new(60, 0, 20))),
        (1.1f, Standing));

    private static Posture Overhead => Standing.WithArms(new(158, 5, 72, 22)) with { Torso = new(-6), Head = new(4) };
}
