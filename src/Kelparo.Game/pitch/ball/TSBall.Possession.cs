namespace Kelparo.Game;

// Who has the ball, who had it, and who was offside when it left him. Footballers are named by id; 0 is nobody.
public sealed partial class TSBall
{
    private const long EndOfList = -1;

    /// <summary>Those beyond the offside line at the latest release, up to the first negative entry.</summary>
    public readonly long[] inOffside = new long[12];

    private long _lastTouchBallID;
    private long _ownerPlayerID;
    private long _lastOwnerPlayerID;
    private Fixed _lastBallLoseTime;
    private long _previousLastBallOwnerID;
    private BallAction _lastOwnerBallAction;
    private long _lastActiveOwnerID;
    private bool _isGenericPosition;

    public long ownerPlayerID => _ownerPlayerID;

    /// <summary>The latest owner, kept when he loses the ball.</summary>
    public long lastOwnerPlayerID => _lastOwnerPlayerID;

    /// <summary>The owner who lost the ball last.</summary>
    public long previousLastBallOwnerID => _previousLastBallOwnerID;

    public long lastTouchBallID => _lastTouchBallID;

    /// <summary>The latest owner who is no goalkeeper: the scorer, should it go in.</summary>
    public long lastActiveOwnerID { get => _lastActiveOwnerID; set => _lastActiveOwnerID = value; }

    /// <summary>The ball's clock at the latest change of owner.</summary>
    public Fixed lastBallLoseTime => _lastBallLoseTime;

    /// <summary>The action that ended the latest possession.</summary>
    public BallAction lastOwnerBallAction => _lastOwnerBallAction;

    /// <summary>The side that released the ball last.</summary>
    public int lastShootTeamID { get; private set; } = -1;

    /// <summary>The ball is held in a footballer's hands.</summary>
    public bool isGenericPosition { get => _isGenericPosition; set => _isGenericPosition = value; }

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

        _ownerPlayerID = _lastTouchBallID = _lastOwnerPlayerID = newOwner.playerID;
        _lastBallLoseTime = totalTime;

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
        // Never out of his hands: a ball that is held by nobody could not be played again.
        if (oldOwner is not null && oldOwner.playerID == ownerPlayerID && !isGenericPosition)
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
        _lastOwnerBallAction = action;
        _lastOwnerPlayerID = _previousLastBallOwnerID = oldOwner.playerID;
        _lastTouchBallID = removedBy?.playerID ?? lastTouchBallID;
        _ownerPlayerID = 0;
        _lastBallLoseTime = totalTime;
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
