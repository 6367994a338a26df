namespace Kelparo.Dev;

/// <summary>Follows each shot on target until a goal, a keeper's save or anything else settles it.</summary>
public sealed class ShotWatcher(MatchReport report)
{
    /// <summary>Seconds ahead within which a shot must reach the goal line to count as on target.</summary>
    private const int LongestFlight = 4;

    /// <summary>Seconds between the points at which a shot's course is tried against the goal.</summary>
    private static readonly Fixed FlightStep = 0.02;

    private TSSoccerPlayer? shooter;
    private int shooterGoals;
    private long lastToucher;
    private bool isKeeperTouched;

    /// <summary>Counts a shot that has just been struck and, if it is on target, follows it.</summary>
    public void Struck(TSSoccerPlayer player)
    {
        bool isHome = player.team == TSMatch.playerTeam;
        report.HomeShots += isHome ? 1 : 0;
        report.AwayShots += isHome ? 0 : 1;
        Settle();
        if (!IsOnTarget(player.team.enemyTeam.center.x.ToFloat()))
        {
            return;
        }

        report.HomeOnTarget += isHome ? 1 : 0;
        report.AwayOnTarget += isHome ? 0 : 1;
        (shooter, shooterGoals, lastToucher, isKeeperTouched) = (player, player.team.score, player.playerID, false);
    }

    public void Watch()
    {
        if (shooter is null)
        {
            return;
        }

        if (shooter.team.score != shooterGoals)
        {
            shooter = null;
            return;
        }

        long toucher = TSMatch.ball.lastTouchBallID;
        bool isOtherTouch = toucher != lastToucher && toucher != 0;
        lastToucher = toucher;
        if (isOtherTouch && TSMatch.GetPlayer(toucher) is { isGoalKeeper: true } keeper && keeper.team != shooter.team)
        {
            isKeeperTouched = true;
            isOtherTouch = false;
        }

        if (isOtherTouch || (isKeeperTouched && TSMatch.ball.isGenericPosition) || TSMatch.gameState != GameState.PlayState)
        {
            Settle();
        }
    }

    private void Settle()
    {
        report.Saves += shooter is not null && isKeeperTouched ? 1 : 0;
        shooter = null;
    }

    /// <summary>Whether the ball's course, as it stands, crosses the goal line between the posts and under the bar.</summary>
    private static bool IsOnTarget(float goalLine)
    {
        TSBall ball = TSMatch.ball;
        FixedVector3 mouth = TSMatch.fieldGateSize;
        for (Fixed at = ball.GetTotalTime(), end = at + LongestFlight; at < end; at += FlightStep)
        {
            FixedVector3 place = ball.GetBallPositionAt(at);
            if (Math.Abs(place.x.ToFloat()) >= Math.Abs(goalLine))
            {
                return Math.Sign(place.x.ToFloat()) == Math.Sign(goalLine) &&
                    Math.Abs(place.y.ToFloat()) < mouth.y.ToFloat() / 2 && -place.z.ToFloat() < mouth.z.ToFloat();
            }
        }

        return false;
    }
}
