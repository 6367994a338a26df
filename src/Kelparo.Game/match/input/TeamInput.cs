namespace Kelparo.Game;

/// <summary>One side's wishes for one step. Nothing else of the controls or the computer's mind reaches the simulation.</summary>
public struct TeamInput
{
    /// <summary>Degrees; −1 for no direction.</summary>
    public Fixed moveAngle;

    /// <summary>0 to 1.</summary>
    public Fixed movePower;

    /// <summary>The button is held in this step.</summary>
    public bool pass, shoot, upperKick;

    public MANAGE_ACTION manageAction;
    public WholePress wholePress;

    /// <summary>Seconds for which <see cref="wholePress"/> counts as held.</summary>
    public Fixed wholePressTime;

    /// <summary>Degrees; −1 leaves the kick to <see cref="moveAngle"/>.</summary>
    public Fixed forcedKickAngle;

    /// <summary>No effort, no button and nothing forced.</summary>
    public static TeamInput Neutral => new() { wholePressTime = -1, forcedKickAngle = Heading.None };

    /// <summary>A side's entries in the record of the running step.</summary>
    public static TeamInput Read(bool isAI)
    {
        var input = new TeamInput
        {
            pass = StepInput.GetBool(InputKey.INPUT_KEY_PASS.For(isAI)),
            shoot = StepInput.GetBool(InputKey.INPUT_KEY_SHOOT.For(isAI)),
            upperKick = StepInput.GetBool(InputKey.INPUT_KEY_UPPERKICK.For(isAI)),
            moveAngle = StepInput.GetFixed(InputKey.INPUT_KEY_MOVE.For(isAI)),
            movePower = StepInput.GetFixed(InputKey.INPUT_KEY_MOVE_POWER.For(isAI)),
            wholePress = (WholePress)StepInput.GetInt(InputKey.INPUT_FORCE_ACTION_TYPE.For(isAI)),
            wholePressTime = StepInput.GetFixed(InputKey.INPUT_FORCE_ACTION_FACTOR.For(isAI)),
            forcedKickAngle = StepInput.GetFixed(InputKey.INPUT_FORCE_ANGLE.For(isAI)),
        };
        input.manageAction.Set(StepInput.GetBytes(InputKey.MANAGER_ACTION.For(isAI)));
        return input;
    }

    /// <summary>Enters the wishes in the record that is being gathered.</summary>
    /// <param name="manageBytes">Two bytes of the caller's, in which the manage action travels.</param>
    public readonly void Write(bool isAI, byte[] manageBytes)
    {
        (manageBytes[0], manageBytes[1]) = ((byte)manageAction.actionType, manageAction.data);
        StepInput.SetBytes(InputKey.MANAGER_ACTION.For(isAI), manageBytes);
        StepInput.SetBool(InputKey.INPUT_KEY_PASS.For(isAI), pass);
        StepInput.SetBool(InputKey.INPUT_KEY_SHOOT.For(isAI), shoot);
        StepInput.SetBool(InputKey.INPUT_KEY_UPPERKICK.For(isAI), upperKick);
        StepInput.SetFixed(InputKey.INPUT_KEY_MOVE.For(isAI), moveAngle);
        StepInput.SetFixed(InputKey.INPUT_KEY_MOVE_POWER.For(isAI), movePower);
        StepInput.SetFixed(InputKey.INPUT_FORCE_ACTION_FACTOR.For(isAI), wholePressTime);
        StepInput.SetInt(InputKey.INPUT_FORCE_ACTION_TYPE.For(isAI), (int)wholePress);
        StepInput.SetFixed(InputKey.INPUT_FORCE_ANGLE.For(isAI), forcedKickAngle);
    }
}
