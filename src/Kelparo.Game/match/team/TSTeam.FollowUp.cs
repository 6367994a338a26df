namespace Kelparo.Game;

public sealed partial class TSTeam
{
    /// <summary>Metres ahead of a footballer standing on the ball, and how far from there the ball may lie.</summary>
    private static readonly (Fixed Ahead, Fixed Within) UnderHisFoot = (0.4, 0.4);

    /// <summary>The same for a ball that he has only just brought under control.</summary>
    private static readonly (Fixed Ahead, Fixed Within) AtHisFeet = (0.25, 0.5);

    /// <summary>The square of the speed, in metres a second, up to which a ball at his feet needs no stopping.</summary>
    private static readonly Fixed DeadBallSquared = 5;

    /// <summary>What the controlled footballer does with a ball he has reached: kick it, run with it or stop it.</summary>
    /// <returns>Whether he is in control of it.</returns>
    public bool RunNextAction(BallAction prevBallAction)
    {
        if (activePlayer is not { } player)
        {
            return false;
        }

        if (player.IsGoalKeeperAndInLockState)
        {
            Order(player, BallAction.None, player.moveAngle);
            return false;
        }

        if (TryToRunButtonsActions(player))
        {
            return true;
        }

        bool wantsToStop = movePower <= FaintEffort && prevBallAction != BallAction.TackleFrom;
        if (wantsToStop && HasStoppedTheBall(player, prevBallAction))
        {
            return true;
        }

        if (Order(player, wantsToStop ? BallAction.StandWith : BallAction.KickToward))
        {
            return true;
        }

        if (!Order(player, BallAction.Pick))
        {
            SetBestActivePlayer(false);
            PickTheBallWithBestOption(player);
        }

        return false;
    }

    /// <summary>Sends the controlled footballer for the ball, and calls off any other <paramref name="player"/>.</summary>
    public void PickTheBallWithBestOption(TSSoccerPlayer player)
    {
        if (activePlayer is null)
        {
            SetBestActivePlayer(false);
        }

        // The record of a hit that went well outlives the hit. Taken for a live one, it would root him to the spot.
        if (activePlayer is { isHavingActiveAction: false } or { ballControll.isHitBallTowardAction: false })
        {
            Order(activePlayer, BallAction.Pick);
        }

        if (player != activePlayer)
        {
            LeaveTheBall(player);
        }
    }

    /// <summary>The other side has fluffed something, so the ball may be there for the taking.</summary>
    public void EnemyTeamFailedAction(BallAction failedAction)
    {
        bool isFree = activePlayer is null or { ballAction: BallAction.None or BallAction.StandWith };
        if (playersOnField.Length > 0 && isFree && TSMatch.ballOwner is null)
        {
            SetBestActivePlayer(false);
            PickTheBallWithBestOption(activePlayer!);
        }
    }

    private void LeaveTheBall(TSSoccerPlayer player)
    {
        ball.RemoveOwner(player, null);
        Order(player, BallAction.None);
    }

    private static bool HasStoppedTheBall(TSSoccerPlayer player, BallAction lastAction) =>
        (lastAction == BallAction.StandWith && IsBallAt(player, UnderHisFoot))
        || (TSMatch.ballOwner is not null && IsBallAt(player, AtHisFeet)
            && ball.GetLastValidPlane().forceAt.LengthSquared <= DeadBallSquared);

    private static bool IsBallAt(TSSoccerPlayer player, (Fixed Ahead, Fixed Within) spot) =>
        FixedVector2.DistanceSquared(ball.center, player.LocalToWorld(new(spot.Ahead, 0, 0)).XY) <= spot.Within * spot.Within;
}
