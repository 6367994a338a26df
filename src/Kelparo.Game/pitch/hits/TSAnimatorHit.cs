/*
 * Gives the contact point of a hit, in the footballer's frame, from its start time and the current
 * time, and keeps the matching animation in step. Each kind of hit has a method that takes the
 * elapsed time, lets Play start or end the animation, then reads the point off a jump curve or a
 * swing between fixed points. No state is kept here between calls; only the animator changes.
 * Height is negative z, so a higher point has a smaller z. The kicks and the tackle take their
 * length from the rules row of their action, the other paths from constants.
 */
using static Kelparo.Game.TSSoccerPlayerAnimator;

namespace Kelparo.Game;

/// <summary>
/// The path that the contact point of each kind of hit follows in the footballer's frame. A path also starts its
/// animation, but the point depends on the times alone.
/// </summary>
public static class TSAnimatorHit
{
    /// <summary>
    /// The flight begins at frame 20 and lasts 15, which together make the 35 of headDuration.
    /// Change one alone and the jump is cut short or the path outlasts it.
    /// </summary>
    public static readonly Fixed jumpTime = Frames(15);
    public static readonly Fixed startFlightAt = Frames(20);
    public static readonly Fixed timeAfterHitBall = Frames(15);
    /// <summary>
    /// HitPlanner takes this as the time from the start of a header to the contact; it falls five
    /// frames into the flight.
    /// </summary>
    public static readonly Fixed timeAtHit = Frames(25);
    public static readonly Fixed headDuration = Frames(35);
    public static readonly Fixed torsoDuration = 0.2;
    public static readonly Fixed towardKickEndAt = Frames(22);

    /// <summary>
    /// At the half time the path passes from the first swing to the second. The first must be
    /// nearly done by then, or the foot would leap: (0.13 - 0.085) * 22 = 0.99.
    /// </summary>
    public static readonly Fixed upperKickStartAt = 0.085, upperKickHalfAt = 0.13;
    public static readonly FixedVector3 upperKick_p0 = Foot(-0.6, 0.1);
    public static readonly FixedVector3 upperKick_p1 = Foot(0.368, 0.336);
    public static readonly FixedVector3 upperKick_p2 = Foot(0.831, 0.134);

    public static readonly Fixed shootKickStartAt = 0.085, shootKickHalfAt = 0.13;
    public static readonly FixedVector3 shootKick_p0 = Foot(-0.5, 0.1);
    public static readonly FixedVector3 shootKick_p1 = Foot(0.368, 0);
    public static readonly FixedVector3 shootKick_p2 = Foot(0.831, 0.134);

    public static readonly Fixed passKickStartAt = 0.1;
    public static readonly FixedVector3 passKick_p0 = Foot(0.1, -0.2), passKick_p1 = Foot(0.6, 0);

    public static readonly FixedVector3 tackleKick_p0 = Foot(0.3, 0), tackleKick_p1 = Foot(0.9, 0.1);
    public static readonly FixedVector3 tackleKick_p2 = Foot(0.8, -0.5), tackleKick_p3 = Foot(0.8, 0);

    public static FixedVector3 UpdateHeadHit(Fixed startTime, Fixed currTime, TSSoccerPlayerAnimator animator)
    {
        Fixed time = currTime - startTime;
        bool plays = Play(animator, headState, HeadHitHash, time, headDuration, headDuration);
        // At timeAtHit the flight is 0.083 s old, so the height is 0.5 - 0.19 = 0.31 and z is
        // about -2.16. Outside the path the point rests at -1.85, not at zero as for a kick.
        return new FixedVector3(0, 0, -1.85 - (plays ? JumpHeight(time - startFlightAt, jumpTime) : Fixed.Zero));
    }

    public static FixedVector3 UpdateHTorsoHit(Fixed startTime, Fixed currTime, TSSoccerPlayerAnimator animator)
    {
        Fixed time = currTime - startTime;
        bool plays = Play(animator, torsoKickState, TorsoKickHitHash, time, torsoDuration, torsoDuration);
        // The path ends at 0.2 s, so the window of 0.3 never cuts the curve.
        return new FixedVector3(0.1, 0, -1.35 - (plays ? JumpHeight(time, 0.3) : Fixed.Zero));
    }

    /// <summary>The lofted kick.</summary>
    public static FixedVector3 UpdateKickHit(Fixed startTime, Fixed currTime, TSSoccerPlayerAnimator animator)
    {
        Fixed time = currTime - startTime;
        return !Play(animator, upperKickState, BallAction.KickUpper, time) ? FixedVector3.Zero
            : time < upperKickHalfAt ? Swing(upperKick_p0, upperKick_p1, time - upperKickStartAt, rate: 22)
            : Swing(upperKick_p1, upperKick_p2, time - upperKickHalfAt, rate: 12);
    }

    public static FixedVector3 ShootKickHit(Fixed startTime, Fixed currTime, TSSoccerPlayerAnimator animator)
    {
        Fixed time = currTime - startTime;
        // At rate 28 the foot reaches the second point at about 0.121 s and stays there until
        // 0.13.
        return !Play(animator, shootKickState, BallAction.KickShoot, time) ? FixedVector3.Zero
            : time < shootKickHalfAt ? Swing(shootKick_p0, shootKick_p1, time - shootKickStartAt, rate: 28)
            : Swing(shootKick_p1, shootKick_p2, time - shootKickHalfAt, rate: 12);
    }

    public static FixedVector3 PassKickHit(Fixed startTime, Fixed currTime, TSSoccerPlayerAnimator animator)
    {
        Fixed time = currTime - startTime;
        return Play(animator, passKickState, BallAction.KickPass, time)
            ? Swing(passKick_p0, passKick_p1, time - passKickStartAt, rate: 6)
            : FixedVector3.Zero;
    }

    /// <summary>The foot shoots out, hooks round and draws back.</summary>
    public static FixedVector3 TackleKickHit(Fixed startTime, Fixed currTime, TSSoccerPlayerAnimator animator)
    {
        Fixed time = currTime - startTime;
        // The swings finish at about 0.106, 0.307, 0.5 and 0.7 s, and the foot holds still between
        // them. The row's end time can stop the path sooner.
        return !Play(animator, tackleKickState, BallAction.TackleFrom, time) ? FixedVector3.Zero
            : time < 0.23 ? Swing(tackleKick_p0, tackleKick_p1, time - 0.05, rate: 18)
            : time < 0.4 ? Swing(tackleKick_p1, tackleKick_p2, time - 0.23, rate: 13)
            : time < 0.5 ? Swing(tackleKick_p2, tackleKick_p3, time - 0.4, rate: 10)
            : Swing(tackleKick_p3, tackleKick_p0, time - 0.5, rate: 5);
    }

    public static FixedVector3 TowardKickHit(Fixed startTime, Fixed currTime, TSSoccerPlayerAnimator animator)
    {
        Fixed time = currTime - startTime;
        // The result is ignored because the point is the same at all times. The check uses the
        // lofted kick's state, so the trigger is not set while that state is active.
        Play(animator, upperKickState, towardKickHit, time, towardKickEndAt, towardKickEndAt);
        return new FixedVector3(0.05, 0, -1.4);
    }

    /// <summary>Only ends the animation of a catch that has missed; a catch keeps its own contact point.</summary>
    public static FixedVector3 GoalKeepAction(Fixed startTime, Fixed currTime, TSSoccerPlayerAnimator animator)
    {
        ref readonly BallActionInfo rules = ref TSPlayerBallState.GetInfo(BallAction.InHand);
        // The reset repeats on each later call for as long as the InHand flag is down.
        if (currTime - startTime >= rules.actionTime + rules.tailSuffixTime && !animator.GetBool(InHandHash))
        {
            animator.ResetAlltriggersAndBooleans();
        }

        return FixedVector3.Zero;
    }

    private static bool Play(TSSoccerPlayerAnimator animator, int state, BallAction action, Fixed time)
    {
        ref readonly BallActionInfo rules = ref TSPlayerBallState.GetInfo(action);
        // A kick's animation may start only before actionTime, but its path runs on through the
        // tail.
        return Play(animator, state, rules.animHash, time, rules.actionTime, rules.actionTime + rules.tailSuffixTime);
    }

    /// <summary>Starts the animation unless it already runs, or ends it; true while the path is under way.</summary>
    private static bool Play(TSSoccerPlayerAnimator animator, int state, int trigger, Fixed time, Fixed latestStart, Fixed end)
    {
        if (time >= end)
        {
            animator.ResetAlltriggersAndBooleans();
            return false;
        }

        // This runs on repeated calls, so the state check keeps a running animation from being
        // triggered again.
        if (time >= 0 && time < latestStart && !animator.IsInOrEnteringState(state))
        {
            animator.SetTrigger(trigger);
            animator.LockMoving(true);
        }

        return time >= 0;
    }

    /// <summary>A take-off at 6 m/s under 55 m/s²: far snappier than a real jump.</summary>
    private static Fixed JumpHeight(Fixed time, Fixed window) =>
        time >= 0 && time <= window ? 6 * time - 27.5 * time * time : Fixed.Zero;

    /// <summary>
    /// The rate is one over the swing's seconds. Clamping holds the foot at the first point before
    /// the swing and at the second after it.
    /// </summary>
    private static FixedVector3 Swing(FixedVector3 from, FixedVector3 to, Fixed time, int rate) =>
        FixedVector3.Lerp(from, to, Fixed.Clamp01(time * rate));

    private static FixedVector3 Foot(Fixed forward, Fixed left) => new(forward, left, -0.1);

    /// <summary>
    /// The parameter is Fixed so that the division keeps its fraction; whole numbers would turn 15
    /// / 60 into 0.
    /// </summary>
    private static Fixed Frames(Fixed count) => count / 60;
}
