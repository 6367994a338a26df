namespace Kelparo.Game;

// Balls that drop from above the head, and balls that come straight at the body.
internal ref partial struct HitPlanner
{
    /// <summary>Only a run shorter than this, in seconds, is committed to an air ball.</summary>
    private static readonly Fixed LongestRunUnderBall = 0.5;

    /// <summary>Square metres within which he counts as standing under an air ball.</summary>
    private static readonly Fixed UnderBallSqrDistance = 0.04;

    /// <summary>Seconds that he must save before he gives up the header and runs to where the ball lands.</summary>
    private static readonly Fixed LandingRunSaving = 0.3;

    private static readonly Fixed ShortestRunToMeetBall = 0.08;

    private const int MaxEarlierContactTries = 6;

    private void GetUnderAirBall()
    {
        run.a = player.acceleration;
        run.v1 = player.baseSpeed;
        run.specialBallActionStatus = SpecialBallActionStatus.PickBallFromAir;
        Fixed dropTime = RunToDropPoint();

        FixedVector3 arrival = run.PositionAt(now + run.moveDuration);
        IsReachable = run.moveDuration < LongestRunUnderBall
            && PitchSpace.GroundDistanceSquared(arrival, run.ballPos) < UnderBallSqrDistance;
        if (!IsReachable)
        {
            run.moveDuration = ChaseTime;
            waitAfterRun = Fixed.Zero;
            return;
        }

        plannedPosition = arrival;
        actionTime = TSAnimatorHit.timeAtHit;

        // The wait allows for the whole jump, so after a shorter run he jumps early.
        waitAfterRun += Fixed.Max(Fixed.Zero, dropTime - now - Fixed.Max(releaseWait + actionTime, run.moveDuration));
        SoftenForHeader();
    }

    /// <summary>
    /// Heads for where the ball drops to head height or, when that is far, for where it lands; returns when it does.
    /// </summary>
    private Fixed RunToDropPoint()
    {
        Fixed dropTime = ball.GetClosestHitTime(-TSPlayerBallControll.shootHeadMax);
        Fixed distance = TurnToBallAt(ref run, dropTime);
        run.GenerateSmartAcceleration(player.acceleration, player.baseSpeed);
        run.moveDuration = TSMathHelper.LinearVelocityTime(run.v0, run.v1, run.a, distance);

        if (run.moveDuration > LongestRunUnderBall)
        {
            dropTime = ball.GetClosestHitGroundTimeAfter(now + 0.05);
            TSPlayerBallState toLanding = run;
            distance = TurnToBallAt(ref toLanding, dropTime);
            toLanding.moveDuration = TSMathHelper.LinearVelocityTime(toLanding.v0, toLanding.v1, toLanding.a, distance);
            if (toLanding.moveDuration + LandingRunSaving < run.moveDuration)
            {
                run = toLanding;
            }
        }

        run.moveDuration = Fixed.Min(run.moveDuration, dropTime - now);
        return dropTime;
    }

    /// <summary>Returns how far away the ball will be.</summary>
    private readonly Fixed TurnToBallAt(ref TSPlayerBallState candidate, Fixed time)
    {
        candidate.ballPos = ball.GetBallPositionAt(time);
        FixedVector2 toBall = (candidate.ballPos - candidate.p0).XY;
        Fixed distance = toBall.Length;
        Turn(ref candidate, TSMathHelper.FastNormilize(toBall, distance));
        return distance;
    }

    /// <summary>A kick is headed flat; any other touch just cushions the ball.</summary>
    private void SoftenForHeader()
    {
        force.z -= 0.05;
        if (rules.isShoot)
        {
            force.z *= 0.1;
        }
        else
        {
            force = (force.Normalized * (run.ballPos.z < -0.3 ? 0.3 : 0.7)) with { z = -0.1 };
        }
    }

    private readonly bool BallWouldRunIntoBody() => TSMathHelper.IsLineSegmentIntersectCircleWithABDirect(
        ball.center, run.ballPos.XY, plannedPosition.XY, TSSoccerPlayer.bodyRadius + 0.05, out _);

    /// <summary>Steps back in time until the ball is still in front of him, then forward again in finer steps.</summary>
    private void MeetBallInFront()
    {
        FixedVector2 towardBall = (ball.center - player.center).Normalized;
        Fixed step = run.moveDuration < 0.21 ? 0.04 : 0.1;
        Fixed shift = -step;
        (Fixed Shift, FixedVector3 BallPosition)? inFront = null;

        for (int tries = 0; tries < MaxEarlierContactTries && run.moveDuration + shift >= ShortestRunToMeetBall; tries++)
        {
            FixedVector3 ballPosition = ball.GetBallPositionAt(now + run.moveDuration + shift);
            if (FixedVector2.Dot(towardBall, (ballPosition.XY - player.center).Normalized) >= Fixed.Half)
            {
                if (shift > 0)
                {
                    return;
                }

                inFront = (shift, ballPosition);
                step = 0.02;
                shift += step;
            }
            else if (inFront is null)
            {
                shift -= step;
            }
            else
            {
                break;
            }
        }

        if (inFront is { } earlier)
        {
            MeetBallEarlier(earlier.Shift, earlier.BallPosition);
        }
    }

    private void MeetBallEarlier(Fixed shift, FixedVector3 ballPosition)
    {
        IsReachable = true;
        contactOffset = CloseContactOffset;
        run.moveDuration += shift;
        run.ballPos = ballPosition;
        run.HeadAlong((ballPosition - run.p0).XY.Normalized);
        actionTime = Fixed.Min(actionTime, run.moveDuration);
        TimeContact();
    }
}
