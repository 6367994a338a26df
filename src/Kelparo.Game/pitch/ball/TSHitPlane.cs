namespace Kelparo.Game;

/// <summary>
/// One closed-form piece of the ball's course: a flight (a parabola without drag) or a roll (a straight line, slowing
/// evenly to rest). It moves in a vertical plane, whose x is the distance along the ground and whose y is the height.
/// </summary>
public partial struct TSHitPlane : IEquatable<TSHitPlane>
{
    /// <summary>The z of the ball's centre when it rests on the grass.</summary>
    public static readonly Fixed ground = -0.11;

    private static long uniqueIDsCounter;

    public readonly FixedVector3 planeOrigin;
    public readonly FixedVector3 planNormal;

    /// <summary>The simulation time at which the segment starts.</summary>
    public readonly Fixed hitTime;

    /// <summary>The start velocity asked for. Unless it is level the ball leaves more slowly: see <see cref="Launch"/>.</summary>
    public readonly FixedVector3 forceAt;

    /// <summary>True for a roll, false for a flight.</summary>
    public bool isFlatMovement;

    /// <summary>The plane's axes: along the ground, and down.</summary>
    public readonly FixedVector3 e1, e2;

    /// <summary>The ground point under the start.</summary>
    public readonly FixedVector3 eOrigin;

    /// <summary>The force and the start point in the plane.</summary>
    public readonly FixedVector2 v0, p0;

    /// <summary>The force's elevation; its sine is never positive.</summary>
    public readonly Fixed thetaInRadians, sinQ, cosQ;

    public SoundPlayType soundID;

    /// <summary>The segment's identity, which its copies share; 0 means no segment.</summary>
    public readonly long uniqueID;

    public TSHitPlane(FixedVector3 planeOrigin, FixedVector3 planNormal, Fixed hitTime, FixedVector3 forceAt, bool isFlatMovement)
    {
        planeOrigin.z = Fixed.Min(planeOrigin.z, ground);
        uniqueID = ++uniqueIDsCounter;
        this.planeOrigin = planeOrigin;
        this.planNormal = planNormal;
        this.hitTime = hitTime;
        this.forceAt = forceAt;
        this.isFlatMovement = isFlatMovement;

        eOrigin = planeOrigin.XY.OnGround();
        e1 = forceAt.XY.Normalized.OnGround();
        e2 = new FixedVector3(0, 0, 1);
        p0 = new FixedVector2(0, -planeOrigin.z);
        v0 = new FixedVector2(FixedVector3.Dot(forceAt, e1), forceAt.z);

        thetaInRadians = Fixed.Atan2(v0.y, v0.x);
        (sinQ, cosQ) = Fixed.SinCos(thetaInRadians);
        sinQ = -Fixed.Abs(sinQ);
    }

    /// <summary>A new segment at rest on the centre spot.</summary>
    public static TSHitPlane zeroPlane => AtRest(FixedVector3.Zero, Fixed.Zero);

    public readonly bool Exists => uniqueID != 0;

    /// <summary>
    /// The real start speeds, along the ground and upward. Each part of the force is scaled by its own direction cosine,
    /// so a force of 20 at 45° leaves at about 14; every kick is tuned to this.
    /// </summary>
    public readonly FixedVector2 Launch => new(v0.x * cosQ, v0.y * sinQ);

    public static bool operator ==(TSHitPlane left, TSHitPlane right) => left.Equals(right);

    public static bool operator !=(TSHitPlane left, TSHitPlane right) => !left.Equals(right);

    public static void ClearIDs() => uniqueIDsCounter = 0;

    public static TSHitPlane AtRest(FixedVector3 point, Fixed time) => Roll(point, time, FixedVector2.Zero);

    public static TSHitPlane Roll(FixedVector3 from, Fixed time, FixedVector2 velocity) =>
        new(from, PitchSpace.Up, time, velocity.OnGround(), true);

    public static TSHitPlane Flight(FixedVector3 from, Fixed time, FixedVector3 force) =>
        new(from, PitchSpace.Up, time, force, false);

    public static bool SolveSquadEqatioin(Fixed a, Fixed b, Fixed c, out Fixed t1, out Fixed t2) =>
        TSMathHelper.SolveQuadratic(a, b, c, out t1, out t2);

    public static FixedVector3 Reflect(FixedVector3 inVector, FixedVector3 normal) => TSMathHelper.Reflect(inVector, normal);

    /// <summary>A new segment that differs from this one in its force alone.</summary>
    public readonly TSHitPlane WithForce(FixedVector3 force) =>
        new(planeOrigin, planNormal, hitTime, force, isFlatMovement) { soundID = soundID };

    public readonly FixedVector3 Reflect(FixedVector3 inVector) => Reflect(inVector, planNormal);

    public readonly FixedVector3 Get3DPoint(FixedVector2 planeP) => (eOrigin.XY + e1.XY * planeP.x).WithZ(-planeP.y);

    /// <summary>Unlike a point's, a vector's y is taken as it stands: positive is down.</summary>
    public readonly FixedVector3 Get3DVector(FixedVector2 planeP) => (e1.XY * planeP.x).WithZ(planeP.y);

    public readonly bool Equals(TSHitPlane other) => uniqueID == other.uniqueID;

    public override readonly bool Equals(object? obj) => obj is TSHitPlane other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(planeOrigin, planNormal, hitTime, forceAt) + (int)uniqueID;
}
