/*
 * Settles what follows when the footballer's circle meets another footballer, the ball or the
 * ball's trigger. OnCollide sorts by the kind of collider: a rival goes to Duel, the ball to
 * TouchBall, which may bounce it off him and tell his team, and the trigger to NoticeBall, which
 * has him step aside, reach for the ball or sweep it away in a slide. Heights are compared as z,
 * which grows downward, so a smaller z is higher up. The ball branches need open play; duels do
 * not.
 */
namespace Kelparo.Game;

// The ball has come near the footballer, or struck him.
public sealed partial class TSSoccerPlayer
{
    /// <summary>A ball at least this fast, in m/s, is stopped by shins as well.</summary>
    private const int HardShotSpeed = 18;

    private static bool IsOpenPlay => TSMatch.gameState == GameState.PlayState && !TSMatch.isChangePending;

    private static Fixed BallZ => Ball.position3D.z;

    private static Fixed KneeZ => TSPlayerBallControll.shootkKneeLocalPos.z;

    /// <summary>
    /// Knee and head points are in his own frame and are compared directly with the ball's world z,
    /// without adding his own.
    /// </summary>
    private Fixed HeadZ => ballControll.shootHeadLocalPos.z;

    /// <summary>He means to take this ball on his chest or head, so it must not bounce off him first.</summary>
    private bool IsAwaitingHighBall =>
        hitBallBodyPart is HitBallBodyPart.Torso or HitBallBodyPart.Head && Now <= ballControll.hitBallAt;

    public override void OnCollide(ISimpleCircleCollider other, Fixed sqrCollideDst)
    {
        switch (other.colliderEssence)
        {
            case ColliderEssence.Player:
                Duel((TSSoccerPlayer)other, Fixed.Sqrt(sqrCollideDst));
                break;
            // The limit lies 0.2 above his head. With the head at z −1.8, a ball at −1.9 gets
            // through and one at −2.1 is ignored. In that narrow band IsStruckAbove still refuses
            // a bounce, yet the team can be told of the contact.
            case ColliderEssence.Ball when IsOpenPlay && BallZ >= HeadZ - 0.2:
                // Measured from bodyRadius, not from the collider's own radius, so it can be zero
                // or negative; IsStruckAbove then rules out a bounce.
                TouchBall(overlap: bodyRadius + Ball.radius - Fixed.Sqrt(sqrCollideDst));
                break;
            case ColliderEssence.BallTrigger when IsOpenPlay && BallZ > HeadZ && isCanInteractWithball && !isBallOwner:
                NoticeBall();
                break;
        }
    }

    /// <summary>Steps out of the way of a team-mate who has the ball.</summary>
    public void AvoidTheBall()
    {
        if (!isCanInteractWithball || TSMatch.ballOwner is not { } owner)
        {
            return;
        }

        // Must come before the lines below, which replace parts of the state with a sidestep
        // square to the line from owner to ball, on whichever side he already stands.
        SetBallState(BallAction.None, Now, team.moveAngle, 1, false);
        FixedVector2 aside = (Ball.center - owner.center).Normalized.Leftward();
        ballState.moveAngle = TSMathHelper.GetAngle(direct.XY);
        ballState.direct = (FixedVector2.Dot(aside, center - owner.center) > 0 ? aside : -aside).OnGround();
        ballState.a = acceleration;
        ballState.v1 = baseSpeed;
        // Restarts his cooldown: CooldownLeft goes back to the full ballloseThreshold.
        ballLoseTime = Now;
    }

    private static bool IsJustAfterFreeKick(Fixed seconds) =>
        TSMatch.prevState == GameState.Freekick && Now - TSMatch.lastPlayStateStartTime < seconds;

    /// <summary>Whether the ball is into his body somewhere between a z and his head.</summary>
    private bool IsStruckAbove(Fixed lowestZ, Fixed overlap) => overlap > 0 && BallZ < lowestZ && BallZ > HeadZ;

    private void TouchBall(Fixed overlap)
    {
        if (isBallOwner)
        {
            if (isCanInteractWithball && IsStruckAbove(KneeZ, overlap) && !IsAwaitingHighBall)
            {
                Ball.ProccessCollision(this, overlap, 1);
            }
        }
        else if (IsJustAfterFreeKick(2) || isCanInteractWithball)
        {
            BlockOrCollect(overlap);
        }
        else if (IsStruckAbove(KneeZ, overlap))
        {
            if (!IsAwaitingHighBall)
            {
                Deflect(overlap);
            }

            // Sent even when no bounce was made because he is waiting for a high ball.
            team?.OnPlayerEvent(PlayerEvent.CollideWithBall, BallAction.Pick, this);
        }
    }

    /// <summary>A slow ball passes between his legs, but a wall stops a free kick at any height.</summary>
    private void BlockOrCollect(Fixed overlap)
    {
        // Squared speeds are compared, which saves a root: the limit is 18 × 18 = 324, so 17 m/s
        // (289) is not hard.
        bool isHard = Ball.GetLastVelocity().LengthSquared >= HardShotSpeed * HardShotSpeed;
        // In the two seconds after a free kick, MaxValue removes the lower limit and a planned
        // chest or head touch does not matter. Otherwise a hard shot is blocked once it is more
        // than 0.2 off the ground, a slower one only above the knee.
        bool blocks = IsJustAfterFreeKick(2)
            ? IsStruckAbove(Fixed.MaxValue, overlap)
            : IsStruckAbove(isHard ? -0.2 : KneeZ, overlap) && !IsAwaitingHighBall;
        if (blocks)
        {
            Deflect(overlap);
        }

        if (TSMatch.ballOwner?.teamID == teamID)
        {
            AvoidTheBall();
        }
        else if (ActionInfo.isAllowPickOnLegHit)
        {
            team?.OnPlayerEvent(PlayerEvent.CollideWithBall, BallAction.Pick, this);
        }
    }

    private void Deflect(Fixed overlap)
    {
        TSMatch.commentator.HitPlayerWithBall(this);
        Ball.ProccessCollision(this, overlap, 1);
    }

    private void NoticeBall()
    {
        TSSoccerPlayer? owner = TSMatch.ballOwner;
        if (owner?.teamID == teamID)
        {
            AvoidTheBall();
        }
        else if ((ballAction == BallAction.None || !isHavingActiveAction) && !IsGoalKeeperAndInLockState)
        {
            ReachForBall(owner);
        }

        // Read afresh, since the branches above may have changed his action.
        if (ballAction == BallAction.TackleFrom)
        {
            SweepBallAway(owner);
        }
    }

    private void ReachForBall(TSSoccerPlayer? opponent)
    {
        // A loose ball is picked without conditions. Against an opponent, the straight line to the
        // ball must miss his circle, and a dot product above 0.3 means the ball lies within about
        // 72 degrees of where he faces.
        if (opponent is null)
        {
            SetBallState(BallAction.Pick, Now, team.moveAngle, 1, true);
        }
        else if (!TSMathHelper.IsLineSegmentIntersectCircle(center, Ball.center, opponent.center, opponent.radius)
            && FixedVector2.Dot((Ball.center - center).Normalized, FacingDirection) > 0.3)
        {
            SetBallState(ActionInfo.isAllowPickOnLegHit ? BallAction.Pick : ballAction, Now, team.moveAngle, 1, true);
        }
    }

    /// <summary>A ball running along his sliding leg glances off it.</summary>
    private void SweepBallAway(TSSoccerPlayer? owner)
    {
        (FixedVector2 hip, FixedVector2 foot) = SlidingLeg();
        if (!TSMathHelper.IsLineSegmentIntersectCircle(hip, foot, Ball.center, Ball.radius + 0.1))
        {
            return;
        }

        FixedVector2 velocity = Ball.GetVelocityAt(Now).XY;
        Fixed ballSpeed = velocity.Length;
        FixedVector2 heading = TSMathHelper.FastNormilize(velocity, ballSpeed);
        // A nearly still ball has no useful heading, so it is treated as moving toward the leg at
        // 0.2.
        if (ballSpeed <= 0.1)
        {
            TSMathHelper.GetClosetstPoint(hip, foot, Ball.center, out FixedVector2 nearest);
            (heading, ballSpeed) = ((nearest - Ball.center).Normalized, 0.2);
        }

        // Only a ball running within 60 degrees of the leg's line, either way along it, glances
        // off; one crossing more squarely is left alone.
        if (Fixed.Abs(FixedVector2.Dot((foot - hip).Normalized, heading)) <= Fixed.Half)
        {
            return;
        }

        // Leftward of the collider's direction serves as the mirror's normal, so the sideways part
        // of the heading turns back and the part along the leg is kept.
        FixedVector3 glance = TSMathHelper.Reflect(heading, ballControll.tackleCollider.Direction.Leftward()).OnGround();
        Ball.center += glance.XY * 0.05;
        Ball.RemoveOwner(owner, this);
        var course = new TSHitPlane(Ball.GetBallPositionAt(Now), glance, Now, glance * ballSpeed, false);
        if (Ball.AddHitPlane(course) == TSBall.Refused)
        {
            Log.Error("Failed to move the ball with TackleFrom intersect");
        }
    }
}
