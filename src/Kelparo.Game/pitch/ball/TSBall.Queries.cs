namespace Kelparo.Game;

// Questions about the ball's course and its place on the pitch. None of them changes the ball.
public sealed partial class TSBall
{
    private const int PredictionBits = 8;

    /// <summary>
    /// Every footballer who plans a touch asks where the ball will be at many of the same moments, so the answers are kept
    /// until the course changes: each write to it starts a new <see cref="courseVersion"/>. The forces that the answers also
    /// depend on are the ball's settings, which play never changes.
    /// </summary>
    private readonly Prediction[] predictions = new Prediction[1 << PredictionBits];

    private int courseVersion = 1;

    /// <summary>Changes with every write to the course, so that whoever keeps answers about it can tell when they are stale.</summary>
    public int CourseVersion => courseVersion;

    /// <summary>The ball is in somebody's hands or off the pitch.</summary>
    public bool isBallLocked => isGenericPosition || IsOutOfField();

    private ref readonly TSHitPlane FinalSegment => ref SegmentAt(Fixed.MaxValue);

    public Fixed GetTotalTime() => totalTime;

    /// <summary>The segment in force at a time; before the first has started, the first.</summary>
    public TSHitPlane GetValidPlane(Fixed time) => SegmentAt(time);

    public TSHitPlane GetValidPlane(Fixed time, out int index) => trackingPlanes[index = SlotAt(time)];

    public TSHitPlane GetValidPlane() => SegmentAt(totalTime);

    /// <summary>The roll in which the ball comes to rest.</summary>
    public TSHitPlane GetLastValidPlane() => FinalSegment;

    public bool GetBallPositionAt(Fixed time, out FixedVector3 Pn)
    {
        ref Prediction known = ref predictions[MomentSlot(time, PredictionBits)];
        if (known.course != courseVersion || known.time != time)
        {
            ref readonly TSHitPlane segment = ref SegmentAt(time);
            known = new Prediction
            {
                course = courseVersion,
                time = time,
                exists = segment.Exists,
                position = segment.Exists ? PositionOn(segment, time) : FixedVector3.Zero,
            };
        }

        Pn = known.position;
        return known.exists;
    }

    public FixedVector3 GetBallPositionAt(Fixed time)
    {
        GetBallPositionAt(time, out FixedVector3 position);
        return position;
    }

    public FixedVector3 GetVelocityAt(Fixed time) => VelocityOn(SegmentAt(time), time);

    /// <summary>The final roll's velocity at the present time, which is the ball's own only once it rolls.</summary>
    public FixedVector3 GetLastVelocity() => VelocityOn(FinalSegment, totalTime);

    /// <summary>Where the ball comes to rest.</summary>
    public FixedVector3 GetLatPoint()
    {
        ref readonly TSHitPlane roll = ref FinalSegment;
        return roll.Exists ? PositionOn(roll, roll.GetStopTime(xForce, zForce, radius)) : FixedVector3.Zero;
    }

    /// <summary>From when on the ball lies still, in the same place at every later time; the largest value while it never will.</summary>
    public Fixed GetRestTime()
    {
        ref readonly TSHitPlane roll = ref FinalSegment;
        return roll.Exists && roll.isFlatMovement ? roll.GetStopTime(xForce, zForce, radius) : Fixed.MaxValue;
    }

    /// <summary>When the ball next lands; while it rolls, when the roll began.</summary>
    public Fixed GetClosestHitGroundTime() => GetClosestHitGroundTimeAfter(totalTime);

    public Fixed GetClosestHitGroundTimeAfter(Fixed totalTimeThreshold)
    {
        ref readonly TSHitPlane segment = ref SegmentAt(totalTimeThreshold);
        return segment.Exists ? segment.GetHitGroundTime(zForce, radius) : totalTimeThreshold;
    }

    public FixedVector3 GetClosestHitGroundPoint()
    {
        ref readonly TSHitPlane segment = ref SegmentAt(totalTime);
        return segment.Exists ? PositionOn(segment, segment.GetHitGroundTime(zForce, radius)) : FixedVector3.Zero;
    }

    /// <summary>When the bottom of the ball comes down through a height; failing that, when it lands.</summary>
    public Fixed GetClosestHitTime(Fixed height)
    {
        ref readonly TSHitPlane segment = ref SegmentAt(totalTime);
        if (!segment.Exists)
        {
            return FinalSegment.GetStopTime(xForce, zForce, radius);
        }

        return segment.GetHitHeightTime(height, zForce, radius, out Fixed time) ? time : segment.GetHitGroundTime(zForce, radius);
    }

    /// <summary>When the ball will have gone this much farther along the ground, or stopped short of it.</summary>
    public bool GetBallTimeAtDistance(Fixed distance, out Fixed time)
    {
        time = totalTime;
        int slot = SlotAt(totalTime);
        if (!trackingPlanes[slot].Exists)
        {
            return false;
        }

        Fixed fromOrigin = distance + FixedVector2.Distance(trackingPlanes[slot].eOrigin.XY, center);
        for (; ; slot++)
        {
            ref readonly TSHitPlane segment = ref trackingPlanes[slot];
            time = segment.GetBallTimeAt(fromOrigin, xForce, zForce, XForceLim);
            if (slot == LastSlot || !trackingPlanes[slot + 1].Exists || time <= trackingPlanes[slot + 1].hitTime)
            {
                return true;
            }

            time = trackingPlanes[slot + 1].hitTime;
            fromOrigin -= segment.GetBallOn2DPlanePositionAt(time, xForce, zForce, XForceLim).x - segment.p0.x;
            if (fromOrigin < 0)
            {
                return true;
            }
        }
    }

    /// <summary>Whether a slot up to <paramref name="index"/> holds the segment.</summary>
    public bool IsPlaneExist(int index, TSHitPlane plane) => trackingPlanes.AsSpan(0, index + 1).Contains(plane);

    public bool IsPlaneExist(TSHitPlane plane) => IsPlaneExist(LastSlot, plane);

    /// <summary>The ball is clearly past a goal line.</summary>
    public bool IsOutOfFieldX() => Fixed.Abs(center.x) - 0.1 > TSMatch.fieldTacticSize.x / 2;

    /// <summary>The ball's centre is past a touch line.</summary>
    public bool IsOutOfFieldY() => Fixed.Abs(center.y) > TSMatch.fieldTacticSize.y / 2;

    /// <summary>The ball's centre is past any line.</summary>
    public bool IsOutOfField() => Fixed.Abs(center.x) > TSMatch.fieldTacticSize.x / 2 || IsOutOfFieldY();

    /// <summary>The ball is in either penalty box.</summary>
    public bool IsInPenaltyZone() => PenaltyBox.Contains(center, end: Fixed.Sign(center.x));

    /// <summary>Spreads moments over a table of 2^bits slots: a step's moments differ in their low bits.</summary>
    internal static int MomentSlot(Fixed time, int bits) => (int)((ulong)time.Raw * 0x9E3779B97F4A7C15UL >> (64 - bits));

    private int SlotAt(Fixed time)
    {
        int slot = 0;
        while (slot < LastSlot && trackingPlanes[slot + 1].Exists && trackingPlanes[slot + 1].hitTime <= time)
        {
            slot++;
        }

        return slot;
    }

    private ref readonly TSHitPlane SegmentAt(Fixed time) => ref trackingPlanes[SlotAt(time)];

    private FixedVector3 PositionOn(in TSHitPlane segment, Fixed time) =>
        segment.GetBallPositionAt(time, xForce, zForce, XForceLim);

    private FixedVector3 VelocityOn(in TSHitPlane segment, Fixed time) =>
        segment.Exists ? segment.GetForceAt(time, xForce, zForce) : FixedVector3.Zero;

    private struct Prediction
    {
        public int course;
        public Fixed time;
        public bool exists;
        public FixedVector3 position;
    }
}
