/*
 * Stages the transfer, leaderboard and reward screens, going home online wherever the service must
 * answer and offline for the one shot that shows its absence. Results are reported to the service
 * before the screen that lists them is opened. OpenDeal serves both deal popups and takes the
 * shelf as a function, because the transfer screen exists only once it has been opened.
 */
namespace Kelparo.Dev;

/// <summary>Transfers, the leaderboard and rewards, with what the real service answers.</summary>
internal static class MarketShots
{
    [Shot]
    public static void Transfer(HeadlessGame game) => game.GoHomeOnline().OpenTransfers();

    [Shot]
    public static void TransferOffline(HeadlessGame game)
    {
        game.GoHome().Click("Team");
        game.WaitForScreen(MainMenu.Team);
        game.Click("Transfers");
        game.WaitForScreen(MainMenu.Transfer);
    }

    [Shot]
    public static void PopUpBuySalePlayer(HeadlessGame game) => OpenDeal(game, screen => screen.transferPanel);

    [Shot]
    public static void PopUpBuySalePlayerSale(HeadlessGame game) => OpenDeal(game, screen => screen.supPanel);

    [Shot]
    public static void PopUpLeaderBoardPanel(HeadlessGame game)
    {
        (string Name, string Country, int Wins)[] rivals =
        [
            ("Desert Gaffer", "SA", 9), ("صقر الملاعب", "EG", 7), ("Nadia", "MA", 6),
            ("Offside Omar", "IQ", 3), ("نجم الخليج", "QA", 2), ("Long Ball Laith", "TN", 1),
        ];
        game.GoHomeOnline();
        Array.ForEach(rivals, rival => game.AddRival(rival.Name, rival.Country, rival.Wins));
        // Four wins fall between the rivals' 6 and 3, which by wins makes the player fourth of
        // seven.
        for (var match = 0; match < 4; match++)
        {
            game.ReportWin();
        }

        var ownRow = game.OpenLeaderboard().panels[MNetworkController.serverController.userID];
        // The picture waits for the avatar, whose texture may arrive after the row itself.
        game.RunUntil(() => ownRow.avatar.Texture is not null);
    }

    [Shot]
    public static void PopUpServerRewardCollector(HeadlessGame game)
    {
        // The service pays a season's prize only for a season that it saw played.
        game.GoHomeOnline().SettleSkippedDays(GameController.campaign.currentSeason!.schedule.Count - 1);
        // One day was left open for this win: of a schedule of 14, 13 are settled above and this
        // is the last.
        game.ReportWin(finalPlace: 1);
        game.WaitFor("Collect");
    }

    private static void OpenDeal(HeadlessGame game, Func<TransferMenuPanel, UiRect> shelf)
    {
        // Takes the first player on the chosen shelf; First throws if the shelf is empty, and the
        // shot then fails.
        game.Click(shelf(game.GoHomeOnline().OpenTransfers()).Children.First());
        game.WaitFor("Confirm");
    }
}
