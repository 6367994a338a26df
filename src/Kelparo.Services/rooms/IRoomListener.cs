namespace Kelparo.Services;

/// <summary>All that can happen to a connection, told on the main thread.</summary>
public interface IRoomListener
{
    void OnConnected();

    void OnConnectedToMaster();

    void OnFailedToConnect(DisconnectCause cause);

    void OnConnectionLost(DisconnectCause cause);

    void OnUserLimitReached();

    void OnJoinedLobby();

    void OnLeftLobby();

    void OnCreatedRoom();

    void OnCreateRoomFailed();

    void OnJoinedRoom();

    void OnJoinRoomFailed();

    void OnJoinRandomRoomFailed();

    void OnLeftRoom();

    void OnPlayerEntered(RoomPlayer player);

    void OnPlayerLeft(RoomPlayer player);
}
