/*
 * Brings the club screens and popups to the state worth a picture; the caller takes it once the
 * method returns. Open serves the popups that need a home screen with a club behind them, while
 * the club choice goes home with no club at all. Team_Dragging and PopUpSellectClub_Clubs each
 * start from another shot, so a change to that shot alters both pictures.
 */
namespace Kelparo.Dev;

internal static class ClubShots
{
    private const int ShownClub = 1;

    [Shot]
    public static void PopUpSellectClub(HeadlessGame game)
    {
        game.GoHome(club: null);
        game.Settle();
    }

    [Shot]
    public static void PopUpSellectClub_Clubs(HeadlessGame game)
    {
        PopUpSellectClub(game);
        game.Click("Egypt");
        game.RunFrames(5);
    }

    [Shot]
    public static void PopUpFlagBuilder(HeadlessGame game) => Open<PopUpFlagBuilder>(game);

    [Shot]
    public static void PopUpPlayerProfile(HeadlessGame game) => Open<PopUpPlayerProfile>(game);

    [Shot]
    public static void PopUpShowPlayerDetail(HeadlessGame game) =>
        Open<PopUpShowPlayerDetail>(game).Set(GameController.clubManagment.players[9]!);

    [Shot]
    public static void Team(HeadlessGame game)
    {
        game.GoHome(ShownClub).Click("Team");
        game.WaitForScreen(MainMenu.Team);
    }

    [Shot]
    public static void Team_Dragging(HeadlessGame game)
    {
        Team(game);
        game.Click("Formation");
        game.Click("Formation");
        // The pointer is pressed and not released here, so the drag is still under way in the
        // picture. The next line takes fractions of the window: at 1280x720 it moves to (896,
        // 532.8).
        game.Press(Scenes.Find<TeamMenuPanel>()!.slots[9].Rect.ScreenCentre);
        game.MovePointer(Screen.Size * new Vector2(0.7f, 0.74f));
    }

    [Shot]
    public static void TeamGamePlayPopUp(HeadlessGame game)
    {
        game.GoHome(ShownClub).StartMatch();
        PopUpManager.Show<TeamGamePlayPopUp>().InitClubData(TSMatch.HostTeam);
        game.Settle();
    }

    private static T Open<T>(HeadlessGame game) where T : PopUpWindow
    {
        game.GoHome(ShownClub);
        T popUp = PopUpManager.Show<T>();
        game.Settle();
        return popUp;
    }
}
