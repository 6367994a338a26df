namespace Kelparo.Game;

/// <summary>Floating-point routines for use outside the match simulation. Angles are in degrees.</summary>
public static class MathHelper
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>The direction of (x, y) counted from the x axis, from 0 to 360 inclusive.</summary>
    public static float atan2Deg360(float y, float x)
    {
        var radians = MathF.Atan2(y, x);
        return (radians < 0 ? radians + MathF.Tau : radians) * DegreesPerRadian;
    }

    /// <summary>A whole number of negative turns gives 360, not 0.</summary>
    public static float angleTo360Range(float angle) => angle < 0 ? angle % FullTurn + FullTurn : angle % FullTurn;

    /// <summary>The angle less its whole turns; it keeps its sign.</summary>
    public static float angleTo180Range(float angle) => angle < 0 ? angleTo360Range(angle) - FullTurn : angleTo360Range(angle);

    public static int SignNoZero(int v) => v < 0 ? -1 : 1;

    public static float RandomRange(Random rnd, float from, float to) =>
        Lerp(from, to, Math.Clamp((float)rnd.NextDouble(), 0, 1));

    /// <summary>The floor, except that a negative whole number gives the one below it.</summary>
    public static int FastFloor(float x) => x < 0 ? (int)x - 1 : (int)x;

    /// <summary>Wraps the value into the interval from start to end.</summary>
    public static float Normalise(float value, float start, float end)
    {
        var width = end - start;
        var offset = value - start;
        return offset - width * FastFloor(offset / width) + start;
    }

    /// <summary>Wraps an angle into the turn centred on the curve's last key, so that the curve goes on without a jump.</summary>
    public static float NormilizeByCurve(float v, ref FloatCurve curve)
    {
        var centre = curve.Keys[^1].Value;
        return Normalise(v, centre - HalfTurn, centre + HalfTurn);
    }

    public static int Lerp(int a, int b, float f) => a + (int)((b - a) * f);

    public static float Lerp(float a, float b, float f) => (b - a) * f + a;

    public static double Lerp(double a, double b, float f) => (b - a) * f + a;

    public static long Lerp(long a, long b, float f) => a + (long)((b - a) * f);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float f) => a + (b - a) * f;

    public static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    /// <summary>Whether segment p0-p1 meets segment p2-p3. Ends count; parallel segments never meet.</summary>
    public static bool LineSegementsIntersect(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        Vector2 first = p1 - p0, second = p3 - p2, gap = p0 - p2;
        var alongFirst = Cross(second, gap) / Cross(first, second);
        var alongSecond = Cross(first, gap) / Cross(first, second);
        return alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1;
    }

    public static T Clamp<T>(T val, T min, T max) where T : IComparable<T> =>
        val.CompareTo(min) < 0 ? min : val.CompareTo(max) > 0 ? max : val;
}
