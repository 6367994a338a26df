namespace Kelparo.Game;

/// <summary>
/// Ties a drawn footballer's stride to the grass. The animator's parameters trail his sudden turns and stops, so this watches
/// where he really goes and holds each planted foot on its spot.
/// </summary>
public sealed class Footing : Component
{
    /// <summary>Metres that a planted foot may fall out of step before it is dragged along.</summary>
    private const float Give = 0.36f;

    /// <summary>Rates a second at which the heading follows his travel, and a lifted foot gets back in step.</summary>
    private const float HeadingRate = 22, RecoveryRate = 14;

    /// <summary>
    /// Metres a second: slower than the one he is going nowhere in particular, faster than the other he was moved.
    /// </summary>
    private const float Dawdling = 0.4f, Teleporting = 25;

    private Foothold left, right;
    private Vector2 position;
    private int lastFrame = -2;
    private float heading;

    /// <summary>Degrees to the left of his facing in which he travels.</summary>
    /// <param name="expected">What his running style says, which stands until he has been seen to move.</param>
    public float Heading(float expected)
    {
        if (lastFrame == Time.FrameCount)
        {
            return heading;
        }

        var moved = Transform.Position.AsVector2() - position;
        var (speed, wasInSight) = (moved.Length() / MathF.Max(Time.Delta, 1e-4f), lastFrame == Time.FrameCount - 1);
        (position, lastFrame) = (position + moved, Time.FrameCount);
        if (!wasInSight || speed > Teleporting)
        {
            (heading, left, right) = (expected, default, default);
        }
        else if (speed > Dawdling)
        {
            var travel = Vector2.Transform(moved, Quaternion.Conjugate(Transform.Rotation));
            heading = Maths.LerpAngle(heading, MathF.Atan2(travel.Y, travel.X) * Maths.RadToDeg, HeadingRate * Time.Delta);
        }

        return heading;
    }

    /// <summary>Where a foot must be, in his own frame, when the stride would have it at <paramref name="stridden"/>.</summary>
    public Vector2 Hold(int side, Vector2 stridden, bool isPlanted)
    {
        ref var foot = ref side == Skeleton.Left ? ref left : ref right;
        if (isPlanted && foot.Spot is { } spot)
        {
            var lag = Transform.ToLocal(spot).AsVector2() - stridden;
            foot.Lag = lag * MathF.Min(1, Give / MathF.Max(lag.Length(), 1e-4f));
        }
        else
        {
            foot.Lag = Maths.Lerp(foot.Lag, Vector2.Zero, RecoveryRate * Time.Delta);
        }

        foot.Spot = isPlanted ? Transform.ToWorld(new Vector3(stridden + foot.Lag, 0)) : null;
        return stridden + foot.Lag;
    }

    /// <param name="Spot">Where in the world the foot stands, while it does.</param>
    private record struct Foothold(Vector3? Spot, Vector2 Lag);
}
