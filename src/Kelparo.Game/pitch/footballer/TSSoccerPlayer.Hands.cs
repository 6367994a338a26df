/*
 * Moves the goalkeeper into a catch and gets the ball out of a footballer's hands again.
 * RunForceInHandAction replaces his whole ball state with a dive, shortened near a goal line.
 * StartRelease turns an order into a direction and force, puts him into the release action and
 * starts a DelayedRelease routine. That routine later calls LetGoOfBall or DropKickBall, and
 * FinishRelease last. Play may stop in between, so both letting-go methods check MayLetGo again at
 * that moment.
 */
namespace Kelparo.Game;

// Catching the ball, holding it, and getting rid of it: a goalkeeper's kicks and throws, and the throw-in.
public sealed partial class TSSoccerPlayer
{
    private const int MaxDiveShortenings = 4;

    public Fixed throwInBallForce = 1.7;

    /// <summary>Which hand is shown holding the ball.</summary>
    public bool isRightHandHanded { get; private set; } = true;

    /// <summary>
    /// A throw-in is ordered during SideKick, but the ball leaves his hands only if the state has
    /// become PlayState by then.
    /// </summary>
    private bool MayLetGo => Ball.isGenericPosition && isBallOwner && IsOpenPlay;

    /// <summary>Throws him toward a catch at once, whatever he was doing, but not into his own net.</summary>
    public void RunForceInHandAction(
        TSBallControllHitInto info, FixedVector3 direct, FixedVector3 animShift, FixedVector2 pickPos)
    {
        isRightHandHanded = true;
        // DiveFor divides by the square of the move's duration, so the 0.05 floor matters. A catch
        // lasting 0.8 moves him for 0.3 and keeps him busy for 1.65.
        ballState = new TSPlayerBallState
        {
            ballAction = BallAction.InHand,
            t0 = info.hitBallStart,
            moveDuration = Fixed.Clamp(info.hitBallDuration, 0.05, 0.3),
            tEnd = info.hitBallStart + Fixed.Max(info.hitBallDuration, 1.65),
            v0 = speed,
            p0 = position3D,
            direct = direct,
            moveAngle = TSMathHelper.GetAngle(direct.XY),
            specialBallActionStatus = SpecialBallActionStatus.StopAfterMove,
        };

        Fixed shortestDive = 0.1;
        // Stops half a metre short of the pick point: 2 m away gives a dive of 1.5.
        Fixed dive = Fixed.Max(FixedVector2.Distance(pickPos, center) - Fixed.Half, shortestDive);
        DiveFor(dive);
        // Each try cuts the dive to 70 percent and sets the motion anew, so 1.5 becomes 1.05, then
        // 0.735. It gives up after four cuts, or when the next would reach 0.1 or less.
        for (int tries = 0; tries < MaxDiveShortenings && DiveEndsNearGoalLine() && 0.7 * dive > shortestDive; tries++)
        {
            DiveFor(dive *= 0.7);
        }
    }

    /// <summary>Lets a goalkeeper who has the ball take his time getting up.</summary>
    public void ContinueTostayWithBall()
    {
        // A 1.65 catch is stretched to 2.4; a second call then changes nothing.
        if (ballState.tEnd - t0 < 2)
        {
            ballState.tEnd = t0 + 2.4;
        }
    }

    /// <summary>Sends the ball from a point of his body, in his own frame, on the given course.</summary>
    private void LetGoOfBall(FixedVector3 pos, FixedVector3 force)
    {
        if (MayLetGo)
        {
            Ball.SetGenericState(this, false);
            Ball.AddHitPlane(TSHitPlane.Flight(LocalToWorldAt(moveAngle, pos), Now, force));
            Ball.SimulateBallPhysics();
        }
    }

    /// <summary>The drop-kick: he tosses the ball up from his left hand and kicks it as it falls.</summary>
    private void DropKickBall(FixedVector3 forceAt)
    {
        if (MayLetGo)
        {
            Ball.SetGenericState(this, false);
            FixedVector3 leftHand = LocalToWorldAt(moveAngle, new FixedVector3(0.05, -0.531, -1.244));
            Ball.AddHitPlane(TSHitPlane.Flight(leftHand, Now, PitchSpace.Up * Fixed.Half));
            Ball.SimulateBallPhysics();

            // The toss must be simulated first, because the kick starts from where the ball will
            // be 0.42 later. DelayedRelease waits 0.5 before finishing, so the kick falls before
            // the end of the release.
            Fixed kickTime = Now + 0.42;
            Ball.AddHitPlane(TSHitPlane.Flight(Ball.GetBallPositionAt(kickTime), kickTime, forceAt));
        }
    }

    private void DiveFor(Fixed distance)
    {
        // Solves distance = speed·t + a·t²/2 for a: from speed 2, covering 1.5 in 0.3 needs 20.
        // Beyond −5 or 30 the dive misses its distance.
        ballState.a = Fixed.Clamp(2 * (distance - speed * moveDuration) / (moveDuration * moveDuration), -5, 30);
        ballState.v1 = Fixed.Clamp(TSMathHelper.LinearVelocityByInfinityAccel(speed, distance, moveDuration), 0, 8);
    }

    private bool DiveEndsNearGoalLine()
    {
        // Absolute values treat both goal lines alike. Only a dive that ends farther from the
        // halfway line than he stands now, and less than 2 short of the line or past it, counts.
        Fixed end = Fixed.Abs(ballState.PositionAt(t0 + moveDuration).x);
        return end > Fixed.Abs(center.x) && end > TSMatch.fieldBorderSize.x / 2 - 2;
    }

    private bool StartRelease(in Order order)
    {
        bool isThrowIn = order.Action == BallAction.KickPass && TSMatch.gameState == GameState.SideKick;
        // Refuses while an earlier action still runs at the order's time, and refuses outfield
        // players except at a throw-in.
        if (!isBallOwner || ballState.tEnd > order.Time || !(isThrowIn || isGoalKeeper))
        {
            return false;
        }

        FixedVector2 direction = isThrowIn ? order.Direction : AwayFromOwnGoal(order.Direction);
        (HandRelease release, Fixed heldFor, Fixed fullForce) = order.Action switch
        {
            BallAction.KickUpper => (HandRelease.LoftedKick, team.upperKickEndTime, upperKickTotalBallForce),
            BallAction.KickShoot => (HandRelease.DropKick, team.shootKickEndTime, HandRelease.DropKickForce),
            _ => (isThrowIn ? HandRelease.ThrowIn : HandRelease.Throw, team.passKickEndTime, throwInBallForce),
        };
        // Lift is negated because up is negative z. Holding for half the full charge gives
        // strength 0.8, so a throw at force 1.7 gets 1.36.
        FixedVector3 force = direction.WithZ(-release.Lift) * Strength(0.6, heldFor) * fullForce;

        StepIntoRelease(order, release, direction);
        ShowRelease(release, isThrowIn);
        if (release == HandRelease.DropKick)
        {
            isRightHandHanded = false;
        }

        // The force is fixed now, but the starting point is worked out from where he stands when
        // the ball leaves.
        Simulation.StartRoutine(DelayedRelease.For(this, release, force));

        return true;
    }

    /// <summary>
    /// On side 1, (0.6, 0.8) becomes (−1, 0.8), normalized to about (−0.78, 0.62); the sideways
    /// sense is kept.
    /// </summary>
    private FixedVector2 AwayFromOwnGoal(FixedVector2 direction) =>
        direction.x * team.currentSide > 0 ? (direction with { x = -team.currentSide }).Normalized : direction;

    private void StepIntoRelease(in Order order, HandRelease release, FixedVector2 direction)
    {
        // Set before the new state takes its v0 from speed.
        _speed = 0.1;
        ballState = new TSPlayerBallState
        {
            ballAction = order.Action,
            t0 = order.Time,
            moveDuration = 0.7,
            tEnd = order.Time + release.Duration,
            a = acceleration * release.Eagerness,
            v0 = speed,
            v1 = baseSpeed,
            p0 = position3D,
            specialBallActionStatus = SpecialBallActionStatus.StopAfterMove,
        };
        ballState.HeadAlong(direction);
    }

    /// <summary>Runs even when a stoppage kept the ball from being released.</summary>
    private void FinishRelease()
    {
        Ball.RemoveOwner(this, null);
        team.SetBestActivePlayer(true);
        ShowReleaseEnded();
    }

}
