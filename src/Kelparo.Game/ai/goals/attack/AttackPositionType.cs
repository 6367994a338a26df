namespace Kelparo.Game;

/// <summary>The kinds of run that a footballer makes while his side has the ball.</summary>
public enum AttackPositionType
{
    /// <summary>Loitering near his own slot.</summary>
    None = 0,

    /// <summary>Dropping behind the ball for a back pass.</summary>
    BackOpen = 1,

    /// <summary>Staying level with the ball for a square pass.</summary>
    LineOpen = 2,

    /// <summary>Going wide, a little ahead of the ball.</summary>
    SideOpen = 3,

    /// <summary>Going down the wing.</summary>
    SideLong = 4,

    /// <summary>Finding a lane near the offside line.</summary>
    ForwardOpen = 5,

    /// <summary>Running on ahead, marked or not.</summary>
    ForwardAny = 6,

    /// <summary>Making for the goal.</summary>
    GateOpen = 7,
}
