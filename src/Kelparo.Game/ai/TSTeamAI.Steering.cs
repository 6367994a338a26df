namespace Kelparo.Game;

// A move stays in force until the footballer's next turn, as many steps later as his side has footballers.
public sealed partial class TSTeamAI
{
    /// <summary>Squared metres from the ball within which a footballer sticks out a foot at its owner.</summary>
    private static readonly Fixed ChallengeReachSquared = 3;

    /// <summary>Squared metres that must be left around the ball at a restart.</summary>
    private static readonly Fixed RestartRoomSquared = 49;

    /// <summary>Urgency is twice the squared distance to go, so a footballer runs flat out from a metre away.</summary>
    private static readonly Fixed FullUrgency = 2;

    /// <summary>Below this urgency, about 0.45 m from his place, he stands and only turns.</summary>
    private static readonly Fixed ArrivedUrgency = 0.4;

    private static readonly Fixed TunnelDirection = 270;
    private static readonly Fixed WalkingPower = 0.3;

    private static bool IsTimeToLeave =>
        TSMatch.gameState is GameState.TimeOut or GameState.EndGame || TSMatch.previewState == GameState.EndGame;

    private void Steer(TSSoccerPlayer player)
    {
        if (TSMatch.gameState == GameState.PlayState && TSMatch.previewState == GameState.PlayState)
        {
            SteerInOpenPlay(player);
        }
        else
        {
            SteerAtStoppage(player);
        }
    }

    private void SteerInOpenPlay(TSSoccerPlayer player)
    {
        if (player.isSyncStarted && IsDrivenByAI(player))
        {
            FollowGoalPosition(player);
            ChallengeForBall(player);
        }

        player.UpdateMoveType();
    }

    private void SteerAtStoppage(TSSoccerPlayer player)
    {
        bool isPenalty = TSMatch.gameState == GameState.Penalty;
        if (IsTimeToLeave)
        {
            Run(player, TunnelDirection, WalkingPower);
        }
        else if (TSMatch.corotineState != CorotineState.None || (isPenalty && !IsControlled(player)))
        {
            Stand(player, player.moveAngle);
        }
        else if (player.isSyncStarted && tactic.GetSlot(player.slotID).isWall)
        {
            Stand(player, AngleToBall(player));
            return;
        }
        else if (player.isSyncStarted)
        {
            BackAwayFromBall(player);
            if (IsDrivenByAI(player))
            {
                FollowGoalPosition(player);
            }
        }

        player.UpdateMoveType();
        if (isPenalty && team.activePlayer is { isBallOwner: false } keeper)
        {
            keeper.SetGoalKepperPenaltyRotation();
        }
    }

    private bool IsControlled(TSSoccerPlayer player) => player.playerID == team.activePlayerID;

    /// <summary>A keeper is steered even while he is the controlled footballer, unless he is busy with the ball.</summary>
    private bool IsDrivenByAI(TSSoccerPlayer player) =>
        player.isGoalKeeper ? player.ballAction == BallAction.None : !IsControlled(player);

    private void ChallengeForBall(TSSoccerPlayer player)
    {
        FixedVector2 fromBall = player.center - TSMatch.ball.center;
        if (TSMatch.ballOwner is { } owner && owner.team != team && fromBall.LengthSquared < ChallengeReachSquared)
        {
            Command(player, BallAction.SoftAttack, TSMathHelper.GetAngle(fromBall), Fixed.One);
        }
    }

    private static void FollowGoalPosition(TSSoccerPlayer player)
    {
        FixedVector2 toGo = player.goalPosition - player.center;
        Fixed urgency = Fixed.Min(toGo.LengthSquared * 2, FullUrgency);
        Fixed heading = TSMathHelper.GetAngle(toGo);
        if (urgency >= ArrivedUrgency)
        {
            Run(player, heading, urgency * Fixed.Half);
            return;
        }

        int turnDirection = 0;
        Fixed headingShare = urgency * urgency;
        Stand(player, TSMathHelper.LerpSaveDirectAngle360Range(player.goalRotation, heading, headingShare, ref turnDirection));
    }

    /// <summary>Turns back a footballer who is closing on the ball before it has been played.</summary>
    private static void BackAwayFromBall(TSSoccerPlayer player)
    {
        if (player.isBallOwner || FixedVector2.DistanceSquared(TSMatch.ball.center, player.center) >= RestartRoomSquared)
        {
            return;
        }

        Fixed toBall = AngleToBall(player);
        if (Fixed.Abs(TSMathHelper.WrapAround(toBall, player.moveAngle) - player.moveAngle) < 90)
        {
            Command(player, player.ballAction, (toBall + 180) % 360, Fixed.One);
        }
    }

    private static Fixed AngleToBall(TSSoccerPlayer player) => TSMathHelper.GetAngle(TSMatch.ball.center - player.center);

    private static void Stand(TSSoccerPlayer player, Fixed facing) => Run(player, facing, Fixed.Zero);

    private static void Run(TSSoccerPlayer player, Fixed angle, Fixed power) => Command(player, BallAction.None, angle, power);

    private static void Command(TSSoccerPlayer player, BallAction action, Fixed angle, Fixed power) =>
        player.SetBallState(action, TSMatch.totalTime, angle, power, isActionsOnly: false);
}
