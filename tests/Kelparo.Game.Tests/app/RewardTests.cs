/*
 * Covers the reward pop-up and the leaderboard, from the result of a match to the tiles and rows
 * shown for it. Some tests play matches against the service and read what it returns; others hand
 * data straight to SetData or ShowStandings to reach cases that play would hardly produce. The
 * Reading helpers turn a tile or a row into one line of text, so a whole list can be compared at
 * once.
 */
namespace Kelparo.Game.Tests;

public sealed class RewardTests : OnlineTest
{
    [Fact]
    public void A_podium_finish_is_shown_above_the_cup_and_collecting_pays_it_and_closes_both()
    {
        using var game = new HeadlessGame().GoHomeOnline();
        PlayFinal(game, 2, 1, place: 1);
        // The coins are noted before collecting, because the reward is checked as a difference of
        // 150.
        var (popUp, coins) = (Scenes.Find<PopUpServerRewardCollector>()!, Backend.coins);
        // The cup opens after the reward pop-up, yet the click on "Collect" must still reach the
        // reward, which therefore has to lie above it.
        PopUpManager.Show<PopUpWinCup>().SetWinPlace(1, 0);

        Assert.Equal(["+150 Extra Coins", "+1 orsiba Commentator"], popUp.panels.Select(Reading));
        game.Click("Collect");
        game.WaitForBackend();

        Assert.Equal((coins + 150, true), (Backend.coins, Prefs.GetBool("orsiba_purchase")));
        Assert.Empty(PopUpManager.Instance.OpenPopUps);
    }

    [Fact]
    public void Five_rewards_stand_centred_and_six_scroll()
    {
        using var game = HeadlessGame.AtHome();
        var popUp = PopUpManager.Show<PopUpServerRewardCollector>();
        // The query runs afresh each time it is enumerated, so the two SetData calls receive
        // separate objects.
        var rewards = Enum.GetValues<RewardServerDataType>()
            .Select(type => new RewardServerData { dataType = type, isRandom = true });

        popUp.SetData(rewards);
        game.Settle();
        game.Scroll(popUp.scrollRect.Rect, -9);
        // The last tile must be inside the visible area after scrolling; otherwise the sixth
        // reward could not be seen.
        Assert.True(popUp.scrollRect.Rect.Contains(popUp.rewardContainer.Children.Last().ScreenCentre));

        popUp.SetData(rewards.Take(5));
        game.RunFrames(2);
        Assert.Equal(Screen.Size.X / 2, popUp.rewardContainer.ScreenCentre.X, tolerance: 1);
        Assert.Equal(
            [
                "Random Extra Coins", "+1 Random Commentator", "+1 Random Golden Player", "+1 Random Silver Player",
                "All Restore Team Energy",
            ],
            popUp.panels.Select(Reading));
    }

    [Fact]
    public void The_leaderboard_ranks_two_accounts_marks_our_own_and_closes_when_the_service_is_gone()
    {
        using var game = new HeadlessGame().GoHomeOnline();
        game.AddRival("Rival", "EG", wins: 2);
        Play(game, 1, 1);

        var board = game.OpenLeaderboard();
        var own = board.panels[Backend.userID];
        // The picture arrives later than the row, so it is waited for separately.
        game.RunUntil(() => own.avatar.Texture is not null);

        Assert.Equal("06.2026", board.date.Text);
        // Two wins give the rival 6 points and our 1:1 draw gives 1, which puts us second.
        Assert.Equal(["1 Rival EG 6", $"2 {Backend.userDisplayName} JO 1"], board.panels.Values.Select(Reading));
        Assert.Equal([own.unsellect_color, own.sellect_color], board.panels.Values.Select(row => row.main_back.Color));
        Assert.Equal(["+200 Extra Coins", "All Restore Team Energy"], Prizes(own));

        game.Click("Close");
        // Stopped while the menu is open, so the button can still be clicked and the failure comes
        // from the request.
        game.StopService();
        game.Click("Leaderboard");
        game.RunUntil(() => game.Shows("FAILED_SYNC"));
        Assert.False(game.IsOpen(nameof(PopUpLeaderBoardPanel)));
    }

    [Fact]
    public void A_manager_listed_twice_has_one_row_and_a_fourth_place_no_prizes()
    {
        using var game = new HeadlessGame().GoHomeOnline();
        var board = game.OpenLeaderboard();
        Assert.True(game.Shows("LEADERBOARD_EMPTY"));

        // The second entry repeats the user and lacks most fields, and the first one stands. Of
        // "SCORE" 7 and "score" 1 the row shows 7, so the case of the key counts. The country
        // "undefined" is shown as nothing, which leaves two spaces in the expected text.
        board.ShowStandings(BackendData.FromJson("""
            {"players": [{"userId": "a", "rank": 4, "SCORE": 7, "score": 1, "userName": "Ali", "country": "undefined"},
                         {"userId": "a", "rank": 1}]}
            """)!.GetObjects("players")!);

        var row = Assert.Single(board.panels.Values);
        Assert.Equal("4 Ali  7", Reading(row));
        Assert.Empty(Prizes(row));
    }

    private static string Reading(RewardCollectorPanel tile) => $"{tile.amount.Text} {tile.rewardVal.Text}";

    private static string Reading(LeaderboardFieldPanel row) =>
        $"{row.place.Text} {row.name.Text} {row.country.Text} {row.score.Text}";

    /// <summary>
    /// A row may hold tiles that are switched off, so only active ones count as prizes.
    /// </summary>
    private static IEnumerable<string> Prizes(LeaderboardFieldPanel row) =>
        row.panels.Where(tile => tile.SceneObject.IsActive).Select(Reading);
}
