namespace Kelparo.Game;

public sealed partial class TSTeam
{
    /// <summary>The squad as the room carries it: the keeper first, then the rest of the eleven, then the bench.</summary>
    public List<TSSoccerPlayerBaseData> playersBaseData = [];

    /// <summary>The user id of the side's player; empty for the computer.</summary>
    public string networkStringID = "";

    /// <summary><see cref="currentSide"/> in the first half.</summary>
    public int startSide { get; set; }

    public bool isHostTeam { get; set; }

    /// <summary>This is the side of the human at this device.</summary>
    public bool isLocalPlayerOwner { get; set; }

    /// <summary>None for the computer.</summary>
    public RoomPlayer? ownerPlayer { get; set; }

    public ClubGameData clubGameData { get; set; } = null!;

    protected override void OnSimulationStart()
    {
        Log.Info("TSTeam starts the simulation");
        if (Rooms.InRoom)
        {
            SetUpFromRoom();
        }
        else
        {
            SetUpForTestScene();
        }

        teamAI.InitTactic();
        teamAI.InitGoals();
        TSMatch.AddTeam(this);
    }

    private void SetUpFromRoom()
    {
        if (isAI)
        {
            IdentifyComputer();
        }
        else
        {
            IdentifyHuman();
        }

        currentSide = startSide = isHostTeam ? MatchRoom.HostStartSide : -MatchRoom.HostStartSide;
        isStartWithBall = isHostTeam;
        playersBaseData = MatchRoom.ReadSquad(isHostTeam);
        clubGameData = MatchRoom.ReadClub(isHostTeam);
        tactic.SetUpSlots(clubGameData.data.genericData.tacticID);
    }

    private void IdentifyComputer()
    {
        ownerPlayer = null;
        networkStringID = "";
        isHostTeam = GameController.isAllowBackendConnect && MatchRoom.HostTeam != MatchRoom.UserIdOf(Rooms.LocalPlayer);
        isLocalPlayerOwner = false;
        Owner = Simulation.LocalPlayer;
        SceneObject.Name = "Team_AI";
    }

    private void IdentifyHuman()
    {
        // A side whose owner has left the room falls to whoever is at this device.
        ownerPlayer = MNetworkController.GetRoomPlayerByID(Owner.Id) ?? Rooms.LocalPlayer;
        networkStringID = MatchRoom.UserIdOf(ownerPlayer);
        isHostTeam = !GameController.isAllowBackendConnect || MatchRoom.HostTeam == networkStringID;
        isLocalPlayerOwner = ownerPlayer == Rooms.LocalPlayer;
        SceneObject.Name = "Team_" + networkStringID;
    }

    private void SetUpForTestScene()
    {
        SceneObject.Name = isAI ? "Test_Team_AI" : "Test_Team";
        isStartWithBall = isHostTeam = isLocalPlayerOwner = !isAI;
        Owner = Simulation.LocalPlayer;
        currentSide = startSide = isAI ? -1 : 1;
        clubGameData = new ClubGameData { data = ResourcesData.Instance.clubs.dataArray[0] };
        tactic.SetUpSlots(0);
    }
}
