using static Kelparo.Game.TSSoccerPlayerAnimator;

namespace Kelparo.Game;

// Carrying a planned hit out, step by step, until the ball is struck or missed.
public sealed partial class TSPlayerBallControll
{
    /// <summary>A shot is struck ahead of its time once the ball is within 0.22 m of the foot.</summary>
    private static readonly Fixed EarlyContactSqrDistance = 0.0484;

    /// <summary>A hit no longer than this, in seconds, is over at once.</summary>
    private static readonly Fixed ShortestHit = 0.05;

    /// <summary>Unless the ball is this many metres above the contact point, its height does not matter.</summary>
    private static readonly Fixed HeightTolerance = 0.2;

    private ref readonly BallActionInfo HitRules => ref TSPlayerBallState.GetInfo(ballControllHitInfo.hitAction);

    /// <summary>Within this squared distance of the body the ball counts as met, wherever the contact point is.</summary>
    private Fixed BodyReach => HitRules.errorByDistanceToPlayer * (ballControllHitInfo.isContinuesAction ? 1 : hitBodyPart switch
    {
        HitBallBodyPart.Head => 0.2,
        HitBallBodyPart.Knee or HitBallBodyPart.Torso => 0.5,
        _ => 1,
    });

    /// <summary>Arms a hit.</summary>
    public void StartIK(TSBallControllHitInto info)
    {
        nextBallControllHitInfo = default;
        ballControllHitInfo = info;
        if (info.isCancellAction)
        {
            StopHitAction();
            return;
        }

        _isHitBallTowardAction = true;
        PrepareRig();
    }

    /// <summary>Ends the current hit, and starts the queued one if there is any.</summary>
    public void StopHitAction()
    {
        if (nextBallControllHitInfo.hitAction != BallAction.None)
        {
            StartIK(nextBallControllHitInfo);
            return;
        }

        _isHitBallTowardAction = false;
        ReleaseRig();
    }

    public void SetCommentatorAction(BallAction ballAction) => TSMatch.commentator.SetBallAction(ballAction);

    public void UpdateStep(Fixed totalTime, Fixed deltaTime) => UpdateFootHitIK(totalTime, deltaTime);

    /// <summary>One step of the current hit. It may run twice in a simulation step; the ball is struck at most once.</summary>
    public void UpdateFootHitIK(Fixed totalTime, Fixed deltaTime)
    {
        if (!isHitBallTowardAction)
        {
            LetGoOfRig();
            return;
        }

        Fixed elapsed = ballControllHitInfo.GetTime(totalTime + deltaTime);
        if (elapsed < 0)
        {
            return;
        }

        // 1 at the contact.
        Fixed progress = ballControllHitInfo.hitBallDuration > ShortestHit ? elapsed / ballControllHitInfo.hitBallDuration : 5;
        // Only the drawn body reaches for the aim, and whether anybody watches is settled before the first scene.
        if (Stage.IsWatched)
        {
            AimRigAtBall(progress.ToFloat());
        }

        FixedVector3 contactPoint = player.LocalToWorldAt(ContactHeading(progress), FollowContactPath(totalTime, progress));
        if (elapsed > deltaTime)
        {
            EngageRig();
        }

        if (!isCancellAction && !ballControllHitInfo.isHitPlaneActivated && TSMatch.gameState != GameState.GoalCelebration)
        {
            TryContact(totalTime, deltaTime, progress, contactPoint);
        }

        if (progress > hitBallReleaseFactor)
        {
            StopHitAction();
        }
        else if (Stage.IsWatched)
        {
            // Like the aim, the blend only bends the drawn body.
            BlendRig(progress, contactPoint, deltaTime);
        }
    }

    /// <summary>The limb swings from the way the footballer faces round to the way the ball should go.</summary>
    private Fixed ContactHeading(Fixed progress)
    {
        Fixed kickAngle = TSMathHelper.GetAngle(ballControllHitInfo.hitForceAt.XY);
        return progress < 1 ? Fixed.Lerp(TSMathHelper.WrapAround(player.Facing, kickAngle), kickAngle, progress) : kickAngle;
    }

    /// <summary>The contact point in the footballer's frame. Also starts the animation and moves the tackle sensor.</summary>
    private FixedVector3 FollowContactPath(Fixed now, Fixed progress)
    {
        int trigger = ballControllHitInfo.animHash;
        FixedVector3 planned = ballControllHitInfo.syncLocalPos;
        if (trigger == TackleHitHash)
        {
            FixedVector3 foot = TSAnimatorHit.TackleKickHit(hitBallStart, now, playerAnimator);
            tackleCollider.center = player.LocalToWorld(foot).XY;
            tackleCollider.UpdatePhysic();
            return foot;
        }

        if (trigger == GoalKeepActionHash)
        {
            TSAnimatorHit.GoalKeepAction(hitBallStart, now, playerAnimator);
            return planned;
        }

        return trigger == HeadHitHash ? TSAnimatorHit.UpdateHeadHit(hitBallStart, now, playerAnimator)
            : trigger == TorsoKickHitHash ? TSAnimatorHit.UpdateHTorsoHit(hitBallStart, now, playerAnimator)
            : trigger == UpperKickHit ? TSAnimatorHit.UpdateKickHit(hitBallStart, now, playerAnimator)
            : trigger == ShootKickHit ? TSAnimatorHit.ShootKickHit(hitBallStart, now, playerAnimator)
            : trigger == PassKickHit ? TSAnimatorHit.PassKickHit(hitBallStart, now, playerAnimator)
            : trigger == towardKickHit ? TSAnimatorHit.TowardKickHit(hitBallStart, now, playerAnimator)
            : planned with { x = Fixed.Min(progress, 1) * planned.x };
    }

    private void TryContact(Fixed now, Fixed deltaTime, Fixed progress, FixedVector3 contactPoint)
    {
        if (HitRules.forceAnim)
        {
            LungeAtBall(now, TSMatch.ball.GetBallPositionAt(now + deltaTime + timeStep), progress, contactPoint);
        }
        else if (now + deltaTime + timeStep >= hitBallAt)
        {
            MeetBallAsPlanned(now, contactPoint);
        }
        else if (HitRules.isShoot)
        {
            FixedVector3 ballPosition = TSMatch.ball.position3D;
            if (FixedVector3.DistanceSquared(ballPosition, contactPoint) - GenerateAdditionalFactor() <= EarlyContactSqrDistance)
            {
                Strike(now, ballPosition);
            }
        }
    }

    /// <summary>A tackle or a catch gets the ball in any step in which it comes within reach.</summary>
    private void LungeAtBall(Fixed now, FixedVector3 ballPosition, Fixed progress, FixedVector3 contactPoint)
    {
        Fixed bodyReach = BodyReach * TSMathHelper.Sqr(Fixed.Min(progress, 1));
        if (CanStrike(ballPosition, contactPoint, player.position3D, bodyReach))
        {
            Strike(now, ballPosition);
        }
    }

    /// <summary>A kick or a touch has one chance, in the step before its planned moment.</summary>
    private void MeetBallAsPlanned(Fixed now, FixedVector3 contactPoint)
    {
        FixedVector3 ballPosition = TSMatch.ball.GetBallPositionAt(hitBallAt);
        FixedVector3 body = player.GetPosAfter(timeStep);
        contactPoint += player.direct * FixedVector3.Distance(body, player.position3D);
        if (CanStrike(ballPosition, contactPoint, body, BodyReach))
        {
            Strike(now, ballPosition);
        }
        else
        {
            ballControllHitInfo.isHitPlaneActivated = ballControllHitInfo.isCancellAction = true;
        }
    }

    private bool CanStrike(FixedVector3 ballPosition, FixedVector3 contactPoint, FixedVector3 body, Fixed bodyReach)
    {
        Fixed miss = contactPoint.z - ballPosition.z < HeightTolerance
            ? Fixed.Min(
                PitchSpace.GroundDistanceSquared(ballPosition, contactPoint),
                PitchSpace.GroundDistanceSquared(ballPosition, body) - bodyReach)
            : FixedVector3.DistanceSquared(ballPosition, contactPoint);
        return miss - GenerateAdditionalFactor() <= HitRules.maxSqrDistance && !TSMatch.ball.isGenericPosition;
    }

    private void Strike(Fixed now, FixedVector3 from)
    {
        ballControllHitInfo.isHitPlaneActivated = true;
        TSBall ball = TSMatch.ball;
        var course =
            new TSHitPlane(from, ballControllHitInfo.hitForceAt.Normalized, now, force, false) { soundID = SoundPlayType.Hit };
        ball.AddHitPlaneWithDstCheck(course, player);
        SetCommentatorAction(ballControllHitInfo.hitAction);

        if (HitRules.CleanOwnerShip)
        {
            ball.RemoveOwner(TSMatch.ballOwner, player, forceBallLose: true);
        }

        if (HitRules.isBallGenericPositionOnHit)
        {
            ball.SetGenericState(player, true);
        }
    }
}
