/*
 * Moves the match from state to state and does the work that each one needs on entry. Changes end
 * in _setState, either at once through SetState or after a simulated delay through Schedule. A
 * match walks out in StartGame, goes to StartCenter once both sides have skipped the intro, and
 * then alternates between PlayState and the stoppages. Comparing with _prevState lets the entry
 * work tell a new state from a repeated one.
 */
namespace Kelparo.Game;

public sealed partial class TSMatch
{
    /// <summary>Simulated seconds from the whistle to the kick-off or set piece that it calls for.</summary>
    private static readonly Fixed RestartDelay = 1.3;

    private GameState _gameState = GameState.StartGame;
    private GameState _prevState;
    private CorotineState _corotineState;
    /// <summary>
    /// True from a change to PlayState until the next kick-off, goal, set piece, half-time or end
    /// of the match.
    /// </summary>
    private bool _isActiveGameState;
    private Fixed _lastPlayStateStartTime;
    private Fixed _lastStopPlayTime = LongAgo;

    /// <summary>Changes state at once.</summary>
    public static void SetState(GameState nextstate) => Current._setState(nextstate);

    /// <summary>The routine of a delayed change; the delay is in simulated seconds.</summary>
    private IEnumerator<Fixed> SetState(GameState state, Fixed delay)
    {
        yield return delay;
        _corotineState = CorotineState.None;
        SetState(state);
    }

    private void Schedule(GameState state, Fixed delay)
    {
        // This value marks any pending change, not just a kick-off. The routine clears it before
        // changing the state, so the entry work runs with the mark already gone.
        _corotineState = CorotineState.CorotineStartCenter;
        Simulation.StartRoutine(SetState(state, delay));
    }

    private void _setState(GameState state)
    {
        (_prevState, _gameState) = (_gameState, state);
        bool isNew = state != _prevState;
        switch (state)
        {
            // The match begins in StartGame, so the first change to it does not count as new;
            // isGameStarted limits the walk-out to one run instead.
            case GameState.StartGame when hostTeam is not null && invitedTeam is not null && !isGameStarted:
                WalkOut();
                break;
            case GameState.StartCenter when isNew:
                PrepareKickOff();
                break;
            case GameState.GoalCelebration:
                _isActiveGameState = false;
                break;
            case GameState.PlayState:
                // WatchTheLines counts its 1.5 seconds of grace from here, and setting PlayState
                // again renews them.
                _lastPlayStateStartTime = totalTime;
                _isActiveGameState = true;

                // A wall stands only until the free kick is taken; then its footballers may be switched to again.
                if (_prevState == GameState.Freekick)
                {
                    DropWalls();
                }

                break;
            case GameState.Goalkick or GameState.Freekick or GameState.SideKick or GameState.Cornerkick or GameState.Penalty:
                previewState = GameState.PlayState;
                if (isNew)
                {
                    PrepareSetPiece();
                }

                break;
            // The guard matters here, as a repeated TimeOut would switch both sides a second time.
            case GameState.TimeOut when isNew:
                ChangeEnds();
                break;
            case GameState.EndGame:
                EndGame();
                break;
        }
    }

    /// <summary>Both sides take their places. Nobody has the ball until both have skipped the intro.</summary>
    private void WalkOut()
    {
        HideAds();
        isGameStarted = true;
        _commentator.StartMatch();
        _isActiveGameState = false;
        _ball?.SetForcePos(FixedVector2.Zero);

        foreach (TSTeam team in teams)
        {
            team.teamAI.slotsGoal.UpdateTargets();
            foreach (TSSoccerPlayer player in team.playersOnField)
            {
                FaceHisDuty(player);
                player.center = SlotPositionOf(player);
            }
        }
    }

    private void KickOffOnceBothSidesAreReady()
    {
        // Without the last test, each further call during the 1.3 seconds of delay would queue
        // another kick-off.
        if (hostTeam is { isIntroSkip: true } && invitedTeam is { isIntroSkip: true } && !isChangePending)
        {
            Log.Info("SetState : StartCenter with delay 1.3 sec");
            Schedule(GameState.StartCenter, RestartDelay);
        }
    }

    private void PrepareKickOff()
    {
        HideAds();
        _commentator.StartCenter();
        // Moves the match on only from MatchStarting or MatchHalfPause, so a kick-off after a goal
        // leaves the half as it is.
        StartHalfIfDue();
        _isActiveGameState = false;
        StartWaitingForKick();
        DropWalls();
        ball.SetForcePos(FixedVector2.Zero);
        HandBallToKicker();
        PlaceBothSides();

        if (ballOwner is { } kicker)
        {
            // PlaceBothSides has just turned him to suit his duty, so his kick-off facing must be
            // set after it.
            Turn(kicker, Heading.AwayFromEnd(kicker.center.x));
        }
    }

    private void ChangeEnds()
    {
        _lastStopPlayTime = totalTime;
        playerTeam.SwitchSide();
        enemyTeam.SwitchSide();
        _isActiveGameState = false;
    }

    private static void HideAds()
    {
        AdsController.Instance.HideAd(AdsType.Banner);
        AdsController.Instance.StopShowAll();
    }
}
