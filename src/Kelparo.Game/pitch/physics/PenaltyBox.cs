namespace Kelparo.Game;

public static class PenaltyBox
{
    /// <summary>
    /// Whether a point lies in the box at one end (positive: at +x, otherwise at −x). The lines belong to the box.
    /// </summary>
    public static bool Contains(FixedVector2 point, int end)
    {
        FixedVector2 box = TSMatch.fieldPenaltyZone;
        Fixed fromGoalLine = TSMatch.fieldBorderSize.x / 2 - (end > 0 ? point.x : -point.x);
        return Fixed.Abs(point.y) <= box.y / 2 && fromGoalLine >= 0 && fromGoalLine <= box.x;
    }
}
