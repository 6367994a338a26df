namespace Kelparo.Game;

public sealed partial class TSMatch
{
    /// <summary>Steps in a row that the ball must spend past a goal line, which lets a goal be called first.</summary>
    private const int StepsPastGoalLine = 3;

    /// <summary>Simulated seconds after a restart in which the ball is never out: a throw-in starts beyond the line.</summary>
    private static readonly Fixed RestartGrace = 1.5;

    /// <summary>Metres inside the goal line and the touch line at which a corner is taken.</summary>
    private static readonly FixedVector2 CornerInset = new(0.3, 0.4);

    /// <summary>Metres from the goal line at which a goal kick is taken.</summary>
    private static readonly Fixed GoalKickDepth = 10;

    /// <summary>Metres that a goal kick may be off the middle of the goal.</summary>
    private static readonly Fixed GoalKickSpread = 5;

    private int outofborderFrames;

    private FixedVector2 HalfPitch => _fieldBorderSize * Fixed.Half;

    private void WatchTheLines(Fixed time)
    {
        bool isPastGoalLine = ball.IsOutOfFieldX() || HasBallDiedOnGoalLine();
        outofborderFrames = isPastGoalLine ? outofborderFrames + 1 : 0;

        bool isOut = isPastGoalLine ? outofborderFrames >= StepsPastGoalLine : ball.IsOutOfFieldY();
        if (!isOut || isChangePending || time - _lastPlayStateStartTime <= RestartGrace)
        {
            return;
        }

        // The set piece goes against the last owner, so whoever touched the ball last is made that.
        TSSoccerPlayer? toucher = lastTouchBall;
        if (toucher is not null)
        {
            ball.SetBallOwner(toucher);
        }

        _lastStopPlayTime = time;
        if (!isPastGoalLine)
        {
            CallThrowIn();
        }
        else if (toucher?.team.IsInOwnHalf(ball.center) == true)
        {
            CallCorner();
        }
        else
        {
            CallGoalKick();
        }

        _crowdReaction.PlayReaction(CrowdReactionType.Celebrate);
    }

    /// <summary>A ball at rest within the goal line's margin is not yet out, but the computer will not play it.</summary>
    private bool HasBallDiedOnGoalLine() =>
        Fixed.Abs(ball.center.x) > HalfPitch.x && !ball.isGenericPosition && ball.GetVelocityAt(totalTime) == FixedVector3.Zero;

    private void CallThrowIn()
    {
        Log.Info("SetState : SideKick with delay 1.3 sec");
        CallRestart(GameState.SideKick, ClampTo(HalfPitch, ball.center));
    }

    private void CallCorner()
    {
        Log.Info("SetState : Cornerkick with delay 1.3 sec");
        FixedVector2 flag = HalfPitch - CornerInset;
        CallRestart(GameState.Cornerkick, new(ClampTo(flag, ball.center).x, Fixed.Sign(ball.center.y) * flag.y));
    }

    private void CallGoalKick()
    {
        Log.Info("SetState : Goalkick with delay 1.3 sec");
        CallRestart(GameState.Goalkick, ClampTo(new(HalfPitch.x - GoalKickDepth, GoalKickSpread), ball.center));
    }

    private void CallRestart(GameState setPiece, FixedVector2 spot)
    {
        previewState = setPiece;
        ballThrowInPos = spot;
        Schedule(setPiece, RestartDelay);
    }

    /// <summary>The nearest point of a rectangle around the centre spot.</summary>
    private static FixedVector2 ClampTo(FixedVector2 halfSize, FixedVector2 point) =>
        new(Fixed.Clamp(point.x, -halfSize.x, halfSize.x), Fixed.Clamp(point.y, -halfSize.y, halfSize.y));
}
