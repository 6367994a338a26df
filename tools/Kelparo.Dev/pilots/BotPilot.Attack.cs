/*
 * Chooses what the bot does when its player has the ball or chases a loose one. Attack tries its
 * options in order of preference: a keeper's clearance, a shot, a cross from the wing, a pass
 * under pressure, and otherwise a dribble. Distances are measured from the ball, and the choice
 * ends in Kick or Steer, which set the stick and button that Play passes on after the reaction
 * time. Chance and Between draw from one seeded sequence, so adding or reordering draws changes
 * every later decision.
 */
namespace Kelparo.Dev;

public sealed partial class BotPilot
{
    // Metres.
    private const float LastThird = 28;
    private const float ShootingRange = 22;
    private const float CrossingRange = 14;
    private const float ClosedDown = 5;
    private const float ShortestPass = 6;
    private const float LongestPass = 28;
    private const float ClearLane = 2;
    private const float SafeFromTouchLine = 28;

    /// <summary>Metres from the middle of the goal at which it aims, a stride inside the post.</summary>
    private const float InsideThePost = 2.3f;

    /// <summary>Metres from the goal at which it will shoot in this attack: some it hits early, some it walks in.</summary>
    private float shootFrom = ShootingRange;

    private void Attack(TSSoccerPlayer player)
    {
        Vector2 toGoal = Goal - Ball;
        if (toGoal.Length() > LastThird)
        {
            // Redrawn at each decision beyond the last third, between 11 and 22 metres; the last
            // draw then holds for the rest of the approach.
            shootFrom = Between(ShootingRange / 2, ShootingRange);
        }

        if (player.isGoalKeeper)
        {
            Kick(Chance(0.5f) ? Control.Shoot : Control.Cross, Forward + new Vector2(0, Between(-0.5f, 0.5f)), 0.85f);
        }
        else if (HasSightOfGoal(toGoal))
        {
            Shoot();
        }
        else if (Math.Abs(toGoal.X) < CrossingRange && Math.Abs(toGoal.Y) > CrossingRange)
        {
            // Aims nine metres in front of the goal, where team-mates can meet the ball.
            Kick(Control.Cross, toGoal - Forward * 9, 0.45f);
        }
        else if (NearestOpponentAhead(out Vector2 threat) < ClosedDown && Chance(0.6f) && BestReceiver(player) is { } mate)
        {
            PassTo(mate, player);
        }
        else
        {
            Dribble(toGoal, threat);
        }
    }

    /// <summary>
    /// The angle widens with distance: 10 metres out, the ball may be up to 14.3 metres to the
    /// side.
    /// </summary>
    private bool HasSightOfGoal(Vector2 toGoal) =>
        toGoal.Length() < shootFrom && Math.Abs(toGoal.Y) < Math.Abs(toGoal.X) * 1.2f + InsideThePost;

    private void Shoot()
    {
        // The first player in the list is taken for the keeper, and the shot goes to the other
        // side of the goal from him.
        float keeperSide = team.enemyTeam.playersOnField[0].center.y.ToFloat();
        Kick(Control.Shoot, Goal + new Vector2(0, keeperSide > 0 ? -InsideThePost : InsideThePost) - Ball, Between(0.15f, 0.65f));
    }

    private void PassTo(TSSoccerPlayer mate, TSSoccerPlayer passer)
    {
        Vector2 line = At(mate) - Ball;
        Vector2 range = passer.passDistance.ToVector2();
        // With a pass range of 10 to 30 metres, a mate 20 metres away gets 0.5 + 0.2 = 0.7 of a
        // full charge.
        Kick(Control.Pass, line, Math.Clamp((line.Length() - range.X) / (range.Y - range.X) + 0.2f, 0, 1));
    }

    private void Dribble(Vector2 toGoal, Vector2 threat)
    {
        Vector2 run = UnitOf(toGoal);
        if (threat != Vector2.Zero && threat.Length() < ClosedDown * 1.5f)
        {
            var aside = new Vector2(-run.Y, run.X);
            bool isNearLine = Math.Abs(Ball.Y) > SafeFromTouchLine;
            // Turns away from the opponent, or from the touch line when that is near. Running (1,
            // 0) with a threat at (4, 1) gives (1, -1), one key step aside.
            run += Vector2.Dot(aside, isNearLine ? new(0, Ball.Y) : threat) > 0 ? -aside : aside;
        }

        Steer(run);
    }

    /// <returns>Metres to him.</returns>
    private float NearestOpponentAhead(out Vector2 offset)
    {
        (float nearest, offset) = (float.MaxValue, Vector2.Zero);
        // With nobody ahead the distance stays at its maximum and the offset at zero, which
        // Dribble reads as no threat.
        foreach (TSSoccerPlayer opponent in team.enemyTeam.playersOnField)
        {
            Vector2 toHim = At(opponent) - Ball;
            if (Vector2.Dot(toHim, Goal - Ball) > 0 && toHim.Length() < nearest)
            {
                (nearest, offset) = (toHim.Length(), toHim);
            }
        }

        return nearest;
    }

    /// <summary>The team-mate nearest to the goal whom a pass would reach. It never thinks of offside.</summary>
    private TSSoccerPlayer? BestReceiver(TSSoccerPlayer passer)
    {
        (TSSoccerPlayer? best, float nearest) = (null, Vector2.Distance(Ball, Goal) + ShortestPass);
        foreach (TSSoccerPlayer mate in team.playersOnField)
        {
            float length = Vector2.Distance(At(mate), Ball);
            float fromGoal = Vector2.Distance(At(mate), Goal);
            bool isInRange = length > ShortestPass && length < LongestPass;
            // The bar starts six metres beyond the ball's own distance from the goal, so a
            // slightly backward pass is allowed.
            if (isInRange && !mate.isGoalKeeper && fromGoal < nearest && IsLaneClear(At(mate)))
            {
                (best, nearest) = (mate, fromGoal);
            }
        }

        return best;
    }

    private bool IsLaneClear(Vector2 target)
    {
        Vector2 lane = target - Ball;
        foreach (TSSoccerPlayer opponent in team.enemyTeam.playersOnField)
        {
            // How far along the lane he stands, as a fraction. For a lane of (10, 0) and an
            // opponent at (5, 1) it is 0.5, and his one metre from the lane blocks it.
            float along = Vector2.Dot(At(opponent) - Ball, lane) / lane.LengthSquared();
            if (along is > 0 and < 1 && Vector2.Distance(Ball + lane * along, At(opponent)) < ClearLane)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The footballer chases it by himself; the stick says where his first touch goes.</summary>
    private void AwaitLooseBall(TSSoccerPlayer player)
    {
        bool isAboutToReachIt = Vector2.Distance(At(player), Ball) < ClosedDown;
        if (isAboutToReachIt && team.isBallControllState && HasSightOfGoal(Goal - Ball))
        {
            Shoot();
        }
        else
        {
            Steer(Goal - Ball);
        }
    }
}
