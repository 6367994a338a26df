namespace Kelparo.Dev;

public sealed partial class BotPilot
{
    // Metres from the attacker.
    private const float TacklingRange = 3.5f;
    private const float SlidingRange = 1;
    private const float OutOfIt = 9;

    /// <summary>Seconds from deciding on a slide to letting go of its button.</summary>
    private float SlideDelay => reactionTime + 0.07f;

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

        // Near its own goal it never blinks, saves itself for one desperate slide, and now and then takes the man.
        bool isLastDitch = Vector2.Distance(Ball, team.center.ToVector2()) < LastThird;
        nextGlance = isLastDitch ? Time.RealNow : nextGlance;
        Vector2 gapOnceItSlides = At(attacker) - At(defender) + (VelocityOf(attacker) - VelocityOf(defender)) * SlideDelay;
        if (gapOnceItSlides.Length() < SlidingRange && (isLastDitch || Chance(0.3f)))
        {
            Press(Control.Shoot, 0);
            nextGlance = Time.RealNow + GlanceInterval;
        }
        else if (distance < TacklingRange && !isLastDitch)
        {
            Press(Control.Pass, GlanceInterval / 2);
        }
        else if (!isNovice && (defender.isGoalKeeper || (distance > OutOfIt && Chance(0.3f))))
        {
            Press(Control.Cross, 0);
        }
    }
}
