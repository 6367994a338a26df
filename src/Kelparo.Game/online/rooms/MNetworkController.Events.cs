/*
 * Turns the room layer's events into answers for whoever is waiting; OnAwake registers this object
 * as Rooms.Listener. Room outcomes go through AnswerRoom and lobby outcomes through AnswerLobby.
 * Both log, then clear and run the pending callback, so a second event for the same request finds
 * nothing left to answer.
 */
using Kelparo.Game;

namespace MSync;

public sealed partial class MNetworkController : IRoomListener
{
    public void OnConnected() => Log.Info(nameof(OnConnected));

    public void OnConnectedToMaster() => Log.Info(nameof(OnConnectedToMaster));

    public void OnLeftRoom() => Log.Info(nameof(OnLeftRoom));

    public void OnPlayerLeft(RoomPlayer player) => Log.Info(nameof(OnPlayerLeft));

    public void OnJoinedLobby() => AnswerLobby(nameof(OnJoinedLobby), true);

    public void OnLeftLobby() => AnswerLobby(nameof(OnLeftLobby), false);

    /// <summary>
    /// Without a connection neither wait can succeed, so both the room and the lobby callback get
    /// false.
    /// </summary>
    public void OnFailedToConnect(DisconnectCause cause)
    {
        AnswerRoom($"{nameof(OnFailedToConnect)}: {cause}", false);
        OnTryRunLCallBack(ref onLobbyJoinCallBack, false);
    }

    public void OnConnectionLost(DisconnectCause cause)
    {
        // Only a timeout also disconnects the server controller; other causes leave it as it is.
        if (cause == DisconnectCause.TimedOut)
        {
            _serverController?.Disconnect();
        }

        AnswerRoom($"{nameof(OnConnectionLost)}: {cause}", false);
    }

    public void OnUserLimitReached() => AnswerRoom(nameof(OnUserLimitReached), false);

    public void OnCreatedRoom() => AnswerRoom(nameof(OnCreatedRoom), true);

    public void OnCreateRoomFailed() => AnswerRoom(nameof(OnCreateRoomFailed), false);

    public void OnJoinRoomFailed() => AnswerRoom(nameof(OnJoinRoomFailed), false);

    public void OnJoinedRoom()
    {
        // The ids are copied from the players' properties before the callback runs, so that it can
        // already rely on UserId.
        foreach (var player in Rooms.Current?.Players ?? [])
        {
            player.UserId = MatchRoom.UserIdOf(player);
        }

        AnswerRoom(nameof(OnJoinedRoom), true);
    }

    public void OnPlayerEntered(RoomPlayer player)
    {
        player.UserId = MatchRoom.UserIdOf(player);
        Log.Info($"{nameof(OnPlayerEntered)}: {player.NickName}");
    }

    public void OnJoinRandomRoomFailed()
    {
        Log.Info(nameof(OnJoinRandomRoomFailed));
        var options = cachedRndRoomOptions;
        cachedRndRoomOptions = null;
        // When Create accepts the request, the callback stays pending for the room events that
        // follow; false is given here only when no request was made.
        if (!Rooms.InLobby || !Rooms.Create(name: null, options))
        {
            OnTryRunCreateOrJoinCallBack(false);
        }
    }

    private static void AnswerRoom(string what, bool isOk)
    {
        Log.Info(what);
        OnTryRunCreateOrJoinCallBack(isOk);
    }

    private void AnswerLobby(string what, bool isOk)
    {
        Log.Info(what);
        OnTryRunLCallBack(ref onLobbyJoinCallBack, isOk);
    }
}
