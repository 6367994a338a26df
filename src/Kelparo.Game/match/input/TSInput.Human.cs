namespace Kelparo.Game;

public sealed partial class TSInput
{
    /// <summary>Real seconds after which a keeper throws the ball out unasked.</summary>
    private const float KeeperPatience = 15;

    /// <summary>Real seconds after which a restart is taken unasked.</summary>
    private const float RestartPatience = 20;

    /// <summary>Simulated seconds of the walk-out or a celebration that cannot be skipped.</summary>
    private const int ShortestIntro = 3;

    private const int LongestWalkOut = 7;
    private const int LongestCelebration = 8;

    /// <summary>The deflection, on either axis, from which the stick has a direction.</summary>
    private static readonly Fixed AimDeadZone = 0.1;

    /// <summary>The deflection from which a footballer moves.</summary>
    private static readonly Fixed RunDeadZone = 0.2;

    /// <summary>The least effort. A lighter push eases toward it, at <see cref="JogEasing"/> a second.</summary>
    private static readonly Fixed Jog = 0.35;

    private static readonly Fixed JogEasing = 5;

    /// <summary>Metres that a keeper facing a penalty may stray from the middle of his goal.</summary>
    private static readonly Fixed KeeperShuffle = 1;

    /// <summary>The stick's direction is snapped to multiples of this many degrees.</summary>
    public Fixed clampAngle = 15;

    /// <summary>Real seconds at which the side was last seen to be getting on with the game.</summary>
    private float inactiveStateStart;

    private Fixed lastMovePower;

    private bool HasControlledPlayerTheBall => team.activePlayer is { isBallOwner: true };

    private TeamInput ReadControls()
    {
        var stick = FixedVector2.FromVector2(JoystickInput.moveStickerInput);
        lastMovePower = EffortOf(stick.Length);

        TeamInput wish = TeamInput.Neutral with
        {
            pass = Input.WasPressed(Key.Z) || GameMenuBtnInput.passKick,
            shoot = Input.WasPressed(Key.X) || GameMenuBtnInput.shootKick,
            upperKick = Input.WasPressed(Key.C) || GameMenuBtnInput.upperKick,
            movePower = Fixed.Clamp(lastMovePower, 0, 1),
            moveAngle = DirectionOf(stick),
        };
        wish.manageAction.actionType = WantsToSkip() ? ManageActionType.SkipIntro : ManageActionType.None;

        if (TSMatch.gameState == GameState.PlayState)
        {
            HurryKeeper(ref wish);
        }
        else if (TSMatch.isActiveGameState)
        {
            inactiveStateStart = Time.RealNow;
            (wish.pass, wish.shoot, wish.upperKick, wish.moveAngle) = (false, false, false, 0);
        }
        else
        {
            ShapeRestart(ref wish);
        }

        if (TSMatch.isChangePending)
        {
            (wish.moveAngle, wish.movePower) = (Heading.None, 0);
        }

        lastAngle = wish.moveAngle;
        return wish;
    }

    private Fixed EffortOf(Fixed deflection)
    {
        if (TSMatch.gameState != GameState.PlayState || deflection >= Jog)
        {
            return deflection;
        }

        return deflection < RunDeadZone ? 0 : Fixed.Lerp(lastMovePower, Jog, JogEasing * Simulation.StepLength);
    }

    private Fixed DirectionOf(FixedVector2 stick)
    {
        bool isAimingWithCamera = TSMatch.isCameraCloseLookState && TSMatch.ballOwner?.team == team;
        if (Fixed.Abs(stick.x) <= AimDeadZone && Fixed.Abs(stick.y) <= AimDeadZone && !isAimingWithCamera)
        {
            return Heading.None;
        }

        bool isFacingPenalty = TSMatch.gameState == GameState.Penalty && !HasControlledPlayerTheBall;
        if (TSMatch.isCameraCloseLookState && !isFacingPenalty)
        {
            return Fixed.FromFloat(JoystickInput.cameraAngle);
        }

        Fixed snapped = clampAngle * Fixed.Round(TSMathHelper.GetAngle(stick.Normalized) / clampAngle);
        return isFacingPenalty ? AlongGoalLine(snapped) : snapped;
    }

    /// <summary>The camera stands behind the penalty spot, so the stick's left and right run across the pitch.</summary>
    private Fixed AlongGoalLine(Fixed stickAngle)
    {
        Fixed offCentre = team.activePlayer?.center.y ?? 0;
        if (Fixed.Abs(offCentre) > KeeperShuffle)
        {
            return Heading.AwayFromTouchLine(offCentre);
        }

        Fixed onPitch = Heading.Wrap(stickAngle + (ball.center.x > 0 ? -90 : 90));
        return onPitch > 0 && onPitch < 180 ? Heading.PlusY : Heading.MinusY;
    }

    private bool WantsToSkip() => !team.isIntroSkip && TSMatch.gameState switch
    {
        GameState.StartGame => HasSeenEnough(TSMatch.totalTime, LongestWalkOut),
        GameState.GoalCelebration => HasSeenEnough(TSMatch.totalTime - TSMatch.lastStopPlayTime, LongestCelebration),
        GameState.TimeOut => Interlocked.Exchange(ref GameMenuBtnInput.skipHalfTime, false),
        _ => false,
    };

    private static bool HasSeenEnough(Fixed seconds, int longest) =>
        seconds > longest || (seconds > ShortestIntro && (Input.IsHeld(Key.Pointer) || Input.IsHeld(Key.Space)));

    private void HurryKeeper(ref TeamInput wish)
    {
        if (team.activePlayer is not { isGoalKeeper: true, isBallOwner: true } keeper)
        {
            inactiveStateStart = Time.RealNow;
        }
        else if (HasDawdled(KeeperPatience))
        {
            wish.moveAngle = keeper.center.x < 0 ? Heading.PlusX : Heading.MinusX;
            wish.pass = true;
        }
    }

    private void ShapeRestart(ref TeamInput wish)
    {
        if (HasDawdled(RestartPatience))
        {
            (wish.pass, wish.shoot, wish.upperKick) = (true, false, false);
            wish.moveAngle = TSMatch.gameState == GameState.Penalty ? wish.moveAngle : 0;
        }
        else if (TSMatch.gameState == GameState.SideKick && HasControlledPlayerTheBall)
        {
            // Every button throws.
            (wish.pass, wish.shoot, wish.upperKick) = (wish.pass || wish.shoot || wish.upperKick, false, false);
        }
    }

    /// <summary>Says so once, and starts counting again.</summary>
    private bool HasDawdled(float seconds)
    {
        if (Time.RealNow - inactiveStateStart <= seconds)
        {
            return false;
        }

        inactiveStateStart = Time.RealNow;
        return true;
    }
}
