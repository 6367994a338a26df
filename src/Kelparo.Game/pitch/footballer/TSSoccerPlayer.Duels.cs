namespace Kelparo.Game;

// Two footballers have run into each other: one keeps his place, the other is pushed off it.
public sealed partial class TSSoccerPlayer
{
    /// <summary>Seconds for which the ball's last owner still counts as its keeper in a scramble.</summary>
    private static readonly Fixed ClaimDuration = 1.5;

    /// <summary>Metres of head start that a challenger has over the ball's owner.</summary>
    private static readonly Fixed ChallengersEdge = 0.4;

    private bool PlaysWithLeg => hitBallBodyPart is HitBallBodyPart.Leg or HitBallBodyPart.Knee;

    /// <summary>Not negative while he may not touch the ball.</summary>
    private Fixed CooldownLeft => ballloseThreshold - (Now - ballLoseTime);

    private Fixed TimeOnTheGround => ActionInfo.isFallDownAction ? Now - ballControll.hitBallStart : Fixed.Zero;

    private bool HasClaimOnBall =>
        isBallOwner || (Ball.lastOwnerPlayerID == playerID && Now - Ball.lastBallLoseTime < ClaimDuration);

    private void Duel(TSSoccerPlayer rival, Fixed distance)
    {
        if (TSMatch.gameState == GameState.Freekick && rival.teamID == teamID)
        {
            // Shoulder to shoulder in a wall. Never the taker: with a team-mate at his side he could not take the kick at all.
            Fixed heldBackUntil = Now + SyncRandom.Range(Fixed.Zero, Fixed.One);
            ballLoseTime = isBallOwner ? ballLoseTime : heldBackUntil;
            return;
        }

        (TSSoccerPlayer winner, TSSoccerPlayer loser) = Beats(rival) ? (this, rival) : (rival, this);
        bool isBodyCheck = loser.isCanInteractWithball;
        Fixed overlap = 2 * bodyRadius - distance;
        if (overlap > 0)
        {
            loser.ProccessCollision(winner, overlap, isBodyCheck ? 0.8 : 1);
        }

        if (isBodyCheck)
        {
            loser.StartHitBy(winner);
        }
    }

    private bool Beats(TSSoccerPlayer rival)
    {
        if (rival.isGoalKeeper || (PlaysWithLeg && !rival.PlaysWithLeg))
        {
            return false;
        }

        if (isGoalKeeper)
        {
            return true;
        }

        if (CooldownLeft >= 0 || rival.CooldownLeft >= 0)
        {
            return CooldownLeft < rival.CooldownLeft;
        }

        bool isTaller = !PlaysWithLeg && rival.PlaysWithLeg;
        TrySlideInto(rival);
        rival.TrySlideInto(this);
        if (TimeOnTheGround != rival.TimeOnTheGround)
        {
            return TimeOnTheGround > rival.TimeOnTheGround;
        }

        if (IsChallenging(rival))
        {
            if (GetsRound(rival))
            {
                return true;
            }
        }
        else if (rival.IsChallenging(this) && rival.GetsRound(this))
        {
            return false;
        }

        return isTaller || IsBetterPlaced(rival);
    }

    private void TrySlideInto(TSSoccerPlayer victim)
    {
        if (ballAction != BallAction.TackleFrom || victim.ActionInfo.isFallDownAction)
        {
            return;
        }

        (FixedVector2 hip, FixedVector2 foot) = SlidingLeg();
        Fixed reach = victim.radius + SyncRandom.Range(Fixed.Zero, 0.6) * (playerStats.ATT - victim.playerStats.DOG) / 100;
        if (TSMathHelper.IsLineSegmentIntersectCircle(hip, foot, victim.center, reach))
        {
            victim.StartTackleBy(this);
        }
    }

    /// <summary>The line that his leg sweeps in a sliding tackle.</summary>
    private (FixedVector2 Hip, FixedVector2 Foot) SlidingLeg()
    {
        TSTackleCollider sensor = ballControll.tackleCollider;
        FixedVector2 along = sensor.Direction;
        return (center - along * 0.15, sensor.center - along * 0.2);
    }

    private bool IsChallenging(TSSoccerPlayer rival) => ballAction == BallAction.SoftAttack || rival.isBallOwner;

    /// <summary>
    /// A challenge from straight behind is shielded off; from the side, or with skill and luck, it gets through.
    /// </summary>
    private bool GetsRound(TSSoccerPlayer rival)
    {
        Fixed angle = FixedVector2.Angle(Ball.center - center, Ball.center - rival.center);
        return angle + SyncRandom.Range(Fixed.Zero, 360) * (playerStats.ATT - rival.playerStats.DOG) / 100 > 50;
    }

    private bool IsBetterPlaced(TSSoccerPlayer rival)
    {
        Fixed skillEdge = isBallOwner ? (playerStats.DOG - rival.playerStats.ATT) / 50
            : rival.isBallOwner ? (playerStats.ATT - rival.playerStats.DOG) / 50
            : Fixed.Zero;
        Fixed bonus = SyncRandom.Range(skillEdge / 2, skillEdge);
        Fixed ownDistance = FixedVector2.Distance(center, Ball.center) - bonus;
        Fixed rivalDistance = FixedVector2.Distance(rival.center, Ball.center) + bonus;
        if (ownDistance < Fixed.Half && rivalDistance < Fixed.Half)
        {
            return WinsScramble(rival, ownDistance, rivalDistance);
        }

        // Whoever runs into the other comes off worse.
        bool runsIntoRival = RunsInto(rival);
        if (runsIntoRival != rival.RunsInto(this))
        {
            return !runsIntoRival;
        }

        if (runsIntoRival)
        {
            return !isBallOwner && (rival.isBallOwner || speed < rival.speed);
        }

        return isBallOwner
            ? rivalDistance >= ownDistance + ChallengersEdge
            : ownDistance < rivalDistance + (rival.isBallOwner ? ChallengersEdge : Fixed.Zero);
    }

    /// <summary>Both are at the ball: a challenger takes it unless the other's body is in the way.</summary>
    private bool WinsScramble(TSSoccerPlayer rival, Fixed ownDistance, Fixed rivalDistance)
    {
        Fixed gap = FixedVector2.Distance(center, rival.center) + 0.08;
        return HasClaimOnBall ? rivalDistance >= Fixed.Max(ownDistance + 0.05, gap)
            : rival.HasClaimOnBall ? ownDistance < Fixed.Max(rivalDistance + 0.05, gap)
            : ownDistance < rivalDistance;
    }

    private bool RunsInto(TSSoccerPlayer other) =>
        TSMathHelper.IsLineSegmentIntersectCircle(center, center + direct.XY, other.center, other.radius);
}
