/*
 * Checks the pause, the half-time break and quitting a match. The tests use the keys and buttons a
 * player would use, and judge a stopped match by Simulation.StepCount, which must not change while
 * pop-ups are open. The quitting test goes on to the home screen and reads the league table, where
 * the defeat has to be entered.
 */
namespace Kelparo.Game.Tests;

public sealed class PauseTests
{
    private const string Pause = nameof(PopUpGamePlayOption);

    private static LeagueClubData OwnRow =>
        GameController.campaign.currentSeason!.tournamentTable[GameController.clubManagment.clubData!.data.genericData.localID];

    [Fact]
    public void ThePauseStopsTheMatchAndLeavesNoAdvertisementBehind()
    {
        using var match = new StagedMatch();
        HeadlessGame game = match.Game;

        game.Tap(Key.Escape);
        // Taken once the pause is on, so any step made during the settings or the quit question
        // shows up as a difference.
        int steps = Simulation.StepCount;
        game.Click("Settings");
        game.RunUntil(() => AdsController.Instance.IsRunning(AdsType.Banner));
        // This Escape closes only the settings: the pause below must survive it, as its Quit Match
        // button is needed next.
        game.Tap(Key.Escape);
        game.Click("Quit Match");
        game.Click("No");
        Assert.Equal(steps, Simulation.StepCount);

        game.Click("Resume");
        game.RunFor(1);
        Assert.True(Simulation.StepCount > steps);
        Assert.Equal(0, PopUpManager.GetPopUpsCount());
        Assert.False(AdsController.Instance.IsRunning(AdsType.Banner));

        game.Click("Pause");
        game.Tap(Key.Escape);
        Assert.True(Simulation.IsRunning && !game.IsOpen(Pause));
    }

    [Fact]
    public void HalfTimeWaitsForThePlayerHoweverOftenEscapeWasPressedBeforeItsPopUp()
    {
        using var match = new StagedMatch();
        HeadlessGame game = match.Game;
        // 48 minutes are the 45 of the half and three added, so the break is due at once.
        TSMatch.matchTime = 48 * 60;
        match.RunUntil(GameState.TimeOut);
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);

        game.RunFor(30);
        Assert.StartsWith("45:00   +", Scenes.Find<PopUpGamePlayOption>()!.timer.Text);

        match.Theirs.isIntroSkip = true;
        game.Click("Second Half");
        match.RunUntil(GameState.StartCenter);
        game.WaitFor("Pause");
        Assert.False(GameMenuBtnInput.skipHalfTime);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void QuittingWhileAheadIsADefeat(bool isOnline, int mostConceded)
    {
        using HeadlessGame game = isOnline ? HeadlessGame.Online().GoHome() : HeadlessGame.AtHome();
        game.PlayNextMatch();
        game.KickOff();
        game.RunFor(3);
        // The lead is set directly. The table must still show no goals scored, so these two are
        // dropped along with the win.
        TSMatch.playerTeam.score = 2;

        game.Click("Pause");
        game.Click("Quit Match");
        game.Click("Yes");

        // Only the service gives the squad the ids by which energy is handed back.
        Assert.Equal(isOnline, GameController.clubManagment.Squad.Any(player => player.energy < PlayerGameData.FullEnergy));
        game.WaitForScreen(MainMenu.Home);
        // The own row can be relied on only when no result is pending any more.
        game.RunUntil(() => !MBackendServerController.IsResultPending);

        Assert.Equal((1, 1, 0), (OwnRow.Played, OwnRow.lose, OwnRow.goalsW));
        Assert.InRange(OwnRow.goalsL, 1, mostConceded);
        Assert.Equal((1, false), (Time.Scale, game.IsOpen(Pause)));
    }
}
