namespace Kelparo.Game;

// The contact at the end of the run.
internal ref partial struct HitPlanner
{
    /// <summary>Up to this z a ball that is only being controlled is taken on the chest.</summary>
    private static readonly Fixed HighestChestBall = -1.65;

    /// <summary>From this z up a header needs a jump.</summary>
    private static readonly Fixed LowestJumpingHeader = -2;

    private static readonly Fixed ChestFollowThrough = 0.15;

    /// <summary>Finishes the run and returns the hit at its end.</summary>
    public TSBallControllHitInto PlanContact(HitBallBodyPart requestedPart)
    {
        var hit = new TSBallControllHitInto
        {
            hitAction = run.ballAction,
            hitBallBodyPart = requestedPart,
            animHash = rules.animHash,
            hitSideID = rules.bodyPartSide,
            hitBallDuration = actionTime,
            hitBallStart = contactTime - actionTime,
            factor = SyncRandom.Range(Fixed.Zero, Fixed.One),
        };
        Fixed followThrough = rules.isAllowManualBallAction ? ChooseBodyPart(ref hit) : rules.tailSuffixTime;
        EndAt(contactTime + followThrough);
        hit.hitForceAt = force;
        hit.forceAt = ForceOnBall();
        return hit;
    }

    /// <summary>Finishes a run that falls short of the ball, and returns the force that the hit would have had.</summary>
    public FixedVector3 PlanMiss()
    {
        EndAt(now + Fixed.Max(releaseWait, run.moveDuration) + waitAfterRun);
        return ForceOnBall();
    }

    private void EndAt(Fixed time)
    {
        run.tEnd = time;
        if (rules.infiniteMovement)
        {
            run.moveDuration = time - now;
        }
    }

    /// <summary>The force asked for, some of the footballer's own momentum, and the ball's rebound off him.</summary>
    private readonly FixedVector3 ForceOnBall()
    {
        Fixed carry = 0.7 + (force.LengthSquared < 0.05 ? Fixed.Max(player.speed * 0.3, 1) : Fixed.Zero);
        return force + run.direct * carry - ball.GetVelocityAt(contactTime) * ball.playerBounciness;
    }

    /// <summary>Picks the body part by the ball's height, and returns how long the action goes on after the contact.</summary>
    private Fixed ChooseBodyPart(ref TSBallControllHitInto hit)
    {
        Fixed z = run.ballPos.z;
        if (z > TSPlayerBallControll.shootkKneeMax)
        {
            UseLeg(ref hit, z);
            return Fixed.Zero;
        }

        hit.hitSideID = BodyPartSide.Center;
        if (z > TSPlayerBallControll.shootTorsoMax || (z > HighestChestBall && !rules.isShoot))
        {
            hit.hitBallBodyPart = HitBallBodyPart.Torso;
            hit.syncLocalPos =
                TSPlayerBallControll.shootTorsoLocalPos with { z = Fixed.Max(z, TSPlayerBallControll.shootTorsoMax) };
            hit.animHash = TSSoccerPlayerAnimator.TorsoKickHitHash;
            return ChestFollowThrough;
        }

        hit.hitBallBodyPart = HitBallBodyPart.Head;
        hit.syncLocalPos = control.shootHeadLocalPos;
        hit.animHash = z <= LowestJumpingHeader ? TSSoccerPlayerAnimator.HeadHitHash : 0;
        return TSAnimatorHit.timeAfterHitBall;
    }

    private void UseLeg(ref TSBallControllHitInto hit, Fixed z)
    {
        bool isLow = z > TSPlayerBallControll.shootLegMax;
        Fixed sideways = isLow ? TSPlayerBallControll.shootLegLocalPos.y : TSPlayerBallControll.shootkKneeLocalPos.y;
        hit.syncLocalPos = new FixedVector3(contactOffset, sideways, z);
        if (isLow || PitchSpace.GroundDistanceSquared(plannedPosition, run.ballPos) > TSMathHelper.Sqr(0.6))
        {
            hit.hitBallBodyPart = HitBallBodyPart.Leg;
            return;
        }

        hit.hitBallBodyPart = HitBallBodyPart.Knee;
        if (!rules.isShoot)
        {
            force = force.Normalized * (Fixed.Max(player.speed, 2) / 6);
        }

        force.z *= 0.3;
    }
}
