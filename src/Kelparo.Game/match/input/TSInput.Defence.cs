namespace Kelparo.Game;

public sealed partial class TSInput
{
    // Degrees between the attacker's run and the line from the defender to him.
    private const int HeadOn = 135;
    private const int Crossing = 80;

    /// <summary>Degrees off straight at the goal within which an attacker is going past his man.</summary>
    private const int GoingPast = 70;

    /// <summary>Metres from the goal within which the defender goes straight for the ball instead of staying goal-side.</summary>
    private const int DangerZone = 30;

    /// <summary>
    /// Metres within which the defender stops running and thinks of sliding in. From 1.5 m, one look in 30 and one in 10 as
    /// the attacker went past him, a new player took the ball round him at will and beat an equal club in seven of ten
    /// decided matches; with these he wins the ball back about a third more often, and that matters little against a side
    /// that never has the ball.
    /// </summary>
    private static readonly Fixed SlideRange = 2.5;

    // One look in so many slides in, and one in so many as the attacker goes past him.
    private const int SlideChance = 10;
    private const int SlideChanceAsHeGoesPast = 3;

    /// <summary>Seconds ahead of the ball at which a tackle from the side is aimed.</summary>
    private static readonly Fixed TackleLead = 0.3;

    /// <summary>Metres ahead of the ball and to one side of it: where a chaser draws level.</summary>
    private static readonly FixedVector2 Alongside = new(0.3, 0.7);

    /// <summary>Metres along the pitch by which one flank must be nearer to the goal to be worth the longer run.</summary>
    private static readonly Fixed BetterFlank = 0.4;

    /// <summary>Closes down whoever had the ball last: stands in his way, tackles him or switches to another defender.</summary>
    public void UpdatAIDefenceAction()
    {
        if (team?.activePlayer is not { } defender || team.isBallControllState || !TSMatch.isActiveGameState
            || TSMatch.lastBallOwner is not { } attacker)
        {
            return;
        }

        bool isBeaten = team.LeadOver(defender.center, attacker.center) > 0;
        aiInput.upperKick |= isBeaten && OneIn(3);
        aiInput.upperKick |= OneIn(20);

        FixedVector2 toAttacker = attacker.center - defender.center;
        Fixed distance = toAttacker.Length;
        Fixed approach = FixedVector2.Angle(attacker.direct.XY, toAttacker);
        aiInput.pass |= approach > Crossing && approach <= HeadOn;

        if (distance >= SlideRange || aiInput.pass)
        {
            FixedVector2 target = approach > HeadOn ? InHisPath(attacker, distance)
                : approach > Crossing ? ball.GetBallPositionAt(TSMatch.totalTime + TackleLead).XY
                : AtHisShoulder(attacker, defender, distance);
            aiInput.moveAngle = Heading.Between(defender.center, target);
        }
        else if (OneIn(SlideChance) || (OneIn(SlideChanceAsHeGoesPast) && IsGoingPast(attacker, defender)))
        {
            // Without the ball, the shot button slides in.
            Shoot(Heading.Between(defender.center, ball.center));
        }

        lastAngle = aiInput.moveAngle;
    }

    private FixedVector2 InHisPath(TSSoccerPlayer attacker, Fixed distance)
    {
        FixedVector2 inASecond = ball.center + attacker.direct.XY * attacker.speed;
        FixedVector2 meeting = FixedVector2.Lerp(inASecond, ball.center, Fixed.Clamp01(1 / distance));
        FixedVector2 toGoal = team.center - ball.center;
        return toGoal.Length < DangerZone ? meeting : meeting + toGoal.Normalized * Fixed.Min(Fixed.Half, attacker.speed);
    }

    private FixedVector2 AtHisShoulder(TSSoccerPlayer attacker, TSSoccerPlayer defender, Fixed distance)
    {
        Fixed facing = attacker.SimTransform.Yaw;
        FixedVector2 right = attacker.LocalToWorldAt(facing, ball.center, new(Alongside.x, -Alongside.y, 0));
        FixedVector2 left = attacker.LocalToWorldAt(facing, ball.center, new(Alongside.x, Alongside.y, 0));

        bool prefersRight = distance > 1 && Fixed.Abs(right.x - left.x) > BetterFlank
            ? team.LeadOver(right, left) < 0
            : FixedVector2.DistanceSquared(defender.center, right) < FixedVector2.DistanceSquared(defender.center, left);
        return prefersRight ? right : left;
    }

    private bool IsGoingPast(TSSoccerPlayer attacker, TSSoccerPlayer defender) =>
        team.LeadOver(attacker.center, defender.center) > Alongside.x
        && Heading.Gap(team.enemyTeam.forwardAngle, attacker.moveAngle) < GoingPast;
}
