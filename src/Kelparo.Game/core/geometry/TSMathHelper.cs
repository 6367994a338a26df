using System.Runtime.CompilerServices;

namespace Kelparo.Game;

/// <summary>
/// Fixed-point kinematics and geometry of the match. A mover starts at speed v0, accelerates evenly until it reaches
/// speed v, and then cruises.
/// </summary>
public static partial class TSMathHelper
{
    /// <summary>Where every distance below is measured from.</summary>
    public static readonly Fixed p0 = 0;

    /// <summary>An acceleration below this, in m/s², has no acceleration phase.</summary>
    private static readonly Fixed NegligibleAcceleration = 0.1;

    /// <summary>A discriminant this close below zero is a rounding error.</summary>
    private static readonly Fixed DiscriminantTolerance = -0.01;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fixed Sqr(Fixed v) => v * v;

    /// <summary>How long the acceleration phase lasts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fixed LinearVelocityTimeByAccel(Fixed v0, Fixed v, Fixed a) =>
        v0 == v || Fixed.Abs(a) < NegligibleAcceleration ? Fixed.Zero : (v - v0) / a;

    /// <summary>The speed after <paramref name="t"/> seconds.</summary>
    public static Fixed LinearVelocityAtTime(Fixed v0, Fixed v, Fixed a, Fixed t)
    {
        if (Fixed.Abs(a) < NegligibleAcceleration)
        {
            return v0;
        }

        // Before the end of the acceleration phase, as the time it lasts tells, without working that time out.
        return Fixed.IsBelowQuotient(t, v - v0, a) ? v0 + a * t : v;
    }

    /// <summary>The distance covered by the whole acceleration phase.</summary>
    public static Fixed LinearFullAccelerationDistance(Fixed v0, Fixed v, Fixed a) =>
        AcceleratedDistance(v0, a, LinearVelocityTimeByAccel(v0, v, a));

    /// <summary>The distance covered after <paramref name="t"/> seconds.</summary>
    public static Fixed LinearTimeAccelerationDistance(Fixed v0, Fixed v, Fixed a, Fixed t)
    {
        Fixed accelerationTime = LinearVelocityTimeByAccel(v0, v, a);
        return t < accelerationTime || a == Fixed.Zero
            ? AcceleratedDistance(v0, a, t)
            : AcceleratedDistance(v0, a, accelerationTime) + (t - accelerationTime) * v;
    }

    /// <summary>How long it takes to cover a distance; the largest value when it is never covered.</summary>
    public static Fixed LinearVelocityTime(Fixed v0, Fixed v, Fixed accel, Fixed distance)
    {
        Fixed accelerationTime = LinearVelocityTimeByAccel(v0, v, accel);
        Fixed accelerationDistance = AcceleratedDistance(v0, accel, accelerationTime);
        if (accelerationDistance < distance)
        {
            return accelerationTime + (distance - accelerationDistance) / v;
        }

        return SolveQuadratic(Fixed.Half * accel, v0, p0 - distance, out Fixed first, out Fixed second)
            ? LaterRoot(first, second)
            : Fixed.MaxValue;
    }

    /// <summary>The acceleration that changes the speed in <paramref name="t"/> seconds.</summary>
    public static Fixed LinearVelocityAccelByTime(Fixed v0, Fixed v, Fixed t) => (v - v0) / t;

    /// <summary>The acceleration that covers distance <paramref name="d"/> in <paramref name="t"/> seconds.</summary>
    public static Fixed LinearVelocityByInfinityAccel(Fixed v0, Fixed d, Fixed t) =>
        Fixed.Abs(t) < NegligibleAcceleration ? Fixed.Zero : LinearVelocityTimeByAccel(v0, 2 * d / t - v0, t);

    /// <summary>The distance covered while the speed changes evenly over <paramref name="t"/> seconds.</summary>
    public static Fixed LinearDistanceByInfinityAccel(Fixed v0, Fixed v, Fixed t) => Fixed.Half * (v0 + v) * t;

    /// <summary>The roots of a·t² + b·t + c = 0; false, with both roots zero, when there are none.</summary>
    public static bool SolveQuadratic(Fixed a, Fixed b, Fixed c, out Fixed first, out Fixed second)
    {
        Fixed discriminant = b * b - 4 * a * c;
        if (discriminant <= DiscriminantTolerance)
        {
            first = second = Fixed.Zero;
            return false;
        }

        Fixed root = Fixed.Sqrt(Fixed.Max(discriminant, Fixed.Zero));
        first = (-b + root) / (2 * a);
        second = (-b - root) / (2 * a);
        return true;
    }

    /// <summary>The later of two times, preferring one that lies in the future.</summary>
    public static Fixed LaterRoot(Fixed first, Fixed second) => first <= Fixed.Zero ? second : Fixed.Max(first, second);

    /// <summary>The earlier of two times, preferring one that lies in the future.</summary>
    public static Fixed EarlierRoot(Fixed first, Fixed second) =>
        first <= Fixed.Zero ? second : second <= Fixed.Zero ? first : Fixed.Min(first, second);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Fixed AcceleratedDistance(Fixed v0, Fixed a, Fixed t) => p0 + v0 * t + Fixed.Half * a * t * t;
}
