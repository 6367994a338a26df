namespace Kelparo.Game;

public sealed partial class TSInput
{
    /// <summary>Metres from the goal beyond which the computer never shoots.</summary>
    private static readonly Fixed ShootingRange = 25;

    /// <summary>
    /// How fast its wish to shoot grows with the seconds the side has had the ball: after a tenth of a second it is half
    /// there, after one second nearly whole. When it grew ten times slower, the computer walked the ball up to a side that
    /// stood still and scored from close in, up to 5.3 a match with its harder shot; shooting as soon as it is in range, it
    /// shoots from further out, where the keeper stops more, and scores 4.6 to 4.9.
    /// </summary>
    private static readonly Fixed ShotEagerness = 10;

    /// <summary>Square metres from its own goal within which it may hack the ball away.</summary>
    private static readonly Fixed GoalmouthSquared = 12;

    /// <summary>Square metres within which an opponent ahead makes it think of passing.</summary>
    private static readonly Fixed PressureSquared = 25;

    /// <summary>Square metres within which an opponent ahead makes it swerve.</summary>
    private static readonly Fixed DodgeSquared = 64;

    /// <summary>The cosine beyond which an opponent counts as ahead: about 37° either side.</summary>
    private static readonly Fixed Ahead = 0.8;

    /// <summary>
    /// Seconds on the ball before it will pass. After 2 s the ball had mostly been won back from it by a person; passing
    /// sooner keeps the ball from him, while against a side that stands still it dribbles all the same.
    /// </summary>
    private static readonly Fixed SettlingTime = 1;

    /// <summary>Metres from the middle of the pitch beyond which swerves are kept short, for fear of the touch line.</summary>
    private static readonly Fixed Wing = 30;

    /// <summary>Seconds for which the side has had the ball.</summary>
    private Fixed notowntime;

    /// <summary>Seconds left of a swerve toward <see cref="saveDirectAngle"/>.</summary>
    private Fixed saveDirTimer;

    private Fixed saveDirectAngle;

    private void Attack(TSSoccerPlayer player)
    {
        FixedVector2 toGoal = team.enemyTeam.center - player.center;
        if (player.isGoalKeeper)
        {
            Punt(player, toGoal);
            return;
        }

        if (FanciesAShot(toGoal.Length))
        {
            Shoot(TSMathHelper.GetAngle(toGoal));
            return;
        }

        MaybeHackClear(player);
        bool wantsToPass = WantsToPass(player);
        notowntime += Simulation.StepLength;
        if (saveDirTimer > 0)
        {
            saveDirTimer -= Simulation.StepLength;
            aiInput.moveAngle = saveDirectAngle;
        }
        else if (wantsToPass && notowntime >= SettlingTime)
        {
            PassForward(player);
        }
        else
        {
            Dribble(player, toGoal);
        }
    }

    /// <summary>The nearer the keeper is to the middle of the pitch's width, the more he sprays it.</summary>
    private void Punt(TSSoccerPlayer keeper, FixedVector2 toGoal)
    {
        Fixed spread = 1;
        if (Fixed.Abs(toGoal.x) > Fixed.Abs(toGoal.y * 0.7))
        {
            spread = Fixed.Lerp(20, 1, Fixed.Clamp(toGoal.Length / 20, 0, 1)) / Fixed.Abs(keeper.center.y);
        }

        Shoot(team.forwardAngle + SyncRandom.Range(-spread, spread));
    }

    /// <summary>Likelier the nearer the goal is, and the longer the side has had the ball.</summary>
    private bool FanciesAShot(Fixed distance) =>
        DrawChance() < 1 - Fixed.Clamp(distance / ShootingRange, 0, 1)
        && SyncRandom.Range(Fixed.Zero, notowntime * ShotEagerness) > DrawChance();

    private void MaybeHackClear(TSSoccerPlayer player)
    {
        bool isInDanger = FixedVector2.DistanceSquared(player.center, team.center) < GoalmouthSquared
            && TSMatch.previousLastBallOwner is { } previous && previous.team != team;
        if (!isInDanger)
        {
            return;
        }

        if (OneIn(5))
        {
            Shoot(team.forwardAngle);
        }
        else if (OneIn(5))
        {
            SendPassAction(new(team.currentSide > 0 ? -ShortBall : ShortBall, 0), Fixed.Half, isForcePass: true);
        }
    }

    /// <summary>Defenders are quick to get rid of the ball and forwards slow; anyone may under pressure.</summary>
    private bool WantsToPass(TSSoccerPlayer player)
    {
        int reluctance = team.tactic.GetSlot(player.slotID).slotTarget switch
        {
            SlotTarget.Attack => 200,
            SlotTarget.MF => 100,
            SlotTarget.Back => 50,
            _ => 10,
        };
        return OneIn(reluctance) || (OneIn(20) && OpponentAhead(player, PressureSquared) is not null);
    }

    private void Dribble(TSSoccerPlayer player, FixedVector2 toGoal)
    {
        saveDirectAngle = TSMathHelper.GetAngle(toGoal);
        if (OpponentAhead(player, DodgeSquared) is { } threat)
        {
            FixedVector2 swerve = SyncRandom.Range(0, 3) switch
            {
                0 => new(-threat.y, threat.x),
                1 => new(threat.y, -threat.x),
                _ => -threat,
            };
            saveDirectAngle = TSMathHelper.GetAngle((toGoal.Normalized + swerve * SyncRandom.Range((Fixed)0.75, 1)).Normalized);
            saveDirTimer = SyncRandom.Range((Fixed)0.2, Fixed.Abs(ball.center.y) > Wing ? 0.25 : 0.5);
        }

        aiInput.moveAngle = saveDirectAngle;
    }

    /// <summary>The direction to the first opponent who stands in the footballer's way, if any.</summary>
    private FixedVector2? OpponentAhead(TSSoccerPlayer player, Fixed rangeSquared)
    {
        foreach (TSSoccerPlayer opponent in team.enemyTeam.playersOnField)
        {
            FixedVector2 offset = opponent.center - player.center;
            if (offset.LengthSquared < rangeSquared && FixedVector2.Dot(offset.Normalized, player.direct.XY) > Ahead)
            {
                return offset.Normalized;
            }
        }

        return null;
    }
}
