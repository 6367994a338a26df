namespace Kelparo.Game;

/// <summary>Modifies the motion of a running action.</summary>
public enum SpecialBallActionStatus : byte
{
    None,

    /// <summary>The footballer waits under a ball that drops from above his head.</summary>
    PickBallFromAir,

    /// <summary>A braking phase follows the run.</summary>
    StopAfterMove,
}
