/*
 * Describes the footballers' moves as strips, in four groups, and hands them to PoseSheet, all
 * together or a group at a time. A strip holds the values and switches that the animator is given,
 * so a picture shows what the animator makes of them and not a clip picked by name. Stride, Save
 * and Release fill in what their kinds of strip share, and a with expression overrides it where
 * one differs.
 */
using static Kelparo.Game.TSSoccerPlayerAnimator;

namespace Kelparo.Dev;

/// <summary>Every clip on one sheet, and a few at a time on closer ones.</summary>
internal static class PoseShots
{
    private static readonly PoseStrip[] Running =
    [
        Stride("Walk", 1.4f),
        Stride("Jog", 3.5f),
        Stride("Sprint", 7.5f),
        Stride("Side-step", 2.5f) with { Style = 1.5f, Facing = -90 },
        Stride("Back-pedal", 3) with { Style = 2, Facing = 160 },
        new("Idle", 1.25f) { Facing = -70 },
    ];

    /// <summary>
    /// Switches work in combination. PassKickHit alone is the pass; with LockActionHash it is the
    /// throw-in; with isGoalKepperActionHash as well, as Release sets them, it is the keeper's
    /// roll.
    /// </summary>
    private static readonly PoseStrip[] Strikes =
    [
        new("Pass", 0.5f, PassKickHit),
        new("Shot", 0.6f, ShootKickHit) { Speed = 4.5f },
        new("Lofted kick", 0.6f, UpperKickHit),
        new("Header", 0.8f, HeadHitHash),
        new("Chest", 0.5f, TorsoKickHitHash),
        new("Throw-in", 0.7f, PassKickHit, LockActionHash),
    ];

    private static readonly PoseStrip[] Duels =
    [
        new("Standing tackle", 0.4f, TackleHitHash),
        new("Sliding tackle", 0.6f, TackleHitHash, LockMovingHash),
        new("Stumble", 0.7f, MoveHitHash) { Speed = 3 },
        new("Fall and get up", 1.4f, FallHitHash),
    ];

    /// <summary>
    /// The catches replace the 1.5 seconds and the facing that Save gives, while the dives keep
    /// both.
    /// </summary>
    private static readonly PoseStrip[] Keeping =
    [
        Save("Scoop", 0, 0.2f) with { Seconds = 0.7f, Facing = -30 },
        Save("High catch", 0, 2.3f) with { Seconds = 0.7f, Facing = -30 },
        Save("Low dive", -2, 0.2f),
        Save("High dive", 2, 2),
        new("Hold", 1, InHandHash) { IsKeeper = true, Speed = 1.2f },
        Release("Roll", 1, PassKickHit),
        Release("Throw", 1, UpperKickHit),
        Release("Drop-kick", 1.2f, ShootKickHit),
    ];

    /// <summary>
    /// 6 + 6 + 4 + 8 strips make 24, which 3 across lays out in 8 rows.
    /// </summary>
    [Shot]
    private static void Poses(HeadlessGame game) => PoseSheet.Show(game, [.. Running, .. Strikes, .. Duels, .. Keeping], 3);

    [Shot]
    private static void PosesRunning(HeadlessGame game) => PoseSheet.Show(game, Running, 1);

    [Shot]
    private static void PosesStrikes(HeadlessGame game) => PoseSheet.Show(game, Strikes, 1);

    [Shot]
    private static void PosesDuels(HeadlessGame game) => PoseSheet.Show(game, Duels, 1);

    [Shot]
    private static void PosesKeeping(HeadlessGame game) => PoseSheet.Show(game, Keeping, 2);

    /// <summary>
    /// The length is one over the cadence at this speed, so the strip covers one full cycle of the
    /// gait, whatever the speed.
    /// </summary>
    private static PoseStrip Stride(string name, float speed) =>
        new(name, 1 / (Gait.BaseCadence + Gait.CadencePerSpeed * speed)) { Speed = speed };

    /// <summary>
    /// A negative toHisRight sends him to his left, as in the low dive. Height is given upwards;
    /// PoseStrip.Play turns its sign for the animator.
    /// </summary>
    private static PoseStrip Save(string name, float toHisRight, float height) =>
        new(name, 1.5f, GoalKeepActionHash) { IsKeeper = true, Ball = new Vector2(toHisRight, height), Facing = -90 };

    private static PoseStrip Release(string name, float seconds, int trigger) =>
        new(name, seconds, trigger, LockActionHash, isGoalKepperActionHash) { IsKeeper = true, Speed = 2 };
}
