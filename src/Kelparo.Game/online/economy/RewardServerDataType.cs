/*
 * Tells what a RewardServerData grants; Coin, being zero, is the default.
 */
namespace Kelparo.Game;

public enum RewardServerDataType
{
    Coin,
    Commentator,
    Gold,
    Silver,
    Energy,
    Random,
}
