/*
 * Checks what follows the final whistle: the result pop-up with its awards, the video offer, the
 * season's end and the league table. Most tests skip a match to a chosen score, let the pop-up
 * play its animation for a set time, then compare its rows with the coins actually held. Coins are
 * noted before the step under test, so a payment made twice or not at all shows in the difference.
 * Online tests also wait for the backend before they read the balance.
 */
namespace Kelparo.Game.Tests;

public sealed class ResultPopUpTests
{
    private static PopUpEndGame Result => Scenes.Find<PopUpEndGame>()!;

    private static int Coins => MNetworkController.serverController.coins;

    [Fact]
    public void AWholeMatchLeadsThroughHalfTimeToTheResultAndHome()
    {
        using var game = HeadlessGame.AtHome();
        // Noted before the match, because the next fixture moves on once the result counts, while
        // the pop-up must go on naming the stage just played.
        string stage = Fixture.Next.Stage;
        game.BeforeFrame += Pilot.Create(PilotKind.Bot, seed: 1).Fly;
        game.PlayNextMatch();
        game.RunUntil(() => game.Shows("Second Half"), timeoutSeconds: 900);
        game.RunUntil(() => game.IsOpen(nameof(PopUpEndGame)), timeoutSeconds: 900);
        game.Settle();

        Assert.Equal($"{TSMatch.playerTeam.score}", Result.scoreMe.Text);
        Assert.Equal($"{TSMatch.enemyTeam.score}", Result.scoreEnemy.Text);
        Assert.Equal(stage, Result.seasonStage.Text);
        Assert.NotEqual(stage, Fixture.Next.Stage);

        game.Click("Continue");
        game.WaitForScreen(MainMenu.Home);
    }

    [Fact]
    public void AwardsAreRevealedInTurnAndPaidOnceAMatchWithoutTheService()
    {
        using var game = HeadlessGame.AtHome();
        (int Own, int Enemy, string Outcome, string Rows, int Coins)[] matches =
        [
            (2, 2, "Drawn", "1 +5, 2 +4, 1 +5", 14),
            (3, 0, "Win", "3 +10, 3 +6, 1 +5", 21),
            (0, 1, "Lose", "0 +2, 0 +0, 1 +5", 7),
        ];
        // The coins are the sum of the three rows: 10, 5 or 2 for a win, draw or defeat, 2 for
        // each own goal, and 5 for the stadium. A 3 : 0 win thus gives 10 + 6 + 5 = 21.
        foreach (var match in matches)
        {
            int coins = Coins;
            game.PlayNextMatch();
            game.SkipMatch(match.Own, match.Enemy);
            // After 1.3 seconds two rows are fully visible and the third has not begun, which
            // proves that they come in turn.
            game.RunFor(1.3f);

            SingleAwardPanel[] rows = [Result.winAwardPanel, Result.goalsAwardPanel, Result.stadiumAwardPanel];
            Assert.Equal([1, 1, 0], rows.Select(row => row.myCanvas.Alpha));
            Assert.Equal(match.Rows, string.Join(", ", rows.Select(row => $"{row.typeAmount.Text} {row.coinsAmount.Text}")));
            Assert.True(game.Shows(match.Outcome) && !game.Shows("Season"));
            // One panel for each club, also after the second and third match, so no rows are left
            // over from the pop-up before.
            Assert.Equal(GameController.campaign.currentSeason!.tournamentTable.Count, Scenes.FindAll<TournamentPanel>().Count);

            game.Click("Continue");
            game.WaitForScreen(MainMenu.Home);
            game.RunUntil(() => !AdView.IsCoveringScreen);
            Assert.Equal(coins + match.Coins, Coins);
        }
    }

    [Theory]
    [InlineData("Watch", 30, false)]
    [InlineData("No Thanks", 0, true)]
    public void TakingTheVideoOfferPaysAndSparesTheNextAdvertisement(string answer, int reward, bool isAdShown)
    {
        using HeadlessGame game = HeadlessGame.Online().GoHome();
        game.PlayNextMatch();
        game.SkipMatch(0, 0);
        game.WaitForBackend();
        // Read after the backend has answered, so the match's own awards are already in and only
        // the video's reward can change the balance.
        int coins = Coins;

        game.Click(answer);
        game.WaitForBackend();
        Assert.Equal(coins + reward, Coins);
        game.Click("Continue");

        Assert.Equal(isAdShown, game.LogLines.Any(line => line.EndsWith($"StartShowAd: {AdsType.Interstitial}")));
    }

    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(0, 5, false)]
    public void TheFinalBringsASeasonRowAndForTheBestACup(int ownGoals, int enemyGoals, bool isCupWon)
    {
        using HeadlessGame game = HeadlessGame.Online();
        // Winning the days of the first season leads into the second competition. Its pop-ups are
        // then closed, and the next season is skipped up to its last match, which is played
        // through the real screens.
        game.SkipDays(left: 0, ownGoals: 5, enemyGoals: 0);
        PopUpManager.Instance.HideAll();
        game.SkipDays(left: 1, ownGoals, enemyGoals);
        game.GoHome().PlayNextMatch();
        game.SkipMatch(ownGoals, enemyGoals);
        game.RunFor(3);

        // In the second competition the prize is the place's own figure.
        int place = int.Parse(Result.seasonFinalPanel.typeAmount.Text);
        // Losing by five can still leave the club fourth, so the expected prize follows the place
        // on show: 4 gives +50, a lower one +0.
        Assert.Equal(isCupWon ? "+300" : place == 4 ? "+50" : "+0", Result.seasonFinalPanel.coinsAmount.Text);
        Assert.Equal(1, Result.seasonFinalPanel.myCanvas.Alpha);
        Assert.Equal((isCupWon, false), (game.IsOpen(nameof(PopUpWinCup)), game.IsOpen(nameof(PopUpMoreCoin))));
        if (Scenes.Find<PopUpWinCup>() is { } cup)
        {
            Assert.Equal([true, false, false], cup.places.Select(trophy => trophy.IsActive));
            Assert.Equal("+300", cup.coins.Text);
            Assert.All(cup.particles, confetti => Assert.True(confetti.IsPlaying));
            Assert.Same(Scenes.Find<GameMenu>()!.camera3d, Camera.Main);
        }
    }

    [Fact]
    public void TheTeamScreensTableIsSortedAfreshEachTimeAndMarksTheOwnClubByItsNewName()
    {
        using var game = HeadlessGame.AtHome();
        // The name is changed in the preferences before the screen opens, so the table must take
        // it from there.
        Prefs.SetString(ClubManagment.ClubNameKey, "Harbour Boys");
        game.Click("Team");
        foreach (int wins in (int[])[1, 2])
        {
            // Adds a 9 : 0 win without playing, which keeps the own club on top with one win in
            // the first pass and two in the second.
            GameController.campaign.MoveToNextEnemy(9, 0);
            game.Click("League table");
            game.Settle();

            List<TournamentPanel> rows = Scenes.Find<PopUpTournamentPanel>()!.panels;
            Assert.Equal(("1", "Harbour Boys", $"{wins}"), (rows[0].place.Text, rows[0].teamName.Text, rows[0].win.Text));
            // The own club is marked by its background, so no other row may share the first row's
            // colour.
            Assert.Single(rows, row => row.back.Color == rows[0].back.Color);
            // The sort is stable, so clubs level on points keep their order, and the check fails
            // only where a lower row has more points.
            Assert.Equal(rows.OrderByDescending(row => int.Parse(row.score.Text)), rows);
            Assert.Equal(GameController.campaign.currentSeason!.tournamentTable.Count, Scenes.FindAll<TournamentPanel>().Count);
            game.Tap(Key.Escape);
        }
    }
}
