namespace Kelparo.Services;

/// <summary>How far the connection has come.</summary>
public enum RoomState
{
    Disconnected,
    Connecting,
    Connected,
    InLobby,
    Joined,
}
