namespace Kelparo.Game;

/// <summary>What a footballer is doing with, or to, the ball.</summary>
public enum BallAction : byte
{
    /// <summary>A plain run.</summary>
    None,

    /// <summary>Takes or keeps the ball with a touch.</summary>
    Pick,

    /// <summary>Stops with the ball.</summary>
    StandWith,

    /// <summary>Pushes the ball ahead and runs after it.</summary>
    KickToward,

    /// <summary>A shot, or a goalkeeper's drop-kick.</summary>
    KickShoot,

    /// <summary>A pass, a throw-in or a goalkeeper's throw.</summary>
    KickPass,

    /// <summary>A lofted kick.</summary>
    KickUpper,

    /// <summary>A goalkeeper's catch.</summary>
    InHand,

    /// <summary>Stumbles after a body check.</summary>
    LoseAndGetHit,

    /// <summary>Has a table row, but nothing starts it.</summary>
    LoseAndMove,

    /// <summary>Falls after a tackle.</summary>
    LoseAndFall,

    /// <summary>A standing tackle.</summary>
    SoftAttack,

    /// <summary>A sliding tackle.</summary>
    TackleFrom,
}
