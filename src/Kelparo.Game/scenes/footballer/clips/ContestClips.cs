using static Kelparo.Game.Posture;
using static Kelparo.Game.Skeleton;

namespace Kelparo.Game;

/// <summary>Going for a ball in the air or at an opponent's feet, and coming off worse.</summary>
public static class ContestClips
{
    public static Clip Header => new(
        (0, Crouched),
        (0.16f, new(At(0, 0, 1.16f), new(-6), new(-20), new(-18), new(30, 55, 60), new(30, 55, 60),
            new(-0.12f, 0.11f, 0.32f, 45), new(-0.2f, -0.11f, 0.42f, 45))),
        (0.32f, new(At(-0.02f, 0, 1.31f), new(-4), new(-10), new(-8), new(20, 62, 70), new(20, 62, 70),
            new(-0.3f, 0.12f, 0.62f, 45), new(-0.38f, -0.12f, 0.72f, 45))),
        (0.44f, new(At(-0.06f, 0, 1.26f), new(6), new(26), new(16), new(-25, 42, 75), new(-25, 42, 75),
            new(0.1f, 0.13f, 0.45f, 35), new(-0.05f, -0.13f, 0.5f, 35))),
        (0.62f, Crouched),
        (0.8f, Standing));

    /// <summary>At a pace as in <see cref="KickClips"/>: on the run he takes the ball in the middle of a leap.</summary>
    public static Clip Chest(float pace) => new(
        (0, KickClips.Recovered(pace)),
        (0.14f, new(At(0.06f, 0, 0.97f + 0.1f * pace), new(-8), new(-22), new(36), new(-20, 52, 70), new(-20, 52, 70),
            new(0.18f + 0.15f * pace, 0.15f, 0.13f + 0.3f * pace, 20),
            new(-0.2f - 0.3f * pace, -0.15f, 0.15f + 0.25f * pace, 30))),
        (0.28f, new(At(0.04f, 0, 0.88f + 0.08f * pace), new(-6), new(-14), new(40), new(15, 45, 70), new(15, 45, 70),
            new(0.18f + 0.18f * pace, 0.15f), new(-0.2f - 0.25f * pace, -0.15f, 0.13f + 0.35f * pace, 22))),
        (0.44f, KickClips.Recovered(pace).Mirrored));

    /// <summary>A lunge with the right foot, at a pace as in <see cref="KickClips"/>: on the run it is one long stride.</summary>
    public static Clip StandingTackle(float pace) => new(
        (0, Crouched with { LeftFoot = new(0.1f + 0.2f * pace, 0.14f), RightFoot = new(-0.1f, -0.14f, 0.08f + 0.3f * pace) }),
        (0.16f, new(At(0.08f, 0.02f, 0.76f + 0.06f * pace), new(-6, 4, 18), new(26, 0, -22),
            new(10), new(40, 45, 50), new(-40, 45, 35),
            new(-0.2f - 0.25f * pace, 0.16f, 0.14f + 0.06f * pace, 35, 15), new(0.72f, -0.04f, 0.15f + 0.1f * pace, 0, -45))),
        (0.27f, new(At(0.06f, 0.02f, 0.8f), new(6, 2, 12), new(22, 0, -14), new(0), new(25, 35, 55), new(-25, 35, 45),
            new(-0.3f - 0.25f * pace, 0.14f, 0.18f + 0.28f * pace, 40, 10), new(0.5f - 0.12f * pace, -0.06f, Turn: -30))),
        (0.42f, KickClips.Recovered(pace)));

    /// <summary>
    /// Down on the right hip with the left leg out, and straight up again: the match has him running in no time.
    /// </summary>
    public static Clip SlidingTackle => new(
        (0, new(At(0, 0, 0.7f), new(-20), new(16), new(6), new(40, 40, 50), new(-30, 35, 30),
            new(0.6f, 0.1f, 0.25f), new(-0.1f, -0.12f, 0.12f, 20))),
        (0.1f, Sliding),
        (0.3f, Sliding with { LeftFoot = new(0.84f, -0.1f, 0.1f, 25), LeftArm = new(55, 60, 40) }),
        (0.45f, new(At(0, 0, 0.58f), new(18, -8), new(26), new(-25), new(45, 25, 60), new(20, 35, 20),
            new(0.3f, 0.14f), new(-0.3f, -0.14f, 0.16f, 55))),
        (0.62f, KickClips.Recovered(pace: 1).Mirrored));

    /// <summary>Knocked off his stride. Only the upper body is shown, so the legs keep running.</summary>
    public static Clip Stumble => new(
        (0, Standing),
        (0.12f, UpperBody(new(-18, 16, 20), new(-16, 10), new(30, 85, 40), new(75, 40, 55))),
        (0.34f, UpperBody(new(42, -14, -18), new(-26), new(65, 40, 25), new(-45, 70, 25))),
        (0.55f, UpperBody(new(24, 6, 6), new(-16), new(-10, 50, 40), new(30, 45, 45))),
        (0.75f, Standing));

    /// <summary>Tripped, flat on his face and up again in the time that the referee gives him.</summary>
    public static Clip FallAndGetUp => new(
        (0, new(At(0, 0, 0.92f), new(22), new(6), new(-15), new(40, 35, 50), new(20, 45, 50),
            new(0.05f, 0.11f), new(-0.45f, -0.11f, 0.35f, 40))),
        (0.18f, new(At(0.15f, 0, 0.72f), new(66, 0, 8), new(-8), new(-35), new(115, 30, 30), new(105, 40, 35),
            new(-0.6f, 0.14f, 0.4f, 45), new(-0.55f, -0.14f, 0.75f, 45))),
        (0.36f, Prone with { LeftFoot = new(-0.5f, 0.18f, 0.38f, 45), RightFoot = new(-0.36f, -0.14f, 0.55f, 45) }),
        (0.5f, Prone),
        (0.66f, Prone),
        (0.9f, new(At(0.02f, 0, 0.5f), new(72), new(6), new(-30), new(80, 14, 10), new(80, 14, 10),
            new(-0.3f, 0.15f, 0.17f, 65), new(-0.45f, -0.13f, 0.16f, 70))),
        (1.12f, new(At(-0.06f, 0, 0.66f), new(36), new(20), new(-30), new(35, 18, 65), new(35, 20, 25),
            new(0.08f, 0.15f), new(-0.38f, -0.13f, 0.17f, 50))),
        (1.4f, Standing));

    private static Posture Crouched => new(
        At(-0.04f, 0, 0.82f), new(16), new(8), new(-22), new(-18, 24, 55),
        new(-18, 24, 55), new(0.08f, 0.14f), new(-0.08f, -0.14f));

    private static Posture Sliding => new(
        At(0, 0, 0.19f), new(-60, -8), new(24, 6), new(28), new(35, 75, 45), new(-30, 62, 55),
        new(0.84f, 0.08f, 0.14f, 25), new(0.42f, -0.08f, 0.09f, 40, -38));

    private static Posture Prone => new(
        At(0.2f, 0, 0.14f), new(88), new(-14), new(-34), new(95, 55, 95), new(105, 50, 85),
        new(-0.66f, 0.18f, 0.13f, 55), new(-0.6f, -0.15f, 0.24f, 55));
}
