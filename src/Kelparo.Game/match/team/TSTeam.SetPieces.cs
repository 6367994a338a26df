namespace Kelparo.Game;

public sealed partial class TSTeam
{
    /// <summary>Steps that a footballer turned back from the ball spends clear of it before he obeys the stick again.</summary>
    private const int StepsTurnedAway = 30;

    /// <summary>Square metres: nobody but the kicker may come within seven metres of a dead ball.</summary>
    private static readonly Fixed KeepAwaySquared = 49;

    /// <summary>Degrees by which a corner is aimed away from the goal line.</summary>
    private static readonly Fixed CornerOutswing = 10;

    /// <summary>Seconds: the charge that the cross button is left with after a restart.</summary>
    private static readonly Fixed RestartCharge = 0.1;

    private int smoothBorderTicks;

    /// <summary>The side takes the next kick-off or set piece.</summary>
    public bool isStartWithBall { get; set; }

    /// <summary>The side that concedes kicks off.</summary>
    public void AddScore(int score)
    {
        this.score += score;
        enemyTeam.ClaimRestart();
    }

    /// <summary>Half time. The invited side kicks off the second half.</summary>
    public void SwitchSide()
    {
        currentSide = -currentSide;
        isStartWithBall = this == TSMatch.InvitedTeam;
    }

    /// <summary>A goal kick; not to be confused with <see cref="SetFreeKick"/>.</summary>
    public void SetFreekick() => ClaimRestart(Heading.AwayFromEnd(ball.center.x));

    public void SetFreeKick() => ClaimRestart(forwardAngle);

    /// <summary>A throw-in.</summary>
    public void SetSidekick() => ClaimRestart(Heading.AwayFromTouchLine(ball.center.y));

    public void SetCornerKick()
    {
        bool swingsClockwise = ball.center.x > 0 == ball.center.y > 0;
        ClaimRestart(Heading.AwayFromTouchLine(ball.center.y) + (swingsClockwise ? -CornerOutswing : CornerOutswing));
    }

    public void SetPenaltyKick()
    {
        ClaimRestart(Heading.TowardEnd(ball.center.x));
        enemyTeam.moveAngle = Heading.AwayFromEnd(ball.center.x);
        if (enemyTeam.tactic.GetFirstSlot(SlotTarget.Keeper).player is { } keeper)
        {
            enemyTeam.SetActivePlayerID(keeper.playerID);
        }
    }

    /// <summary>Gives the ball to whoever usually takes the restart, or else to anyone who can.</summary>
    public void ForceSetBallOwner()
    {
        bool isTaken = TSMatch.gameState switch
        {
            GameState.StartGame or GameState.StartCenter or GameState.Penalty => TrySetBallOwner(SlotTarget.Attack),
            GameState.Goalkick => TrySetBallOwner(SlotTarget.Keeper),
            GameState.Freekick or GameState.SideKick or GameState.Cornerkick => TrySetBallOwner(SlotTarget.MF),
            _ => false,
        };
        for (SlotTarget line = SlotTarget.Attack; !isTaken && line <= SlotTarget.Keeper; line++)
        {
            isTaken = TrySetBallOwner(line);
        }

        teamAI.attackGoal.Clear();
        teamAI.defendGoal.Clear();
        teamAI.coverGateGoal.Clear();
    }

    /// <summary>Gives the ball to the first footballer of a line who does not stand in a wall.</summary>
    public bool TrySetBallOwner(SlotTarget slotTarget)
    {
        foreach (TSTacticSlot slot in tactic.SlotsOf(slotTarget))
        {
            if (slot.player is { } player && !IsInWall(player))
            {
                SetActivePlayerID(player.playerID);
                ball.SetGenericState(null, false);
                player.ballLoseTime = TSMatch.LongAgo;
                ball.SetBallOwner(player);
                return true;
            }
        }

        return false;
    }

    /// <summary>The side's step while play is stopped, given which buttons are held.</summary>
    public void OnPassiveGameState(bool upperKick, bool passKick, bool shoot)
    {
        if (TSMatch.gameState == GameState.StartGame)
        {
            return;
        }

        if (activePlayer is { } kicker && MayRestartPlay(kicker))
        {
            RestartIfAsked(kicker);
            OnPlayerUpperKickPress(upperKick);
            OnPlayerShootPress(shoot);
            OnPlayerPassPress(passKick);
            return;
        }

        OnPlayerUpperKickPress(upperKick);
        OnPlayerSwitchPress();
        if (activePlayer is { ballAction: BallAction.None } player
            && TSMatch.gameState != GameState.PlayState && (HasDirection || player.movePower != movePower))
        {
            MoveClearOfTheBall(player);
        }
    }

    private void ClaimRestart() => (isStartWithBall, enemyTeam.isStartWithBall) = (true, false);

    private void ClaimRestart(Fixed kickAngle)
    {
        ClaimRestart();
        moveAngle = kickAngle;
    }

    private bool MayRestartPlay(TSSoccerPlayer kicker) =>
        isStartWithBall
        && TSPlayerBallState.GetInfo(kicker.ballAction).isReadyToRunInteruptAction
        && TSMatch.gameState is not (GameState.GoalCelebration or GameState.TimeOut);

    private void RestartIfAsked(TSSoccerPlayer kicker)
    {
        BallAction kick = WaitingKick();
        if (kick != BallAction.None && Order(kicker, kick))
        {
            kickMoveAngle = moveAngle;
            TSMatch.SetState(GameState.PlayState);
            upperKickButton.endTime = RestartCharge;
        }
    }

    private void MoveClearOfTheBall(TSSoccerPlayer player)
    {
        if (SquaredDistanceToBall(player) >= KeepAwaySquared)
        {
            if (--smoothBorderTicks <= 0)
            {
                Order(player, BallAction.None);
            }

            return;
        }

        Fixed towardBall = Heading.Between(player.center, ball.center);
        if (Heading.Gap(moveAngle, towardBall) < 90)
        {
            Order(player, BallAction.None, Heading.Wrap(towardBall + 180));
            smoothBorderTicks = StepsTurnedAway;
        }
    }
}
