/*
 * Sorts rooms by kind; roomType falls back to None, value 0.
 */
namespace Kelparo.Game;

public enum NetworkRoomType
{
    None,
    AIOffline,
    PvP,
}
