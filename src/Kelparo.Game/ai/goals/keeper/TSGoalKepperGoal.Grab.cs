namespace Kelparo.Game;

public sealed partial class TSGoalKepperGoal
{
    /// <summary>Seconds before the ball arrives at which he commits himself.</summary>
    private static readonly Fixed GrabWindow = 0.35;

    /// <summary>Seconds that the arms need to get anywhere.</summary>
    private static readonly Fixed QuickestReach = 0.2;

    /// <summary>Metres from the ball's centre down to its underside.</summary>
    private static readonly Fixed BallUnderside = 0.11;

    // Metres away at which a ball calls for a step to the side, and for a full dive.
    private static readonly Fixed StepRange = 0.5;
    private static readonly Fixed DiveRange = 1.5;

    // The range of z that the rig sends his hands to.
    private static readonly Fixed HighestHands = -4;
    private static readonly Fixed LowestHands = -2.6;

    private void Gather(TSSoccerPlayer keeper)
    {
        duty.coverPoint = BallIn(GrabWindow);
        Grab(keeper, GrabWindow);
    }

    private void Save(TSSoccerPlayer keeper, Fixed catchTime)
    {
        duty.coverPoint = Ball.GetBallPositionAt(catchTime);
        Grab(keeper, catchTime - TSMatch.totalTime);
    }

    /// <summary>Throws the keeper at the cover point, whatever he was doing, to meet the ball in so many seconds.</summary>
    private void Grab(TSSoccerPlayer keeper, Fixed seconds)
    {
        Decide(GoalKeeperTargetType.Grab, UrgentPriority);

        ref readonly BallActionInfo inHand = ref TSPlayerBallState.GetInfo(BallAction.InHand);
        FixedVector3 reach = duty.coverPoint - keeper.position3D;
        var catchHit = new TSBallControllHitInto
        {
            hitAction = BallAction.InHand,
            hitBallBodyPart = HitBallBodyPart.Hand,
            hitSideID = BodyPartSide.None,
            hitBallDuration = seconds,
            hitBallStart = TSMatch.totalTime,
            animHash = inHand.animHash,
        };
        if (TSMatch.ballOwner is { } owner && IsOurs(owner))
        {
            owner.StopAllBallAction();
        }

        keeper.RunForceInHandAction(catchHit, reach.XY.Normalized.OnGround(), inHand.animShift, duty.coverPoint.XY);

        Fixed handsZ = Fixed.Clamp(duty.coverPoint.z, HighestHands, LowestHands);
        catchHit.hitBallDuration = Fixed.Max(seconds, QuickestReach);
        catchHit.syncLocalPos = new FixedVector3(inHand.animShift.x, SidewaysStretch(reach.XY), handsZ);
        keeper.StartIK(catchHit);
        keeper.SetInHandAnimation(InHandAnimStatus.Aproach, reach with { z = reach.z + BallUnderside });
    }

    /// <summary>From -1 to 1: how far to one side he stretches.</summary>
    private Fixed SidewaysStretch(FixedVector2 reach)
    {
        Fixed distance = reach.Length;
        Fixed stretch = distance > DiveRange ? Fixed.One : distance > StepRange ? Fixed.Half : Fixed.Zero;
        return stretch * Fixed.Sign(reach.y * team.currentSide);
    }
}
