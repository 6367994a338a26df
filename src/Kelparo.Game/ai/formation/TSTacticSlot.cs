namespace Kelparo.Game;

/// <summary>One place in a formation, and where that place lies as the ball travels up and down the pitch.</summary>
public sealed class TSTacticSlot : IActor
{
    /// <summary>Metres by which the attackers hang back from the line that slides with the ball.</summary>
    private static readonly Fixed AttackSetback = 10;

    private static readonly Fixed MidfieldSetback = 5;

    /// <summary>Metres the back line steps up once the ball is <see cref="ClearedAdvance"/> of the way upfield.</summary>
    private static readonly Fixed BackLineStep = 8;

    private static readonly Fixed ClearedAdvance = 0.2;

    public int slotID;
    public FixedVector2 position;
    public FixedVector2 basicShift;
    public Fixed radius;
    public bool isWall;
    public bool isWing;
    public SlotTarget slotTarget;
    public TSSoccerPlayer? player;

    /// <summary>Depth within the line, in tenths of the pitch's length; positive is toward the other side's goal.</summary>
    public Fixed slotDirect;

    /// <summary>Place across the pitch, in ninths of its width once <see cref="GenPosition"/> has narrowed it.</summary>
    public Fixed slotSide;

    public FixedVector2 slotBase;

    public FixedVector2 center => position;

    /// <summary>The same slot, out of any wall.</summary>
    public TSTacticSlot Copy()
    {
        var copy = (TSTacticSlot)MemberwiseClone();
        copy.isWall = false;
        return copy;
    }

    /// <summary>Where the slot stands before the ball has a say; +x is toward the side's own goal.</summary>
    public FixedVector2 GetSlotBase(FixedVector2 fieldTacticSize)
    {
        Fixed halfLength = fieldTacticSize.x / 2;
        Fixed lineDepth = slotTarget switch
        {
            SlotTarget.Attack => -0.6,
            SlotTarget.Back => 0.6,
            _ => 0,
        };
        FixedVector2 place = slotTarget == SlotTarget.Keeper
            ? new FixedVector2(halfLength, 0)
            : new FixedVector2(halfLength * (lineDepth - slotDirect * 0.2), fieldTacticSize.y * slotSide / 3);
        return slotBase = place + basicShift;
    }

    /// <summary>Moves <see cref="position"/> to the slot's place in open play.</summary>
    /// <param name="ballPercentPos">The ball, from -0.5 to 0.5 on each axis; x = -0.5 is the side's own goal line.</param>
    public void GenPosition(FixedVector2 ballPercentPos, FixedVector2 fieldTacticSize, Fixed currentSide, bool isBallOwner)
    {
        FixedVector2 home = GetSlotBase(fieldTacticSize);
        Fixed across = ballPercentPos.y;
        Fixed driftToBall = fieldTacticSize.y * Fixed.Half * Fixed.Sign(across) * across * across;
        position.x = Depth(home.x, fieldTacticSize.x, ballPercentPos.x + Fixed.Half, isBallOwner) * currentSide;
        position.y = (home.y + driftToBall) / 3;
    }

    /// <param name="advance">How far the ball has come: 0 on the own goal line, 1 on the other.</param>
    private Fixed Depth(Fixed home, Fixed length, Fixed advance, bool isBallOwner) => slotTarget switch
    {
        SlotTarget.Attack => -length * Fixed.Half * advance + AttackSetback,
        SlotTarget.MF => home + length * Fixed.Lerp(0.3, isBallOwner ? -0.35 : -0.1, advance) + MidfieldSetback,
        SlotTarget.Back => home + length * (Fixed.Lerp(0.15, -0.2, advance * advance) - Lead(advance) - 0.06)
            - Fixed.Lerp(0, BackLineStep, Fixed.Clamp(advance / ClearedAdvance, 0, 1)),
        _ => home + length * (Fixed.Lerp(-0.03, -0.15, advance) - Lead(advance)),
    };

    /// <summary>A slot set ahead of its line pulls further ahead as the attack goes on.</summary>
    private Fixed Lead(Fixed advance) => slotDirect * 0.05 * advance;
}
