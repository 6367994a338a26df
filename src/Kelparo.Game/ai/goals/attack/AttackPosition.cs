using static Kelparo.Game.AttackPositionType;

namespace Kelparo.Game;

/// <summary>The point that an attacking run leads to.</summary>
public sealed class AttackPosition : IActor
{
    public AttackPositionType posType;

    /// <summary>Metres drawn for the run's length.</summary>
    public Fixed distance;

    /// <summary>Degrees from the point toward the ball.</summary>
    public Fixed angle;

    /// <summary>Metres across the pitch that the point keeps from the ball as the ball moves.</summary>
    public Fixed yShift;

    /// <summary>How many runs of each kind a side makes at once, by the kind's value.</summary>
    public static ReadOnlySpan<int> AttackPositionTypeMaxAmount => [11, 1, 1, 1, 2, 1, 3, 1];

    // What each line chooses from. A repeat makes a kind likelier; the leading None is the fallback that is always allowed.
    public static ReadOnlySpan<AttackPositionType> AttackOptionsHomeZone => [None, ForwardAny, ForwardOpen, ForwardOpen];

    public static ReadOnlySpan<AttackPositionType> MFOptionsHomeZone =>
        [None, ForwardAny, ForwardOpen, ForwardOpen, SideOpen, SideLong, SideLong, SideLong, LineOpen];

    public static ReadOnlySpan<AttackPositionType> BackOptionsHomeZone => [None, None, None, BackOpen];

    public static ReadOnlySpan<AttackPositionType> MSSideLongForceArray => [None, SideLong, SideLong];

    public FixedVector2 center { get; set; }

    /// <summary>Makes this the start of a new run, not yet placed.</summary>
    public void Reset(AttackPositionType type, Fixed runLength) =>
        (posType, distance, center, angle, yShift) = (type, runLength, FixedVector2.Zero, 0, 0);
}
