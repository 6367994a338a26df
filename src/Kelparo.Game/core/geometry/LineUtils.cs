namespace Kelparo.Game;

/// <summary>Lines in the plane, each given by a point and a direction.</summary>
public static class LineUtils
{
    /// <summary>Where two lines cross. Always true: the caller must not pass parallel lines.</summary>
    public static bool IsIntersecting(
        FixedVector2 l1_start, FixedVector2 l1_dir, FixedVector2 l2_start, FixedVector2 l2_dir, out FixedVector2 intersectPoint)
    {
        FixedVector2 normal1 = l1_dir.Leftward();
        FixedVector2 normal2 = l2_dir.Leftward();
        Fixed offset1 = FixedVector2.Dot(normal1, l1_start);
        Fixed offset2 = FixedVector2.Dot(normal2, l2_start);
        Fixed determinant = normal1.x * normal2.y - normal1.y * normal2.x;
        intersectPoint = new FixedVector2(
            (normal2.y * offset1 - normal1.y * offset2) / determinant,
            (-normal2.x * offset1 + normal1.x * offset2) / determinant);
        return true;
    }

    /// <summary>The point nearest to <paramref name="P"/> on the ray that starts at <paramref name="from"/>.</summary>
    public static FixedVector2 GetClosestPointOnLineSegment(FixedVector2 from, FixedVector2 nDirect, FixedVector2 P)
    {
        Fixed along = FixedVector2.Dot(P - from, nDirect);
        return along < Fixed.Zero ? from : from + nDirect * along;
    }
}
