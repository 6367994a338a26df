/*
 * Checks the referee's decisions: which restart follows, where, by whom, and what goes into the
 * score and the match records. Tests stage the event with GiveBall or LoseBall, let the referee
 * act or call TSMatch directly, and then step until the awaited game state. The side given to
 * LoseBall counts as the last to touch the ball, and that decides between corner and goal kick and
 * whose goal it is. TSMatch is static, so each test builds and disposes its own match.
 */
using static Kelparo.Game.Tests.StagedMatch;

namespace Kelparo.Game.Tests;

public sealed class RefereeTests
{
    /// <summary>
    /// We defend −x. A ball over +x last touched by them is our corner, and by us their goal kick.
    /// Goal kicks keep the side the ball went out on, but no further than 5 from the middle: y = 20
    /// becomes 5, while −4.5 stays.
    /// </summary>
    [Theory]
    [InlineData(53.5, -20, false, GameState.Cornerkick, true, 52.2, -33.6, 100)]
    [InlineData(-53.5, 20, true, GameState.Cornerkick, false, -52.2, 33.6, 280)]
    [InlineData(53.5, 20, true, GameState.Goalkick, false, 42.5, 5, 180)]
    [InlineData(-53.5, -4.5, false, GameState.Goalkick, true, -42.5, -4.5, 0)]
    [InlineData(10, 35, true, GameState.SideKick, false, 10, 34, 270)]
    [InlineData(-10, -35, false, GameState.SideKick, true, -10, -34, 90)]
    public void ABallPutOutIsRestartedByTheOtherSide(
        double x, double y, bool isOurTouch, GameState restart, bool isOurKick, double spotX, double spotY, int facing)
    {
        using var match = new StagedMatch();
        match.LoseBall(isOurTouch ? match.Ours : match.Theirs, x, y);

        // The coming restart can be read from previewState while the change is pending, before
        // gameState reaches it.
        match.Game.RunUntil(() => TSMatch.isChangePending);
        Assert.Equal(restart, TSMatch.previewState);
        match.RunUntil(restart);

        Assert.Same(isOurKick ? match.Ours : match.Theirs, TSMatch.ballOwner!.team);
        AssertNear(spotX, TSMatch.ball.center.x, within: 0.5);
        AssertNear(spotY, TSMatch.ball.center.y, within: 0.5);
        AssertNear(facing, TSMatch.ballOwner.SimTransform.Yaw, within: 15);
    }

    [Fact]
    public void AnOwnGoalCountsForTheOtherSideAndIsListedUnderItsScorer()
    {
        using var match = new StagedMatch();
        // x = −53 lies behind the goal we defend, so our own touch makes it an own goal.
        TSSoccerPlayer culprit = match.LoseBall(match.Ours, -53, 0);

        TSMatch.AddGoal();
        // The second call stands for the same ball being counted again and must change nothing.
        TSMatch.AddGoal();

        Assert.Equal((0, 1, 1), (match.Ours.score, match.Theirs.score, culprit.goals));
        Assert.Equal(culprit.playerID, Assert.Single(TSMatch.matchAnalytic.invitedTeamGoals!).networkID);
        // An own goal earns its scorer no forward's points, though it is added to his goals.
        Assert.Equal(0, TSMatch.matchAnalytic.BestFW);
        Assert.True(match.Ours.isStartWithBall && !match.Theirs.isStartWithBall);
    }

    [Fact]
    public void ASaveThatIsFollowedByAGoalEarnsNoPoint()
    {
        using var match = new StagedMatch();
        TSMatch.AddGKScore();
        // The first save outlives the 2.1 seconds with no goal and earns its point; the second is
        // followed by a goal at once, so the total stays at 1.
        match.Game.RunFor(2.1f);
        TSMatch.AddGKScore();
        match.LoseBall(match.Theirs, -53, 0);
        TSMatch.AddGoal();
        match.Game.RunFor(2.1f);

        Assert.Equal(1, TSMatch.matchAnalytic.BestGK);
    }

    /// <summary>
    /// The fall at (−49, 3) is inside a box, so the spot moves out to x = −36 with y kept; (50, 30)
    /// is just as deep but wide of the box, and stays.
    /// </summary>
    [Theory]
    [InlineData(-49, 3, -36, 3)]
    [InlineData(50, 30, 50, 30)]
    public void AFreeKickIsTakenWhereTheVictimFellButNeverInsideABox(double x, double y, double spotX, double spotY)
    {
        using var match = new StagedMatch();
        TSSoccerPlayer victim = match.GiveBall(match.Theirs, 0, 0);
        // Only the victim is moved, away from the ball at the centre, which shows that the spot
        // follows him and not the ball.
        victim.center = new(x, y);

        TSMatch.StartFoulkick(victim);
        match.RunUntil(GameState.Freekick);

        AssertNear(spotX, spotY, TSMatch.ball.center);
        Assert.Same(match.Theirs, TSMatch.ballOwner!.team);
        Assert.Equal(1, TSMatch.matchAnalytic.fouls);
    }

    [Fact]
    public void AFootballerWithTwoCardsLeavesAtTheFreeKickAndControlPassesToATeamMate()
    {
        using var match = new StagedMatch();
        TSSoccerPlayer offender = match.GiveBall(match.Ours, 0, 0);
        // GiveBall has made the offender the controlled footballer, so sending him off forces
        // control to pass to another.
        offender.cardsCount = 2;

        TSMatch.StartFoulkick(match.GiveBall(match.Theirs, 1, 0));
        match.RunUntil(GameState.Freekick);
        match.Game.RunFrames(2);

        Assert.Equal(10, match.Ours.playersOnField.Length);
        // He leaves the field but stays in the full list of the team.
        Assert.Contains(offender, match.Ours.GetAllPlayers());
        Assert.Contains(match.Ours.activePlayer, match.Ours.playersOnField);
    }

    [Fact]
    public void APenaltySetsTheKickerAgainstTheKeeper()
    {
        using var match = new StagedMatch();
        // The foul is off centre so that the ball has to be moved to the penalty spot.
        match.GiveBall(match.Ours, 45, 5);

        TSMatch.StartPenalty();
        match.RunUntil(GameState.Penalty);
        match.Game.RunFrames(2);

        AssertNear(41.5, 0, TSMatch.ball.center);
        Assert.Same(match.Ours.activePlayer, TSMatch.ballOwner);
        Assert.True(match.Theirs.activePlayer!.isGoalKeeper);
        Assert.True(TSMatch.isCameraCloseLookState);
    }

    [Fact]
    public void HalfTimeWaitsForAnAttackThenTheSidesChangeEndsAndTheVisitorsKickOff()
    {
        using var match = new StagedMatch();
        match.GiveBall(match.Ours, 25, 28);
        // The half ends at 2880, but with the ball at x = 25 our attack is still on and added time
        // runs; back at x = 10 the whistle goes.
        TSMatch.matchTime = 2900;
        match.Game.RunFrames(10);
        Assert.Equal(MatchTimeState.FirstHalfAdditional, TSMatch.matchTimeState);

        match.GiveBall(match.Ours, 10, 28);
        match.Game.RunFrames(2);
        // The clock is set back to exactly 2880, dropping the added time.
        Assert.Equal((GameState.TimeOut, (Fixed)2880), (TSMatch.gameState, TSMatch.matchTime));

        match.Theirs.isIntroSkip = true;
        match.Game.BeforeFrame += new IdlePilot().Fly;
        match.RunUntil(GameState.StartCenter);
        Assert.Equal((1, -1), (match.Ours.currentSide, match.Theirs.currentSide));
        Assert.Same(match.Theirs, TSMatch.ballOwner!.team);
        Assert.Equal(MatchTimeState.SecondHalf, TSMatch.matchTimeState);
    }

    [Fact]
    public void FullTimeHandsTheResultToTheCampaignOnceAndTheEnergyBackToTheSquad()
    {
        using var match = new StagedMatch();
        PlayerGameData record = GameController.clubManagment.players[9]!;
        // The shared ID ties the squad record to the footballer on the pitch, and the distance run
        // gives his energy a reason to fall below full.
        TSSoccerPlayer runner = match.Ours.playersOnField[9];
        (record.networkID, runner.playerAnalytic.distance) = (runner.playerID, 2000);
        (match.Ours.score, match.Theirs.score) = (2, 1);

        match.Game.BeforeFrame += new IdlePilot().Fly;
        match.Game.BeforeFrame += () =>
        {
            // Adding 60 to the clock before each frame brings both halves to their end quickly.
            TSMatch.matchTime += 60;
            match.Theirs.isIntroSkip = TSMatch.gameState == GameState.TimeOut;
        };
        // Play is already under way, so the next StartCenter is the kick-off of the second half.
        match.Game.RunUntil(() => TSMatch.gameState == GameState.StartCenter);
        TSMatch.SetState(GameState.PlayState);
        match.RunUntil(GameState.EndGame);
        // The extra second gives a second hand-over the chance to show, as it would raise the
        // points above the 3 of a single win.
        match.Game.RunFor(1);

        Season season = GameController.campaign.currentSeason!;
        LeagueClubData row = season.tournamentTable[match.Ours.clubGameData.data.genericData.localID];
        Assert.Equal((2, 3, 1), (season.days, row.score, row.GoalDifference));
        Assert.Equal(runner.GetInGameEnergy().ToFloat(), record.energy);
        Assert.InRange(record.energy, 80, 99);
        Assert.False(Simulation.IsRunning);
    }

    [Fact]
    public void PausingStopsTheMatchUntilItIsResumed()
    {
        using var match = new StagedMatch();
        int steps = TSMatch.totalFrames;

        TSMatch.SetPauseSimulation(true);
        match.Game.RunFor(1);
        Assert.Equal(steps, TSMatch.totalFrames);

        TSMatch.SetPauseSimulation(false);
        match.Game.RunFor(1);
        // One second is about 50 steps, with one either way for where the frames fall.
        Assert.InRange(TSMatch.totalFrames - steps, 49, 51);
    }
}
