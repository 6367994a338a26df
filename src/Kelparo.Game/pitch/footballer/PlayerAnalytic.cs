namespace Kelparo.Game;

/// <summary>What is counted for one footballer during a match.</summary>
public struct PlayerAnalytic
{
    /// <summary>Metres run, which decide how tired he is afterwards.</summary>
    public Fixed distance;
}
