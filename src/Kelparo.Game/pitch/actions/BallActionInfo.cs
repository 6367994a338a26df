namespace Kelparo.Game;

/// <summary>The fixed parameters of one <see cref="BallAction"/>. Times are in seconds, lengths in metres.</summary>
public readonly record struct BallActionInfo
{
    /// <summary>The planner picks the body part, and with it the animation, from the height of the ball.</summary>
    public bool isAllowManualBallAction { get; init; }

    /// <summary>The animator's trigger, which also selects the contact path; 0 for none.</summary>
    public int animHash { get; init; }

    /// <summary>From the start of the movement to the contact.</summary>
    public Fixed actionTime { get; init; }

    /// <summary>Where the footballer stands relative to the ball, in his own frame.</summary>
    public FixedVector3 animShift { get; init; }

    /// <summary>How long the action goes on after the contact.</summary>
    public Fixed tailSuffixTime { get; init; }

    /// <summary>The footballer turns toward the kick just before the contact.</summary>
    public bool isCustomAngle { get; init; }

    /// <summary>Delays the planned contact.</summary>
    public Fixed tailPrefixTime { get; init; }

    public bool isNonStopMovementAction { get; init; }

    public bool isCanNonStopSelf { get; init; }

    /// <summary>Once the action's time is over, the side's input may start the next one.</summary>
    public bool isReadyToRunInteruptAction { get; init; }

    /// <summary>The largest squared distance between body part and ball that counts as a contact.</summary>
    public Fixed maxSqrDistance { get; init; }

    /// <summary>How far ahead the planner looks for a contact.</summary>
    public Fixed stepMaxTime { get; init; }

    /// <summary>A ball that runs into the footballer during this action is picked up.</summary>
    public bool isAllowPickOnLegHit { get; init; }

    /// <summary>The action sends the ball away.</summary>
    public bool isShoot { get; init; }

    /// <summary>The action is played whether or not the ball is within reach.</summary>
    public bool forceAnim { get; init; }

    /// <summary>Among reachable contacts the planner prefers those that lead straight toward the ball.</summary>
    public bool forceDirectMovement { get; init; }

    /// <summary>At the contact the ball's owner loses it.</summary>
    public bool CleanOwnerShip { get; init; }

    public bool loseOwnerShip { get; init; }

    /// <summary>A ball within this squared distance of the body counts as met too.</summary>
    public Fixed errorByDistanceToPlayer { get; init; }

    public BodyPartSide bodyPartSide { get; init; }

    /// <summary>The run slows to <see cref="stopVelocity"/> and then brakes.</summary>
    public bool isStop { get; init; }

    /// <summary>The run gains <see cref="boostSpeedValue"/>, up to <see cref="boostSpeedLim"/> above top speed.</summary>
    public bool isBoostSpeed { get; init; }

    public Fixed boostSpeedValue { get; init; }

    public Fixed boostSpeedLim { get; init; }

    /// <summary>The run lasts until the action ends.</summary>
    public bool infiniteMovement { get; init; }

    /// <summary>How firmly the rig keeps the toes on the grass.</summary>
    public Fixed groundWeight { get; init; }

    /// <summary>The plan stands even when the ball is above head height.</summary>
    public bool ignoreBallZPos { get; init; }

    public Fixed stopVelocity { get; init; }

    /// <summary>The footballer is on the ground and cannot be tackled.</summary>
    public bool isFallDownAction { get; init; }

    public bool isActivateOnCloseToPlayer { get; init; }

    /// <summary>The footballer turns to face the oncoming ball.</summary>
    public bool rotateAgainstBallVelocity { get; init; }

    /// <summary>At the contact the ball goes into his hands.</summary>
    public bool isBallGenericPositionOnHit { get; init; }
}
