/*
 * Sorts targets by the kind of thing they cover.
 */
namespace Kelparo.Game;

public enum PlayerTargetType
{
    None = 0,
    Player = 1,
    Gate = 2,
    Ball = 3,
    Point = 4,
    Slot = 5,
}
