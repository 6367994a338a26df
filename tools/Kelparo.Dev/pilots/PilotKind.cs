namespace Kelparo.Dev;

public enum PilotKind
{
    /// <summary>Plays sensibly.</summary>
    Bot,

    /// <summary>Touches nothing.</summary>
    Idle,

    /// <summary>Mashes the controls.</summary>
    Random,
}
