namespace Kelparo.Dev;

public enum PilotKind
{
    /// <summary>Plays sensibly.</summary>
    Bot,

    /// <summary>Means what the bot means, and carries it out as a new player would.</summary>
    Novice,

    /// <summary>Touches nothing.</summary>
    Idle,

    /// <summary>Mashes the controls.</summary>
    Random,
}
