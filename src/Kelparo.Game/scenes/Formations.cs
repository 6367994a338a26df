namespace Kelparo.Game;

/// <summary>
/// The formations a club can play. A club's <see cref="ClubsGenericData.tacticID"/> is an index here, so new ones go last.
/// </summary>
/// <remarks>
/// Order matters within a line: the first back joins the wall, the first midfielder takes free kicks, throw-ins and corners,
/// and the first attacker kick-offs and penalties.
/// </remarks>
public static class Formations
{
    /// <summary>A slot further out than this plays on the wing.</summary>
    private const double WingSide = 2;

    public static TacticData[] All() =>
    [
        Formation("4-4-2", BackFour(),
            [Midfielder(-0.95, -0.1), Midfielder(0.95, -0.1), Midfielder(-2.9, 0.4), Midfielder(2.9, 0.4)],
            [Attacker(-0.9), Attacker(0.9)]),
        Formation("4-3-3", BackFour(),
            [Midfielder(0, -0.3), Midfielder(-2.1, 0.15), Midfielder(2.1, 0.15)],
            [Attacker(0), Attacker(-2.6), Attacker(2.6)]),
        Formation("4-2-3-1", BackFour(),
            [Midfielder(0, 0.4), Midfielder(-1.4, -0.5), Midfielder(1.4, -0.5), Midfielder(-2.8, 0.9), Midfielder(2.8, 0.9)],
            [Attacker(0)]),
        Formation("3-5-2", [Back(0, -0.2), Back(-1.9), Back(1.9)],
            [Midfielder(0, -0.5), Midfielder(-1.5, 0.3), Midfielder(1.5, 0.3), Midfielder(-3.2), Midfielder(3.2)],
            [Attacker(-0.9), Attacker(0.9)]),
        Formation("5-3-2", [Back(0, -0.2), Back(-1.5, -0.1), Back(1.5, -0.1), Back(-3.2, 0.5), Back(3.2, 0.5)],
            [Midfielder(0, -0.2), Midfielder(-2.1, 0.3), Midfielder(2.1, 0.3)],
            [Attacker(-0.9), Attacker(0.9)]),
    ];

    private static TacticData Formation(string name, TSTacticSlot[] backs, TSTacticSlot[] midfield, TSTacticSlot[] attack) =>
        new(name, [Slot(SlotTarget.Keeper, side: 0, ahead: 0, radius: 1), .. backs, .. midfield, .. attack]);

    private static TSTacticSlot[] BackFour() => [Back(-0.95, -0.15), Back(0.95, -0.15), Back(-2.8, 0.2), Back(2.8, 0.2)];

    private static TSTacticSlot Back(double side, double ahead = 0) => Slot(SlotTarget.Back, side, ahead, radius: 1.5);

    private static TSTacticSlot Midfielder(double side, double ahead = 0) => Slot(SlotTarget.MF, side, ahead, radius: 2);

    private static TSTacticSlot Attacker(double side) => Slot(SlotTarget.Attack, side, ahead: 0, radius: 2.5);

    private static TSTacticSlot Slot(SlotTarget line, double side, double ahead, double radius) =>
        new() { slotTarget = line, slotSide = side, slotDirect = ahead, radius = radius, isWing = Math.Abs(side) > WingSide };
}
