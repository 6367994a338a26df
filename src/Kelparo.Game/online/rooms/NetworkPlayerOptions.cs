namespace Kelparo.Game;

/// <summary>The keys of a room player's properties.</summary>
public static class NetworkPlayerOptions
{
    /// <summary>One byte: 1 once the player has pressed ready in the lobby.</summary>
    public const string isReady = "C0";

    public const string UserId = "C1";
}
