/*
 * Reacts when the ball comes to a new owner, judged against TSMatch.previousLastBallOwner.
 * WatchPlay calls WatchForNewOwner at each look during play, and it takes one of two paths: a
 * team-mate's ball is remarked on as a pass, an opponent's as a turnover. Both paths end with the
 * check for a keeper's catch. Most remarks depend on lockedsounds and chance, while
 * activeActionsCounter, raised here by long passes and turnovers, later decides whether
 * RemarkOnRhythm calls the match lively or quiet.
 */
using Line = Kelparo.Game.CommentaryLine;

namespace Kelparo.Game;

// Passes, turnovers and the keeper's catches. Saves and balls won are also credited to the match statistics from here.
public sealed partial class Commentator
{
    /// <summary>Metres; a longer pass makes the match livelier.</summary>
    private static readonly Fixed LivelyPass = 15;

    // Metres from the halfway line.
    private static readonly Fixed DefendingDepth = 10;
    private static readonly Fixed CostlyDepth = 20;
    private static readonly Fixed BoxApproach = 30;

    /// <summary>Metres beyond which a pass is long.</summary>
    public float long_pass_thrh_10 = 15;

    /// <summary>Metres from goal within which a pass that arrives is dangerous.</summary>
    public float danger_pass_thrh_12 = 20;

    /// <summary>
    /// Kept while the ball is loose, so a footballer who picks up his own loose ball is not a new
    /// owner.
    /// </summary>
    private TSSoccerPlayer? cachedBallowner;
    private bool inkepperSoundsAllow = true;

    /// <summary>None for a footballer sent off, who may still be the last to have touched the ball.</summary>
    private static SlotTarget? RoleOf(TSSoccerPlayer player) =>
        player.slotID < 0 ? null : player.team.tactic.GetSlot(player.slotID).slotTarget;

    private static bool PlaysAtTheBack(TSSoccerPlayer player) => RoleOf(player) is SlotTarget.Back or SlotTarget.Keeper;

    private static bool IsKeeperHoldingBall(TSSoccerPlayer owner) => owner.isGoalKeeper && Ball.isGenericPosition;

    private static void CreditLocalSide(TSSoccerPlayer winner)
    {
        if (winner.team != TSMatch.playerTeam)
        {
            return;
        }

        if (IsKeeperHoldingBall(winner))
        {
            TSMatch.AddGKScore();
        }

        // A ball won in his own half 12 metres from the halfway line counts, and one won 8 metres
        // from it does not. A keeper's catch can earn this credit as well as the one above.
        if (winner.team.IsInOwnHalf(Ball.center) && Fixed.Abs(Ball.center.x) > DefendingDepth)
        {
            TSMatch.AddDFScore();
        }
    }

    private void WatchForNewOwner(TSSoccerPlayer? owner)
    {
        // Returning before the cache is set means that an owner seen while there is no previous
        // one is considered again at the next look.
        if (owner is null || owner == cachedBallowner || TSMatch.previousLastBallOwner is not { } previous)
        {
            return;
        }

        cachedBallowner = owner;
        if (owner.team == previous.team)
        {
            RemarkOnPass(previous, owner);
            RemarkOnBackPass(previous, owner);
        }
        else
        {
            activeActionsCounter++;
            RemarkOnTurnover(previous, owner);
            CreditLocalSide(owner);
        }

        RemarkOnCatch(owner);
    }

    private void RemarkOnPass(TSSoccerPlayer passer, TSSoccerPlayer receiver)
    {
        var length = FixedVector2.Distance(passer.center, receiver.center);
        if (length > LivelyPass)
        {
            activeActionsCounter++;
        }

        if (lastBallAction != BallAction.KickPass)
        {
            return;
        }

        if (!lockedsounds[Line.LongPass])
        {
            // With the default threshold of 15, a pass of 16 metres is long and one of exactly 15
            // is short. LivelyPass is a separate value and does not follow changes to this field.
            Request(length.ToFloat() > long_pass_thrh_10 ? Line.LongPass : Line.ShortPass, priority: 0);
        }

        if (DistanceToGoal(receiver, from: receiver.center).ToFloat() < danger_pass_thrh_12)
        {
            RequestUnlessLocked(Line.DangerousPass, priority: 0);
        }
    }

    private void RemarkOnBackPass(TSSoccerPlayer passer, TSSoccerPlayer receiver)
    {
        // A passer who has been sent off has no role, so he counts here as not playing at the
        // back.
        if (RoleOf(receiver) == SlotTarget.Back && !PlaysAtTheBack(passer))
        {
            ForceUnlessLocked(Line.BackToDefence, priority: 0);
        }

        // With isGenericPosition set, a goalkeeper's ball is treated as a catch by
        // IsKeeperHoldingBall, so the back-pass line stays out of its way.
        if (!Ball.isGenericPosition && RoleOf(receiver) == SlotTarget.Keeper && RoleOf(passer) != SlotTarget.Keeper)
        {
            ForceUnlessLocked(Line.BackToKeeper, priority: 0);
        }
    }

    private void RemarkOnTurnover(TSSoccerPlayer loser, TSSoccerPlayer winner)
    {
        var depth = Fixed.Abs(winner.center.x);
        if (!PlaysAtTheBack(winner) && !PlaysAtTheBack(loser) && depth > CostlyDepth)
        {
            RequestByChance(Line.CostlyTurnover, priority: 1, randomRangeSoundsTier2);
        }

        // The winner must be between 30 and 35 metres from the halfway line: 32 passes, 36 does
        // not. At 32 the test above can pass too, so one turnover may ask for both lines.
        if (!winner.isGoalKeeper && depth > BoxApproach && depth < GoalZone && Fixed.Abs(loser.center.x) > BoxApproach)
        {
            RequestUnlessLocked(Line.TurnoverNearBox, priority: 1);
        }

        var wasDuel = winner.ballAction == BallAction.LoseAndGetHit || loser.ballAction == BallAction.LoseAndGetHit;
        var isFree = !lockedsounds[Line.KnockedOffTheBall] && !lockedsounds[Line.StrongChallenge];
        if (wasDuel && isFree && OneIn(randomRangeSoundsTier2))
        {
            // Range leaves out its upper bound, as its use for list indexes shows, so 11 of the 20
            // numbers from -10 to 9 choose StrongChallenge.
            Request(Rng.Range(-10, 10) < 1 ? Line.StrongChallenge : Line.KnockedOffTheBall, priority: 1);
        }
    }

    /// <summary>After a word on the keeper, the next change of owner passes without one.</summary>
    private void RemarkOnCatch(TSSoccerPlayer owner)
    {
        var isCatch = inkepperSoundsAllow && IsKeeperHoldingBall(owner);
        // Reset only after isCatch has read it, so that a skip lasts for a single change of owner.
        inkepperSoundsAllow = true;
        if (!isCatch)
        {
            return;
        }

        foreach (var line in (ReadOnlySpan<int>)[Line.SafeHands, Line.CleanHandling, Line.KeeperCalmsPlay])
        {
            // The &= operator always evaluates its right side, so all three lines get their chance
            // even after one has been asked for. Once false, the flag stays false for the rest of
            // the loop.
            inkepperSoundsAllow &= !RequestByChance(line, priority: 0, randomRangeSoundsTier1);
        }
    }
}
