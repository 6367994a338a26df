namespace Kelparo.Game;

/// <summary>What the ball counts for the statistics and the commentary.</summary>
public sealed class BallAnalytic
{
    /// <summary>Passes and lofted kicks received in a row by one side in open play.</summary>
    public int currentControllSameTeamChain;
}
