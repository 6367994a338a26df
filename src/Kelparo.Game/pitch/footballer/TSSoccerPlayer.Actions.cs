namespace Kelparo.Game;

// Starting whatever the footballer does next.
public sealed partial class TSSoccerPlayer
{
    /// <summary>A dribbling touch has the force <see cref="sp_base"/>, plus <see cref="sp_fac"/> for each m/s he runs.</summary>
    public Fixed sp_fac = 0.3, sp_base = 6.2;

    /// <summary>The upward share of a touch's or a tackle's force.</summary>
    private static Fixed TouchLift => -0.3;

    /// <summary>Starts a run or a ball action; false when he cannot, and goes on as before.</summary>
    /// <param name="moveAngle">The direction in degrees; negative for none.</param>
    /// <param name="movePower">The effort, from 0 to 1.</param>
    /// <param name="isActionsOnly">With the ball out of reach, refuse instead of running toward it.</param>
    public bool SetBallState(BallAction ballAction, Fixed totalTime, Fixed moveAngle, Fixed movePower, bool isActionsOnly)
    {
        Fixed angle = moveAngle < 0 ? AngleWithoutStick() : moveAngle;
        var order = new Order(ballAction, totalTime, angle, TSMathHelper.GetDirect(angle), isActionsOnly);
        _movePower = movePower;

        return ballAction switch
        {
            BallAction.None => StartRun(order),
            BallAction.Pick => StartPick(order),
            BallAction.StandWith => isActivePlayer && StartStandWith(order),
            BallAction.KickToward => isActivePlayer && TryPlan(order, GetHitForce(angle)),
            BallAction.KickShoot or BallAction.KickPass or BallAction.KickUpper =>
                Ball.isGenericPosition ? StartRelease(order) : TryPlan(order, KickForce(order)),
            BallAction.InHand => MayLunge(order) && TryPlan(order, FixedVector3.Zero),
            BallAction.LoseAndGetHit => StartStumble(order),
            BallAction.LoseAndFall => StartFall(order),
            BallAction.SoftAttack => MayLunge(order) && StartStandingTackle(order),
            BallAction.TackleFrom => MayLunge(order) && !Ball.isGenericPosition && StartSlidingTackle(order),
            _ => false,
        };
    }

    /// <summary>The force of a dribbling touch: the faster he runs, the farther he pushes the ball.</summary>
    public FixedVector3 GetHitForce(Fixed moveAngle)
    {
        Fixed strength = movePower * speed * sp_fac + sp_base + (speed >= 1.5 ? 1 : 0);
        FixedVector3 force = (TSMathHelper.GetDirect(moveAngle) * strength * (baseSpeed / 6)).WithZ(TouchLift * strength);
        return movePower == Fixed.Zero ? force * 0.8 : force;
    }

    /// <summary>Cancels the hit under way, if there is one.</summary>
    public void StopAllBallAction() => ballControll.StopAllBallAction(BallAction.None);

    /// <summary>His heading, drawn toward the last direction that the stick gave.</summary>
    private Fixed AngleWithoutStick()
    {
        if (!HasTeam || team.kickMoveAngle < 0)
        {
            return moveAngle;
        }

        return Fixed.Lerp(moveAngle, team.kickMoveAngle, Fixed.Clamp01((3 - team.lastValidAngleTime) / 3));
    }

    /// <summary>A turn costs speed, and he accelerates poorly until he faces the new way.</summary>
    private bool StartRun(in Order order)
    {
        StopAllBallAction();
        Fixed speedKept = Fixed.Min(1, ballState.GetRotationFactor(order.Angle) + 0.06);
        ballState.moveAngle = Facing;
        Fixed alignment = ballState.GetRotationFactor(order.Angle);

        ballState = new TSPlayerBallState
        {
            v0 = speed * speedKept,
            v1 = baseSpeed,
            a = acceleration,
            moveAngle = order.Angle,
            p0 = position3D,
            direct = order.Direction.OnGround(),
        };
        ballState.GenerateSmartAcceleration(acceleration, baseSpeed);
        ballState.a = Fixed.Lerp(acceleration / 4, ballState.a, alignment);

        if (movePower < 0.1)
        {
            ballState.v1 = Fixed.Zero;
            ballState.a = -(acceleration * acceleration);
        }

        return true;
    }

    private bool StartPick(in Order order)
    {
        if (TryPlan(order, GetHitForce(order.Angle)))
        {
            return true;
        }

        Ball.RemoveOwner(this, null);
        return false;
    }

    /// <summary>He stops the ball, dragging it round if it is behind him; failing that he nudges it and pulls up.</summary>
    private bool StartStandWith(in Order order)
    {
        FixedVector3 direction = order.Direction.OnGround();
        bool isBallBehind = FixedVector2.Dot(order.Direction, Ball.center - center) < 0;
        if (!TryPlan(order with { IsActionsOnly = true }, direction * (isBallBehind ? 3 : 0.1))
            && !TryPlan(order with { Action = BallAction.KickToward }, direction * 0.1))
        {
            return false;
        }

        ballState.specialBallActionStatus = SpecialBallActionStatus.StopAfterMove;
        return true;
    }

    private bool TryPlan(in Order order, FixedVector3 force)
    {
        TSPlayerBallState plan = Plan(order, force, out bool isValid);
        if (!isValid || !isCanInteractWithball)
        {
            return false;
        }

        ballState = plan;
        return true;
    }

    private TSPlayerBallState Plan(in Order order, FixedVector3 force, out bool isValid) =>
        ballControll.HitBall(order.Time, force, HitBallBodyPart.Leg, order.Action, order.IsActionsOnly, out isValid);

    /// <summary>What he has been told to do.</summary>
    private readonly record struct Order(BallAction Action, Fixed Time, Fixed Angle, FixedVector2 Direction, bool IsActionsOnly);
}
