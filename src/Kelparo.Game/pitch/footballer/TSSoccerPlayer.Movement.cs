namespace Kelparo.Game;

// Moving and turning in each step: along the run of a ball action, or freely on a run command.
public sealed partial class TSSoccerPlayer
{
    /// <summary>The share of top speed reached in each <see cref="MoveType"/>.</summary>
    public static readonly Fixed[] moveTypeFactors = [1, 0.7, 0.7, 0.6];

    /// <summary>Degrees by which the body is turned from the heading in each <see cref="MoveType"/>.</summary>
    public static readonly Fixed[] moveTypeAngles = [0, -90, 90, 180];

    /// <summary>Turning rates, as the share of the remaining turn made in a second.</summary>
    private const int StandingTurnRate = 3, ActionTurnRate = 5, KickTurnRate = 7, QuickTurnRate = 15;

    private MoveType _moveType;

    public MoveType moveType => _moveType;

    private Fixed RunningTurnRate => Fixed.Lerp(StandingTurnRate, QuickTurnRate, speed / baseSpeed);

    public void UpdateStep(Fixed totalTime, Fixed deltaTime)
    {
        if (!SceneObject.IsActive)
        {
            return;
        }

        ballControll.UpdateFootHitIK(totalTime, deltaTime);
        if (ballAction != BallAction.None && HasTeam)
        {
            ReportEndOfAction(totalTime + deltaTime);
        }

        LerpGoalPos(_goalLerpFactor * deltaTime);

        if (ballAction == BallAction.None)
        {
            RunFreely(deltaTime);
            TurnToHeading(deltaTime);
        }
        else
        {
            ballControll.UpdateFootHitIK(totalTime, deltaTime);
            FollowAction(totalTime, deltaTime);
            TurnDuringAction(deltaTime);
        }
    }

    /// <summary>Where he will be in a moment.</summary>
    public FixedVector3 GetPosAfter(Fixed deltaTime) =>
        ballAction == BallAction.None ? position3D + direct * (deltaTime * ballState.v0 * moveTypeFactors[(int)moveType])
        : Now + deltaTime < t0 ? position3D
        : ballState.p0 + direct * ballState.DistanceCovered(Now + deltaTime, baseSpeed);

    /// <summary>Where he would be if the run of his action never ended.</summary>
    public FixedVector3 GetPosSameSpeedAfter(Fixed deltaTime) =>
        ballAction == BallAction.None || Now + deltaTime < t0 ? GetPosAfter(deltaTime) : ballState.PositionAt(Now + deltaTime);

    /// <summary>Repeats every step until the side answers with the next action.</summary>
    private void ReportEndOfAction(Fixed endOfStep)
    {
        if (ballControll.isActionFailed || endOfStep >= ballState.tEnd)
        {
            PlayerEvent outcome = ballControll.isCancellAction ? PlayerEvent.FailedBallAction : PlayerEvent.SucceedBallAction;
            team.OnPlayerEvent(outcome, ballAction, this);
        }
    }

    private void FollowAction(Fixed totalTime, Fixed deltaTime)
    {
        Fixed endOfStep = totalTime + deltaTime;
        Fixed fading = Fixed.Lerp(speed, Fixed.Zero, 4 * deltaTime);
        if (endOfStep < t0)
        {
            _speed = fading;
            return;
        }

        _speed = endOfStep - t0 < moveDuration ? ballState.SpeedAt(endOfStep)
            : specialBallActionStatus == SpecialBallActionStatus.StopAfterMove ? ballState.Braking(baseSpeed).SpeedAt(endOfStep)
            : fading;

        Fixed covered = ballState.DistanceCovered(endOfStep, baseSpeed);
        playerAnalytic.distance += covered - (totalTime < t0 ? Fixed.Zero : ballState.DistanceCovered(totalTime, baseSpeed));
        SimTransform.Position = ballState.p0 + direct * covered;

        // The walls hold him as they do in a free run; a push moves the start of his line with him.
        Border.KeepInside(this);
    }

    private void RunFreely(Fixed deltaTime)
    {
        Fixed targetSpeed = ballState.a > 0 ? ballState.v1 * moveTypeFactors[(int)moveType] : Fixed.Zero;
        if (movePower > 0.2)
        {
            _speed = TSMathHelper.LinearVelocityAtTime(ballState.v0, targetSpeed, ballState.a * movePower, deltaTime);
        }
        else if (speed < 0.15)
        {
            _speed = Fixed.Zero;
        }
        else
        {
            Fixed braked =
                TSMathHelper.LinearVelocityAtTime(ballState.v0, targetSpeed, -acceleration * acceleration, 3 * deltaTime);
            _speed = Fixed.Lerp(speed, braked, 0.35);
        }

        if (speed > 0)
        {
            Fixed stride = deltaTime * speed;
            ballState.v0 = speed;
            playerAnalytic.distance += stride;
            SimTransform.Position += direct * stride;
            Border.KeepInside(this);
        }
    }

    private void TurnToHeading(Fixed deltaTime)
    {
        Fixed wanted = moveAngle + moveTypeAngles[(int)moveType];
        Fixed current = TSMathHelper.WrapAround(Facing, wanted);
        if (Fixed.Abs(current - wanted) >= 1)
        {
            Facing = Fixed.Lerp(current, wanted, deltaTime * RunningTurnRate);
        }
    }

    private void TurnDuringAction(Fixed deltaTime)
    {
        Fixed wanted = moveAngle;
        Fixed rate = ActionTurnRate;
        RotationByPositioning(ref wanted, ref rate);
        Fixed current = TSMathHelper.WrapAround(Facing, wanted);
        Facing = Fixed.Abs(current - wanted) >= 1 ? Fixed.Lerp(current, wanted, rate * deltaTime) : wanted;
    }

    /// <summary>Turns him from the heading of his action toward what he has to watch, and sets how quickly.</summary>
    private void RotationByPositioning(ref Fixed dstAngle, ref Fixed lerpFactor)
    {
        Fixed untilContact = ballControll.hitBallAt - Now;
        if (specialBallActionStatus == SpecialBallActionStatus.PickBallFromAir)
        {
            if (speed < 1 || (untilContact >= 0 && untilContact < 0.1))
            {
                dstAngle = AngleToBall;
            }
        }
        else if (ActionInfo.isCustomAngle)
        {
            if (IsAboutToKick() && ballControll.force.XY.Length >= 0.01)
            {
                (dstAngle, lerpFactor) = (TSMathHelper.GetAngle(ballControll.force.XY), KickTurnRate);
            }
        }
        else if (ActionInfo.forceAnim)
        {
            if (ActionInfo.rotateAgainstBallVelocity && !Ball.isGenericPosition && Now - t0 < moveDuration)
            {
                (dstAngle, lerpFactor) = (TSMathHelper.GetAngle(Ball.GetLastValidPlane().forceAt.XY) - 180, QuickTurnRate);
            }
        }
        else if (!isBallOwner)
        {
            (dstAngle, lerpFactor) = (AngleToBall, QuickTurnRate);
        }
        else if (untilContact >= 0 && untilContact < 0.15)
        {
            lerpFactor = RunningTurnRate;
        }
    }

    private bool IsAboutToKick() =>
        ballControll.isHitBallTowardAction
        && ballControll.isCloseToHit
        && Now > ballControll.hitBallStart - Fixed.Lerp(0.15, 0.05, speed / baseSpeed);
}
