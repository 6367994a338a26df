namespace Kelparo.Game;

// At a set piece each line leaves its open-play position and goes some share of the way toward where the action is.
public sealed partial class TSTactic
{
    /// <summary>Metres from the goal line that all but the kicker and the keeper keep at a penalty.</summary>
    private static readonly Fixed PenaltyRoom = 20;

    // Each kind of restart reads its own stretch of the jitter table.
    private const int ThrowInJitter = 11;
    private const int FreeKickJitter = 6;

    private FixedVector2 OwnGoal => team.center;

    private FixedVector2 TheirGoal => team.enemyTeam.center;

    private FixedVector2 AtThrowIn(TSTacticSlot slot) => slot.slotTarget switch
    {
        SlotTarget.Keeper => slot.position,
        _ when IsKicker(slot) => Ball + new FixedVector2(0, Ball.y > 0 ? 0.1 : -0.1),
        SlotTarget.MF => FixedVector2.Lerp(Jittered(slot, ThrowInJitter), Ball, 0.6),
        SlotTarget.Attack => FixedVector2.Lerp(slot.position, Ball, 0.3),
        _ => FixedVector2.Lerp(slot.position, Ball, 0.1),
    };

    private FixedVector2 AtOurCorner(TSTacticSlot slot) => slot.slotTarget switch
    {
        SlotTarget.Keeper => slot.position,
        _ when IsKicker(slot) => Ball + new FixedVector2((Fixed)0.13 * Fixed.Sign(Ball.x), Ball.y > 0 ? 0.5 : -0.5),
        SlotTarget.Back => FixedVector2.Lerp(slot.position, TheirGoal, 0.2),
        _ => FixedVector2.Lerp(Jittered(slot), TheirGoal, 0.7),
    };

    private FixedVector2 AtTheirCorner(TSTacticSlot slot) => slot.slotTarget switch
    {
        SlotTarget.Keeper => slot.position,
        SlotTarget.Attack => FixedVector2.Lerp(slot.position, OwnGoal, 0.2),
        _ => FixedVector2.Lerp(Jittered(slot), OwnGoal, 0.6),
    };

    private FixedVector2 AtOurPenalty(TSTacticSlot slot) => slot.slotTarget switch
    {
        SlotTarget.Keeper => slot.position,
        _ when IsKicker(slot) => Ball + new FixedVector2(Ball.x > 0 ? -1 : 1, 0),
        SlotTarget.Back => ClearOfPenalty(FixedVector2.Lerp(slot.position, TheirGoal, 0.2), team.enemyTeam),
        _ => ClearOfPenalty(FixedVector2.Lerp(Jittered(slot), Ball, 0.8), team.enemyTeam),
    };

    private FixedVector2 AtTheirPenalty(TSTacticSlot slot) => slot.slotTarget == SlotTarget.Keeper
        ? new FixedVector2(HalfLength * Fixed.Sign(Ball.x), 0)
        : ClearOfPenalty(FixedVector2.Lerp(Jittered(slot), OwnGoal, 0.8), team);

    private static FixedVector2 ClearOfPenalty(FixedVector2 position, TSTeam defenders)
    {
        Fixed goalward = defenders.currentSide;
        return position with { x = Fixed.Min(position.x * goalward, HalfLength - PenaltyRoom) * goalward };
    }

    private FixedVector2 Jittered(TSTacticSlot slot, int offset = 0) => slot.position + randomVectors[slot.slotID + offset];
}
