/*
 * Keys by which the crowd's recorded passages are grouped and picked.
 */
namespace Kelparo.Game;

public enum CrowdReactionType
{
    Normal = 0,
    Celebrate = 1,
    Random = 2,
    Foul = 3,
}
