namespace Kelparo.Game;

/// <summary>The geometry that the team screen, its home tile and its in-match twin share.</summary>
public static class FormationBoard
{
    /// <summary>A card or slot further from the pointer than this share of the window's width is out of reach.</summary>
    private const float Reach = 0.15f;

    private const int BoardSize = 100;
    private const int HalfBoard = BoardSize / 2;

    /// <summary>Where a slot stands on an upright board, attacking upwards with the ball on the centre spot.</summary>
    /// <param name="xRange">The board's half width at its bottom and at its top.</param>
    /// <param name="yRange">The heights of the own goal line and of the other.</param>
    /// <param name="outfieldLift">Moves everyone but the keeper up.</param>
    public static Vector2 Place(TSTacticSlot slot, Vector2 xRange, Vector2 yRange, float outfieldLift)
    {
        slot.GenPosition(FixedVector2.Zero, new FixedVector2(BoardSize, BoardSize), currentSide: -1, isBallOwner: true);
        Fixed upfield = (slot.position.x + HalfBoard) / BoardSize;
        Fixed across = Along(xRange, upfield) * slot.position.y / HalfBoard;
        float lift = slot.slotTarget == SlotTarget.Keeper ? 0 : outfieldLift;
        return new Vector2(across.ToFloat(), Along(yRange, upfield).ToFloat() + lift);
    }

    /// <summary>The first of the nearest within reach of the pointer, with its squared distance in pixels.</summary>
    public static T? Closest<T>(IEnumerable<T> candidates, Vector2 pointer, out float squaredDistance) where T : UiComponent
    {
        T? closest = null;
        squaredDistance = MathF.Pow(Reach * Screen.Size.X, 2);
        foreach (T candidate in candidates)
        {
            float distance = Vector2.DistanceSquared(candidate.Rect.ScreenPosition, pointer);
            if (distance < squaredDistance)
            {
                (closest, squaredDistance) = (candidate, distance);
            }
        }

        return closest;
    }

    /// <summary>Hands a card to the bench, whose grid places it.</summary>
    public static void Bench(TacticPlayerPanel card, UiRect bench)
    {
        card.Rect.MoveInto(bench);
        card.Rect.AnchorMin = card.Rect.AnchorMax = Vector2.UnitY;
    }

    private static Fixed Along(Vector2 range, Fixed share) =>
        Fixed.Lerp(Fixed.FromFloat(range.X), Fixed.FromFloat(range.Y), share);
}
