namespace Kelparo.Game;

/// <summary>What a goalkeeper's hands are shown doing.</summary>
public enum InHandAnimStatus
{
    None,
    InHand,
    Aproach,
}
