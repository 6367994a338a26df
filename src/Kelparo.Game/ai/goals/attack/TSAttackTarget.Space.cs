namespace Kelparo.Game;

public sealed partial class TSAttackTarget
{
    /// <summary>Metres that a run leaves to the footballer on the ball.</summary>
    private static readonly Fixed RoomForCarrier = 3;

    /// <summary>Degrees of daylight sought beyond an opponent's cover.</summary>
    private static readonly Fixed Daylight = 20;

    /// <summary>Degrees added to the daylight by every opponent dodged.</summary>
    private static readonly Fixed DaylightGrowth = 4;

    /// <summary>Metres nearer to or farther from the ball for every opponent dodged.</summary>
    private static readonly Fixed DodgeStep = 0.3;

    /// <summary>Metres by which an opponent may be nearer the ball than the point and still be in the way.</summary>
    private static readonly Fixed ShadowLength = 10;

    /// <summary>Degrees that an opponent's cover narrows with each metre behind him.</summary>
    private static readonly Fixed ShadowTaper = 0.15;

    /// <summary>Brings a point on to the pitch and onside and, when uncovering, swings it into an open passing lane.</summary>
    /// <param name="unCoverOrder">Ignored: a coin decides in which order the opponents are dodged.</param>
    /// <param name="angle">Degrees from the ball to the point.</param>
    public static void FixPoint(TSTeam team, int unCoverOrder, bool isUncovering, ref FixedVector2 point, out Fixed angle)
    {
        FixedVector2 ball = TSMatch.ball.center;
        FixedVector2 fromBall = InPlayAndOnside(team, point) - ball;
        Fixed distance = Fixed.Max(fromBall.Length, RoomForCarrier);
        angle = TSMathHelper.GetAngle(fromBall);
        if (isUncovering)
        {
            FindOpenLane(team.enemyTeam.tactic.coverList, ref angle, ref distance);
        }

        point = ball + TSMathHelper.GetDirect(angle) * distance;
    }

    /// <summary>Swings the line from the ball out of one opponent's cover, to the nearer side.</summary>
    public static Fixed FixPlayerBallCover(
        in PlayerBallCover playerBallCover, Fixed angle, Fixed magDir, ref Fixed mag, ref Fixed extraAngle)
    {
        Fixed behindHim = mag - playerBallCover.distance;
        if (behindHim < 0 || behindHim > ShadowLength)
        {
            return angle;
        }

        Fixed offHisLine = angle - TSMathHelper.WrapAround(playerBallCover.angle, angle);
        if (Fixed.Abs(offHisLine) >= playerBallCover.angleCover - ShadowTaper * behindHim)
        {
            return angle;
        }

        Fixed swing = playerBallCover.angleCover + extraAngle;
        extraAngle += DaylightGrowth;
        mag += magDir;
        return TSMathHelper.Normalise(offHisLine < 0 ? angle - swing : angle + swing, 0, 360);
    }

    /// <summary>What a point overshoots a touch line by is turned into ground gained toward goal.</summary>
    private static FixedVector2 InPlayAndOnside(TSTeam team, FixedVector2 point)
    {
        FixedVector2 limit = TSMatch.fieldBorderSize * Fixed.Half;
        Fixed overshoot = Fixed.Max(Fixed.Abs(point.y) - limit.y, 0);
        Fixed x = Fixed.Clamp(point.x - overshoot * team.currentSide, -limit.x, limit.x);
        Fixed offsideLine = team.enemyTeam.tactic.offsideLine;
        return new FixedVector2(
            team.currentSide > 0 ? Fixed.Max(x, offsideLine) : Fixed.Min(x, offsideLine),
            Fixed.Clamp(point.y, -limit.y, limit.y));
    }

    private static void FindOpenLane(PlayerBallCover[] opponents, ref Fixed angle, ref Fixed distance)
    {
        Fixed daylight = Daylight;
        Fixed step = TossCoin() ? DodgeStep : -DodgeStep;
        bool isAnticlockwise = TossCoin();
        for (int index = 0; index < opponents.Length; index++)
        {
            PlayerBallCover opponent = opponents[isAnticlockwise ? index : ^(index + 1)];
            angle = FixPlayerBallCover(opponent, angle, step, ref distance, ref daylight);
        }
    }

    private static bool TossCoin() => SyncRandom.Range(-Fixed.One, Fixed.One) > 0;
}
