using System.Runtime.CompilerServices;

namespace Kelparo.Game;

/// <summary>Steps between the pitch plane and pitch space, in which height is −z.</summary>
public static class PitchSpace
{
    /// <summary>The normal of the grass.</summary>
    public static FixedVector3 Up => new(0, 0, -1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixedVector3 OnGround(this FixedVector2 point) => new(point.x, point.y, Fixed.Zero);

    /// <summary>The direction turned a quarter turn to the left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixedVector2 Leftward(this FixedVector2 direction) => new(-direction.y, direction.x);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fixed GroundDistanceSquared(FixedVector3 from, FixedVector3 to) => FixedVector2.DistanceSquared(from.XY, to.XY);

    /// <summary>A point of the frame (x forward, y to the left, z down) that stands at <paramref name="origin"/>.</summary>
    public static FixedVector3 FromLocal(FixedVector2 forward, FixedVector3 origin, FixedVector3 local) =>
        origin + (forward * local.x + forward.Leftward() * local.y).WithZ(local.z);
}
