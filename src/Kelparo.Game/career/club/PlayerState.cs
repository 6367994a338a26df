/*
 * Grades a squad member's status; backend replies carry these numbers, so keep them.
 */
namespace Kelparo.Game;

public enum PlayerState
{
    NotAvailable = 0,
    Available = 1,
    Active = 2,
    ActiveAndOnField = 3,
}
