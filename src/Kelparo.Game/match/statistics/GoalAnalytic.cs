namespace Kelparo.Game;

/// <summary>Who put the ball in, and when.</summary>
[Serializable]
public struct GoalAnalytic
{
    public string name;
    public long networkID;

    /// <summary>Whole simulated seconds since the simulation started; not the match clock.</summary>
    public int time;
}
