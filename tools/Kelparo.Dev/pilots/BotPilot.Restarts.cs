namespace Kelparo.Dev;

public sealed partial class BotPilot
{
    /// <summary>Seconds that it takes over a restart, which is also time enough to swing the camera round.</summary>
    private const float RestartThought = 2;

    /// <summary>Metres from the goal within which a free kick is a shot.</summary>
    private const float FreeKickRange = 26;

    /// <summary>Degrees from the aim at which it eases off the stick, so as not to swing the camera past.</summary>
    private const float GentleSwing = 40;

    /// <summary>Which post the next penalty or free kick is aimed at.</summary>
    private float corner = InsideThePost;

    private void PlayStoppage(TSSoccerPlayer kicker)
    {
        bool isOurs = !TSMatch.isChangePending && team.isStartWithBall && kicker.isBallOwner;
        if (!isOurs || TSMatch.gameState is GameState.StartGame or GameState.GoalCelebration or GameState.TimeOut)
        {
            stick = Vector2.Zero;
            corner = Chance(0.5f) ? InsideThePost : -InsideThePost;
            return;
        }

        (Control kick, Vector2 target, float power) = PlanRestart(kicker);
        bool isReady = TSMatch.totalTime.ToFloat() - TSMatch.unSyncStartWaitTime > RestartThought;
        if (TSMatch.isCameraCloseLookState && !isReady)
        {
            SwingCameraTo(target - Ball);
        }
        else if (isReady)
        {
            Kick(kick, TSMatch.isCameraCloseLookState ? Vector2.Zero : target - Ball, power);
        }
    }

    private (Control Button, Vector2 Target, float Power) PlanRestart(TSSoccerPlayer kicker) => TSMatch.gameState switch
    {
        GameState.Penalty => (Control.Shoot, Goal + new Vector2(0, corner), 0.55f),
        GameState.Freekick when Vector2.Distance(Ball, Goal) < FreeKickRange =>
            (Control.Shoot, Goal + new Vector2(0, corner), 0.85f),
        GameState.Freekick or GameState.Cornerkick => (Control.Cross, Goal - Forward * 8, 0.8f),
        GameState.Goalkick => (Control.Cross, new Vector2(0, corner * 5), 1),
        _ => (Control.Pass, NearestMateOf(kicker), 0.25f),
    };

    /// <summary>From behind the kicker, the stick's left and right turn the view, and the kick with it.</summary>
    private void SwingCameraTo(Vector2 direction)
    {
        float wanted = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        float toTheLeft = MathF.IEEERemainder(wanted - JoystickInput.cameraAngle, 360);
        stick = new(Math.Clamp(-toTheLeft / GentleSwing, -1, 1), 0);
    }

    private Vector2 NearestMateOf(TSSoccerPlayer kicker) =>
        At(team.playersOnField.Where(mate => mate != kicker).MinBy(mate => Vector2.Distance(At(mate), Ball)) ?? kicker);
}
