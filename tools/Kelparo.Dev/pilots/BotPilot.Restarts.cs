namespace Kelparo.Dev;

public sealed partial class BotPilot
{
    /// <summary>Seconds that it takes over a restart, which is also time enough to swing the camera round.</summary>
    private const float RestartThought = 1.5f;

    /// <summary>Metres from the goal within which a free kick is a shot.</summary>
    private const float FreeKickRange = 26;

    /// <summary>Degrees that the camera swings in one glance with the stick hard over.</summary>
    private const float SwingPerGlance = 8;

    /// <summary>Which post the next penalty or free kick is aimed at.</summary>
    private float corner = InsideThePost;

    private void PlayStoppage(TSSoccerPlayer kicker)
    {
        bool isOurs = !TSMatch.isChangePending && team.isStartWithBall && kicker.isBallOwner;
        if (!isOurs || TSMatch.gameState is GameState.StartGame or GameState.GoalCelebration or GameState.TimeOut)
        {
            LetGo();
            corner = Chance(0.5f) ? InsideThePost : -InsideThePost;
            return;
        }

        (Control button, Vector2 target, float charge) = PlanRestart(kicker);
        bool isReady = TSMatch.totalTime.ToFloat() - TSMatch.unSyncStartWaitTime > RestartThought;
        if (TSMatch.isCameraCloseLookState && !isReady)
        {
            SwingCameraTo(target - Ball);
        }
        else if (isReady)
        {
            Kick(button, TSMatch.isCameraCloseLookState ? Vector2.Zero : target - Ball, charge);
        }
    }

    private (Control Button, Vector2 Target, float Charge) PlanRestart(TSSoccerPlayer kicker) => TSMatch.gameState switch
    {
        GameState.Penalty => (Control.Shoot, Goal + new Vector2(0, corner), 0.5f),
        GameState.Freekick when Vector2.Distance(Ball, Goal) < FreeKickRange => (Control.Shoot, Goal + new Vector2(0, corner), 0.8f),
        GameState.Freekick or GameState.Cornerkick => (Control.Cross, Goal - Forward * 8, 0.7f),
        GameState.Goalkick => (Control.Cross, new Vector2(0, corner * 5), 0.9f),
        _ => (Control.Pass, NearestMateOf(kicker), 0.4f),
    };

    /// <summary>From behind the kicker the stick no longer aims: its left and right turn the view, and the kick with it.</summary>
    private static void SwingCameraTo(Vector2 direction)
    {
        float wanted = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        float toTheLeft = MathF.IEEERemainder(wanted - JoystickInput.cameraAngle, 360);
        Push(new(Math.Clamp(-toTheLeft / SwingPerGlance, -1, 1), 0));
    }

    private Vector2 NearestMateOf(TSSoccerPlayer kicker) =>
        At(team.playersOnField.Where(mate => mate != kicker).MinBy(mate => Vector2.Distance(At(mate), Ball)) ?? kicker);
}
