namespace Kelparo.Game;

public sealed partial class TSTeam
{
    /// <summary>Degrees by which the stick must swing in one step to break off a dribble.</summary>
    private static readonly Fixed SharpTurn = 20;

    private KickButton upperKickButton, passButton, shootButton;

    /// <summary>A human must let go of every button before a press counts again.</summary>
    private bool isWaitAnotherAction;

    /// <summary>The stick swung sharply in this step.</summary>
    private bool isForceMoveChange;

    private Fixed _forceKickAngle = Heading.None;

    /// <summary>Where the stick points, in degrees; −1 at rest.</summary>
    public Fixed moveAngle { get; private set; }

    /// <summary>How far the stick is pushed, 0 to 1.</summary>
    public Fixed movePower { get; private set; }

    /// <summary>Where the next kick goes: the stick's last direction, or the computer's aim; −1 for none.</summary>
    public Fixed kickMoveAngle { get; set; }

    /// <summary>One step's length once the stick has ever given a direction; until then 0.</summary>
    public Fixed lastValidAngleTime { get; private set; }

    // Seconds for which each button has been held.
    public Fixed upperKickTime => upperKickButton.holdTime;
    public Fixed passkickTime => passButton.holdTime;
    public Fixed shootkickTime => shootButton.holdTime;

    // Seconds for which each button was held, from its release until a kick has used the press.
    public Fixed upperKickEndTime => upperKickButton.endTime;
    public Fixed passKickEndTime => passButton.endTime;
    public Fixed shootKickEndTime => shootButton.endTime;

    private bool HasDirection => moveAngle >= 0 && moveAngle <= 360;

    public void ClearButtonsCachedData()
    {
        upperKickButton = passButton = shootButton = default;
        kickMoveAngle = Heading.None;
        isWaitAnotherAction = true;
    }

    /// <summary>Sets each button as if it had been held for so many seconds and let go.</summary>
    public void SetButtonsPressStatus(Fixed passTime, Fixed shootTime, Fixed upperTime)
    {
        passButton = KickButton.Pressed(passTime);
        shootButton = KickButton.Pressed(shootTime);
        upperKickButton = KickButton.Pressed(upperTime);
    }

    public void OnManageActionCheck(ManageActionType actionType) => isIntroSkip |= actionType == ManageActionType.SkipIntro;

    public void OnAngleChange(Fixed angle)
    {
        isForceMoveChange = Heading.Gap(moveAngle, angle) > SharpTurn;
        moveAngle = angle;
        if (HasDirection)
        {
            kickMoveAngle = angle;
            lastValidAngleTime = Simulation.StepLength;
        }

        if (TSMatch.gameState is GameState.StartGame or GameState.StartCenter)
        {
            movePower = 0;
        }
        else if (TSMatch.gameState is GameState.GoalCelebration or GameState.TimeOut)
        {
            movePower = moveAngle = 0;
        }

        if (_forceKickAngle >= 0)
        {
            kickMoveAngle = _forceKickAngle;
        }
    }

    public void OnPlayerUpperKickPress(bool held) => Advance(ref upperKickButton, held, ref passButton, ref shootButton);

    public void OnPlayerPassPress(bool held) => Advance(ref passButton, held, ref upperKickButton, ref shootButton);

    public void OnPlayerShootPress(bool held) => Advance(ref shootButton, held, ref passButton, ref upperKickButton);

    /// <summary>Holding a button drops the presses that wait on the other two, unless a cross is already being charged.</summary>
    private void Advance(ref KickButton button, bool held, ref KickButton second, ref KickButton third)
    {
        if (held && !upperKickButton.IsHeld)
        {
            second.endTime = third.endTime = 0;
        }

        if (button.Advance(held))
        {
            OnNewActionStart();
        }
    }

    private TeamInput ReadInput()
    {
        TeamInput wish = TeamInput.Read(isAI);
        movePower = wish.movePower;
        _forceKickAngle = isAI ? wish.forcedKickAngle : Heading.None;
        if (isAI)
        {
            TakeWholePress(wish.wholePress, wish.wholePressTime);
            if (activePlayer is { } player && TSPlayerBallState.GetInfo(player.ballAction).isShoot)
            {
                wish.moveAngle = moveAngle;
            }
        }
        else if (isWaitAnotherAction)
        {
            isWaitAnotherAction = wish.pass || wish.shoot || wish.upperKick;
            wish.pass = wish.shoot = wish.upperKick = false;
        }

        return wish;
    }

    private void TakeWholePress(WholePress press, Fixed seconds)
    {
        if (press is WholePress.Pass or WholePress.Shot or WholePress.UpperKick)
        {
            SetButtonsPressStatus(
                passTime: press == WholePress.Pass ? seconds : 0,
                shootTime: press == WholePress.Shot ? seconds : 0,
                upperTime: press == WholePress.UpperKick ? seconds : 0);
        }
    }
}
