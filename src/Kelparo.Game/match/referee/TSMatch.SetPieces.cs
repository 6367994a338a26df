/*
 * Sets up a goal kick, free kick, throw-in, corner or penalty when the match enters that state.
 * PrepareSetPiece leads: it picks the side that kicks, puts the ball down, gives it to a kicker,
 * stands both sides in their slots and then adjusts the kicker. The decision that called the set
 * piece must have stored ballThrowInPos beforehand. The kick-off shares several of these helpers,
 * so a change to one of them affects both.
 */
namespace Kelparo.Game;

public sealed partial class TSMatch
{
    private const int CardsForDismissal = 2;
    private const int OffThePitch = -1;

    /// <summary>Metres that the taker of a free kick steps back from his slot.</summary>
    private static readonly Fixed FreeKickRunUp = 0.5;

    /// <summary>Where the ball is put down for the next set piece, of whatever kind.</summary>
    private FixedVector2 ballThrowInPos;

    /// <summary>The host, should both sides claim it.</summary>
    private static TSTeam KickingSide => HostTeam.isStartWithBall ? HostTeam : InvitedTeam;

    /// <summary>
    /// The order matters. The side is chosen while the ball still lies where play left it, the
    /// formations are worked out once the ball has an owner, and the kicker is adjusted after
    /// PlaceBothSides, which would otherwise overwrite his place and facing.
    /// </summary>
    private void PrepareSetPiece()
    {
        _isActiveGameState = false;
        _lastStopPlayTime = totalTime;
        DropWalls();
        AwardSetPiece();
        StartWaitingForKick();
        if (_gameState == GameState.Freekick)
        {
            SendOffDismissedPlayers(InvitedTeam);
            SendOffDismissedPlayers(HostTeam);
        }

        ball.SetForcePos(ballThrowInPos);
        HandBallToKicker();
        if (_gameState == GameState.Freekick)
        {
            RethinkDuties(HostTeam.teamAI);
            RethinkDuties(InvitedTeam.teamAI);
            _commentator.FreeKick();
        }

        PlaceBothSides();
        if (ballOwner is { } kicker)
        {
            PlaceKicker(kicker);
        }
    }

    /// <summary>
    /// A side's currentSide is the end it defends: 1 for positive x, -1 for the other. With the
    /// ball at x = 40, end is 1, so the side whose currentSide is 1 takes a goal kick, while a
    /// penalty goes to its opponents.
    /// </summary>
    private void AwardSetPiece()
    {
        int end = ball.center.x > 0 ? 1 : -1;
        // With no last owner the host stands in for his side, so a throw-in or corner then goes to
        // the invited side and a free kick to the host.
        TSTeam lastInPossession = lastBallOwner?.team ?? HostTeam;
        switch (_gameState)
        {
            // SetFreekick here and SetFreeKick below are two different members, told apart by one
            // capital letter.
            case GameState.Goalkick:
                (InvitedTeam.currentSide == end ? InvitedTeam : HostTeam).SetFreekick();
                break;
            case GameState.Freekick:
                lastInPossession.SetFreeKick();
                break;
            case GameState.SideKick:
                lastInPossession.enemyTeam.SetSidekick();
                break;
            case GameState.Cornerkick:
                lastInPossession.enemyTeam.SetCornerKick();
                break;
            case GameState.Penalty:
                (HostTeam.currentSide != end ? HostTeam : InvitedTeam).SetPenaltyKick();
                break;
        }
    }

    private void PlaceKicker(TSSoccerPlayer kicker)
    {
        FixedVector2 spot = ball.center;
        kicker.center = SlotPositionOf(kicker);
        switch (_gameState)
        {
            case GameState.Goalkick:
                Turn(kicker, Heading.AwayFromEnd(spot.x));
                Log.Info($"Goalkick by player: {kicker.Name}");
                break;
            case GameState.Freekick:
                // With his slot at (20, 0) and the other side's center at (50, 0), towardGoal is
                // (1, 0), so he ends at (19.5, 0), facing along his run-up.
                FixedVector2 towardGoal = (KickingSide.enemyTeam.center - kicker.center).Normalized;
                kicker.center -= towardGoal * FreeKickRunUp;
                Turn(kicker, TSMathHelper.GetAngle(towardGoal));
                Log.Info($"Free Kick by player: {kicker.Name}");
                break;
            case GameState.SideKick:
                Turn(kicker, Heading.AwayFromTouchLine(spot.y));
                Log.Info($"Throw In by player: {kicker.Name}");
                ball.SetGenericState(kicker, true);
                break;
            case GameState.Cornerkick:
                Turn(kicker, KickingSide.moveAngle);
                Log.Info($"Corner In by player: {kicker.Name}");
                break;
            case GameState.Penalty:
                Turn(kicker, Heading.TowardEnd(spot.x));
                // The keeper is the active player of the side opposite the kicker's. If that side
                // has none, PlacePenaltyKeeper does nothing.
                PlacePenaltyKeeper((HostTeam.activePlayer == kicker ? InvitedTeam : HostTeam).activePlayer);
                break;
        }
    }

    private static void PlacePenaltyKeeper(TSSoccerPlayer? keeper)
    {
        if (keeper is not null)
        {
            keeper.center = SlotPositionOf(keeper);
            Turn(keeper, Heading.AwayFromEnd(ball.center.x));
        }
    }

    private static void DropWalls()
    {
        HostTeam.tactic.ClearWallSlots();
        InvitedTeam.tactic.ClearWallSlots();
    }

    /// <summary>
    /// Clearing both flags makes each side signal again. Left set at a kick-off, they would let
    /// KickOffOnceBothSidesAreReady schedule another one.
    /// </summary>
    private static void StartWaitingForKick()
    {
        unSyncStartWaitTime = totalTime.ToFloat();
        HostTeam.isIntroSkip = InvitedTeam.isIntroSkip = false;
    }

    private static void SendOffDismissedPlayers(TSTeam team)
    {
        // A dismissal gives the side a new array; the one being walked stays as it is.
        foreach (TSSoccerPlayer player in team.playersOnField)
        {
            if (player.CardsCount >= CardsForDismissal)
            {
                player.SetSlot(OffThePitch);
            }
        }
    }

    /// <summary>The formations arrange themselves around whoever gets the ball, so he is chosen first.</summary>
    private static void HandBallToKicker()
    {
        KickingSide.ForceSetBallOwner();
        HostTeam.tactic.UpdateSlotPositions(FixedVector2.Zero);
        InvitedTeam.tactic.UpdateSlotPositions(FixedVector2.Zero);
    }

    private static void RethinkDuties(TSTeamAI ai)
    {
        ai.slotsGoal.UpdateTargets();
        ai.attackGoal.UpdateTargets();
        ai.defendGoal.UpdateTargets();
    }

    private void PlaceBothSides()
    {
        foreach (TSTeam team in teams)
        {
            foreach (TSSoccerPlayer player in team.playersOnField)
            {
                FaceHisDuty(player);
                player.SetForcePos(SlotPositionOf(player));
            }
        }
    }

    private static void FaceHisDuty(TSSoccerPlayer player)
    {
        player.UpdateTargets();
        player.NormilizeTargets(NormalizedAlgorithm.MidPoint);
        player.SetBallState(BallAction.None, totalTime, player.goalRotation, 0, false);
    }

    /// <summary>Stands a footballer facing a direction, with no time taken to turn.</summary>
    private static void Turn(TSSoccerPlayer player, Fixed facing)
    {
        player.SetBallState(BallAction.None, totalTime, facing, 0, false);
        player.SimTransform.Yaw = facing;
    }

    /// <summary>
    /// The footballer must already have a tactic, as the operator only silences the compiler and
    /// checks nothing at run time.
    /// </summary>
    private static FixedVector2 SlotPositionOf(TSSoccerPlayer player) => player.tactic!.GetSlotPos(player.slotID);
}
