namespace Kelparo.Game;

// A segment runs from a to b; a circle has the centre c and the radius r.
public static partial class TSMathHelper
{
    /// <summary>Metres within which a line counts as passing through a circle's centre.</summary>
    private static readonly Fixed CentreTolerance = 0.01;

    private enum Approach
    {
        Behind,
        OutOfReach,
        Miss,
        Contact,
    }

    /// <summary>Whether the circle lies beside the segment and touches it; the segment's ends are cut square.</summary>
    public static bool IsLineSegmentIntersectCircle(FixedVector2 a, FixedVector2 b, FixedVector2 c, Fixed r) =>
        GetClosetstPoint(a, b, c, out FixedVector2 foot) && FixedVector2.Distance(c, foot) <= r;

    /// <summary>The point of the segment nearest to <paramref name="c"/>; false when that is one of its ends.</summary>
    public static bool GetClosetstPoint(FixedVector2 a, FixedVector2 b, FixedVector2 c, out FixedVector2 d)
    {
        Fixed length = (b - a).Length;
        FixedVector2 direction = FastNormilize(b - a, length);
        Fixed along = FixedVector2.Dot(c - a, direction);
        if (along < Fixed.Zero || along > length)
        {
            d = along < Fixed.Zero ? a : b;
            return false;
        }

        d = a + direction * along;
        return true;
    }

    /// <summary>Where a mover going from a toward b first touches the circle; the centre when its line misses.</summary>
    public static bool IsLineSegmentIntersectCircleWithABDirect(
        FixedVector2 a, FixedVector2 b, FixedVector2 c, Fixed r, out FixedVector2 point) =>
        ApproachCircle(a, b, c, r, out point) == Approach.Contact;

    /// <summary>Where a mover going from a toward b first touches the circle; b when it never does.</summary>
    public static void LineSegmentClosestIntersectCircleWithABDirect(
        FixedVector2 a, FixedVector2 b, FixedVector2 c, Fixed r, out FixedVector2 point)
    {
        if (ApproachCircle(a, b, c, r, out point) == Approach.Miss)
        {
            point = b;
        }
    }

    private static Approach ApproachCircle(FixedVector2 a, FixedVector2 b, FixedVector2 c, Fixed r, out FixedVector2 point)
    {
        Fixed length = (b - a).Length;
        FixedVector2 direction = FastNormilize(b - a, length);
        Fixed along = FixedVector2.Dot(c - a, direction);
        if (along < Fixed.Zero)
        {
            point = a;
            return Approach.Behind;
        }

        if (along > length + r)
        {
            point = b;
            return Approach.OutOfReach;
        }

        FixedVector2 foot = a + direction * along;
        Fixed offset = FixedVector2.Distance(foot, c);
        if (offset < CentreTolerance)
        {
            point = a + direction * (along - r);
            return Approach.Contact;
        }

        if (offset > r)
        {
            point = c;
            return Approach.Miss;
        }

        point = foot + (a - foot).Normalized * Fixed.Sqrt(r * r - offset * offset);
        return Approach.Contact;
    }
}
