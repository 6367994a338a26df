namespace Kelparo.Game;

/// <summary>A button that the computer presses, holds and lets go within one step.</summary>
public enum WholePress
{
    None,
    Pass,
    Shot,
    UpperKick,
}
