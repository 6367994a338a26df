namespace Kelparo.Game;

/// <summary>The periods of a match, in the order in which they are played.</summary>
public enum MatchTimeState : byte
{
    MatchStarting,
    FirstHalf,
    FirstHalfAdditional,
    MatchHalfPause,
    SecondHalf,
    SecondHalfAdditional,
    MatchEnd,
}
