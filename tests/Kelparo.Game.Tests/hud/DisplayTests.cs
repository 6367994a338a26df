/*
 * Checks what the match screen shows against a staged match: clock, button labels, goal and foul
 * banners, minimap and arrow. The tests put TSMatch or the ball into a chosen state, run frames so
 * that the screen catches up, and then read its texts and positions. Reading without a frame in
 * between would see the state before the change. The static geometry helpers of GameMenu are also
 * called directly, with worked points.
 */
namespace Kelparo.Game.Tests;

public sealed class DisplayTests : IDisposable
{
    private readonly StagedMatch match = new();

    private HeadlessGame Game => match.Game;

    /// <summary>
    /// Looked up in the scene at each use, so it can be read only while a match screen exists.
    /// </summary>
    private static GameMenu Display => Scenes.Find<GameMenu>()!;

    public void Dispose() => match.Dispose();

    [Fact]
    public void TheClockCountsEachHalfFromItsOwnStartAndShowsAddedTime()
    {
        // 2699.1 seconds are 44 minutes and 59.1 seconds, and the fraction is dropped. At 2701 the
        // half is over its 45 minutes, so the clock stands still and the added time appears beside
        // it.
        Assert.Equal("44:59", ClockAt(2699.1));
        Assert.Equal("45:00   +3", ClockAt(2701));

        Game.SkipToHalfTime();
        match.Theirs.isIntroSkip = true;
        Game.Click("Second Half");
        Game.KickOff();
        // The first half ends at 48 minutes of match time, three of them added, while the second
        // half's clock starts from 45. So 3000 seconds, or 50:00 of match time, read 47:00, and 93
        // minutes reach 90:00.
        Assert.Equal("47:00", ClockAt(48 * 60 + 120));
        Assert.Equal("90:00   +3", ClockAt(93 * 60));

        string ClockAt(double seconds)
        {
            TSMatch.matchTime = seconds;
            Game.RunFrame(Time.FixedStep);
            return Display.timer.Text;
        }
    }

    [Fact]
    public void ThePopUpsOfTheBreakThePauseAndTheEndShowTheDisplaysClock()
    {
        Game.SkipToHalfTime();
        Assert.Equal(("45:00   +3", "45:00   +3"), (Display.timer.Text, Scenes.Find<PopUpGamePlayOption>()!.timer.Text));

        match.Theirs.isIntroSkip = true;
        Game.Click("Second Half");
        Game.KickOff();
        TSMatch.matchTime = 48 * 60 + 120;
        Game.RunFrame(Time.FixedStep);
        Game.Click("Pause");
        // The match runs on until the pause takes hold, so the last digit is left open. The next
        // line then demands that both clocks agree exactly.
        Assert.StartsWith("47:0", Display.timer.Text);
        Assert.Equal(Display.timer.Text, Scenes.Find<PopUpGamePlayOption>()!.timer.Text);

        Game.Click("Resume");
        Game.SkipToFullTime(1, 0);
        Game.Settle();
        Assert.Equal(("90:00   +3", "90:00   +3"), (Display.timer.Text, Scenes.Find<PopUpEndGame>()!.timer.Text));
    }

    [Fact]
    public void TheButtonsSayWhatTheyDoWithTheBallAndWithout()
    {
        match.GiveBall(match.Ours, -20, 0);
        Game.RunUntil(() => Game.Shows("Shoot") && Game.Shows("Pass") && Game.Shows("Cross"), timeoutSeconds: 2);

        match.GiveBall(match.Theirs, 20, 25);
        // Losing the ball takes effect in the simulation first, and the labels follow it, hence
        // the extra frame before they are read.
        Game.RunUntil(() => !TSMatch.playerTeam.isBallControllState, timeoutSeconds: 2);
        Game.RunFrame(Time.FixedStep);

        // Z tackles standing, X slides in.
        Assert.Equal(("Tackle", "Slide", "Switch"), (Display.passText.Text, Display.attackText.Text, Display.crossText.Text));
    }

    [Theory]
    [InlineData(true, "1 : 0")]
    [InlineData(false, "0 : 1")]
    public void AGoalIsCaptionedUntilTheControlsComeBackForTheKickOff(bool isOurs, string score)
    {
        TSTeam side = isOurs ? match.Ours : match.Theirs;
        // The minus sign puts the ball at the end opposite to the team's currentSide, which makes
        // the same line work for both teams. AddGoal takes no scorer, so the ball has to be with
        // the right footballer before the call.
        TSSoccerPlayer scorer = match.GiveBall(side, -side.currentSide * 50, 10);
        TSMatch.AddGoal();
        Game.RunFor(0.5f);

        Assert.Equal(score, Display.score.Text);
        Assert.Same(side.clubGameData.data, Display.gameGoalInfo!.winPanel.clubData);
        Assert.True(Game.Shows("Goal") && Game.Shows(scorer.GetInGameName()!));
        Assert.Null(Game.Find("Pause"));

        match.Theirs.isIntroSkip = true;
        match.RunUntil(GameState.StartCenter);
        // The return of the Pause button marks the moment when the controls are back, and only
        // from then on must the caption be gone.
        Game.WaitFor("Pause");
        Assert.False(Display.gameGoalInfo.IsRunning);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    public void AFoulShowsTheOffenderAndHisCardBeforeThePictureFades(byte cards, bool isYellow, bool isRed)
    {
        // The card count and the offender's id must be in place before the free kick starts, since
        // StartFoulkick is handed only the footballer who was fouled. A count of 0 shows no card,
        // 1 the yellow and 2 the red.
        TSSoccerPlayer offender = match.Theirs.playersOnField[5];
        (offender.cardsCount, TSMatch.freeKickPlayerID) = (cards, offender.playerID);
        TSMatch.StartFoulkick(match.GiveBall(match.Ours, -10, 0));
        Game.RunFor(2);

        GameCardInfo banner = Display.gameFoulsInfo!;
        Assert.True(Game.Shows(offender.GetInGameName()!));
        Assert.Same(match.Theirs.clubGameData.data, banner.winPanel.clubData);
        Assert.Equal((isYellow, isRed), (banner.yellowCard.IsActive, banner.redCard.IsActive));
        Assert.False(Display.inGameFade!.isFadeInOut);

        match.RunUntil(GameState.Freekick);
        // The picture must be at least half covered when play moves on to the free kick. Two
        // seconds earlier in the banner's life the fade had to be still idle.
        Assert.InRange(Display.inGameFade.image.Color.A, 0.5, 1);
        Game.RunUntil(() => !Display.inGameFade.isFadeInOut && !banner.IsRunning, timeoutSeconds: 2);
        Game.WaitFor("Pause");
    }

    [Fact]
    public void TheMinimapLiesTheWayThePitchIsSeen()
    {
        Assert.Equal(Vector2.Zero, GameMenu.ConvertToMiniMapPos(FixedVector2.Zero));
        // The axes change places: 60 along the pitch becomes -596 on the map's second axis, and 40
        // across becomes 409 on its first.
        Assert.Equal(new Vector2(409, -596), GameMenu.ConvertToMiniMapPos(new(60, 40)));

        Stage.IsWatched = true;
        match.GiveBall(match.Ours, 35, 10);
        Game.RunFrames(5);

        // Measured two parents up, outside the map's own turned axes. A ball at 35 and 10 gives a
        // ratio near 3.5, and the bounds leave room for its drift over five frames.
        Vector2 ball = Display.ballMinimap.Rect.Parent!.Parent!.ToLocal(Display.ballMinimap.Rect.ScreenCentre);
        Assert.InRange(ball.X / ball.Y, 3, 4);
        Assert.True(ball.Y > 0);
    }

    [Fact]
    public void TheArrowPointsToAFootballerOutOfViewAfterAShortPause()
    {
        Stage.IsWatched = true;
        match.GiveBall(match.Ours, 0, 0);
        Game.RunFor(1);
        Assert.False(Display.arrow.IsRunning);

        // With the simulation paused the footballers stand still while frames go on, so only the
        // arrow's own delay is measured: four frames are too few, a further 0.3 seconds are
        // enough.
        Simulation.Pause();
        match.Ours.SetActivePlayerID(match.Ours.playersOnField[0].playerID);
        Game.RunFrames(4);
        Assert.False(Display.arrow.IsRunning);

        Game.RunFor(0.3f);
        Assert.True(Display.arrow.IsRunning);
        // The chosen footballer is beyond the left edge, so the arrow sits within 20 pixels of it,
        // turned to about 270 degrees.
        Assert.InRange(Display.arrow.Rect.ScreenPosition.X, 0, 20);
        Assert.InRange(Display.arrow.Rect.Rotation, 260, 280);
    }

    [Fact]
    public void APolygonsNotchIsOutsideIt()
    {
        // The corner at (2, 1) cuts a notch into the top. At height 2 the notch spans x from about
        // 1.33 to 2.67, so 3.5 is inside the shape and 2 is not, though both lie within its
        // bounding box.
        Vector2[] notched = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)];

        Assert.True(GameMenu.IsPointInPolygon(new(3.5f, 2), notched));
        Assert.False(GameMenu.IsPointInPolygon(new(2, 2), notched));
    }
}
