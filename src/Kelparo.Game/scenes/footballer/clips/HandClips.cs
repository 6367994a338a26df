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
        (0.34f, Standing with { Torso = new(34, -8, -32), Head = new(-25, 0, 25), LeftArm = new(55, 30, 40), RightArm = new(-45, 16, 12) }),
        (0.58f, Standing with { Torso = new(58, -14, 14), Head = new(-45), LeftArm = new(-15, 45, 30), RightArm = new(88, 6, 8) }),
        (0.76f, Standing with { Torso = new(26, 0, 20), Head = new(-25), LeftArm = new(-25, 30, 35), RightArm = new(125, 6, 20) }),
        (1.05f, Standing));

    /// <summary>Hurled from the right hand at 0.62 s.</summary>
    public static Clip OverarmThrow => new(
        (0, Holding),
        (0.22f, Standing with { Torso = new(0, 0, -30), Head = new(0, 0, 25), LeftArm = new(70, 20, 40), RightArm = new(95, 55, 100) }),
        (0.46f, Standing with { Torso = new(-16, -10, -52), Head = new(5, 0, 45), LeftArm = new(115, 35, 12), RightArm = new(205, 40, 60) }),
        (0.62f, Standing with { Torso = new(10, 14, 8), Head = new(-12), LeftArm = new(20, 30, 70), RightArm = new(158, 14, 12) }),
        (0.8f, Standing with { Torso = new(32, 6, 32), Head = new(-28, 0, -25), LeftArm = new(-35, 25, 55), RightArm = new(60, 0, 20) }),
        (1.1f, Standing));

    private static Posture Overhead => Standing.WithArms(new(158, 5, 72, 22)) with { Torso = new(-6), Head = new(4) };
}
