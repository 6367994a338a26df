namespace Kelparo.Game;

/// <summary>
/// What a footballer is doing now: a straight run from <see cref="p0"/> along <see cref="direct"/>, whose speed goes from
/// <see cref="v0"/> to <see cref="v1"/>. With the action None it is a run command, which has no times.
/// </summary>
public partial struct TSPlayerBallState
{
    /// <summary>When the run starts.</summary>
    public Fixed t0;

    public Fixed moveDuration;

    /// <summary>When the footballer is free for his next action.</summary>
    public Fixed tEnd;

    /// <summary>The acceleration; negative when braking.</summary>
    public Fixed a;

    public BallAction ballAction;
    public Fixed v0;
    public Fixed v1;

    /// <summary>The heading in degrees.</summary>
    public Fixed moveAngle;

    public FixedVector3 p0;

    /// <summary>Where the ball will be at the planned contact.</summary>
    public FixedVector3 ballPos;

    public FixedVector3 direct;
    public SpecialBallActionStatus specialBallActionStatus;

    /// <summary>A footballer accelerates hardest from a standstill. Braking is left as it is.</summary>
    public void GenerateSmartAcceleration(Fixed baseedOn, Fixed maxSpeed)
    {
        if (a <= Fixed.Zero)
        {
            return;
        }

        Fixed pace = v0 / maxSpeed;
        a = baseedOn * (pace < 0.2 ? 3.5 : pace < 0.5 ? 2.5 : pace < 0.8 ? 1.5 : 0.8);
    }

    /// <summary>How well an angle agrees with the heading: 1 the same, 0.5 at a right angle, 0 opposite.</summary>
    public readonly Fixed GetRotationFactor(Fixed otherAngle)
    {
        Fixed turn = Fixed.Abs(moveAngle - TSMathHelper.WrapAround(otherAngle, moveAngle));
        return Fixed.Abs(180 - turn) / 180;
    }

    /// <summary>The same agreement, forgiving turns of up to 54°.</summary>
    public readonly Fixed GetRotationFactorPower2(Fixed otherAngle) => Fixed.Min(1, GetRotationFactor(otherAngle) + 0.3);

    /// <summary>Metres run by a time, were the run never to end.</summary>
    public readonly Fixed GetDistance(Fixed totalTime) =>
        totalTime <= t0 ? Fixed.Zero : TSMathHelper.LinearTimeAccelerationDistance(v0, v1, a, totalTime - t0);

    /// <summary>The point reached by a time, were the run never to end.</summary>
    public readonly FixedVector3 PositionAt(Fixed totalTime) => p0 + direct * GetDistance(totalTime);

    /// <summary>Metres really covered by a time: after the run the footballer brakes, or stands.</summary>
    public readonly Fixed DistanceCovered(Fixed totalTime, Fixed topSpeed)
    {
        if (totalTime - t0 < moveDuration)
        {
            return GetDistance(totalTime);
        }

        Fixed run = GetDistance(t0 + moveDuration);
        bool brakes = specialBallActionStatus == SpecialBallActionStatus.StopAfterMove;
        return brakes ? run + Braking(topSpeed).GetDistance(totalTime) : run;
    }

    public readonly Fixed SpeedAt(Fixed totalTime) => TSMathHelper.LinearVelocityAtTime(v0, v1, a, totalTime - t0);

    /// <summary>The phase after the run; the faster the footballer arrives, the harder he brakes.</summary>
    public readonly TSPlayerBallState Braking(Fixed topSpeed)
    {
        Fixed arrivalSpeed = SpeedAt(t0 + moveDuration);
        Fixed effort = (arrivalSpeed + topSpeed) / (topSpeed * 1.5);
        return this with { t0 = t0 + moveDuration, v0 = arrivalSpeed, v1 = Fixed.Zero, a = -topSpeed * (effort * effort) };
    }

    /// <summary>Points the run along a unit direction.</summary>
    public void HeadAlong(FixedVector2 direction) => HeadAlong(direction, TSMathHelper.GetAngle(direction));

    /// <summary>Points the run along a unit direction whose angle, in degrees, is known.</summary>
    public void HeadAlong(FixedVector2 direction, Fixed angle)
    {
        direct = direction.OnGround();
        moveAngle = angle;
    }

    public override readonly string ToString() =>
        $"(t0={t0} a={a} p0={p0} ballPos={ballPos} direct={direct}"
        + $" moveDuration={moveDuration} tEnd={tEnd} ballAction={ballAction})";
}
