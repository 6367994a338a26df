namespace Kelparo.Game;

/// <summary>The team AI's tuning. Sizes marked "sqr" are squared metres.</summary>
public static class AIFactors
{
    /// <summary>Within this of his goal position a footballer may side-step or back-pedal instead of turning to run.</summary>
    public static readonly Fixed moveTypeAffectSqrSize = 25;

    public static readonly Fixed minCoverFactor = 0.8;
    public static readonly Fixed slot_goalKeeperPriority = 10;

    /// <summary>A slot covered less than this borrows a footballer.</summary>
    public static readonly Fixed slot_coverMinimum = 0.5;

    /// <summary>A slot covered more than this gives one back.</summary>
    public static readonly Fixed slot_coverMaximum = 2;

    /// <summary>The cover credited to a slot at the moment a footballer is sent to it.</summary>
    public static readonly Fixed coverTimeOutPower = 5;

    public static readonly Fixed Slot_sqrCoverSlotDistance = 900;
    public static readonly Fixed Slot_notMainFactor = 0.2;

    /// <summary>A footballer this far from a slot covers it exactly once.</summary>
    public static readonly Fixed Slot_sqrTargetSize = 144;

    public static readonly Fixed Slot_rotFactor = 0.01;

    /// <summary>The hardest that an attacking run may pull.</summary>
    public static readonly Fixed Attack_MaxPriority = 100;

    public static readonly Fixed defend_coverMinimum = 90;
    public static readonly Fixed defend_coverMaximum = 130;
}
