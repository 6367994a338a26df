namespace Kelparo.Game;

// The formulas. Times are simulation times; xForce is the rolling acceleration and yForce gravity, both negative.
// A roll whose xForce is not negative never stops: it gathers speed up to xForceLimmit.
public partial struct TSHitPlane
{
    /// <summary>Gravity, made a little stronger for hard rising kicks.</summary>
    public readonly Fixed FixYForce(Fixed yForce)
    {
        if (isFlatMovement || forceAt.z >= -3)
        {
            return yForce;
        }

        Fixed excess = forceAt.LengthSquared - 700;
        return excess >= 0 ? yForce + yForce * excess * 0.00001 : yForce;
    }

    public readonly FixedVector3 GetBallPositionAt(Fixed globalTime, Fixed xForce, Fixed yForce, Fixed xForceLimmit) =>
        Get3DPoint(GetBallOn2DPlanePositionAt(globalTime, xForce, yForce, xForceLimmit));

    /// <summary>A flight goes on below the grass after its landing; a roll stays where it stops.</summary>
    public readonly FixedVector2 GetBallOn2DPlanePositionAt(Fixed globalTime, Fixed xForce, Fixed yForce, Fixed xForceLimmit)
    {
        Fixed elapsed = globalTime - hitTime;
        FixedVector2 launch = Launch;
        if (!isFlatMovement)
        {
            return p0 + new FixedVector2(launch.x * elapsed, Travel(launch.y, FixYForce(yForce), elapsed));
        }

        Fixed rolled = xForce < 0
            ? Travel(launch.x, xForce, Fixed.Min(elapsed, RollDuration(xForce)))
            : TSMathHelper.LinearTimeAccelerationDistance(launch.x, xForceLimmit, xForce, elapsed);
        return new FixedVector2(p0.x + rolled, p0.y);
    }

    /// <summary>The velocity in pitch space.</summary>
    public readonly FixedVector3 GetForceAt(Fixed globalTime, Fixed xForce, Fixed yForce)
    {
        Fixed elapsed = globalTime - hitTime;
        FixedVector2 launch = Launch;
        return Get3DVector(isFlatMovement
            ? new FixedVector2(Fixed.Max(launch.x + xForce * elapsed, Fixed.Zero), Fixed.Zero)
            : new FixedVector2(launch.x, -(launch.y + FixYForce(yForce) * elapsed)));
    }

    /// <summary>When the ball is this far along the ground from the start; for a roll that stops short, when it stops.</summary>
    public readonly Fixed GetBallTimeAt(Fixed distance, Fixed xForce, Fixed yForce, Fixed xForceLimmit)
    {
        Fixed speed = Launch.x;
        if (!isFlatMovement)
        {
            return speed > Fixed.Epsilon ? hitTime + (distance - p0.x) / speed : Fixed.MaxValue;
        }

        if (xForce >= 0)
        {
            return hitTime + TSMathHelper.LinearVelocityTime(speed, xForceLimmit, xForce, distance - p0.x);
        }

        Fixed duration = RollDuration(xForce);
        return distance <= p0.x + Travel(speed, xForce, duration)
            && SolveSquadEqatioin(Fixed.Half * xForce, speed, p0.x - distance, out Fixed first, out Fixed second)
            ? hitTime + TSMathHelper.EarlierRoot(first, second)
            : hitTime + duration;
    }

    /// <summary>When a flight lands; for a roll, its start.</summary>
    public readonly Fixed GetHitGroundTime(Fixed yForce, Fixed ballRadius) => GetHitGroundTime(yForce, ballRadius, out _);

    public readonly Fixed GetHitGroundTime(Fixed yForce, Fixed ballRadius, out bool isValid)
    {
        isValid = !isFlatMovement && yForce < 0;
        if (!GetHitHeightTime(Fixed.Zero, yForce, ballRadius, out Fixed landing) && isValid)
        {
            Log.Error($"GetHitGroundTime D=negative. probably shoot start below z=radius area: z={planeOrigin.z}");
        }

        return landing;
    }

    /// <summary>When the bottom of a flying ball comes down through a height; false when it never does.</summary>
    public readonly bool GetHitHeightTime(Fixed height, Fixed yForce, Fixed ballRadius, out Fixed finalTime)
    {
        finalTime = hitTime;
        if (isFlatMovement)
        {
            return false;
        }

        if (yForce >= 0)
        {
            finalTime = Fixed.MaxValue;
            return false;
        }

        Fixed clearance = p0.y - ballRadius - height;
        if (!SolveSquadEqatioin(Fixed.Half * FixYForce(yForce), Launch.y, clearance, out Fixed first, out Fixed second))
        {
            return false;
        }

        finalTime += TSMathHelper.LaterRoot(first, second);
        return true;
    }

    /// <summary>When the segment ends by itself: a flight lands, a roll comes to rest.</summary>
    public readonly Fixed GetStopTime(Fixed xForce, Fixed yForce, Fixed radius) =>
        !isFlatMovement ? GetHitGroundTime(yForce, radius) : xForce < 0 ? hitTime + RollDuration(xForce) : Fixed.MaxValue;

    private static Fixed Travel(Fixed speed, Fixed acceleration, Fixed time) =>
        speed * time + acceleration * time * time * Fixed.Half;

    private readonly Fixed RollDuration(Fixed xForce) => -Launch.x / xForce;
}
