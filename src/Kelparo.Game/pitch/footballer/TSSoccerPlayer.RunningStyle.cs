namespace Kelparo.Game;

// Near his place in the formation a footballer keeps facing the play, and shuffles sideways or backwards.
public sealed partial class TSSoccerPlayer
{
    /// <summary>Metres that team-mates leave free around the controlled footballer.</summary>
    private const int RoomForControlled = 4;

    /// <summary>Tells the animator how far he is from running forward: 0 not at all, 1.5 sideways, 2 backwards.</summary>
    public Fixed rotateAnimFactor { get; private set; }

    /// <summary>Tells the animator to which side he steps: left below 0.5.</summary>
    public Fixed rotateSideFactor { get; private set; }

    public void UpdateMoveType()
    {
        TSSoccerPlayer? controlled = team.activePlayer;
        TSSoccerPlayer? owner = TSMatch.ballOwner;
        if (controlled != this)
        {
            if (controlled is not null && ballAction == BallAction.None)
            {
                LeaveRoomFor(controlled);
            }
        }
        else if (owner is not null && owner.teamID != teamID)
        {
            _goalPosition = Ball.center;
            _goalRotation = AngleToBall;
        }

        if (MustRunForward(controlled == this, owner))
        {
            RunForward();
        }
        else
        {
            KeepFacingThePlay();
        }
    }

    /// <summary>A goalkeeper waiting for a penalty faces the pitch and steps along his line as the stick says.</summary>
    public void SetGoalKepperPenaltyRotation()
    {
        ballState.moveAngle = team.moveAngle;
        if (moveAngle == -1)
        {
            _goalRotation = ballState.moveAngle = Ball.center.x > 0 ? 180 : 0;
            _moveType = MoveType.Forward;
            return;
        }

        bool facesNegativeX = center.x > 0;
        bool stepsTowardPositiveY = moveAngle.ToInt() <= 100;
        _goalRotation = facesNegativeX ? 180 : 0;
        rotateSideFactor = facesNegativeX == stepsTowardPositiveY ? 1 : 0;
        RunSideways();
    }

    private void LeaveRoomFor(TSSoccerPlayer controlled)
    {
        FixedVector2 offset = goalPosition - controlled.center;
        if (offset.LengthSquared < RoomForControlled * RoomForControlled)
        {
            _lastGoalPosition = controlled.center + TSMathHelper.GetDirect(TSMathHelper.GetAngle(offset)) * RoomForControlled;
        }
    }

    private bool MustRunForward(bool isControlled, TSSoccerPlayer? owner)
    {
        if (isControlled && owner == this)
        {
            return true;
        }

        bool isNearGoalPosition = FixedVector2.DistanceSquared(goalPosition, center) <= AIFactors.moveTypeAffectSqrSize;
        bool isInAHurry = !isNearGoalPosition || ballAction != BallAction.None || owner is null;
        if (isInAHurry && GetTargetsCount(team.teamAI.goalKepperGoal) == 0)
        {
            return true;
        }

        // The controlled defender backs off only while the ball is between him and its owner.
        return isControlled && isNearGoalPosition && owner is not null
            && FixedVector2.Angle(owner.center - Ball.center, center - Ball.center) <= 130;
    }

    private void KeepFacingThePlay()
    {
        // In half turns: 0 when he runs the way he should face, ±1 when he runs the opposite way.
        Fixed turn = (TSMathHelper.WrapAround(moveAngle, goalRotation) - goalRotation) / 180;
        rotateSideFactor = Fixed.Half - turn;
        if (Fixed.Abs(turn) < 0.25)
        {
            RunForward();
        }
        else if (Fixed.Abs(turn) < 0.65)
        {
            RunSideways();
        }
        else
        {
            (_moveType, rotateAnimFactor) = (MoveType.Backward, 2);
        }
    }

    private void RunForward() => (_moveType, rotateAnimFactor) = (MoveType.Forward, Fixed.Zero);

    private void RunSideways() =>
        (_moveType, rotateAnimFactor) = (rotateSideFactor < Fixed.Half ? MoveType.SideLeft : MoveType.SideRight, 1.5);
}
