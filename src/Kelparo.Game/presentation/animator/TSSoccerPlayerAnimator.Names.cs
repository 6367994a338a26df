namespace Kelparo.Game;

// The parameters and states of the footballers' animator controller.
public sealed partial class TSSoccerPlayerAnimator
{
    /// <summary>Metres a second.</summary>
    public static readonly int speedHash = Animator.Hash("Speed");

    /// <summary>0 running forward, 1.5 sideways, 2 backward.</summary>
    public static readonly int focusAngleFactorHash = Animator.Hash("FocusAngleFactor");

    /// <summary>Below a half a side-step goes to the left, above it to the right.</summary>
    public static readonly int sideHash = Animator.Hash("Side");

    /// <summary>Strides a second, a step with each foot.</summary>
    public static readonly int BlendSpeedFactorHash = Animator.Hash("BlendSpeedFactor");

    public static readonly int HeadHitHash = Animator.Hash("HeadHit");
    public static readonly int UpperKickHit = Animator.Hash("UpperKickHit");
    public static readonly int ShootKickHit = Animator.Hash("ShootKickHit");
    public static readonly int PassKickHit = Animator.Hash("PassKickHit");
    public static readonly int TorsoKickHitHash = Animator.Hash("TorsoKickHit");
    public static readonly int towardKickHit = Animator.Hash("TowardHit");
    public static readonly int TackleHitHash = Animator.Hash("TakckleKickHit");
    public static readonly int MoveHitHash = Animator.Hash("MoveHit");
    public static readonly int FallHitHash = Animator.Hash("FallHit");

    public static readonly int LockActionHash = Animator.Hash("LockAction");
    public static readonly int LockMovingHash = Animator.Hash("LockMoving");
    public static readonly int InHandHash = Animator.Hash("InHand");
    public static readonly int isGoalKepperActionHash = Animator.Hash("isGoalKepperAction");
    public static readonly int GoalKeepActionHash = Animator.Hash("GoalKeepAction");

    /// <summary>The match has him running, so he must not be left lying on the grass.</summary>
    public static readonly int OnHisWayHash = Animator.Hash("OnHisWay");

    /// <summary>Metres from the keeper to the ball that he goes for, positive to his right.</summary>
    public static readonly int GoalKeepBallXHash = Animator.Hash("GoalKeepBallX");

    /// <summary>That ball's z, negative above the grass.</summary>
    public static readonly int GoalKeepBallZHash = Animator.Hash("GoalKeepBallY");

    public static readonly int headState = Animator.Hash("Base Layer.HeadHit");
    public static readonly int upperKickState = Animator.Hash("Base Layer.UpperKickHit");
    public static readonly int shootKickState = Animator.Hash("Base Layer.ShootKickHit");
    public static readonly int passKickState = Animator.Hash("Base Layer.PassKickHit");
    public static readonly int torsoKickState = Animator.Hash("Base Layer.TorsoKickHit");
    public static readonly int dropKickState = Animator.Hash("Base Layer.DropKick");
    public static readonly int tackleKickState = Animator.Hash("Base Layer.TakckleKickHit");
}
