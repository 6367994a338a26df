using Kelparo.Game;

namespace MSync;

/// <summary>The game's hold on rooms and on its server controller, which stands on the same object.</summary>
public sealed partial class MNetworkController : Singleton<MNetworkController>
{
    private const string GameVersion = "v1.0";

    private static readonly TimeSpan DisconnectTimeout = TimeSpan.FromMilliseconds(7000);

    private MServerController? _serverController;
    private OnCreateOrJoinCallBack? onCreateOrJoinCallBack;
    private OnCreateOrJoinCallBack? onLobbyJoinCallBack;
    private RoomOptions? cachedRndRoomOptions;

    /// <summary>Told once how a request to create or join a room, or to join the lobby, came out.</summary>
    public delegate void OnCreateOrJoinCallBack(bool isOk);

    /// <summary>Null only when the Init scene is built without one, which is logged as an error.</summary>
    public static MServerController serverController => Instance._serverController!;

    /// <summary>The server controller as the backend client, whose own operations most of the game calls.</summary>
    public static MBackendServerController backend => (serverController as MBackendServerController)!;

    public static NetworkRoomType roomType =>
        (NetworkRoomType)(Rooms.Current?.Properties.GetValueOrDefault(NetworkRoomOptions.RoomType) as int? ?? 0);

    /// <returns>Whether the request was made. When it was not, the callback has been given false already.</returns>
    public static bool RunRoom(string roomName, OnCreateOrJoinCallBack? onCreateOrJoinCallBack, RoomOptions roomoptions) =>
        Instance.Request(onCreateOrJoinCallBack, () => Rooms.Create(roomName, roomoptions));

    /// <summary>Joins any room, or opens a nameless one with these options when there is none.</summary>
    public static bool RunRandomPvP(string roomName, OnCreateOrJoinCallBack? onCreateOrJoinCallBack, RoomOptions roomoptions)
    {
        Instance.cachedRndRoomOptions = Rooms.InLobby ? roomoptions : null;
        return Instance.Request(onCreateOrJoinCallBack, Rooms.JoinRandom);
    }

    public static RoomPlayer? GetRoomPlayerByID(int ID) =>
        ID > 0 ? Rooms.Current?.Players.FirstOrDefault(player => player.Id == ID) : null;

    /// <summary>Leaves lobby and room and connects afresh.</summary>
    public static void ReConnect(OnCreateOrJoinCallBack? onLobbyJoinCallBack = null)
    {
        Instance.onLobbyJoinCallBack = null;
        Rooms.LeaveLobby();
        Rooms.LeaveRoom();
        Instance.onLobbyJoinCallBack = onLobbyJoinCallBack;
        Rooms.Connect(GameVersion);
    }

    public static void OnTryRunCreateOrJoinCallBack(bool isOk) => OnTryRunLCallBack(ref Instance.onCreateOrJoinCallBack, isOk);

    /// <summary>Clears a pending callback before answering it, so that the answer may make the next request.</summary>
    public static void OnTryRunLCallBack(ref OnCreateOrJoinCallBack? callback, bool isOk)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke(isOk);
    }

    protected override void OnAwake()
    {
        _serverController = SceneObject.Get<MServerController>();
        if (_serverController is null)
        {
            Log.Error("ERROR: MServerController not found");
        }

        Rooms.Listener = this;
        Rooms.Connect(GameVersion);
        Rooms.DisconnectTimeout = DisconnectTimeout;
        Rooms.SyncsScenes = true;
    }

    private bool Request(OnCreateOrJoinCallBack? callback, Func<bool> ask)
    {
        onCreateOrJoinCallBack = callback;
        if (ask())
        {
            return true;
        }

        OnTryRunCreateOrJoinCallBack(false);
        return false;
    }
}
