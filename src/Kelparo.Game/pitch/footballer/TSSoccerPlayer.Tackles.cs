/*
 * Turns an order into the footballer's next ball state: a tackle that he makes, or a stumble or
 * fall that he suffers. Tackles take their state from Plan, while both knocks build on LoseFooting
 * and set ballLoseTime, which keeps him off the ball for a while. UpdateStep then moves him along
 * the new state until its tEnd. A standing tackle ordered out of reach becomes a plain run that
 * closes in.
 */
namespace Kelparo.Game;

// Going in for a tackle, and being knocked over by one.
public sealed partial class TSSoccerPlayer
{
    /// <summary>Square metres within which a standing tackle is made; from farther off he first closes in.</summary>
    private const int StandingTackleSqrReach = 4;

    /// <summary>Below this speed, in m/s, a knock sends him staggering on; above it, it stops him.</summary>
    private const int StaggerSpeed = 2;

    private static readonly Fixed SecondsOnTheGround = 1.4;

    /// <summary>Seconds by which he regains his feet before he may touch the ball again.</summary>
    private static readonly Fixed RecoveryLead = 0.075;

    /// <summary>
    /// Also false while the ordered action is already running, so a repeated order does not count
    /// as a new lunge.
    /// </summary>
    private bool MayLunge(in Order order) => isCanInteractWithball && ballAction != order.Action;

    /// <summary>
    /// The factor grows from 8 at a standstill to 9 at top speed, and scales the lift too.
    /// </summary>
    private FixedVector3 TackleForce(FixedVector2 direction) => direction.WithZ(TouchLift) * (8 + speed / baseSpeed);

    private bool StartStandingTackle(in Order order)
    {
        if (TSMatch.ballOwner is not { } owner)
        {
            return false;
        }

        // Being within 2 m of either the owner or the ball is enough to tackle.
        if (FixedVector2.DistanceSquared(center, owner.center) > StandingTackleSqrReach
            && FixedVector2.DistanceSquared(center, Ball.center) > StandingTackleSqrReach)
        {
            return CutOff(owner, order.Time);
        }

        ballState = Plan(order, TackleForce((Ball.center - center).Normalized), out _);
        ballState.specialBallActionStatus = SpecialBallActionStatus.StopAfterMove;
        playerAnimator.ShowStandingTackle();
        return true;
    }

    /// <summary>Runs at a point ahead of the dribbler, easing off when close.</summary>
    private bool CutOff(TSSoccerPlayer owner, Fixed time)
    {
        FixedVector2 toBall = Ball.center - center;
        FixedVector2 fromOwner = center - owner.center;
        // The lead is the owner's velocity times a fifth to a third of a second: just beyond 2 m
        // the divisor is nearly 5, and from about 2.6 m it stays at 3.
        FixedVector2 lead = owner.direct.XY * owner.speed / Fixed.Clamp(20 / fromOwner.LengthSquared, 3, 10);
        Fixed distance = toBall.Length;
        Fixed alignment = FixedVector2.Dot(TSMathHelper.FastNormilize(toBall, distance), fromOwner.Normalized);
        // Within 3 m, power is 1 with the ball straight toward the owner, 0.65 with it square to
        // that line and 0.3 with it directly away from him.
        Fixed power = distance > 3 ? 1 : 1 - 0.7 * (alignment + 1) / 2;
        return SetBallState(BallAction.None, time, TSMathHelper.GetAngle(toBall + lead), power, false);
    }

    private bool StartSlidingTackle(in Order order)
    {
        // The assignment comes last, so GetRotationFactor is asked of the state he is leaving.
        ballState = Plan(order, TackleForce(order.Direction), out _) with
        {
            moveDuration = 0.25,
            v0 = speed * ballState.GetRotationFactor(Facing),
            moveAngle = order.Angle,
            specialBallActionStatus = SpecialBallActionStatus.StopAfterMove,
        };
        return true;
    }

    private bool StartStumble(in Order order)
    {
        ballLoseTime = order.Time;
        Fixed duration = ballHitDuration - RecoveryLead;
        ballState = LoseFooting(order, braking: 13) with
        {
            moveDuration = duration,
            tEnd = order.Time + duration - (speed < StaggerSpeed ? 0.1 : 0.4),
            moveAngle = moveAngle,
            direct = direct,
        };
        return true;
    }

    private bool StartFall(in Order order)
    {
        // The ban counts from this future time, so he may touch the ball about 1.7 s after the
        // order.
        ballLoseTime = order.Time + SecondsOnTheGround;
        ballState = LoseFooting(order, braking: 20) with
        {
            moveDuration = 0.25,
            tEnd = ballLoseTime - RecoveryLead,
            moveAngle = order.Angle,
            direct = order.Direction.OnGround(),
        };
        return true;
    }

    private TSPlayerBallState LoseFooting(in Order order, int braking)
    {
        ballControll.StopAllBallAction(order.Action);
        bool staggers = speed < StaggerSpeed;
        // From the capped 5 m/s, a fall's braking of 20 takes 0.25 s to stop him, which is its
        // moveDuration.
        return new TSPlayerBallState
        {
            ballAction = order.Action,
            t0 = order.Time + 0.02,
            a = staggers ? 13 : -braking,
            v0 = Fixed.Min(speed, 5),
            v1 = staggers ? StaggerSpeed : 0,
            p0 = position3D,
            specialBallActionStatus = SpecialBallActionStatus.StopAfterMove,
        };
    }
}
