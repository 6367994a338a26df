namespace Kelparo.Game;

public sealed partial class TSTactic
{
    /// <summary>Metres that the defending side gives the taker.</summary>
    private static readonly Fixed FreeKickRoom = 7;

    /// <summary>Metres behind the ball at which the taker stands.</summary>
    private static readonly Fixed RunUp = 0.5;

    /// <summary>Metres from goal beyond which a free kick is not worth a wall.</summary>
    private static readonly Fixed WallRange = 40;

    /// <summary>Metres between neighbours in the wall.</summary>
    private static readonly Fixed WallSpacing = 0.4;

    /// <summary>The x of those who guard the goal line, a metre inside it.</summary>
    private Fixed OnOwnGoalLine => (HalfLength - 1) * side;

    private FixedVector2 AtOurFreeKick(TSTacticSlot slot) => slot.slotTarget switch
    {
        _ when slot.player == team.activePlayer => Ball - (TheirGoal - Ball).Normalized * RunUp,
        SlotTarget.Attack => FixedVector2.Lerp(Jittered(slot, FreeKickJitter), TheirGoal, 0.1),
        SlotTarget.MF => FixedVector2.Lerp(Jittered(slot, FreeKickJitter), team.activePlayer?.center ?? Ball, 0.2),
        _ => slot.position,
    };

    /// <summary>Goal-side of the ball by the full distance, which also keeps him that far from it.</summary>
    private FixedVector2 AtTheirFreeKick(TSTacticSlot slot)
    {
        if (slot.slotTarget == SlotTarget.Keeper)
        {
            return slot.position with { x = OnOwnGoalLine };
        }

        FixedVector2 position = slot.position with { x = Deeper(slot.position.x, Ball.x + FreeKickRoom * side) };
        return position.x * side > HalfLength ? AlongGoalLine(position.y) : position;
    }

    /// <summary>Where the pitch ends too soon, a defender stands on the goal line and gives the distance sideways.</summary>
    private FixedVector2 AlongGoalLine(Fixed y)
    {
        Fixed sidewaysRoom = Fixed.Sqrt(TSMathHelper.Sqr(FreeKickRoom) - TSMathHelper.Sqr(OnOwnGoalLine - Ball.x));
        bool isTooClose = Fixed.Abs(y - Ball.y) < sidewaysRoom;
        Fixed towardGoal = Ball.y > 0 ? -sidewaysRoom : sidewaysRoom;
        return new FixedVector2(OnOwnGoalLine, isTooClose ? Ball.y + towardGoal : y);
    }

    /// <summary>Midfielders, more of them the nearer the goal, and the first defender stand across the line to goal.</summary>
    private void FormWall()
    {
        FixedVector2 toGoal = OwnGoal - Ball;
        Fixed distance = toGoal.Length;
        if (distance >= WallRange)
        {
            return;
        }

        FixedVector2 direction = TSMathHelper.FastNormilize(toGoal, distance);
        TSTacticSlot[] midfield = slotsByTarget[(int)SlotTarget.MF];
        int midfielders = Math.Min(MidfieldersInWall(distance), midfield.Length);
        for (int place = 0; place < midfielders; place++)
        {
            StandInWall(midfield[place], place);
        }

        if (SlotsOf(SlotTarget.Back) is [var firstDefender, ..])
        {
            StandInWall(firstDefender, midfielders);
        }

        void StandInWall(TSTacticSlot slot, int place)
        {
            Fixed fromMiddle = WallSpacing * (place - Fixed.Half * midfield.Length);
            slot.isWall = true;
            slot.position = Ball + direction * FreeKickRoom + direction.Leftward() * fromMiddle;
            slot.position.x = Fixed.Clamp(slot.position.x, -HalfLength, HalfLength);
        }
    }

    private static int MidfieldersInWall(Fixed distance) => distance < 20 ? 6 : distance < 30 ? 4 : distance < 35 ? 3 : 2;
}
