namespace Kelparo.Services;

/// <summary>
/// Lobby and rooms. They live in this process, as every room has one player. Leaving is told at once; connecting and
/// joining are told in the next frame, as they would be over a network.
/// </summary>
public static class Rooms
{
    private static readonly RoomOptions Bare = new(MaxPlayers: 1, new Dictionary<string, object>(), []);

    /// <summary>Counts changes of state, so that news overtaken by a later change is dropped.</summary>
    private static int changes;

    static Rooms() => App.OnReset(() =>
    {
        (State, IsOffline, Current, LocalPlayer, Listener) = (RoomState.Disconnected, false, null, new(1), null);
        (GameVersion, DisconnectTimeout, SyncsScenes) = ("", default, false);
    });

    public static IRoomListener? Listener { get; set; }

    public static RoomState State { get; private set; }

    /// <summary>Rooms can be created without a connection or a lobby.</summary>
    public static bool IsOffline { get; private set; }

    public static bool InLobby => State == RoomState.InLobby;

    public static bool InRoom => Current is not null;

    public static Room? Current { get; private set; }

    public static RoomPlayer LocalPlayer { get; private set; } = new(1);

    /// <summary>Only players of the same version meet.</summary>
    public static string GameVersion { get; private set; } = "";

    /// <summary>How long another player may stay silent.</summary>
    public static TimeSpan DisconnectTimeout { get; set; }

    /// <summary>Whether everyone in a room follows a <see cref="LoadScene"/>.</summary>
    public static bool SyncsScenes { get; set; }

    /// <summary>Ends offline mode, connects and joins the lobby.</summary>
    public static void Connect(string gameVersion)
    {
        LeaveRoom();
        (GameVersion, IsOffline) = (gameVersion, false);
        Enter(RoomState.Connecting);
        InTheNextFrame(() =>
        {
            Listener?.OnConnected();
            Listener?.OnConnectedToMaster();
            Enter(RoomState.InLobby);
            Listener?.OnJoinedLobby();
        });
    }

    /// <summary>Leaves the room and the connection for offline mode, unless that is on already.</summary>
    public static void GoOffline()
    {
        if (!IsOffline)
        {
            LeaveRoom();
            LeaveLobby();
            IsOffline = true;
            Enter(RoomState.Connected);
        }
    }

    public static void LeaveLobby()
    {
        if (InLobby)
        {
            Enter(RoomState.Connected);
            Listener?.OnLeftLobby();
        }
    }

    public static void LeaveRoom()
    {
        if (InRoom)
        {
            Current = null;
            Enter(RoomState.Connected);
            Listener?.OnLeftRoom();
        }
    }

    /// <returns>False when the request cannot be made: from inside a room, or from neither the lobby nor offline mode.</returns>
    public static bool Create(string? name, RoomOptions? options)
    {
        if (InRoom || !(InLobby || IsOffline))
        {
            return false;
        }

        Current = new Room(name ?? $"room {changes}", options ?? Bare, LocalPlayer);
        Enter(RoomState.Joined);
        InTheNextFrame(() =>
        {
            Listener?.OnCreatedRoom();
            Listener?.OnJoinedRoom();
        });
        return true;
    }

    /// <summary>Looks for somebody else's room, of which this lobby has none.</summary>
    public static bool JoinRandom()
    {
        if (InLobby)
        {
            InTheNextFrame(() => Listener?.OnJoinRandomRoomFailed());
        }

        return InLobby;
    }

    /// <summary>Makes the named scene the only one for the room.</summary>
    public static SceneChange LoadScene(string name) => Scenes.Load(name);

    private static void Enter(RoomState state) => (State, changes) = (state, changes + 1);

    private static void InTheNextFrame(Action tell)
    {
        var asOf = changes;
        App.Post(() =>
        {
            if (asOf == changes)
            {
                tell();
            }
        });
    }
}
