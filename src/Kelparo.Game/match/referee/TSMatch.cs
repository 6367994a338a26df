namespace Kelparo.Game;

/// <summary>
/// The referee, and the registry of everything on the pitch. A match scene holds exactly one, and everybody else
/// reaches it through the static accessors.
/// </summary>
public sealed partial class TSMatch : SimComponent
{
    /// <summary>A time so long ago that no rule minds what happened then.</summary>
    internal static readonly Fixed LongAgo = -1000;

    /// <summary>Metres between the lines: goal line to goal line, and touch line to touch line.</summary>
    public FixedVector2 _fieldBorderSize;

    /// <summary>Metres: the depth of a penalty box from the goal line, and its width.</summary>
    public FixedVector2 _fieldPenaltyZone;

    /// <summary>Metres: the depth of a goal, the width of its mouth and the height of its crossbar.</summary>
    public FixedVector3 _fieldGateSize = new(1.456, 7.2, 2.2767);

    /// <summary>How much larger than the pitch the walled area is.</summary>
    public FixedVector2 _fieldPhysicSizeFactor = new(1.15, 1.15);

    /// <summary>Metres: the radius of the posts and the crossbar.</summary>
    public Fixed gateBorderSize = 0.09;

    /// <summary>Used when the scene assigns no <see cref="_ball"/>.</summary>
    public Template<TSBall> ballTemplate = null!;

    /// <summary>The computer's side.</summary>
    public Template<TSTeam> teamTemplate = null!;

    public TSBall? _ball;
    public CrowdReaction _crowdReaction = null!;
    public Commentator _commentator = null!;

    private readonly MatchAnalytic _matchAnalytic = new();
    private Fixed _totalTime;
    private int _totalFrames;

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
        }
        else
        {
            Log.Error("ERROR: add second TSMatch in game. Game can contain only one TSMatch instance in time");
        }

        ResetSharedFlags();
        _gameTimeMultipliyer = RegulationMinutes / MNetworkController.serverController.Economy().MatchDuration;
        isSeasonFinal = campaign.currentSeason?.schedule.Count == 1;
        GameController.Instance.FadeOutMusic();
    }

    protected override void OnStep()
    {
        RunClock();
        UpdateStep(Simulation.Time, Simulation.StepLength);
        KickOffOnceBothSidesAreReady();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
            ResetSharedFlags();
            (freeKickPlayerID, isSeasonFinal) = (0, false);
        }
    }

    protected override StateHasher TrackState(StateHasher state)
    {
        state.Add((int)_gameState);
        state.Add((int)previewState);
        state.Add((int)_matchTimeState);
        state.Add(_matchTime);
        return state;
    }

    /// <summary>Counts the step and, in live play, watches the lines.</summary>
    public void UpdateStep(Fixed time, Fixed deltaTime)
    {
        // A kick with nobody on the ball is nobody's, even while no side has registered as the local one.
        bool isOurAimedKick = (_gameState is GameState.Freekick or GameState.Cornerkick)
            && ballOwner is { } kicker && kicker.team == playerTeam;
        isCameraCloseLookState = _gameState == GameState.Penalty || isOurAimedKick;

        _totalFrames++;
        _totalTime += deltaTime;
        if (_gameState == GameState.PlayState)
        {
            WatchTheLines(time);
        }
    }

    private static void ResetSharedFlags()
    {
        isCameraCloseLookState = isFoul = isGameStarted = false;
        previewState = GameState.PlayState;
        unSyncStartWaitTime = 0;
    }
}
