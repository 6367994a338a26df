/*
 * Repeats clicks and crosses them with the back key while replies from the service are pending,
 * then checks coins, squad and open windows. ReplyLag sets how long a reply takes, and DoubleClick
 * places the second press inside or outside that time. WaitForBackend comes before the
 * comparisons, since a second request that got through would show only after its reply.
 */
namespace Kelparo.Game.Tests;

/// <summary>A click too many, while the first is still on its way to the service, must change nothing.</summary>
public sealed class DoubleClickTests
{
    private static int Coins => MNetworkController.serverController.coins;

    [Fact]
    public void A_match_asked_for_twice_is_set_up_once_and_paid()
    {
        using var game = AtHome(lag: 1.5f);
        var before = Coins;

        // With replies 1.5 seconds late, a second press after 1.2 still falls before the first
        // answer.
        DoubleClick(game, "Play", secondsApart: 1.2f);
        game.Click("Ready");
        game.RunUntil(() => TSMatch.Exist && TSMatch.isGameStarted);
        game.SkipMatch(1, 0);
        game.WaitForBackend();

        Assert.False(game.Shows("FAILED_SYNC"));
        Assert.True(Coins > before);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void A_video_a_sign_in_and_a_deal_each_count_once(float lag)
    {
        using var game = AtHome(lag);
        var economy = MNetworkController.serverController.Economy();
        var (coins, squad) = (Coins, GameController.clubManagment.Squad.Count());

        DoubleClick(game, "Video");
        SitThroughVideo(game);
        // The assignment inside the assertion raises the expected sum, so the check after Collect
        // builds on the video's reward.
        Assert.Equal(coins += economy.VideoReward, Coins);

        DoubleClick(game, "Leaderboard");
        game.WaitFor("Collect");
        game.WaitForBackend();
        DoubleClick(game, "Collect");
        game.WaitForBackend();
        Assert.Equal((coins + economy.SocialReward, null), (Coins, game.Find("Collect")));

        WayHome.Walk(game);
        game.Click(game.OpenTransfers().supPanel.Children.First());
        DoubleClick(game, "Confirm");
        SitThroughVideo(game);
        Assert.Equal((squad - 1, false), (GameController.clubManagment.Squad.Count(), game.IsOpen(nameof(PopUpMesseage))));
    }

    [Fact]
    public void The_back_key_takes_back_a_press_and_does_not_pause_a_match_that_was_just_given_up()
    {
        using var game = HeadlessGame.AtHome();
        game.PlayNextMatch();
        game.KickOff();
        game.Tap(Key.Escape);

        game.Click("Quit Match");
        // Escape arrives while Yes is held down, so letting go must no longer count as a click and
        // the match goes on.
        game.Press(game.WaitFor("Yes").ScreenCentre);
        game.Tap(Key.Escape);
        game.Release();
        game.Settle();
        Assert.Equal(GameScenes.Game, game.ActiveScene);

        game.Click("Quit Match");
        game.Press(game.WaitFor("Yes").ScreenCentre);
        // Now the key only goes down just before the release: the match is given up, and the same
        // key must not open the pause window on the way home.
        Input.Feed(Key.Escape, isDown: true);
        game.Release();
        game.WaitForScreen(MainMenu.Home);
        Assert.False(game.IsOpen(nameof(PopUpGamePlayOption)));
    }

    private static HeadlessGame AtHome(float lag)
    {
        var game = new HeadlessGame().GoHomeOnline();
        // Set after arriving, so that only the test's own requests are slowed.
        game.ReplyLag = lag;
        return game;
    }

    private static void DoubleClick(HeadlessGame game, string name, float secondsApart = 0.1f)
    {
        game.Click(name);
        game.RunFor(secondsApart);
        // Presses the same spot again without looking for the button, which may be gone or covered
        // by then.
        game.Press(Pointer.Position);
        game.Release();
    }

    private static void SitThroughVideo(HeadlessGame game)
    {
        // Waits for the video to appear first; otherwise the second wait would be over before it
        // began.
        game.RunUntil(() => AdView.IsCoveringScreen);
        game.RunUntil(() => !AdView.IsCoveringScreen);
        game.WaitForBackend();
    }
}
