namespace Kelparo.Game;

/// <summary>A planned contact with the ball: when, with which part of the body, and the force it gives.</summary>
public struct TSBallControllHitInto
{
    /// <summary>The contact point in the footballer's own frame.</summary>
    public FixedVector3 syncLocalPos;

    public HitBallBodyPart hitBallBodyPart;

    /// <summary>None marks an empty record.</summary>
    public BallAction hitAction;

    /// <summary>No contact will be made.</summary>
    public bool isCancellAction;

    /// <summary>The moment of contact has passed.</summary>
    public bool isHitPlaneActivated;

    /// <summary>The force given to the ball.</summary>
    public FixedVector3 forceAt;

    public BodyPartSide hitSideID;

    /// <summary>Seconds from <see cref="hitBallStart"/> to the contact.</summary>
    public Fixed hitBallDuration;

    public Fixed hitBallStart;

    /// <summary>The footballer's luck with this hit, from 0 to 1.</summary>
    public Fixed factor;

    /// <summary>The force that was asked for, which gives the direction of the contact.</summary>
    public FixedVector3 hitForceAt;

    /// <summary>The animator trigger that selects the contact path; 0 for none.</summary>
    public int animHash;

    public readonly bool isContinuesAction => hitAction == BallAction.StandWith;

    /// <summary>The record holds a hit that can still be made.</summary>
    public readonly bool IsLive => hitAction != BallAction.None && !isCancellAction;

    public static TSBallControllHitInto Cancelled(BallAction action) => new() { hitAction = action, isCancellAction = true };

    public readonly Fixed GetTime(Fixed totalTime) => totalTime - hitBallStart;

    public override readonly string ToString() =>
        $"(hitBallBodyPart={hitBallBodyPart} hitAction={hitAction} hitSideID={hitSideID} hitForceAt={hitForceAt})";
}
