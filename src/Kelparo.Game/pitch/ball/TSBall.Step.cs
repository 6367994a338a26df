namespace Kelparo.Game;

// One simulation step of the ball.
public sealed partial class TSBall
{
    /// <summary>A developer's test shot: while set, the next step fires it.</summary>
    public bool shootTheBall;

    /// <summary>The test shot starts where the ball is, not at <see cref="shootFrom"/>.</summary>
    public bool isShootTheBallComulative;

    public FixedVector3 shootForceAt, shootFrom, shootPlaneNormal;

    /// <summary>Where a held ball is carried, in the holder's frame.</summary>
    private static FixedVector3 CarryingPoint => new(0.3, 0, 0);

    public void test() => shootTheBall = true;

    public void UpdateStep(Fixed deltaTime)
    {
        if (shootTheBall)
        {
            FireTestShot();
        }

        totalTime += deltaTime;
        SimulateBallPhysics();
    }

    /// <summary>Places the ball for its clock, and lets the walls and the goals act on it.</summary>
    public void SimulateBallPhysics()
    {
        if (isGenericPosition)
        {
            FollowHolder();
        }
        else
        {
            FollowCourse();
        }
    }

    private void FollowHolder()
    {
        FixedVector3 previous = position3D;
        FixedVector2 carriedAt = TSMatch.ballOwner?.LocalToWorld(CarryingPoint).XY ?? previous.XY;
        RestAt(carriedAt.WithZ(genericTrackingZPos));
        TSMatch.leftGate.OnCollide(this, previous, radius, isGoalOnly: true);
        TSMatch.rightGate.OnCollide(this, previous, radius, isGoalOnly: true);
    }

    private void RestAt(FixedVector3 point)
    {
        ReplaceHitPlanesBy(TSHitPlane.AtRest(point, totalTime));
        SimTransform.Position = point;
    }

    private void FollowCourse()
    {
        RetireFinishedSegment();

        FixedVector3 previous = position3D;
        FixedVector3 position = GetBallPositionAt(totalTime);
        position.z = Fixed.Min(position.z, -radius);
        SimTransform.Position = position;
        OrientTarget();

        Border.KeepInside(this);
        if (TSMatch.leftGate.OnCollide(this, previous, radius, isGoalOnly: false)
            || TSMatch.rightGate.OnCollide(this, previous, radius, isGoalOnly: false))
        {
            SimTransform.Position = GetBallPositionAt(totalTime);
        }

        if (position3D.z > -radius)
        {
            RollInsteadOfSinking();
        }

        if (TSMatch.gameState == GameState.GoalCelebration)
        {
            StayInTheNet(end: previous.x > 0 ? 1 : -1);
        }
    }

    /// <summary>At most one a step. Only the sound waits for this: the position follows the latest started segment.</summary>
    private void RetireFinishedSegment()
    {
        if (trackingPlanes[1].Exists && trackingPlanes[1].hitTime < totalTime)
        {
            PlaySoundOf(trackingPlanes[1]);
            courseVersion++;

            // The empty slots after the course are all blank already, so only the course itself moves up.
            int end = 2;
            while (end < maxPlaneArray && trackingPlanes[end].Exists)
            {
                end++;
            }

            trackingPlanes.AsSpan(1, end - 1).CopyTo(trackingPlanes);
            trackingPlanes[end - 1] = default;
        }
    }

    private void RollInsteadOfSinking()
    {
        ref readonly TSHitPlane sinking = ref SegmentAt(totalTime);
        ReplaceHitPlanesBy(TSHitPlane.Roll(center.WithZ(-radius), sinking.hitTime, sinking.forceAt.XY));
    }

    /// <summary>Confines only the position; the course runs on underneath.</summary>
    /// <param name="end">The sign of x at the goal that the ball is in, even when its course has run back over halfway.</param>
    private void StayInTheNet(int end)
    {
        FixedVector3 position = position3D;
        FixedVector3 goal = TSMatch.fieldGateSize;
        Fixed goalLine = TSMatch.fieldBorderSize.x / 2;
        Fixed behindLine = Fixed.Clamp(position.x * end, goalLine, goalLine + goal.x);
        SimTransform.Position = new FixedVector3(
            behindLine * end,
            Fixed.Clamp(position.y, -goal.y / 2 + radius, goal.y / 2 - radius),
            Fixed.Clamp(position.z + 0.05, -goal.z + radius, -radius));
    }

    private void FireTestShot()
    {
        shootTheBall = false;
        FixedVector3 origin = isShootTheBallComulative ? GetBallPositionAt(totalTime) : shootFrom;
        EmptyFrom(0);
        if (AddHitPlane(new TSHitPlane(origin, shootPlaneNormal, totalTime, shootForceAt, false)) == Refused)
        {
            Log.Info("failed to add new plane");
            return;
        }

        _ownerPlayerID = 0;
        if (TSMatch.playerTeam?.activePlayer is { } controlled)
        {
            controlled.team.OnPlayerEvent(PlayerEvent.FailedBallAction, BallAction.Pick, controlled);
        }
    }
}
