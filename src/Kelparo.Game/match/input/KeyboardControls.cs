namespace Kelparo.Game;

/// <summary>The mouse is only one finger, so the keyboard works the same stick and buttons.</summary>
public sealed class KeyboardControls : Component
{
    public JoystickInput stick = null!;

    /// <summary>Each button has a key for a hand on the arrows and one for a hand on WASD.</summary>
    public List<(GameMenuBtnInput Button, Key Key, Key OtherKey)> buttons = [];

    protected override void OnStart() => ReadKeys();

    /// <summary>Steps come first in a frame. Reading the keys only afterwards would make every move a frame late.</summary>
    protected override void OnFixedStep() => OnFrame();

    protected override void OnFrame()
    {
        if (Input.HasAnyKeyChanged)
        {
            ReadKeys();
        }
    }

    private static bool IsEitherHeld(Key key, Key otherKey) => Input.IsHeld(key) || Input.IsHeld(otherKey);

    private static int Push(Key key, Key otherKey) => IsEitherHeld(key, otherKey) ? 1 : 0;

    private void ReadKeys()
    {
        stick.PushByKeys(new(Push(Key.Right, Key.D) - Push(Key.Left, Key.A), Push(Key.Up, Key.W) - Push(Key.Down, Key.S)));
        foreach (var (button, key, otherKey) in buttons)
        {
            button.HoldByKey(IsEitherHeld(key, otherKey));
        }
    }
}
