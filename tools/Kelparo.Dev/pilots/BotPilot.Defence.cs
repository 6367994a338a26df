namespace Kelparo.Dev;

public sealed partial class BotPilot
{
    // Metres from the ball.
    private const float TacklingRange = 3;
    private const float SlidingRange = 1.8f;
    private const float OutOfIt = 9;

    private void Defend(TSSoccerPlayer defender, TSSoccerPlayer attacker)
    {
        if (TSMatch.ball.isGenericPosition)
        {
            Steer(-Forward);
            return;
        }

        float distance = Vector2.Distance(At(defender), Ball);
        float secondsAway = Math.Min(distance / defender.baseSpeed.ToFloat(), 1);
        Steer(Ball + VelocityOf(attacker) * secondsAway - At(defender));

        if (distance < SlidingRange && Chance(0.12f))
        {
            Press(Control.Shoot, 0);
        }
        else if (distance < TacklingRange)
        {
            Press(Control.Pass, ReactionTime / 2);
        }
        else if (defender.isGoalKeeper || (distance > OutOfIt && Chance(0.3f)))
        {
            Press(Control.Cross, 0);
        }
    }
}
