namespace Kelparo.Dev;

/// <summary>A player who has left the room.</summary>
public sealed class IdlePilot : Pilot
{
    protected override void Play(TSTeam side)
    {
    }
}
