namespace Kelparo.Game;

/// <summary>Whether the whistle has gone for a change of state that has yet to happen.</summary>
public enum CorotineState : byte
{
    None,

    /// <summary>A delayed change is pending, whichever state it leads to.</summary>
    CorotineStartCenter,
}
