/*
 * Builds one row of settings for each ball action and hands rows out by action. The rows are
 * layered: AnyAction holds the common values, Touch and Lunge each extend it, Kick extends Touch,
 * and RowOf starts from one of these and overrides what differs. The table is filled once, when
 * the type is initialised, and GetInfo then only indexes into it. A change to a shared base
 * therefore reaches each row built on it that does not set the same value again.
 */
namespace Kelparo.Game;

// The parameters of every ball action.
public partial struct TSPlayerBallState
{
    /// <summary>
    /// A row's place must equal the numeric value of its action, because GetInfo indexes by that
    /// value. Enum.GetValues returns ascending values, so this holds only while BallAction runs
    /// from 0 without gaps or duplicates. The bases are properties, computed on demand; as static
    /// fields declared below this one they would still be unset here.
    /// </summary>
    private static readonly BallActionInfo[] ballActionInfo = [.. Enum.GetValues<BallAction>().Select(RowOf)];

    /// <summary>
    /// StandWith alone turns isCanNonStopSelf off again.
    /// </summary>
    private static BallActionInfo AnyAction => new()
    {
        actionTime = 0.2,
        animShift = new FixedVector3(-0.4, 0, 0),
        bodyPartSide = BodyPartSide.None,
        isCanNonStopSelf = true,
    };

    /// <summary>
    /// Reach is stored squared, so 0.2 becomes 0.04; a row that changes it must square its value
    /// too.
    /// </summary>
    private static BallActionInfo Touch => AnyAction with
    {
        maxSqrDistance = TSMathHelper.Sqr(0.2),
        isAllowManualBallAction = true,
        isAllowPickOnLegHit = true,
        forceDirectMovement = true,
    };

    /// <summary>
    /// Keeps the reach and action time it inherits, 0.04 squared and 0.2. It sets no animHash, so
    /// each kick's row supplies its own.
    /// </summary>
    private static BallActionInfo Kick => Touch with
    {
        tailSuffixTime = 0.7,
        stepMaxTime = LookAhead(1),
        errorByDistanceToPlayer = 0.4,
        bodyPartSide = BodyPartSide.Left,
        groundWeight = 0.2,
        stopVelocity = 4.5,
        isAllowPickOnLegHit = false,
        isShoot = true,
        CleanOwnerShip = true,
        isStop = true,
        isActivateOnCloseToPlayer = true,
    };

    /// <summary>
    /// Extends AnyAction rather than Touch, so it brings no reach; each row built on it sets
    /// maxSqrDistance, boostSpeedValue and boostSpeedLim itself.
    /// </summary>
    private static BallActionInfo Lunge => AnyAction with
    {
        animShift = FixedVector3.Zero,
        forceAnim = true,
        CleanOwnerShip = true,
        isBoostSpeed = true,
        infiniteMovement = true,
    };

    /// <summary>
    /// Returns a read-only reference into the shared table, so no row is copied unless the caller
    /// stores it by value.
    /// </summary>
    public static ref readonly BallActionInfo GetInfo(BallAction ballAction) => ref ballActionInfo[(int)ballAction];

    /// <summary>
    /// An action without an arm throws while the table is being built, which makes the whole type
    /// fail to initialise, so a new BallAction member needs its arm here at once.
    /// </summary>
    private static BallActionInfo RowOf(BallAction action) => action switch
    {
        BallAction.None => Touch with
        {
            stepMaxTime = LookAhead(0.5),
            errorByDistanceToPlayer = 0.03,
            isReadyToRunInteruptAction = true,
        },
        BallAction.Pick => Touch with
        {
            stepMaxTime = LookAhead(0.5),
            errorByDistanceToPlayer = 0.5,
            isNonStopMovementAction = true,
            isActivateOnCloseToPlayer = true,
        },
        BallAction.StandWith => Touch with
        {
            tailSuffixTime = 0.25,
            stepMaxTime = LookAhead(1),
            errorByDistanceToPlayer = 0.15,
            stopVelocity = 2,
            isCanNonStopSelf = false,
            isReadyToRunInteruptAction = true,
            isStop = true,
            isActivateOnCloseToPlayer = true,
        },
        BallAction.KickToward => Touch with
        {
            stepMaxTime = LookAhead(0.4),
            errorByDistanceToPlayer = 0.5,
            isNonStopMovementAction = true,
        },
        BallAction.KickShoot => Kick with { animHash = TSSoccerPlayerAnimator.ShootKickHit },
        BallAction.KickPass => Kick with
        {
            animHash = TSSoccerPlayerAnimator.PassKickHit,
            tailSuffixTime = 0.3,
            bodyPartSide = BodyPartSide.Right,
        },
        BallAction.KickUpper => Kick with { animHash = TSSoccerPlayerAnimator.UpperKickHit },
        BallAction.InHand => Lunge with
        {
            animHash = TSSoccerPlayerAnimator.GoalKeepActionHash,
            actionTime = 0.35,
            tailSuffixTime = 1.5,
            maxSqrDistance = TSMathHelper.Sqr(0.3),
            stepMaxTime = LookAhead(0.8),
            errorByDistanceToPlayer = 0.4,
            boostSpeedValue = 10,
            boostSpeedLim = 3,
            groundWeight = 10,
            ignoreBallZPos = true,
            isActivateOnCloseToPlayer = true,
            rotateAgainstBallVelocity = true,
            isBallGenericPositionOnHit = true,
        },
        BallAction.LoseAndGetHit or BallAction.LoseAndMove or BallAction.LoseAndFall => AnyAction with
        {
            maxSqrDistance = TSMathHelper.Sqr(0.3),
            stepMaxTime = LookAhead(0.3),
            errorByDistanceToPlayer = 0.03,
            groundWeight = 10,
        },
        BallAction.SoftAttack => Lunge with
        {
            actionTime = 0.4,
            tailSuffixTime = 0.15,
            maxSqrDistance = TSMathHelper.Sqr(0.4),
            errorByDistanceToPlayer = 0.35,
            boostSpeedValue = 3,
            boostSpeedLim = 0.2,
            isAllowManualBallAction = true,
            isShoot = true,
        },
        BallAction.TackleFrom => Lunge with
        {
            animHash = TSSoccerPlayerAnimator.TackleHitHash,
            actionTime = 0.7,
            animShift = new FixedVector3(-0.8, 0, 0),
            tailSuffixTime = 0.1,
            maxSqrDistance = TSMathHelper.Sqr(0.15),
            errorByDistanceToPlayer = 0.3,
            bodyPartSide = BodyPartSide.Left,
            boostSpeedValue = 3,
            boostSpeedLim = 3,
            groundWeight = 10,
            stopVelocity = 3,
            isShoot = true,
            ignoreBallZPos = true,
            isFallDownAction = true,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(action)),
    };

    /// <summary>A little more than asked, so that rounding does not drop the last moment of the search.</summary>
    private static Fixed LookAhead(Fixed seconds) => seconds + Fixed.Epsilon;
}
