namespace Kelparo.Game;

/// <summary>The side of the body that meets the ball; negating a side gives the other one.</summary>
public enum BodyPartSide : sbyte
{
    None = -2,
    Left = -1,
    Center = 0,
    Right = 1,
}
