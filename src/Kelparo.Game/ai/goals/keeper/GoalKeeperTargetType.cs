namespace Kelparo.Game;

/// <summary>What the keeper is about.</summary>
public enum GoalKeeperTargetType
{
    None = 0,

    /// <summary>The ball is over a goal line.</summary>
    Ignore = 1,

    /// <summary>Going straight to the ball.</summary>
    MoveTo = 2,

    /// <summary>Getting to a point on the ball's way.</summary>
    CoverBall = 3,

    /// <summary>Staying between the ball and the goal.</summary>
    CoverGate = 4,

    Grab = 5,
}
