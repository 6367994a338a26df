namespace Kelparo.Game;

/// <summary>How the local side played, and every goal of both sides. Sent with the result.</summary>
[Serializable]
public sealed class MatchAnalytic
{
    /// <summary>In order of scoring, own goals under the side they count for. The copy kept for a resend has none.</summary>
    public List<GoalAnalytic>? hostTeamGoals = [];

    /// <inheritdoc cref="hostTeamGoals"/>
    public List<GoalAnalytic>? invitedTeamGoals = [];

    /// <summary>Catches and blocked shots.</summary>
    public int BestGK;

    /// <summary>Passes completed in live play.</summary>
    public int BestMF;

    /// <summary>Goals scored.</summary>
    public int BestFW;

    /// <summary>Balls won deep in the side's own half.</summary>
    public int BestDF;

    public int fouls;

    /// <summary>Tackles that were not fouls.</summary>
    public int tacklesClear;

    /// <summary>The match clock, in game seconds, at the side's first goal; 0 until then.</summary>
    public float firstGoalTime;

    /// <summary>The longest chain of passes that ended in a goal.</summary>
    public int maxPassesGoal;

    /// <summary>The match leaves this at 0.</summary>
    public int score;
}
