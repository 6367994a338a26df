namespace Kelparo.Game;

public sealed partial class TSTeam
{
    private const long Nobody = -1;

    /// <summary>Metres above which a ball is met where it lands, not where it will be in a second.</summary>
    private static readonly Fixed HighBall = 3;

    /// <summary>Square metres within which a footballer can cut the ball off before it comes to rest.</summary>
    private static readonly Fixed InterceptReachSquared = 4;

    /// <summary>Square metres beyond which nobody is sent for the ball.</summary>
    private static readonly Fixed ChaseRangeSquared = 10000;

    /// <summary>Square metres: farther than anyone can be.</summary>
    private static readonly Fixed SwitchRangeSquared = 999999;

    /// <summary>Metres added to the distance of whoever has just kicked the ball.</summary>
    private static readonly Fixed KickerHandicap = 4;

    /// <summary>Metres across the pitch from the ball at which a defender is out of the game.</summary>
    private static readonly Fixed WideOfTheBall = 10;

    /// <summary>Metres along the pitch by which a defender counts as goal-side of the ball, or as beaten by it.</summary>
    private static readonly Fixed GoalSideMargin = 1;

    /// <summary>Seconds between automatic switches.</summary>
    public Fixed autoSwitchTreshold = 1;

    private long _activePlayerID = Nobody;

    /// <summary>Whoever has just kicked the ball, and so should not be the one to chase it.</summary>
    private long badBestPlayerID = Nobody;

    /// <summary>When the side last switched, or last considered it.</summary>
    private Fixed switchDelayed;

    public long activePlayerID
    {
        get => _activePlayerID;
        set => SetActivePlayerID(value);
    }

    /// <summary>The footballer who follows the stick and the buttons.</summary>
    public TSSoccerPlayer? activePlayer { get; private set; }

    public void SetActivePlayerID(long playerID)
    {
        if (playerID == _activePlayerID)
        {
            return;
        }

        if (activePlayer is { } previous)
        {
            if (previous.isGoalKeeper && ball.isGenericPosition)
            {
                return;
            }

            previous.SetActivePlayer(false);
            ClearButtonsCachedData();
        }

        _activePlayerID = playerID;
        activePlayer = allActivePlayers.GetValueOrDefault(playerID);
        activePlayer?.SetActivePlayer(true);
    }

    /// <summary>Takes control of whoever is best placed for the ball.</summary>
    /// <param name="forceCheckGroundHitState">Go only by where the ball will come to rest.</param>
    public void SetBestActivePlayer(bool forceCheckGroundHitState)
    {
        FixedVector2 lead = TSMatch.ballOwner is { } owner && owner.team != this
            ? owner.direct.XY * owner.baseSpeed * owner.movePower
            : FixedVector2.Zero;

        Fixed nearest = ChaseRangeSquared;
        TSSoccerPlayer? best = forceCheckGroundHitState ? null : GetBestPlayer(WhereToMeetTheBall() + lead, ref nearest);
        if (nearest > InterceptReachSquared)
        {
            nearest = ChaseRangeSquared;
            best = GetBestPlayer(ball.GetLatPoint().XY + lead, ref nearest) ?? best;
        }

        ControlOrDraw(best);
    }

    /// <summary>The candidate nearest to a point, if his squared distance beats the bound; else the controlled one.</summary>
    public TSSoccerPlayer? GetBestPlayer(FixedVector2 bestPoint, ref Fixed minDst)
    {
        TSSoccerPlayer? best = activePlayer;
        foreach (TSSoccerPlayer player in playersOnField)
        {
            if (!player.isSyncStarted)
            {
                break;
            }

            Fixed cost = FixedVector2.DistanceSquared(bestPoint, player.center);
            if (player.playerID == badBestPlayerID)
            {
                cost += TSMathHelper.Sqr(player.baseSpeed - player.speed + KickerHandicap);
            }

            if (cost < minDst && MayBeControlled(player))
            {
                (best, minDst) = (player, cost);
            }
        }

        return best;
    }

    /// <summary>Without the ball, the cross button hands control to another footballer.</summary>
    public void OnPlayerSwitchPress()
    {
        if (isBallControllState || !(upperKickButton.IsHeld || upperKickButton.IsReleased))
        {
            return;
        }

        switchDelayed = TSMatch.totalTime;
        ClearButtonsCachedData();
        Fixed lowest = SwitchRangeSquared;
        ControlOrDraw(GetBestPlayerOnSwitch(WhereToMeetTheBall(), activePlayer, ref lowest));
    }

    /// <summary>The best defender of a point: in line with it rather than beside it, and goal-side rather than beaten.</summary>
    public TSSoccerPlayer? GetBestPlayerOnSwitch(FixedVector2 bestPoint, TSSoccerPlayer? ignorePlayer, ref Fixed minDst) =>
        FindForSwitch(bestPoint, ignorePlayer, ref minDst, isPositional: true)
        ?? FindForSwitch(bestPoint, ignorePlayer, ref minDst, isPositional: false);

    private TSSoccerPlayer? FindForSwitch(FixedVector2 point, TSSoccerPlayer? ignored, ref Fixed lowest, bool isPositional)
    {
        TSSoccerPlayer? best = activePlayer;
        foreach (TSSoccerPlayer player in playersOnField)
        {
            if (player == ignored || !player.isSyncStarted || !MayBeControlled(player))
            {
                continue;
            }

            FixedVector2 offset = point - player.center;
            Fixed cost = offset.LengthSquared;
            if (isPositional)
            {
                Fixed wrongSide = Fixed.Max(LeadOver(player.center, point) + GoalSideMargin, 0);
                cost += 2 * offset.y * offset.y + wrongSide * wrongSide;
            }

            if (cost < lowest)
            {
                (best, lowest) = (player, cost);
            }
        }

        return best;
    }

    /// <summary>Once a second, a defending side gives up on a footballer whom the ball has left behind.</summary>
    private void SwitchIfBeaten()
    {
        if (switchDelayed >= TSMatch.totalTime - autoSwitchTreshold)
        {
            return;
        }

        switchDelayed = TSMatch.totalTime;
        if (isBallControllState || activePlayer is not { } defender)
        {
            return;
        }

        if (Fixed.Abs(defender.center.y - ball.center.y) > WideOfTheBall)
        {
            PressSwitch();
        }
        else if (LeadOver(defender.center, ball.center) > GoalSideMargin)
        {
            PressSwitch();
            if (LeadOver(activePlayer.center, defender.center) > 0)
            {
                SetActivePlayerID(defender.playerID);
            }
        }
    }

    private void PressSwitch()
    {
        upperKickButton.endTime = 1;
        OnPlayerSwitchPress();
    }

    private void ControlOrDraw(TSSoccerPlayer? choice)
    {
        if (choice is not null || playersOnField.Length > 0)
        {
            SetActivePlayerID((choice ?? playersOnField[SyncRandom.Range(0, playersOnField.Length)]).playerID);
        }
    }

    private bool MayBeControlled(TSSoccerPlayer player) => !player.isGoalKeeper && !IsInWall(player);

    private bool IsInWall(TSSoccerPlayer player) => player.slotID >= 0 && tactic.GetSlot(player.slotID).isWall;

    private static FixedVector2 WhereToMeetTheBall() =>
        (ball.position3D.z < -HighBall ? ball.GetClosestHitGroundPoint() : ball.GetBallPositionAt(TSMatch.totalTime + 1)).XY;
}
