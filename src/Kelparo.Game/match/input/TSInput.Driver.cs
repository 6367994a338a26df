namespace Kelparo.Game;

// The computer's hands on the controls. It thinks once a frame, and its timers tick by one step's length each time.
public sealed partial class TSInput
{
    /// <summary>The defence is rethought in one step out of so many.</summary>
    private const int DefenceRhythm = 7;

    /// <summary>Square metres from his slot within which a footballer counts as back in position.</summary>
    private static readonly Fixed InPositionSquared = 2;

    /// <summary>When off, the computer's side stands still.</summary>
    public bool isAIEnable = true;

    /// <summary>What will be recorded for the next step.</summary>
    private TeamInput aiInput = TeamInput.Neutral;

    private void Drive()
    {
        aiInput = TeamInput.Neutral with { moveAngle = lastAngle, movePower = 1, wholePressTime = aiInput.wholePressTime };
        if (team.activePlayer is not { } player)
        {
            return;
        }

        Decide(player);
        if (aiInput.wholePress == WholePress.None)
        {
            TurnHeldButtonIntoPress();
        }
    }

    private void Decide(TSSoccerPlayer player)
    {
        if (!isAIEnable || TSMatch.isChangePending)
        {
            StandStill();
            return;
        }

        switch (TSMatch.gameState)
        {
            case GameState.PlayState when ball.isBallLocked && player is not { isBallOwner: true, isGoalKeeper: true }:
                ReturnToPosition(player);
                break;
            case GameState.SideKick or GameState.Goalkick or GameState.Cornerkick or GameState.Freekick:
                StandStill();
                if (player.isBallOwner)
                {
                    TakeSetPiece(player);
                }

                break;
            case GameState.Penalty:
                PlayPenalty(player);
                break;
            case GameState.GoalCelebration or GameState.StartGame:
                SkipIntro();
                break;
            case GameState.TimeOut:
                if (HasWaited(HalfTimeWait))
                {
                    SkipIntro();
                }

                break;
            default:
                Play(player);
                break;
        }
    }

    private void Play(TSSoccerPlayer player)
    {
        if (!TSMatch.isActiveGameState && team.isStartWithBall)
        {
            KickOff(player);
        }
        else if (TSMatch.lastBallOwner is not { } lastOwner)
        {
            aiInput.moveAngle = team.forwardAngle;
        }
        else if (lastOwner.team == team)
        {
            Attack(player);
            lastAngle = aiInput.moveAngle;
        }
        else
        {
            notowntime = 0;
            if (TSMatch.totalFrames % DefenceRhythm == 0)
            {
                UpdatAIDefenceAction();
            }
        }
    }

    /// <summary>The computer has no patience to charge a button, so it draws how long it held it.</summary>
    private void TurnHeldButtonIntoPress()
    {
        if (aiInput.shoot)
        {
            Press(WholePress.Shot, SyncRandom.Range(Fixed.Half, Fixed.One));
        }
        else if (aiInput.upperKick)
        {
            Press(WholePress.UpperKick, DrawChance());
        }
        else if (aiInput.pass && team.passKickEndTime == 0)
        {
            Press(WholePress.Pass, DrawChance());
        }
    }

    private void ReturnToPosition(TSSoccerPlayer player)
    {
        FixedVector2 slot = team.tactic.GetSlotPos(player.slotID);
        if (FixedVector2.DistanceSquared(player.center, slot) > InPositionSquared)
        {
            aiInput.moveAngle = Heading.Between(player.center, slot);
        }

        // Without the ball this asks for a switch.
        aiInput.upperKick = player.isGoalKeeper;
    }

    private void StandStill() => (aiInput.moveAngle, aiInput.movePower) = (Heading.None, 0);

    private void SkipIntro() =>
        aiInput.manageAction.actionType = team.isIntroSkip ? ManageActionType.None : ManageActionType.SkipIntro;

    private void Press(WholePress button, Fixed seconds) => (aiInput.wholePress, aiInput.wholePressTime) = (button, seconds);

    /// <summary>Wrapped, because the side would read an aim just below 0° as no aim at all.</summary>
    private void Shoot(Fixed angle) => (aiInput.shoot, aiInput.moveAngle) = (true, Heading.Wrap(angle));

    private static Fixed DrawChance() => SyncRandom.Range(Fixed.Zero, Fixed.One);

    private static bool OneIn(int times) => SyncRandom.Range(0, times) == 0;
}
