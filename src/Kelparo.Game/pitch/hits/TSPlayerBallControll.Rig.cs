namespace Kelparo.Game;

// Bends the drawn body so that it is seen to reach the ball. Nothing here feeds back into the simulation.
public sealed partial class TSPlayerBallControll
{
    /// <summary>The most by which the blend moves in one call on the way to the ball.</summary>
    private static readonly Fixed MaxBlendChange = 0.15;

    /// <summary>Metres beyond which the limb gives up reaching.</summary>
    private static readonly Fixed LimbRange = 1.5;

    public TSSoccerPlayerAnimator playerAnimator = null!;

    /// <summary>The point that the rig reaches for.</summary>
    public Transform ballTarget = null!;

    /// <summary>The kicking side when neither the action nor the stride names one.</summary>
    public int defaultLegID = (int)BodyPartSide.Right;

    private Fixed prevBallDistance;

    /// <summary>
    /// The rig has been let go since it last reached for a ball. Only <see cref="EngageRig"/> makes it reach, so a footballer
    /// without a hit need not look at his animator, which lies elsewhere in memory, in every step to let it go again.
    /// </summary>
    private bool isRigLetGo;

    private bool IsLimbHit => hitBodyPart is HitBallBodyPart.Leg or HitBallBodyPart.Hand;

    private void PrepareRig()
    {
        prevBallDistance = 9999;
        playerAnimator.ResetAlltriggersAndBooleans();
        playerAnimator.SetIKEnable(false);
        playerAnimator.animationBlend = 1;
        ballTarget.SetParent(TSMatch.ball.Transform);
    }

    private void ReleaseRig()
    {
        ballTarget.SetParent(Transform);
        ballTarget.SceneObject.SetActive(false);
        playerAnimator.SetIKEnable(false);
        playerAnimator.animationBlend = 1;
        playerAnimator.DisableAllSegments();
        playerAnimator.LockMoving(false);
    }

    private void LetGoOfRig()
    {
        if (!isRigLetGo)
        {
            playerAnimator.SetIKEnable(false);
            isRigLetGo = true;
        }
    }

    private void EngageRig()
    {
        if (playerAnimator.ikSolver.Enabled)
        {
            return;
        }

        if (ballControllHitInfo.hitSideID == BodyPartSide.None)
        {
            int anchorLeg = playerAnimator.playerData.anchorLegID;
            ballControllHitInfo.hitSideID = hitBodyPart is HitBallBodyPart.Leg or HitBallBodyPart.Knee
                ? (BodyPartSide)(anchorLeg != 0 ? -anchorLeg : defaultLegID)
                : BodyPartSide.Center;
        }

        playerAnimator.LockByIK(hitBodyPart, ballControllHitInfo.hitSideID);
        playerAnimator.SetGroundWeight(HitRules.groundWeight);
        isRigLetGo = false;
        playerAnimator.SetIKEnable(true);
        playerAnimator.RefreshIK();
    }

    /// <summary>A foot or hand comes down on the ball as the hit goes on; knee, chest and head get under it.</summary>
    private void AimRigAtBall(float progress)
    {
        Vector3 ball = TSMatch.ball.Transform.Position;
        float ballRadius = TSMatch.ball.radius.ToFloat();
        float lift = ballControllHitInfo.isContinuesAction || IsLimbHit ? 0.3f * (1 - progress) : -0.5f * ballRadius;
        Vector3 aim = ball - Vector3.UnitZ * lift;
        if (ballControllHitInfo.isContinuesAction)
        {
            aim.Z -= ballRadius;
        }
        else if (ballControllHitInfo.hitForceAt.LengthSquared >= 0.025)
        {
            aim -= Vector3.Normalize(ballControllHitInfo.hitForceAt.ToVector3()) * ballRadius;
        }
        else
        {
            Vector3 towardBody = (Transform.Position - ball) with { Z = 0 };
            aim += towardBody == Vector3.Zero ? towardBody : Vector3.Normalize(towardBody) * ballRadius;
            aim.Z = hitBodyPart == HitBallBodyPart.Leg ? Math.Max(aim.Z, -1) : aim.Z;
        }

        ballTarget.Position = aim;
        ballTarget.Rotation = Rotations.Euler(player.Facing.ToFloat() + 90, -90, 100);
    }

    /// <summary>The blend is 1 for the plain animation and 0 with the limb on the ball.</summary>
    private void BlendRig(Fixed progress, FixedVector3 contactPoint, Fixed deltaTime)
    {
        Fixed blend = playerAnimator.animationBlend;
        Fixed relaxed = Fixed.Lerp(blend, 1, 10 * deltaTime);
        if (isCancellAction)
        {
            playerAnimator.animationBlend = relaxed;
            return;
        }

        Fixed distance = FixedVector3.Distance(TSMatch.ball.position3D, contactPoint);
        bool isOutOfRange = distance > LimbRange && (distance > prevBallDistance || IsLimbHit);
        prevBallDistance = distance;

        Fixed wanted = progress >= 1 ? (progress - 1) / (hitBallReleaseFactor - 1)
            : ballControllHitInfo.isHitPlaneActivated ? Fixed.Half - progress
            : 1 - progress;
        if (!HitRules.isBallGenericPositionOnHit)
        {
            wanted = Fixed.Max(wanted, distance - 1);
        }

        playerAnimator.animationBlend = isOutOfRange ? relaxed
            : progress < 1 ? Fixed.Clamp(wanted, blend - MaxBlendChange, blend + MaxBlendChange)
            : wanted;
    }
}
