namespace Kelparo.Game;

/// <summary>What the commentary knows of one side's play.</summary>
public sealed class TeamAnalytic
{
    /// <summary>Seconds for which the side's outfield players have had the ball in this spell.</summary>
    public float currentBallControllTime;
}
