namespace Kelparo.Game;

/// <summary>How a footballer meets the ball: holds the hit he is making, and the one queued behind it.</summary>
public sealed partial class TSPlayerBallControll : SimComponent
{
    // Heights are z values, so they are negative.
    public static readonly Fixed maxBallInteractHeight = -2.2;
    public static readonly FixedVector3 shootLegLocalPos = new(0.4, 0, -0.1);
    public static readonly FixedVector3 shootkKneeLocalPos = new(0.4, 0, -0.65);
    public static readonly FixedVector3 shootTorsoLocalPos = new(0.1, 0, -1.35);

    /// <summary>The top of each body part's zone.</summary>
    public static readonly Fixed shootLegMax = -0.5;
    public static readonly Fixed shootkKneeMax = -1.05;
    public static readonly Fixed shootTorsoMax = -1.35;
    public static readonly Fixed shootHeadMax = maxBallInteractHeight;

    /// <summary>A hit ends after this multiple of its time to the contact.</summary>
    public static readonly Fixed hitBallReleaseFactor = 1.5;

    public static readonly Fixed hitBallMaxDuration = 0.2;

    public readonly TSTackleCollider tackleCollider = new();

    internal readonly ApproachMemory approaches = new();

    /// <summary>The head's contact point. A ball above it is an air ball.</summary>
    public FixedVector3 shootHeadLocalPos = new(0, 0, -1.85);

    public TSBallControllHitInto ballControllHitInfo;
    public TSBallControllHitInto nextBallControllHitInfo;

    private Fixed timeStep = 0.02;

    private bool _isHitBallTowardAction;
    private bool _isCloseToHit;

    public TSSoccerPlayer player { get; private set; } = null!;

    /// <summary>A hit is armed and running.</summary>
    public bool isHitBallTowardAction => _isHitBallTowardAction;

    /// <summary>The last plan found a contact within reach.</summary>
    public bool isCloseToHit => _isCloseToHit;

    public bool isCancellAction => ballControllHitInfo.isCancellAction;

    public bool isActionFailed =>
        isHitBallTowardAction && isCancellAction && nextBallControllHitInfo.hitAction == BallAction.None;

    public bool isHavingActiveAction => ballControllHitInfo.IsLive || nextBallControllHitInfo.IsLive;

    public FixedVector3 force => ballControllHitInfo.forceAt;

    public HitBallBodyPart hitBodyPart => ballControllHitInfo.hitBallBodyPart;

    public Fixed hitBallStart => ballControllHitInfo.hitBallStart;

    /// <summary>The planned time of the contact.</summary>
    public Fixed hitBallAt => ballControllHitInfo.hitBallStart + ballControllHitInfo.hitBallDuration;

    /// <summary>
    /// Plans how the footballer meets the ball, arms or queues that hit, and returns his run to it. With the ball out of
    /// reach he runs toward it for a moment, and the action then fails.
    /// </summary>
    /// <param name="hitBallBodyPart">Used by actions that do not choose one by the ball's height.</param>
    /// <param name="isActionsOnly">A ball out of reach makes the plan invalid, and leaves the running hit alone.</param>
    public TSPlayerBallState HitBall(
        Fixed totalTime, FixedVector3 forceAt, HitBallBodyPart hitBallBodyPart, BallAction ballAction, bool isActionsOnly,
        out bool isValid)
    {
        var planner = new HitPlanner(this, totalTime, forceAt, ballAction);
        planner.PlanRun();
        _isCloseToHit = planner.IsReachable;

        bool makesContact = isCloseToHit || TSPlayerBallState.GetInfo(ballAction).forceAnim;
        isValid = makesContact || !isActionsOnly;
        if (makesContact)
        {
            ArmOrQueue(planner.PlanContact(hitBallBodyPart));
        }
        else if (isValid)
        {
            ballControllHitInfo.forceAt = planner.PlanMiss();
            CancelAndQueue(TSBallControllHitInto.Cancelled(ballAction));
        }

        return planner.Run;
    }

    /// <summary>Cancels the hit under way, if there is one, and whatever was queued behind it.</summary>
    public void StopAllBallAction(BallAction forceActionState)
    {
        if (isHitBallTowardAction)
        {
            CancelAndQueue(TSBallControllHitInto.Cancelled(forceActionState));
        }
    }

    /// <summary>The square metres that skill and luck add to the reach of the current hit.</summary>
    public Fixed GenerateAdditionalFactor()
    {
        PlayerStats skills = player.playerStats;
        Fixed luck = ballControllHitInfo.factor;
        Fixed bonus = 0.07 * skills.CON / 100;
        if (ballControllHitInfo.hitAction == BallAction.InHand)
        {
            Fixed shotPower = TSMatch.lastBallOwner?.playerStats.POW ?? Fixed.Zero;
            bonus += 0.2 * Fixed.Lerp(skills.GCS / 2 - 2 * shotPower, skills.GCS, luck) / 100;
        }

        if (TSMatch.ballOwner is { } owner && owner != player)
        {
            Fixed ownersEdge = (owner.playerStats.DOG - skills.ATT) / 50;
            bonus -= Fixed.Clamp(0.8 * Fixed.Lerp(ownersEdge / 2, ownersEdge, luck), -0.3, 0.3);
        }

        return bonus;
    }

    protected override void OnCreate()
    {
        player = tackleCollider.player = SceneObject.Get<TSSoccerPlayer>()!;
        timeStep = Fixed.FromFloat(Time.FixedStep);
    }

    protected override void OnSimulationStart() => timeStep = Simulation.StepLength;

    protected override void OnDestroy() => ballTarget?.SceneObject.Destroy();

    private void ArmOrQueue(in TSBallControllHitInto hit)
    {
        if (isHitBallTowardAction)
        {
            CancelAndQueue(hit);
        }
        else
        {
            StartIK(hit);
        }
    }

    private void CancelAndQueue(in TSBallControllHitInto next)
    {
        ballControllHitInfo.isCancellAction = true;
        nextBallControllHitInfo = next;
    }
}
