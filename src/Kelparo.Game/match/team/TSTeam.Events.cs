/*
 * Turns each report from a footballer into his next action, so that play carries on when an action
 * ends. OnPlayerEvent picks a handler by the reported action, and the handler mostly decides by
 * who owns the ball and whether the reporter is the controlled footballer. The controlled one
 * usually goes on through RunNextAction, while others tend to be put back to a plain run or taken
 * off the ball. Unsuccessful touches, dribbles and kicks can also set the other side after a loose
 * ball. Handlers change ownership, the controlled footballer and the buttons as they go, so the
 * order of their steps matters.
 */
namespace Kelparo.Game;

public sealed partial class TSTeam
{
    /// <summary>Failed attempts on a loose ball that a footballer is allowed before a team-mate may take over.</summary>
    private const int PatienceWithChaser = 5;

    /// <summary>Square metres within which he keeps the chase however often he has failed.</summary>
    private static readonly Fixed AlmostThereSquared = 3;

    /// <summary>Square metres within which a footballer gets up from a slide with the ball.</summary>
    private static readonly Fixed SlideKeepsBallSquared = 2;

    /// <summary>
    /// Counted for the side, not for one footballer: failures by different chasers add up, and any
    /// other outcome of a touch sets it back to 0.
    /// </summary>
    private int failedBallActionInRow;

    /// <summary>Answers a footballer's report with his next action. An ended action is reported until it is answered.</summary>
    public void OnPlayerEvent(PlayerEvent playerEvent, BallAction ballAction, TSSoccerPlayer player)
    {
        // Nothing is ordered while a change is pending; an ended action comes up again afterwards
        // because it is still unanswered.
        if (TSMatch.isChangePending)
        {
            return;
        }

        switch (ballAction)
        {
            case BallAction.Pick or BallAction.StandWith:
                AfterTouch(playerEvent, ballAction, player);
                break;
            case BallAction.KickToward:
                AfterDribble(playerEvent, player);
                break;
            case BallAction.KickShoot or BallAction.KickPass or BallAction.KickUpper:
                AfterKick(playerEvent, ballAction, player);
                break;
            case BallAction.InHand or BallAction.LoseAndFall:
                Order(player, BallAction.None);
                break;
            case BallAction.LoseAndGetHit:
                AfterStumble(player);
                break;
            case BallAction.SoftAttack:
                AfterStandingTackle(playerEvent, player);
                break;
            case BallAction.TackleFrom:
                AfterSlide(player);
                break;
        }
    }

    private void AfterTouch(PlayerEvent outcome, BallAction touch, TSSoccerPlayer player)
    {
        failedBallActionInRow = outcome == PlayerEvent.FailedBallAction ? failedBallActionInRow + 1 : 0;
        switch (outcome)
        {
            case PlayerEvent.SucceedBallAction:
                badBestPlayerID = Nobody;
                CarryOnWithBall(player, touch);
                break;
            case PlayerEvent.FailedBallAction:
                AfterMissedTouch(touch, player);
                // Told last, since the other side moves only if the ball has no owner once this
                // side has reacted.
                enemyTeam.EnemyTeamFailedAction(touch);
                break;
            case PlayerEvent.CollideWithBall:
                SetActivePlayerID(player.playerID);
                if (player is { ballAction: BallAction.None, IsGoalKeeperAndInLockState: false })
                {
                    // Unlike Order, this passes isActionsOnly as true. It applies only to a
                    // footballer who is running no action, and not to a goalkeeper in his lock
                    // state.
                    player.SetBallState(BallAction.Pick, TSMatch.totalTime, moveAngle, movePower, isActionsOnly: true);
                }

                break;
        }
    }

    private void AfterMissedTouch(BallAction touch, TSSoccerPlayer player)
    {
        TSSoccerPlayer? owner = TSMatch.ballOwner;
        if (owner is not null && owner != player)
        {
            Order(player, BallAction.None);
            return;
        }

        // With a limit of 5, the sixth failure in a row gives up the chase, but only beyond about
        // 1.73 m: at 2 m the square is 4, over 3, while at 1.5 m it is 2.25 and he keeps going.
        if (owner is null && failedBallActionInRow > PatienceWithChaser && SquaredDistanceToBall(player) > AlmostThereSquared)
        {
            failedBallActionInRow = 0;
            ball.RemoveOwner(player, null);
            SetBestActivePlayer(false);
        }

        // Compared only now, because the selection above may have handed control to a team-mate.
        if (player == activePlayer)
        {
            RunNextAction(touch);
        }
        else
        {
            LeaveTheBall(player);
        }
    }

    private void CarryOnWithBall(TSSoccerPlayer player, BallAction touch)
    {
        // RunNextAction acts on the controlled footballer, so he must be made that one first. He
        // is given the ball only if it reports control.
        SetActivePlayerID(player.playerID);
        if (RunNextAction(touch) && !ball.isGenericPosition)
        {
            ball.SetBallOwner(player);
        }
    }

    private void AfterDribble(PlayerEvent outcome, TSSoccerPlayer player)
    {
        if (outcome == PlayerEvent.SucceedBallAction)
        {
            CarryOnWithBall(player, BallAction.KickToward);
            return;
        }

        TSSoccerPlayer? owner = TSMatch.ballOwner;
        if (owner is null)
        {
            PickTheBallWithBestOption(player);
        }
        else if (owner != player)
        {
            Order(player, BallAction.None);
        }
        else
        {
            Order(player, movePower < FaintEffort ? BallAction.StandWith : BallAction.KickToward);
        }

        enemyTeam.EnemyTeamFailedAction(BallAction.KickToward);
    }

    private void AfterKick(PlayerEvent outcome, BallAction kick, TSSoccerPlayer player)
    {
        // Read before ChaseTheKick takes the ball off the kicker, so the branches below judge by
        // who had it when the report came in.
        TSSoccerPlayer? owner = TSMatch.ballOwner;
        if (outcome == PlayerEvent.SucceedBallAction)
        {
            ChaseTheKick(kick, player);
        }
        else
        {
            enemyTeam.EnemyTeamFailedAction(kick);
        }

        if (owner is not null && owner != player)
        {
            Order(player, BallAction.None);
        }
        else if (outcome == PlayerEvent.FailedBallAction && player == activePlayer)
        {
            RunNextAction(kick);
        }
        else
        {
            PickTheBallWithBestOption(player);
        }
    }

    private void ChaseTheKick(BallAction kick, TSSoccerPlayer kicker)
    {
        // TryToKick leaves the released press in place; kept, it could order a second kick from
        // the same press.
        ClearButtonsCachedData();
        ball.RemoveOwner(kicker, null);
        badBestPlayerID = kicker.playerID;
        SetBestActivePlayer(true);

        // Either side may meet a shot or a cross first time.
        if (kick != BallAction.KickPass)
        {
            // UpdateBallControlMode keeps this true while the ball has no owner, so both sides
            // stay in kicking mode until somebody takes it.
            isBallControllState = enemyTeam.isBallControllState = true;
        }

        enemyTeam.teamAI.UpdateAllGoalAgents(enemyTeam.teamAI.goalKepperGoal);
    }

    private void AfterStumble(TSSoccerPlayer player)
    {
        TSSoccerPlayer? owner = TSMatch.ballOwner;
        if (owner is null)
        {
            ChaseAfterStumble(player);
        }
        else if (owner != player)
        {
            SetBestActivePlayer(false);
            Order(player, BallAction.None);
        }
        else if (player == activePlayer)
        {
            RunNextAction(BallAction.LoseAndGetHit);
        }
        else
        {
            LeaveTheBall(player);
            if (activePlayer is { ballAction: BallAction.None })
            {
                PickTheBallWithBestOption(player);
            }
        }
    }

    private void ChaseAfterStumble(TSSoccerPlayer player)
    {
        if (activePlayer is { ballAction: BallAction.Pick })
        {
            return;
        }

        SetBestActivePlayer(false);
        PickTheBallWithBestOption(player);
        if (player != activePlayer)
        {
            Order(player, BallAction.None);
        }
    }

    private void AfterStandingTackle(PlayerEvent outcome, TSSoccerPlayer player)
    {
        // Must come before the clearing, which zeroes the hold time that IsHeld reads.
        bool isTacklingAgain = passButton.IsHeld && !isBallControllState && Order(player, BallAction.SoftAttack);
        ClearButtonsCachedData();
        if (isTacklingAgain)
        {
            return;
        }

        bool isBallLoose = TSMatch.ballOwner is null;
        if (isBallLoose && player == activePlayer)
        {
            RunNextAction(BallAction.SoftAttack);
        }
        else if (isBallLoose && outcome == PlayerEvent.SucceedBallAction)
        {
            SetActivePlayerID(player.playerID);
            Order(player, BallAction.Pick);
        }
        else
        {
            Order(player, BallAction.None);
        }
    }

    private void AfterSlide(TSSoccerPlayer player)
    {
        ClearButtonsCachedData();
        // About 1.41 m. After a slide RunNextAction never tries to stop the ball, so he runs on
        // with it even with the stick at rest.
        if (player == activePlayer && SquaredDistanceToBall(player) < SlideKeepsBallSquared)
        {
            RunNextAction(BallAction.TackleFrom);
        }
        else
        {
            Order(player, BallAction.None);
        }
    }
}
