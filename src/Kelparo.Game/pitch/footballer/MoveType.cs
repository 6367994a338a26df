namespace Kelparo.Game;

/// <summary>How a footballer runs, relative to the way he faces.</summary>
public enum MoveType
{
    Forward,
    SideLeft,
    SideRight,
    Backward,
}
