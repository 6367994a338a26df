namespace Kelparo.Game;

/// <summary>The keys under which a side's <see cref="TeamInput"/> for one step is recorded.</summary>
public enum InputKey : byte
{
    INPUT_KEY_MOVE = 0,
    INPUT_KEY_PASS = 1,
    INPUT_KEY_SHOOT = 2,
    INPUT_KEY_UPPERKICK = 3,
    MANAGER_ACTION = 4,
    INPUT_KEY_MOVE_POWER = 5,
    INPUT_FORCE_ACTION_FACTOR = 10,
    INPUT_FORCE_ACTION_TYPE = 11,
    INPUT_FORCE_ANGLE = 12,
}
