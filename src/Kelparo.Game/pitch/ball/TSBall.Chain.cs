namespace Kelparo.Game;

// Writing the ball's course. The occupied slots form a leading run in time order, which ends in a roll.
public sealed partial class TSBall
{
    public const int maxPlaneArray = 15;

    /// <summary>What a write returns in place of a slot when the ball does not take the segment.</summary>
    public const int Refused = -1;

    /// <summary>Kept for the final roll: no kick is ever written here.</summary>
    private const int LastSlot = maxPlaneArray - 1;

    private const int MaxDribbleBoosts = 7;

    public readonly TSHitPlane[] trackingPlanes = new TSHitPlane[maxPlaneArray];

    /// <summary>Writes a segment in place of all that would start from then on, with its bounces; returns its slot.</summary>
    public int AddHitPlane(in TSHitPlane hitPlane)
    {
        if (isGenericPosition || !hitPlane.Exists || hitPlane.hitTime < totalTime)
        {
            return Refused;
        }

        for (int slot = 0; slot < LastSlot; slot++)
        {
            if (!trackingPlanes[slot].Exists || (slot > 0 && StartsBetween(slot - 1, slot, hitPlane.hitTime)))
            {
                WriteFrom(slot, hitPlane);
                return slot;
            }
        }

        Log.Info($"AddHitPlane lastBallpoint={GetLatPoint()}");
        return Refused;
    }

    /// <summary>As <see cref="AddHitPlane"/>, but a low dribbling touch is made harder until the ball stays ahead.</summary>
    public int AddHitPlaneWithDstCheck(in TSHitPlane hitPlane, TSSoccerPlayer player)
    {
        if (position3D.z <= -0.5 || player.ballAction is not (BallAction.KickToward or BallAction.Pick or BallAction.StandWith))
        {
            return AddHitPlane(hitPlane);
        }

        Fixed lookAhead = player.moveDuration - (totalTime - player.t0) + 0.2;
        FixedVector3 dribblerThen = player.specialBallActionStatus == SpecialBallActionStatus.StopAfterMove
            ? player.GetPosAfter(lookAhead)
            : player.GetPosSameSpeedAfter(lookAhead);
        Fixed dribblerRun = FixedVector2.Distance(player.center, dribblerThen.XY);

        int slot = AddHitPlane(hitPlane);
        FixedVector3 boost = DribbleBoost(hitPlane.forceAt.XY);
        FixedVector3 force = hitPlane.forceAt;
        for (int tries = 0; tries < MaxDribbleBoosts && DistanceAfter(lookAhead) < dribblerRun; tries++)
        {
            force += boost;
            slot = AddHitPlane(hitPlane.WithForce(force));
        }

        return slot;
    }

    /// <summary>Starts the course afresh with this segment, whenever it starts and whoever holds the ball.</summary>
    public void ReplaceHitPlanesBy(in TSHitPlane hitplane) => WriteFrom(0, hitplane);

    /// <summary>Removes a segment and all after it. False when it is absent, or in force: then the ball stops dead.</summary>
    public bool RemoveHitPlane(in TSHitPlane hitplane)
    {
        int slot = Array.IndexOf(trackingPlanes, hitplane);
        if (slot < 0)
        {
            return false;
        }

        EmptyFrom(slot);
        if (slot == 0)
        {
            AddHitPlane(TSHitPlane.AtRest(position3D, totalTime));
            return false;
        }

        AddTracePlanes(slot - 1);
        return true;
    }

    private static FixedVector3 DribbleBoost(FixedVector2 touch)
    {
        Fixed least = 0.05;
        FixedVector2 boost = touch.Normalized * 1.2;
        return Fixed.Abs(boost.x) < least && Fixed.Abs(boost.y) < least
            ? new FixedVector3(Fixed.Sign(boost.x) * least, Fixed.Sign(boost.y) * least, 0)
            : boost.OnGround();
    }

    private Fixed DistanceAfter(Fixed seconds) => FixedVector2.Distance(center, GetBallPositionAt(totalTime + seconds).XY);

    private bool StartsBetween(int earlier, int later, Fixed time) =>
        trackingPlanes[earlier].hitTime <= time && trackingPlanes[later].hitTime >= time;

    private void WriteFrom(int slot, in TSHitPlane segment)
    {
        courseVersion++;
        trackingPlanes[slot] = segment;
        EmptyFrom(slot + 1);
        AddTracePlanes(slot);
    }

    private void EmptyFrom(int slot)
    {
        courseVersion++;
        for (; slot < maxPlaneArray && trackingPlanes[slot].Exists; slot++)
        {
            trackingPlanes[slot] = default;
        }
    }

    /// <summary>Derives the bounces that follow a slot's segment, down to the final roll.</summary>
    private void AddTracePlanes(int index)
    {
        courseVersion++;
        for (; index < LastSlot && !trackingPlanes[index].isFlatMovement; index++)
        {
            ref TSHitPlane flight = ref trackingPlanes[index];
            Fixed landing = flight.GetHitGroundTime(zForce, radius, out bool lands);
            if (!lands)
            {
                flight.isFlatMovement = true;
                return;
            }

            trackingPlanes[index + 1] = Bounce(flight, landing, mustRoll: index + 1 == LastSlot);
        }
    }

    private TSHitPlane Bounce(in TSHitPlane flight, Fixed landing, bool mustRoll)
    {
        FixedVector3 impact = flight.GetForceAt(landing, xForce, zForce);
        FixedVector2 onward = FixedVector2.Lerp(impact.XY, flight.forceAt.XY, hitGroundForceLerp) * bounciness.x;
        Fixed rise = -impact.z * bounciness.y;
        bool rolls = mustRoll || Fixed.Abs(rise) < groundJumpForceThreshold;
        FixedVector3 point = PositionOn(flight, landing);
        return rolls ? TSHitPlane.Roll(point, landing, onward) : TSHitPlane.Flight(point, landing, onward.WithZ(rise));
    }
}
