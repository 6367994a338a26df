namespace Kelparo.Game;

// Who has the ball, who had it, and who was offside when it left him. Footballers are named by id; 0 is nobody.
public sealed partial class TSBall
{
    private const long EndOfList = -1;

    /// <summary>Those beyond the offside line at the latest release, up to the first negative entry.</summary>
    public readonly long[] inOffside = new long[12];

    public long ownerPlayerID { get; private set; }

    /// <summary>The latest owner, kept when he loses the ball.</summary>
    public long lastOwnerPlayerID { get; private set; }

    /// <summary>The owner who lost the ball last.</summary>
    public long previousLastBallOwnerID { get; private set; }

    public long lastTouchBallID { get; private set; }

    /// <summary>The latest owner who is no goalkeeper: the scorer, should it go in.</summary>
    public long lastActiveOwnerID { get; set; }

    /// <summary>The ball's clock at the latest change of owner.</summary>
    public Fixed lastBallLoseTime { get; private set; }

    /// <summary>The action that ended the latest possession.</summary>
    public BallAction lastOwnerBallAction { get; private set; }

    /// <summary>The side that released the ball last.</summary>
    public int lastShootTeamID { get; private set; } = -1;

    /// <summary>The ball is held in a footballer's hands.</summary>
    public bool isGenericPosition { get; set; }

    /// <summary>The z at which a held ball is carried: that at which it was taken.</summary>
    public Fixed genericTrackingZPos { get; private set; }

    /// <summary>Gives the ball to a footballer, unless it is held, play is about to stop, or he may not touch it.</summary>
    public void SetBallOwner(TSSoccerPlayer? newOwner)
    {
        if (newOwner is null || isGenericPosition || TSMatch.isChangePending || !newOwner.isCanInteractWithball)
        {
            return;
        }

        if (TSMatch.ballOwner is { } dispossessed && dispossessed != newOwner)
        {
            dispossessed.ballLoseTime = totalTime;
        }

        if (newOwner.playerID != lastOwnerPlayerID)
        {
            CountPassTo(newOwner);
        }

        ownerPlayerID = lastTouchBallID = lastOwnerPlayerID = newOwner.playerID;
        lastBallLoseTime = totalTime;

        bool wasOffside = lastShootTeamID == newOwner.teamID && inOffside.Contains(newOwner.playerID);
        if (wasOffside && TSMatch.gameState == GameState.PlayState)
        {
            TSMatch.StartOffside(newOwner);
        }

        if (TSMatch.gameState != GameState.GoalCelebration && !newOwner.isGoalKeeper)
        {
            lastActiveOwnerID = newOwner.playerID;
        }
    }

    /// <summary>The owner loses the ball; does nothing for anybody else.</summary>
    public void RemoveOwner(TSSoccerPlayer? oldOwner, TSSoccerPlayer? removedBy)
    {
        if (oldOwner is not null && oldOwner.playerID == ownerPlayerID)
        {
            Release(oldOwner, removedBy, oldOwner.ballAction);
        }
    }

    /// <summary>The release at the contact of a kick.</summary>
    /// <param name="forceBallLose">The old owner may not touch the ball again for a moment.</param>
    public void RemoveOwner(TSSoccerPlayer? oldOwner, TSSoccerPlayer removedBy, bool forceBallLose)
    {
        if (oldOwner is null || oldOwner.playerID != ownerPlayerID || isGenericPosition || TSMatch.isChangePending)
        {
            return;
        }

        if (forceBallLose)
        {
            oldOwner.ballLoseTime = totalTime;
        }

        Release(oldOwner, removedBy, removedBy.ballAction);
    }

    /// <summary>Takes the ball into or out of a footballer's hands. Letting go does not end his ownership.</summary>
    public void SetGenericState(TSSoccerPlayer? genericOwner, bool isGeneric)
    {
        if (isGenericPosition == isGeneric)
        {
            return;
        }

        if (!isGeneric)
        {
            (genericOwner ?? TSMatch.ballOwner)?.SetInHandAnimation(InHandAnimStatus.None, FixedVector3.Zero);
            isGenericPosition = false;
            ShowLeavingHands();
        }
        else if (genericOwner is not null)
        {
            TakeIntoHands(genericOwner);
        }
    }

    /// <summary>Puts the ball down at rest, leaving its owner as he is.</summary>
    public void SetForcePos(FixedVector2 pos)
    {
        RestAt(pos.WithZ(-radius));
        isGenericPosition = false;
    }

    /// <summary>Lists the team-mates of the releasing footballer who stand beyond the other side's offside line.</summary>
    public void GenerateOffsideZone(TSSoccerPlayer oldOwner)
    {
        Array.Fill(inOffside, EndOfList);
        lastShootTeamID = oldOwner.teamID;

        TSTeam attackers = oldOwner.team;
        TSTactic defence = attackers.enemyTeam.tactic;
        defence.GenerateOffsideLine();

        int count = 0;
        foreach (TSSoccerPlayer mate in attackers.playersOnField)
        {
            bool isBeyond = attackers.currentSide < 0 ? mate.center.x > defence.offsideLine : mate.center.x < defence.offsideLine;
            if (isBeyond && mate != oldOwner && count < inOffside.Length)
            {
                inOffside[count++] = mate.playerID;
            }
        }
    }

    private void Release(TSSoccerPlayer oldOwner, TSSoccerPlayer? removedBy, BallAction action)
    {
        Log.Info($"RemoveOwner: {oldOwner.playerID}");
        lastOwnerBallAction = action;
        lastOwnerPlayerID = previousLastBallOwnerID = oldOwner.playerID;
        lastTouchBallID = removedBy?.playerID ?? lastTouchBallID;
        ownerPlayerID = 0;
        lastBallLoseTime = totalTime;
        GenerateOffsideZone(oldOwner);
    }

    private void TakeIntoHands(TSSoccerPlayer holder)
    {
        holder.ballLoseTime = -10;
        holder.team.SetActivePlayerID(holder.playerID);
        SetBallOwner(holder);
        holder.SetInHandAnimation(InHandAnimStatus.InHand, FixedVector3.Zero);
        isGenericPosition = true;
        holder.team.SetActivePlayerID(holder.playerID);
        genericTrackingZPos = position3D.z;
        ShowEnteringHands();
    }

    private void CountPassTo(TSSoccerPlayer receiver)
    {
        bool isLive = TSMatch.gameState == GameState.PlayState;
        if (TSMatch.gameState == GameState.StartCenter || (isLive && TSMatch.lastBallOwner?.teamID != receiver.teamID))
        {
            ballAnalytic.currentControllSameTeamChain = 0;
        }
        else if (isLive && lastOwnerBallAction is BallAction.KickPass or BallAction.KickUpper)
        {
            ballAnalytic.currentControllSameTeamChain++;
            if (receiver.team == TSMatch.playerTeam)
            {
                TSMatch.AddMFScore();
            }
        }
    }
}
