using System.Runtime.CompilerServices;

namespace Kelparo.Game;

public sealed partial class TSMatch
{
    /// <summary>The running match; none outside one.</summary>
    public static TSMatch? Instance { get; private set; }

    public static bool isLoaded => Instance is not null;
    public static bool Exist => Instance is not null;
    public static bool IsNull => Instance is null;

    /// <summary>Who committed the last foul.</summary>
    public static long freeKickPlayerID { get; set; }

    /// <summary>The camera looks from behind the kicker.</summary>
    public static bool isCameraCloseLookState { get; set; }

    /// <summary>The coming free kick is for a foul, not for offside.</summary>
    public static bool isFoul { get; set; }

    public static bool isGameStarted { get; set; }

    /// <summary>The stoppage that has been whistled and not yet entered; <see cref="GameState.PlayState"/> when none.</summary>
    public static GameState previewState { get; set; } = GameState.PlayState;

    /// <summary>This is the last match of the season's schedule.</summary>
    public static bool isSeasonFinal { get; set; }

    /// <summary>Simulated seconds at which the last kick-off or set piece was set up.</summary>
    public static float unSyncStartWaitTime { get; set; }

    public static GameState gameState => Current._gameState;
    public static GameState prevState => Current._prevState;
    public static MatchTimeState matchTimeState => Current._matchTimeState;

    /// <summary>Play is live.</summary>
    public static bool isActiveGameState => Current._isActiveGameState;

    public static CorotineState corotineState
    {
        get => Current._corotineState;
        set => Current._corotineState = value;
    }

    /// <summary>The whistle has gone, and the state it calls for has yet to be entered.</summary>
    public static bool isChangePending => corotineState != CorotineState.None;

    /// <summary>The match clock in game seconds: 2700 is 45 minutes.</summary>
    public static Fixed matchTime
    {
        get => Current._matchTime;
        set => Current._matchTime = value;
    }

    /// <summary>Added minutes.</summary>
    public static Fixed extraTimeFirstHalf => Current._extraTimeFirstHalf;

    /// <summary>Added minutes.</summary>
    public static Fixed extraTimeSecondHalf => Current._extraTimeSecondHalf;

    /// <summary>Simulated seconds. A match stepped by hand, with no simulation, keeps the time itself.</summary>
    public static Fixed totalTime
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Simulation.Exists ? Simulation.Time : Current._totalTime;
    }

    /// <summary>Simulation steps so far.</summary>
    public static int totalFrames => Current._totalFrames;

    public static Fixed lastStopPlayTime => Current._lastStopPlayTime;

    public static Fixed lastPlayStateStartTime
    {
        get => Current._lastPlayStateStartTime;
        set => Current._lastPlayStateStartTime = value;
    }

    public static FixedVector2 fieldBorderSize => Current._fieldBorderSize;
    public static FixedVector2 fieldPenaltyZone => Current._fieldPenaltyZone;
    public static FixedVector2 fieldTacticSize => Current._fieldTacticSize;
    public static FixedVector2 fieldPhysicSize => Current._fieldPhysicSize;
    public static FixedVector3 fieldGateSize => Current._fieldGateSize;
    public static Border leftBorder => Current._leftBorder;
    public static Border rightBorder => Current._rightBorder;
    public static Border upBorder => Current._upBorder;
    public static Border bottomBorder => Current._bottomBorder;
    public static Gate leftGate => Current._leftGate;
    public static Gate rightGate => Current._rightGate;
    public static TSSimplePhysics simplePhysics => Current._simplePhysics;

    public static Commentator commentator => Current._commentator;
    public static CrowdReaction crowdReaction => Current._crowdReaction;
    public static MatchAnalytic matchAnalytic => Current._matchAnalytic;

    /// <summary>There from the start of the simulation.</summary>
    public static TSBall ball => Current._ball!;

    /// <summary>Team 0. The four sides named here are there once <see cref="isGameStarted"/> is set.</summary>
    public static TSTeam HostTeam => Current.hostTeam!;

    /// <summary>Team 1.</summary>
    public static TSTeam InvitedTeam => Current.invitedTeam!;

    /// <summary>The side played on this device.</summary>
    public static TSTeam playerTeam => Current._playerTeam!;

    /// <summary>The side that <see cref="playerTeam"/> plays against.</summary>
    public static TSTeam enemyTeam => Current._enemyTeam!;

    public static TSSoccerPlayer? ballOwner => GetPlayer(Current._ball?.ownerPlayerID ?? 0);

    /// <summary>The owner, or the one who had the ball last while it is loose.</summary>
    public static TSSoccerPlayer? lastBallOwner => GetPlayer(Current._ball?.lastOwnerPlayerID ?? 0);

    public static TSSoccerPlayer? lastTouchBall => GetPlayer(Current._ball?.lastTouchBallID ?? 0);

    /// <summary>The last footballer to have lost or released the ball.</summary>
    public static TSSoccerPlayer? previousLastBallOwner => GetPlayer(Current._ball?.previousLastBallOwnerID ?? 0);

    private static TSMatch Current => Instance!;

    public static TSTeam? GetTeam(int teamID) => (uint)teamID < (uint)Current.teams.Count ? Current.teams[teamID] : null;

    /// <summary>Finds a footballer of either side, on the pitch or on the bench. The id 0 means nobody.</summary>
    public static TSSoccerPlayer? GetPlayer(long networkID) =>
        networkID != 0 && Current.players.TryGetValue(networkID, out TSSoccerPlayer? player) ? player : null;
}
