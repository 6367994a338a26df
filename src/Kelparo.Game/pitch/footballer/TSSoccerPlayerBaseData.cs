namespace Kelparo.Game;

/// <summary>A footballer's entry in the squad that a match room carries.</summary>
[Serializable]
public struct TSSoccerPlayerBaseData
{
    /// <summary>His id in the match.</summary>
    public long networkID;

    /// <summary>His row in the player table.</summary>
    public int localID;

    /// <summary>His availability, with the values of the footballer's own state.</summary>
    public int state;

    public string? playerName;

    /// <summary>From 0 to 100, at kick-off.</summary>
    public Fixed energy;

    public override readonly string ToString() =>
        $"networkID={networkID} localID={localID} state={state} playerName={playerName} energy={energy}";
}
