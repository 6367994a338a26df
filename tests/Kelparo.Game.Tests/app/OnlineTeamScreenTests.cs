/*
 * Checks that changes to the line-up reach the service and come back from it. Each test changes
 * the squad in one game, disposes it, and then logs in with another game on the same Folder,
 * comparing the SquadSheet taken before with the one found after.
 */
namespace Kelparo.Game.Tests;

public sealed class OnlineTeamScreenTests : OnlineTest
{
    [Fact]
    public void LeavingTheScreenSendsTheLineUpAndTheFormationToTheService()
    {
        string[] squad;
        int tactic;
        using (var game = HeadlessGame.Online(dataFolder: Folder).GoHome())
        {
            game.Click("Team");
            game.WaitForScreen(MainMenu.Team);
            var screen = Scenes.Find<TeamMenuPanel>()!;
            game.Drag(screen.allPlayerPanels[13].Rect, screen.slots[2].Rect);
            // Benching a starter leaves slot 9 empty, so the gap has to survive the trip as well.
            game.Drag(screen.slots[9].Rect.ScreenCentre, Screen.Size * new Vector2(0.9f, 0.08f));
            game.Click("Formation");
            (squad, tactic) = (SquadSheet(), Club.clubData!.data.genericData.tacticID);
            Assert.Null(Club.players[9]);

            game.Tap(Key.Escape);
            // Leaving the screen only starts the sending; the check for a failure and the end of
            // this game must wait for it.
            game.WaitForBackend();
            game.WaitFor("Play");
            Assert.False(game.Shows("FAILED_SYNC"));
        }

        // Without the local saves, the squad and the tactic can only come from the service.
        Array.ForEach(["Players.sp", "ClubData.sp"], file => File.Delete(PathOf(file)));
        using var next = HeadlessGame.Online(dataFolder: Folder, club: null);

        Assert.Equal(squad, SquadSheet());
        Assert.Equal(tactic, Club.clubData!.data.genericData.tacticID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeThatTheServiceNeverHeardOfIsSentAtTheNextLogin(bool isLeftWithoutService)
    {
        string[] squad;
        using (var game = HeadlessGame.Online(dataFolder: Folder).GoHome())
        {
            game.Click("Team");
            game.WaitForScreen(MainMenu.Team);
            var screen = Scenes.Find<TeamMenuPanel>()!;
            game.Drag(screen.allPlayerPanels[13].Rect, screen.slots[2].Rect);
            squad = SquadSheet();
            // Otherwise the game ends with the screen still open, before leaving it could send
            // anything.
            if (isLeftWithoutService)
            {
                game.StopService();
                game.Tap(Key.Escape);
                game.RunUntil(() => game.Shows("FAILED_SYNC"));
            }
        }

        // The first login delivers the unsent change and clears its mark; the second has nothing
        // left to send and must still find the same squad.
        for (var start = 0; start < 2; start++)
        {
            using var next = HeadlessGame.Online(dataFolder: Folder);
            Assert.Equal(squad, SquadSheet());
            Assert.False(Prefs.GetBool(MBackendServerController.LineUpUnsentKey));
        }
    }
}
