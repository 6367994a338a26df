/*
 * Builds the pitch and brings the two sides into the match. OnSimulationStart lays out the borders
 * and goals, makes sure there is a ball and, where the computer plays, spawns its side. Once both
 * sides have reported through AddTeam, StartGame fields them and registers the footballers and the
 * ball as colliders. BuildPitch has to run before that, since it creates the physics object they
 * are registered with.
 */
namespace Kelparo.Game;

public sealed partial class TSMatch
{
    /// <summary>In the order of their ids.</summary>
    private readonly List<TSTeam> teams = [];

    /// <summary>Every footballer of both sides, by network id.</summary>
    private readonly Dictionary<long, TSSoccerPlayer> players = [];

    /// <summary>
    /// The same two sides under two pairs of names: by their role in the room, and by whether the
    /// local player owns them.
    /// </summary>
    private TSTeam? hostTeam, invitedTeam, _playerTeam, _enemyTeam;
    private FixedVector2 _fieldTacticSize, _fieldPhysicSize;
    private Border _leftBorder = null!, _rightBorder = null!, _upBorder = null!, _bottomBorder = null!;
    private Gate _leftGate = null!, _rightGate = null!;
    private TSSimplePhysics _simplePhysics = null!;

    /// <summary>Each side reports here once it knows who it is. The second to do so starts the game.</summary>
    public static void AddTeam(TSTeam team)
    {
        Log.Info($"add team: {team.ownerPlayer?.NickName ?? "null"} isHostTeam={team.isHostTeam} "
            + $"currentSide={team.currentSide} isLocalPlayerOwner={team.isLocalPlayerOwner}");

        TSMatch match = Current;
        (team.isHostTeam ? ref match.hostTeam : ref match.invitedTeam) = team;
        (team.isLocalPlayerOwner ? ref match._playerTeam : ref match._enemyTeam) = team;
        if (match is { hostTeam: { } host, invitedTeam: { } invited })
        {
            // Fielding comes before the change of state, because WalkOut goes through the teams
            // list, which Field fills.
            match.StartGame(host, invited);
            SetState(GameState.StartGame);
        }
    }

    protected override void OnSimulationStart()
    {
        Log.Info("TSMatch starts the simulation: " + MatchRoom.Describe());
        BuildPitch();
        TSHitPlane.ClearIDs();
        TSSoccerPlayer.ClearIDs();
        _ball ??= Simulation.Spawn(ballTemplate);

        // Without a room the state goes straight to play. An AIOffline room also gets a computer
        // side but waits for the usual start.
        if (!Rooms.InRoom)
        {
            SpawnComputerSide();
            SetState(GameState.PlayState);
        }
        else if (MNetworkController.roomType == NetworkRoomType.AIOffline)
        {
            SpawnComputerSide();
        }
    }

    private void BuildPitch()
    {
        _fieldTacticSize = _fieldBorderSize;
        _fieldPhysicSize = new(_fieldTacticSize.x * _fieldPhysicSizeFactor.x, _fieldTacticSize.y * _fieldPhysicSizeFactor.y);

        // The walls follow the physics size and the goals the tactic size. With a tactic length of
        // 100 and a factor of 1.1, the walls stand at x = -55 and 55 and the goal lines at -50 and
        // 50. The second vector of each wall points back towards the middle.
        FixedVector2 corner = _fieldPhysicSize * Fixed.Half;
        _leftBorder = new Border(new(-corner.x, 0), new(1, 0));
        _rightBorder = new Border(new(corner.x, 0), new(-1, 0));
        _upBorder = new Border(new(0, -corner.y), new(0, 1));
        _bottomBorder = new Border(new(0, corner.y), new(0, -1));

        Fixed goalLine = _fieldTacticSize.x * Fixed.Half;
        FixedVector3 goalBox = new(_fieldGateSize.x, _fieldGateSize.y * Fixed.Half, _fieldGateSize.z);
        _leftGate = new Gate(-goalLine, goalBox, gateBorderSize);
        _rightGate = new Gate(goalLine, goalBox, gateBorderSize);

        _simplePhysics = SceneObject.Add<TSSimplePhysics>();
        _simplePhysics.Owner = Owner;
        _simplePhysics.fieldSize = _fieldPhysicSize;
    }

    private void SpawnComputerSide()
    {
        if (teamTemplate is null)
        {
            Log.Error("aiTeamGO cant be NULL");
            return;
        }

        Simulation.Spawn(teamTemplate, Simulation.LocalPlayer).isAI = true;
    }

    private void StartGame(TSTeam host, TSTeam invited)
    {
        Field(host);
        Field(invited);
        foreach (TSSoccerPlayer player in teams.SelectMany(team => team.GetAllPlayers()))
        {
            players[player.playerID] = player;
            _simplePhysics.RegisterCollider(player);
        }

        _simplePhysics.RegisterCollider(ball);
        _simplePhysics.RegisterCollider(ball.triggerArea);
        _simplePhysics.Owner = Simulation.LocalPlayer;
        Simulation.Join(_simplePhysics);
    }

    private void Field(TSTeam team)
    {
        // The id is the side's index in the list, so the host, fielded first, gets 0 and the
        // invited side 1.
        team.teamID = teams.Count;
        teams.Add(team);
        team.InstantiateTeam();
    }
}
