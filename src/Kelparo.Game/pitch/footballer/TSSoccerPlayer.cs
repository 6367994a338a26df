namespace Kelparo.Game;

/// <summary>A footballer: a circle on the pitch, the agent that his side's AI steers, and the owner of his ball action.</summary>
public sealed partial class TSSoccerPlayer : TSColliderAgent
{
    /// <summary>The body itself: bodies push each other, and the ball bounces, at this radius.</summary>
    public static readonly Fixed bodyRadius = 0.18;

    /// <summary>The circle within which contacts are reported.</summary>
    public static readonly Fixed playerRadius = 0.34;

    public static readonly Fixed ballHitDuration = 0.3;

    /// <summary>Seconds after losing the ball during which he may not touch it.</summary>
    public static readonly Fixed ballloseThreshold = ballHitDuration - Fixed.Epsilon;

    private static long uniqueIDsCounter;

    public int goals;

    /// <summary>A yellow card adds 1 and a red 2; with 2 he leaves the pitch at the next free kick.</summary>
    public byte cardsCount;

    public TSSoccerPlayerBaseData baseData;
    public PlayerStats playerStats = new() { GCS = 50, SPD = 50, POW = 50, PAS = 50, VIT = 50 };
    public PlayerAnalytic playerAnalytic;

    /// <summary>The running action, or the run command.</summary>
    public TSPlayerBallState ballState;

    /// <summary>Scales every run's acceleration, in m/s².</summary>
    public Fixed _acceleration = 1;

    private Fixed _baseSpeed = 0.3;
    private Fixed _speed;
    private Fixed _ballLoseTime;
    private Fixed _movePower;

    public enum State : byte
    {
        NotAvailable,
        Available,

        /// <summary>In the squad, on the bench.</summary>
        Active,
        ActiveAndOnField,
    }

    public TSPlayerBallControll ballControll { get; private set; } = null!;

    public TSSoccerPlayerAnimator playerAnimator { get; private set; } = null!;

    public long playerID => baseData.networkID;

    public int CardsCount => cardsCount;

    public bool isSyncStarted { get; set; }

    /// <summary>Top speed in m/s.</summary>
    public Fixed baseSpeed => _baseSpeed;

    public Fixed acceleration => _acceleration;

    public Fixed speed => _speed;

    /// <summary>The effort of the last command, from 0 to 1.</summary>
    public Fixed movePower => _movePower;

    /// <summary>When he last lost the ball; a time in the future keeps him off it for longer.</summary>
    public Fixed ballLoseTime { get => _ballLoseTime; set => _ballLoseTime = value; }

    public Fixed moveAngle => ballState.moveAngle;

    public FixedVector3 direct => ballState.direct;

    public Fixed t0 => ballState.t0;

    public Fixed moveDuration => ballState.moveDuration;

    public FixedVector3 ballHitPos => ballState.ballPos;

    public BallAction ballAction => ballState.ballAction;

    public SpecialBallActionStatus specialBallActionStatus => ballState.specialBallActionStatus;

    /// <summary>The table row of his running action.</summary>
    public ref readonly BallActionInfo ActionInfo => ref TSPlayerBallState.GetInfo(ballAction);

    public HitBallBodyPart hitBallBodyPart => ballControll.hitBodyPart;

    public bool isHavingActiveAction => ballControll.isHavingActiveAction;

    public bool isActionTimeEnded => ballAction == BallAction.None || Now >= ballState.tEnd;

    public bool isActionTimeAlmostEnded => ballAction == BallAction.None || Now >= ballState.tEnd - 0.2;

    public bool isBallOwner => Ball.ownerPlayerID == playerID && playerID != 0;

    /// <summary>Nobody plays the ball while a goal is celebrated.</summary>
    public bool isCanInteractWithball =>
        Now - ballLoseTime > ballloseThreshold
        && !(Ball.isGenericPosition && isBallOwner)
        && TSMatch.gameState != GameState.GoalCelebration;

    public bool IsInLockState => Ball.isGenericPosition || isInTeamPenaltyZone || ballAction == BallAction.InHand;

    /// <summary>A goalkeeper who is left to use his hands.</summary>
    public bool IsGoalKeeperAndInLockState => isGoalKeeper && IsInLockState;

    private static Fixed Now => TSMatch.totalTime;

    private static TSBall Ball => TSMatch.ball;

    public static void ClearIDs() => uniqueIDsCounter = 0;

    public void StartIK(TSBallControllHitInto info) => ballControll.StartIK(info);

    protected override void OnCreate()
    {
        baseData = new TSSoccerPlayerBaseData { networkID = ++uniqueIDsCounter, state = (int)State.ActiveAndOnField };
        playerAnimator = SceneObject.Get<TSSoccerPlayerAnimator>()!;
        ballControll = SceneObject.Get<TSPlayerBallControll>()!;
        playerAnalytic.distance = 1;
    }

    protected override void OnSimulationStart()
    {
        isSyncStarted = true;
        DelayedRelease.KeepReady();
        SetActivePlayer(isActivePlayer);
        if (HasTeam && slotID >= 0)
        {
            FixedVector2 slotPosition = tactic.GetSlotPos(slotID);
            SimTransform.Position = slotPosition.OnGround();
            Facing = ballState.moveAngle = TSMathHelper.GetAngle(-slotPosition.Normalized);
        }

        SceneObject.Name = $"player_{playerID}";
    }

    protected override void OnStep() => UpdateStep(Simulation.Time, Simulation.StepLength);

    protected override StateHasher TrackState(StateHasher state)
    {
        state.Add(center);
        state.Add(Facing);
        state.Add(speed);
        state.Add((int)ballAction);
        return state;
    }
}
