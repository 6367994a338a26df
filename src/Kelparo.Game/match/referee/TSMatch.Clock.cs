namespace Kelparo.Game;

public sealed partial class TSMatch
{
    private const int Minute = 60;
    private const int RegulationMinutes = 90;
    private const int HalfMinutes = RegulationMinutes / 2;

    /// <summary>Game minutes beyond the added time for which an attack may keep a half alive.</summary>
    private const int LongestGraceMinutes = 8;

    /// <summary>Metres from the halfway line within which no attack is under way.</summary>
    private static readonly Fixed NeutralZone = 17;

    /// <summary>Simulated seconds after which a side that has won the ball in its own half has killed the attack.</summary>
    private static readonly Fixed TurnoverSettles = 2;

    private readonly Fixed _extraTimeFirstHalf = 3;
    private readonly Fixed _extraTimeSecondHalf = 3;

    /// <summary>Game seconds to a simulated second of live play.</summary>
    private Fixed _gameTimeMultipliyer = 18;

    private MatchTimeState _matchTimeState;
    private Fixed _matchTime;

    // The clock is not set back at half time, so the first half's added time shifts every later mark.
    private Fixed HalfTimeMark => (HalfMinutes + _extraTimeFirstHalf) * Minute;
    private Fixed NinetyMinuteMark => (RegulationMinutes + _extraTimeFirstHalf) * Minute;
    private Fixed FullTimeMark => NinetyMinuteMark + _extraTimeSecondHalf * Minute;

    private void RunClock()
    {
        if (_matchTimeState is MatchTimeState.MatchStarting or MatchTimeState.MatchHalfPause or MatchTimeState.MatchEnd)
        {
            return;
        }

        AdvanceClock(Simulation.StepLength);
        switch (_matchTimeState)
        {
            case MatchTimeState.FirstHalf when _matchTime >= HalfMinutes * Minute && _gameState == GameState.PlayState:
                _matchTimeState = MatchTimeState.FirstHalfAdditional;
                break;
            case MatchTimeState.FirstHalfAdditional when IsTimeUp(HalfTimeMark):
                WhistleHalfTime();
                break;
            case MatchTimeState.SecondHalf when _matchTime >= NinetyMinuteMark:
                _matchTimeState = MatchTimeState.SecondHalfAdditional;
                _commentator.AddAdditionalTimeAtEnd(_extraTimeSecondHalf.ToInt());
                break;
            case MatchTimeState.SecondHalfAdditional when IsTimeUp(FullTimeMark):
                WhistleFullTime();
                break;
        }
    }

    /// <summary>The clock races only while the ball is in play, so stoppages cost next to nothing.</summary>
    private void AdvanceClock(Fixed step)
    {
        if (_gameState == GameState.StartGame)
        {
            _matchTime = 0;
            return;
        }

        bool isBallInPlay = _gameState == GameState.PlayState && !ball.isBallLocked;
        _matchTime += isBallInPlay ? step * _gameTimeMultipliyer : step;
    }

    private bool IsTimeUp(Fixed mark) =>
        _matchTime > mark && _gameState == GameState.PlayState && !isChangePending && MayEndHalf(mark);

    /// <summary>The referee lets an attack finish, but not for ever.</summary>
    private bool MayEndHalf(Fixed mark) =>
        ball.isBallLocked
        || Fixed.Abs(ball.center.x) < NeutralZone
        || IsOwnerSettledInOwnHalf()
        || _matchTime > mark + LongestGraceMinutes * Minute;

    private static bool IsOwnerSettledInOwnHalf()
    {
        if (ballOwner?.team is not { } side || !side.IsInOwnHalf(ball.center))
        {
            return false;
        }

        bool isTurnover = previousLastBallOwner is { } previous && previous.team != side;
        return !isTurnover || totalTime - ball.lastBallLoseTime > TurnoverSettles;
    }

    private void StartHalfIfDue()
    {
        if (_matchTimeState == MatchTimeState.MatchStarting)
        {
            _matchTimeState = MatchTimeState.FirstHalf;
        }
        else if (_matchTimeState == MatchTimeState.MatchHalfPause)
        {
            _matchTimeState = MatchTimeState.SecondHalf;
            _commentator.SecondHalfStart();
        }
    }

    private void WhistleHalfTime()
    {
        _matchTime = HalfTimeMark;
        _matchTimeState = MatchTimeState.MatchHalfPause;
        _lastStopPlayTime = _totalTime;
        SetState(GameState.TimeOut);
        _crowdReaction.PlayReaction(CrowdReactionType.Celebrate);
        _commentator.FirstHalfEnd();
    }
}
