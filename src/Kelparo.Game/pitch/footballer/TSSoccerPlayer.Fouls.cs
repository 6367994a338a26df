/*
 * Brings the footballer down or knocks him aside when a duel goes against him, and decides whether
 * that was a foul. Duels call StartTackleBy for a sliding leg and StartHitBy for a body check.
 * Both judge the contact first, then take the ball from him, then put him into his falling or
 * stumbling action. Judging needs him still to be the owner, so that order matters. The punishing
 * methods record the offender, add cards to him and start the free kick or penalty.
 */
namespace Kelparo.Game;

// On the receiving end of a tackle or a body check, and what the referee makes of it.
public sealed partial class TSSoccerPlayer
{
    private const int NoCard = 0, YellowCard = 1, RedCard = 2;

    /// <summary>A foul on a side with fewer footballers than this is never booked.</summary>
    private const int FewestForACard = 9;

    /// <summary>Only the controlled footballer, in possession, can be fouled.</summary>
    private bool CanBeFouled => isBallOwner && isActivePlayer && isCanInteractWithball;

    /// <summary>
    /// This is the fouled footballer's own team, not the offender's: with 8 on the field no card is
    /// given, with 9 one can be.
    /// </summary>
    private bool IsSideShort => team.playersOnField.Length < FewestForACard;

    /// <summary>He is brought down by a sliding tackle.</summary>
    public void StartTackleBy(TSSoccerPlayer playerThatHitYou)
    {
        if (!IsOpenPlay || ballAction == BallAction.LoseAndFall)
        {
            return;
        }

        playerAnimator.SetTrigger(TSSoccerPlayerAnimator.FallHitHash);
        FixedVector2 aside = (playerThatHitYou.center - center).Normalized.Leftward();
        // Square to the line toward the tackler, on the side that goes with his run;
        // MoveAsideBestDirect picks the opposite side.
        ballState.direct = (FixedVector2.Dot(aside, direct.XY) > 0 ? aside : -aside).OnGround();
        Fixed fallAngle = TSMathHelper.GetAngle(direct.XY);
        TSMatch.crowdReaction.PlayReaction(CrowdReactionType.Random);

        if (isBallOwner)
        {
            JudgeTackle(playerThatHitYou);
        }

        Ball.RemoveOwner(this, playerThatHitYou);
        SetBallState(BallAction.LoseAndFall, Now, fallAngle, 1, false);
    }

    /// <summary>He is knocked off the ball by a body check.</summary>
    public void StartHitBy(TSSoccerPlayer playerThatHitYou)
    {
        if (!IsOpenPlay)
        {
            return;
        }

        ShowBump();
        playerThatHitYou.ShowBump();
        if ((isBallOwner || playerThatHitYou.isBallOwner) && SyncRandom.Range(0, 2) == 0)
        {
            TSMatch.crowdReaction.PlayReaction(CrowdReactionType.Random);
        }

        // The random number is drawn only once CanBeFouled holds, so reordering these tests
        // changes how many numbers SyncRandom gives out. A body check in the enemy penalty zone
        // goes unpunished.
        if (CanBeFouled && SyncRandom.Range(0, 180) <= 1 && !isInEnemyPenaltyZone)
        {
            PunishBodyCheck(playerThatHitYou);
        }

        Ball.RemoveOwner(this, playerThatHitYou);
        // Read before SetBallState overwrites the action. Further knocks during a stumble renew it
        // without choosing a new way to stagger.
        bool wasStumbling = ballAction == BallAction.LoseAndGetHit;
        SetBallState(BallAction.LoseAndGetHit, Now, team.moveAngle, 1, false);
        if (!wasStumbling)
        {
            ballState.HeadAlong(MoveAsideBestDirect(playerThatHitYou, direct.XY));
        }
    }

    /// <summary>The way to stagger: square to where the other will be, and not onward along <paramref name="direct"/>.</summary>
    public FixedVector2 MoveAsideBestDirect(TSSoccerPlayer other, FixedVector2 direct)
    {
        FixedVector2 aside = (other.GetPosAfter(ballloseThreshold).XY - center).Normalized.Leftward();
        return FixedVector2.Dot(aside, direct) < 0 ? aside : -aside;
    }

    private void JudgeTackle(TSSoccerPlayer tackler)
    {
        // 1 for a tackle from straight behind, −1 for one from the front.
        Fixed fromBehind = FixedVector2.Dot(FacingDirection, tackler.direct.XY);
        // Above 0.5 the first draw always passes, and at −0.3 or below it never does; the second
        // draw can still let the tackle off.
        bool isFoul = CanBeFouled && fromBehind > SyncRandom.Range(-0.3, 0.5) && SyncRandom.Range(0, 4) >= 1;
        if (!isFoul)
        {
            if (tackler.team == TSMatch.playerTeam)
            {
                TSMatch.AddTacklesCleartScore();
            }

            return;
        }

        TSMatch.freeKickPlayerID = tackler.playerID;
        // Any positive fromBehind lands here, as the draw cannot fall below it. Only a foul from
        // the side or front, outside the penalty zone, can count as merely clumsy.
        if (SyncRandom.Range(fromBehind, Fixed.One) > 0 || isInEnemyPenaltyZone)
        {
            PunishBadTackle(tackler, fromBehind);
        }
        else
        {
            PunishClumsyTackle();
        }
    }

    private void PunishBadTackle(TSSoccerPlayer tackler, Fixed fromBehind)
    {
        // Fouling a goalkeeper brings no card. The red share grows with fromBehind: at 1 the draw
        // spans 1 to 1.5, at 0 it spans 0 to 1.5, and 1.4 is needed. The values add up in
        // cardsCount, so two yellows make 2, the same as one red.
        int cards = isGoalKeeper || IsSideShort ? NoCard : SyncRandom.Range(fromBehind, 1.5) >= 1.4 ? RedCard : YellowCard;
        if (isInEnemyPenaltyZone)
        {
            TSMatch.StartPenalty();
            tackler.cardsCount += (byte)cards;
        }
        else
        {
            tackler.cardsCount += (byte)cards;
            TSMatch.commentator.Foul(cards);
            TSMatch.StartFoulkick(this);
        }
    }

    private void PunishClumsyTackle()
    {
        if (SyncRandom.Range(0, 5) == 0)
        {
            TSMatch.commentator.PlaysAdvantage();
        }
        else if (SyncRandom.Range(0, 3) == 0)
        {
            TSMatch.commentator.AlmostYellowCard();
        }
        else
        {
            TSMatch.commentator.Foul(NoCard);
        }

        TSMatch.StartFoulkick(this);
    }

    private void PunishBodyCheck(TSSoccerPlayer offender)
    {
        TSMatch.freeKickPlayerID = offender.playerID;
        TSMatch.commentator.Foul(NoCard);
        TSMatch.StartFoulkick(this);
        // Yellow is the most a body check can bring.
        if (SyncRandom.Range(0, 100) <= 5 && !IsSideShort)
        {
            offender.cardsCount += YellowCard;
        }
    }
}
