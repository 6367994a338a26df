/*
 * Turns the state of a running match into the counts of a MatchReport by comparing each frame with
 * the one before. Watch must be called once after every frame; it checks for stalls, lets the shot
 * watcher and kick timer look, then reads the whistles, new shots and catches. The remembered
 * state is shared: the stall check reads it and the referee check updates it, so their order
 * matters.
 */
namespace Kelparo.Dev;

/// <summary>Watches a match frame by frame, as a spectator would, and keeps the counts of its report.</summary>
public sealed class MatchObserver(MatchReport report)
{
    /// <summary>How many cards each footballer has been seen to hold.</summary>
    private readonly Dictionary<TSSoccerPlayer, int> cardsSeen = [];

    private readonly ShotWatcher shots = new(report);

    private GameState state = TSMatch.gameState;
    private GameState announced = TSMatch.previewState;
    private FixedVector3 ballPosition;
    private float stillSince = Time.RealNow;
    private bool wasHeld;
    /// <summary>
    /// Starts below zero so that a hit at time 0 still differs from it.
    /// </summary>
    private Fixed lastShotAt = -1;

    public KickTimer Kicks { get; } = new();

    public void Watch()
    {
        WatchForStall();
        // Runs before the search for new shots, so a shot struck in this frame is first followed
        // in the next.
        shots.Watch();
        Kicks.Watch();
        WatchTheReferee();
        if (TSMatch.isActiveGameState && !TSMatch.isChangePending)
        {
            WatchForShot(TSMatch.HostTeam.activePlayer);
            WatchForShot(TSMatch.InvitedTeam.activePlayer);
        }

        bool isHeld = TSMatch.ball.isGenericPosition;
        // Counts only the frame in which holding begins; a keeper who keeps the ball for 50 frames
        // adds one catch.
        report.Catches += isHeld && !wasHeld && TSMatch.ballOwner is { isGoalKeeper: true } ? 1 : 0;
        wasHeld = isHeld;
    }

    private void WatchForStall()
    {
        // Must run before WatchTheReferee, which overwrites the old state. A ball that stops at 10
        // seconds and moves again at 14.5 leaves a stall of about 4.5.
        if (TSMatch.gameState != state || TSMatch.ball.position3D != ballPosition)
        {
            (ballPosition, stillSince) = (TSMatch.ball.position3D, Time.RealNow);
        }

        report.LongestStallSeconds = Math.Max(report.LongestStallSeconds, Time.RealNow - stillSince);
    }

    private void WatchTheReferee()
    {
        // Offsides and cards are read when the preview state changes, restarts when the game state
        // itself does.
        if (TSMatch.previewState != announced)
        {
            announced = TSMatch.previewState;
            report.Offsides += announced == GameState.Offside ? 1 : 0;
            if (announced is GameState.Foul or GameState.Penalty && TSMatch.GetPlayer(TSMatch.freeKickPlayerID) is { } offender)
            {
                // Adds at most one per whistle. A player already seen with one card adds nothing
                // for a foul without a card, and one more when his count reaches 2.
                report.Cards += offender.CardsCount > cardsSeen.GetValueOrDefault(offender) ? 1 : 0;
                cardsSeen[offender] = offender.CardsCount;
            }
        }

        if (TSMatch.gameState != state)
        {
            state = TSMatch.gameState;
            report.Corners += state == GameState.Cornerkick ? 1 : 0;
            report.ThrowIns += state == GameState.SideKick ? 1 : 0;
            report.GoalKicks += state == GameState.Goalkick ? 1 : 0;
            report.FreeKicks += state == GameState.Freekick ? 1 : 0;
            report.Penalties += state == GameState.Penalty ? 1 : 0;
        }
    }

    /// <summary>A shot is the shot button's kick, cleanly struck by an outfield player in the other side's half.</summary>
    private void WatchForShot(TSSoccerPlayer? player)
    {
        if (player is not { ballAction: BallAction.KickShoot, isGoalKeeper: false } || player.team.IsInOwnHalf(player.center))
        {
            return;
        }

        TSBallControllHitInto hit = player.ballControll.ballControllHitInfo;
        bool isStruck = hit is { hitAction: BallAction.KickShoot, isHitPlaneActivated: true, isCancellAction: false };
        // The same hit stays visible over several frames; its start time tells it from the next
        // one.
        if (isStruck && hit.hitBallStart != lastShotAt)
        {
            lastShotAt = hit.hitBallStart;
            report.Shots++;
            shots.Struck(player);
        }
    }
}
