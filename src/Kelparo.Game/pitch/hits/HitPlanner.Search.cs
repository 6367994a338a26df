using System.Runtime.CompilerServices;

namespace Kelparo.Game;

// The search along the ball's course for a moment at which the footballer can be there.
internal ref partial struct HitPlanner
{
    /// <summary>Metres ahead of the body at which a foot usually meets the ball.</summary>
    private static readonly Fixed UsualContactOffset = 0.4;

    /// <summary>A ball that is off the ground, or coming at his body, is played from closer in.</summary>
    private static readonly Fixed CloseContactOffset = 0.2;

    /// <summary>Square metres within which a ball that lies in his stride needs no run-up.</summary>
    private static readonly Fixed InStrideSqrDistance = 0.15;

    /// <summary>Seconds for which he chases a ball out of reach before he plans again.</summary>
    private static readonly Fixed ChaseTime = 0.2;

    private static readonly Fixed ShortestRun = 0.1;

    /// <summary>Seconds searched ahead while play is stopped, so that a set piece can always be taken.</summary>
    private static readonly Fixed SetPieceHorizon = 2;

    private void FindMeetingPoint()
    {
        // Each try starts from the one before it, which may have changed the acceleration.
        TSPlayerBallState start = run;
        TSPlayerBallState candidate = run;
        if (!rules.forceAnim)
        {
            Search(ref candidate);
            if (!IsReachable && StepsPastBallAtFeet(start))
            {
                run = start with { a = rules.stopVelocity - start.v0 };
                candidate = run;
                Search(ref candidate);
            }
        }

        if (IsReachable)
        {
            run.moveDuration = Fixed.Max(run.moveDuration, ShortestRun);
        }
        else
        {
            Chase(candidate);
        }
    }

    private void Search(ref TSPlayerBallState candidate)
    {
        FixedVector2 beyondBall = player.center + (ball.center - player.center).Normalized * 10;
        Fixed horizon = TSMatch.isActiveGameState ? rules.stepMaxTime : SetPieceHorizon;
        Fixed time = releaseWait + 0.02;
        control.approaches.HoldFor(ball, run.p0, rules.animShift);

        // First he tries simply running the way the ball should go.
        candidate.ballPos = ball.GetBallPositionAt(now + time);
        FixedVector3 arrival = RunFor(ref candidate, force.XY.Normalized, time);
        Fixed bestError = PitchSpace.GroundDistanceSquared(arrival + candidate.direct * 0.3, candidate.ballPos);
        Fixed bestDetour = FixedVector2.DistanceSquared(beyondBall, arrival.XY);
        Adopt(candidate, arrival, UsualContactOffset);
        IsReachable = bestError < InStrideSqrDistance;
        SearchAlongCourse(ref candidate, time, horizon, beyondBall, bestError, bestDetour);
    }

    /// <summary>
    /// The search proper, from the first moment to the horizon. It and each of its moments are compiled on their own, as one
    /// method holding all of it would be too large for the compiler to inline the arithmetic, which it would then call.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void SearchAlongCourse(
        ref TSPlayerBallState candidate, Fixed time, Fixed horizon, FixedVector2 beyondBall, Fixed bestError, Fixed bestDetour)
    {
        do
        {
            TryMeetingAt(ref candidate, time, beyondBall, ref bestError, ref bestDetour);
            time += time < Fixed.Half ? 0.05 : 0.1;
        }
        while (time <= horizon);
    }

    /// <summary>One moment of the search: adopted if it brings him nearer the ball than the best so far.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void TryMeetingAt(
        ref TSPlayerBallState candidate, Fixed time, FixedVector2 beyondBall, ref Fixed bestError, ref Fixed bestDetour)
    {
        Approach approach = ApproachAt(now + time);
        candidate.ballPos = approach.StandPoint;
        FixedVector3 arrival = approach.Direction.LengthSquared < 0.1
            ? RunFor(ref candidate, player.FacingDirection, time)
            : RunFor(ref candidate, approach.Direction, approach.Heading, time);

        Fixed error = PitchSpace.GroundDistanceSquared(arrival, candidate.ballPos);
        Fixed detour = FixedVector2.DistanceSquared(beyondBall, arrival.XY);
        if (error < bestError && (!rules.forceDirectMovement || !IsReachable || detour < bestDetour))
        {
            (bestError, bestDetour) = (error, detour);
            Adopt(candidate, arrival, approach.ContactOffset);
            IsReachable |= error < rules.maxSqrDistance;
        }
    }

    /// <summary>
    /// A quick footballer who still finishes his last touch would, with his sharp start, run past a ball at his own feet
    /// and let it go without a kick. He then steps up to it gently, as a slower one does.
    /// </summary>
    private readonly bool StepsPastBallAtFeet(in TSPlayerBallState start) =>
        player.isBallOwner
        && start.specialBallActionStatus == SpecialBallActionStatus.StopAfterMove
        && start.a > rules.stopVelocity - start.v0
        && rules.stopVelocity > start.v0;

    private void Chase(TSPlayerBallState chase)
    {
        if (!rules.forceAnim && rules.isStop)
        {
            chase.a = player.acceleration;
            chase.v1 = player.baseSpeed;
        }

        Fixed duration = Fixed.Max(releaseWait, ChaseTime);
        chase.ballPos = StandPoint(ball.GetBallPositionAt(now + duration), rules.animShift);
        FixedVector3 arrival = RunFor(ref chase, (chase.ballPos - run.p0).XY.Normalized, duration);
        Adopt(chase, arrival, -rules.animShift.x);
    }

    private void Adopt(in TSPlayerBallState candidate, FixedVector3 arrival, Fixed offset)
    {
        run = candidate;
        plannedPosition = arrival;
        contactOffset = offset;
    }

    /// <summary>Sets a run going and returns where it ends.</summary>
    private readonly FixedVector3 RunFor(ref TSPlayerBallState candidate, FixedVector2 direction, Fixed duration) =>
        RunFor(ref candidate, direction, TSMathHelper.GetAngle(direction), duration);

    private readonly FixedVector3 RunFor(ref TSPlayerBallState candidate, FixedVector2 direction, Fixed angle, Fixed duration)
    {
        Turn(ref candidate, direction, angle);
        if (candidate.a < 0 && candidate.v1 > candidate.v0)
        {
            candidate.a = TSMathHelper.LinearVelocityAccelByTime(candidate.v0, candidate.v1, duration);
        }

        candidate.moveDuration = duration;
        return candidate.PositionAt(now + duration);
    }

    /// <summary>The approach at a time, worked out once for as long as the ball's course and his spot stay.</summary>
    private readonly Approach ApproachAt(Fixed time)
    {
        // A footballer who turns to the kick stands by its force, which the kept approaches do not depend on.
        if (rules.isCustomAngle)
        {
            return WorkOutApproach(time);
        }

        ref Approach kept = ref control.approaches.At(time, out bool isKept);
        if (!isKept)
        {
            kept = WorkOutApproach(time);
        }

        return kept;
    }

    private readonly Approach WorkOutApproach(Fixed time)
    {
        FixedVector3 standPoint = StandPointAt(time, out Fixed offset);
        FixedVector2 direction = (standPoint - run.p0).XY.Normalized;
        return new Approach(standPoint, offset, direction, TSMathHelper.GetAngle(direction));
    }

    /// <summary>Where he must stand to play the ball at a time: closer, when it is off the ground.</summary>
    private readonly FixedVector3 StandPointAt(Fixed time, out Fixed offset)
    {
        FixedVector3 ballPosition = ball.GetBallPositionAt(time);
        if (rules.isCustomAngle)
        {
            offset = UsualContactOffset;
            return StandPoint(ballPosition, rules.animShift);
        }

        // Every row stands him short of the ball, so the shift is never positive and cannot carry him past it.
        Fixed shift = ballPosition.z > TSPlayerBallControll.shootLegMax ? rules.animShift.x : -CloseContactOffset;
        offset = -shift;
        return StandPoint(ballPosition, rules.animShift with { x = shift });
    }

    private readonly FixedVector3 StandPoint(FixedVector3 ballPosition, FixedVector3 shift)
    {
        FixedVector2 approach = (rules.isCustomAngle ? force : ballPosition - run.p0).XY.Normalized;
        return PitchSpace.FromLocal(approach == FixedVector2.Zero ? FixedVector2.UnitX : approach, ballPosition, shift);
    }
}
