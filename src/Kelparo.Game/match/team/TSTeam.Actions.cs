namespace Kelparo.Game;

public sealed partial class TSTeam
{
    /// <summary>Seconds after which a loose ball is anybody's, however fast it runs.</summary>
    private static readonly Fixed LongLoose = 3;

    /// <summary>The square of the speed, in metres a second, below which a loose ball is anybody's.</summary>
    private static readonly Fixed SlowBallSquared = 2;

    /// <summary>Square metres within which the controlled footballer goes for a loose ball unasked.</summary>
    private static readonly Fixed PickRangeSquared = 10;

    /// <summary>An effort, or a change of effort, too small to act on.</summary>
    private static readonly Fixed FaintEffort = 0.1;

    private Fixed ballNoOwnerDuration;

    /// <summary>The buttons kick. Otherwise they tackle and switch.</summary>
    public bool isBallControllState { get; private set; }

    /// <summary>Starts the action that a pressed button asks for.</summary>
    /// <returns>Whether one started.</returns>
    public bool TryToRunButtonsActions(TSSoccerPlayer player) =>
        player.ballAction != BallAction.TackleFrom && (isBallControllState ? TryToKick(player) : TryToDefend(player));

    /// <summary>A header cannot wait for the running action to end, so a press is tried on it at once.</summary>
    public void OnNewActionStart()
    {
        // Live play only: a restart taken from here, by someone whose last touch was a header, would never resume the match.
        bool isPressWaiting = upperKickEndTime + passKickEndTime + shootKickEndTime > 0;
        if (activePlayer is { hitBallBodyPart: HitBallBodyPart.Head } player && isPressWaiting && TSMatch.isActiveGameState)
        {
            TryToRunButtonsActions(player);
        }
    }

    /// <summary>Sees that somebody is controlled, and that he chases a loose ball.</summary>
    public void OnTeamUpdate()
    {
        if (activePlayer is null)
        {
            SetBestActivePlayer(false);
        }

        bool isBallThereToBeWon = TSMatch.gameState == GameState.PlayState
            && !ball.isBallLocked && !TSMatch.isChangePending && TSMatch.ballOwner is null;
        if (isBallThereToBeWon && activePlayer is { ballAction: BallAction.None, isGoalKeeper: false })
        {
            SetBestActivePlayer(false);
            Order(activePlayer, BallAction.Pick);
        }
    }

    public void OnActivePlayerActions()
    {
        if (activePlayer is not { } player || !IsFreeToAct(player))
        {
            return;
        }

        if (player.IsGoalKeeperAndInLockState)
        {
            if (player.isBallOwner)
            {
                TryToRunButtonsActions(player);
            }

            return;
        }

        if (!TryToRunButtonsActions(player) && (HasDirection || Fixed.Abs(player.movePower - movePower) > FaintEffort))
        {
            FollowStick(player);
        }

        if (player.ballAction == BallAction.None && TSMatch.ballOwner is null && SquaredDistanceToBall(player) < PickRangeSquared)
        {
            Order(player, BallAction.Pick);
        }
    }

    private void UpdateBallControlMode()
    {
        bool mayKick;
        if (TSMatch.ballOwner is { } owner)
        {
            mayKick = owner.team == this;
            ballNoOwnerDuration = 0;
            if (mayKick)
            {
                KeepPossession(owner);
            }
        }
        else
        {
            ballNoOwnerDuration += Simulation.StepLength;
            mayKick = isBallControllState || HaveOpponentsLetBallGo();
        }

        if (mayKick != isBallControllState)
        {
            isBallControllState = mayKick;
            ClearButtonsCachedData();
            input.UpdatAIDefenceAction();
        }
    }

    private void KeepPossession(TSSoccerPlayer owner)
    {
        if (!owner.isGoalKeeper)
        {
            teamAnalytic.currentBallControllTime += Simulation.StepLength.ToFloat();
        }

        if (owner.ballAction == BallAction.None && !ball.isGenericPosition && TSMatch.isActiveGameState)
        {
            Order(owner, BallAction.Pick);
        }
    }

    private bool HaveOpponentsLetBallGo() =>
        (ballNoOwnerDuration > LongLoose || ball.GetLastVelocity().LengthSquared < SlowBallSquared)
        && TSMatch.lastBallOwner is { } last && last.team != this;

    private bool IsFreeToAct(TSSoccerPlayer player) =>
        (player.isActionTimeEnded && TSPlayerBallState.GetInfo(player.ballAction).isReadyToRunInteruptAction)
        || (isForceMoveChange && player.ballAction == BallAction.KickToward && !player.isActionTimeAlmostEnded);

    private void FollowStick(TSSoccerPlayer player)
    {
        if (player.ballAction == BallAction.None)
        {
            Order(player, BallAction.None);
        }
        else if (player.ballAction == BallAction.StandWith)
        {
            Order(player, BallAction.KickToward);
        }
    }

    /// <summary>The kick that a released button asks for; a cross goes before a pass, and a pass before a shot.</summary>
    private BallAction WaitingKick() =>
        upperKickButton.IsReleased ? BallAction.KickUpper
        : passButton.IsReleased ? BallAction.KickPass
        : shootButton.IsReleased ? BallAction.KickShoot
        : BallAction.None;

    private bool TryToKick(TSSoccerPlayer player)
    {
        BallAction kick = WaitingKick();
        Fixed aim = kickMoveAngle == Heading.None ? moveAngle : kickMoveAngle;
        if (kick == BallAction.None || !Order(player, kick, aim))
        {
            return false;
        }

        kickMoveAngle = kick == BallAction.KickPass ? moveAngle : aim;
        return true;
    }

    private bool TryToDefend(TSSoccerPlayer player)
    {
        if (upperKickButton.IsReleased)
        {
            OnPlayerSwitchPress();
            return false;
        }

        bool isBallOwned = TSMatch.ballOwner is not null;
        if (passButton.IsReleased)
        {
            return isBallOwned && Tackle(player, BallAction.SoftAttack, ref passButton);
        }

        if (passButton.IsHeld)
        {
            return Tackle(player, BallAction.SoftAttack, ref passButton);
        }

        return shootButton.IsReleased && isBallOwned && Tackle(player, BallAction.TackleFrom, ref shootButton);
    }

    private bool Tackle(TSSoccerPlayer player, BallAction tackle, ref KickButton button)
    {
        if (!Order(player, tackle))
        {
            return false;
        }

        button.endTime = 0;
        return true;
    }

    /// <summary>Starts an action in the stick's direction. <see cref="BallAction.None"/> is a plain run.</summary>
    private bool Order(TSSoccerPlayer player, BallAction action) => Order(player, action, moveAngle);

    private bool Order(TSSoccerPlayer player, BallAction action, Fixed angle) =>
        player.SetBallState(action, TSMatch.totalTime, angle, movePower, isActionsOnly: false);

    private static Fixed SquaredDistanceToBall(TSSoccerPlayer player) => FixedVector2.DistanceSquared(player.center, ball.center);
}
