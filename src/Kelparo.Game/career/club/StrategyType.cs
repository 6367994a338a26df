/*
 * Lists club strategies by backend number; a club reply with another is refused.
 */
namespace Kelparo.Game;

public enum StrategyType
{
    Moderate = 0,
    Attack = 1,
    Deffend = 2,
}
