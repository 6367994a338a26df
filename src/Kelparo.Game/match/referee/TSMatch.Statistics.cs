namespace Kelparo.Game;

public sealed partial class TSMatch
{
    /// <summary>Seconds for which a save must keep the ball out to count.</summary>
    private const float SaveMustHold = 2;

    /// <summary>Seconds for which a won ball must be kept to count.</summary>
    private const float WonBallMustHold = 1;

    /// <summary>The local side has caught or blocked a shot.</summary>
    public static void AddGKScore() => Current.CallLater(nameof(_TrySetGK), SaveMustHold);

    /// <summary>The local side has won the ball deep in its own half.</summary>
    public static void AddDFScore() => Current.CallLater(nameof(_TrySetDF), WonBallMustHold);

    /// <summary>A pass of the local side has found a team-mate.</summary>
    public static void AddMFScore()
    {
        if (gameState == GameState.PlayState)
        {
            Count(ref matchAnalytic.BestMF);
        }
    }

    public static void AddFWScore() => Count(ref matchAnalytic.BestFW);

    public static void AddFaultScore() => Count(ref matchAnalytic.fouls);

    public static void AddTacklesCleartScore()
    {
        if (gameState == GameState.PlayState)
        {
            Count(ref matchAnalytic.tacklesClear);
        }
    }

    /// <param name="time">The match clock, in game seconds.</param>
    public static void AddFirstGoalTimeScore(Fixed time)
    {
        if (matchAnalytic.firstGoalTime == 0)
        {
            matchAnalytic.firstGoalTime = time.ToFloat();
        }
    }

    /// <param name="value">The passes that led to a goal.</param>
    public static void AddGoalPassScore(int value) => matchAnalytic.maxPassesGoal = Math.Max(matchAnalytic.maxPassesGoal, value);

    private static void Count(ref int counter) => counter++;

    private void _TrySetGK()
    {
        if (_gameState != GameState.GoalCelebration)
        {
            Count(ref _matchAnalytic.BestGK);
        }
    }

    private void _TrySetDF()
    {
        bool isLostAgain = _gameState == GameState.PlayState && ballOwner is { } owner && owner.team != _playerTeam;
        if (_gameState != GameState.GoalCelebration && !isLostAgain)
        {
            Count(ref _matchAnalytic.BestDF);
        }
    }

    private void RecordGoal(TSTeam scoringSide, TSSoccerPlayer scorer)
    {
        List<GoalAnalytic>? goals = scoringSide == hostTeam ? _matchAnalytic.hostTeamGoals : _matchAnalytic.invitedTeamGoals;
        goals?.Add(new GoalAnalytic
        {
            name = scorer.GetInGameName() ?? "",
            networkID = scorer.playerID,
            time = Fixed.Floor(totalTime).ToInt(),
        });
    }
}
