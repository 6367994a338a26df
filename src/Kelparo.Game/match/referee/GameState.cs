namespace Kelparo.Game;

/// <summary>What the referee is presiding over.</summary>
public enum GameState : byte
{
    /// <summary>Both sides stand in formation, waiting for the first kick-off.</summary>
    StartGame,

    /// <summary>A kick-off from the centre spot.</summary>
    StartCenter,
    GoalCelebration,

    /// <summary>Live play.</summary>
    PlayState,
    Goalkick,
    Freekick,

    /// <summary>A throw-in.</summary>
    SideKick,
    Cornerkick,
    Penalty,

    /// <summary>Half time.</summary>
    TimeOut,

    /// <summary>Only ever announced: a free kick for offside is coming.</summary>
    Offside,

    /// <summary>Only ever announced: a free kick for a foul is coming.</summary>
    Foul,
    EndGame,
}
