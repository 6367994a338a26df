namespace Kelparo.Dev;

/// <summary>Times the human's kicks with the ball at his feet, from a kick button's release to the ball's new course.</summary>
public sealed class KickTimer
{
    /// <summary>Seconds after which a release that brought no kick is given up.</summary>
    private const float GivenUp = 3;

    private readonly List<float> delays = [];
    private bool wasHeld;
    private float lastSeen;
    private TSSoccerPlayer? kicker;
    private float releasedAt;

    /// <summary>The median over the kicks so far; none before the first.</summary>
    public double? Median => delays.Count == 0 ? null : Math.Round(delays.Order().ElementAt(delays.Count / 2), 3);

    public void Watch()
    {
        float now = TSMatch.totalTime.ToFloat();
        bool isHeld = GameMenuBtnInput.passKick || GameMenuBtnInput.shootKick || GameMenuBtnInput.upperKick;
        if (kicker is not null)
        {
            FollowTheKick(now);
        }

        TSTeam human = TSMatch.playerTeam;
        bool isAtHisFeet = human.activePlayer is { isBallOwner: true } && !TSMatch.ball.isGenericPosition;
        if (wasHeld && !isHeld && isAtHisFeet && TSMatch.isActiveGameState && human.isBallControllState)
        {
            // The release fell within the frame that has just run.
            (kicker, releasedAt) = (human.activePlayer, lastSeen);
        }

        (wasHeld, lastSeen) = (isHeld, now);
    }

    private void FollowTheKick(float now)
    {
        TSBallControllHitInto hit = kicker!.ballControll.ballControllHitInfo;
        bool isKick = hit.hitAction is BallAction.KickShoot or BallAction.KickPass or BallAction.KickUpper;
        if (isKick && hit is { isHitPlaneActivated: true, isCancellAction: false } && hit.hitBallStart.ToFloat() >= releasedAt)
        {
            delays.Add(now - releasedAt);
            kicker = null;
        }
        else if (now - releasedAt > GivenUp || !TSMatch.isActiveGameState || TSMatch.ballOwner is { } owner && owner != kicker)
        {
            kicker = null;
        }
    }
}
