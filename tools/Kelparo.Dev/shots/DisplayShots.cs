/*
 * Brings a match, or the end of one, to the moment at which a banner or popup shows. Play kicks
 * off the next match for shots taken during the game, and WinNextMatch skips through one for shots
 * that follow a win. ShotsCommand finds the methods by their attribute, private ones too, and
 * names each picture after its method, so renaming a method renames its file.
 */
namespace Kelparo.Dev;

/// <summary>The match's banners and popups.</summary>
internal static class DisplayShots
{
    /// <summary>Seconds for every award to have been revealed.</summary>
    private const float Reveal = 3;

    [Shot]
    private static void GamePlayIntro(HeadlessGame game)
    {
        game.GoHome().PlayNextMatch();
        game.RunFor(3);
    }

    [Shot]
    private static void GameCardInfo(HeadlessGame game)
    {
        Play(game);
        // The offender's card count and ID are written before the foul starts, so that they are in
        // place when the free kick is given against him.
        TSSoccerPlayer offender = TSMatch.enemyTeam.playersOnField[6];
        (offender.cardsCount, TSMatch.freeKickPlayerID) = (1, offender.playerID);
        TSMatch.StartFoulkick(TSMatch.playerTeam.playersOnField[9]);
        game.RunFor(1);
    }

    [Shot]
    private static void RestartBanner(HeadlessGame game)
    {
        Play(game);
        TSMatch.StartOffside(TSMatch.enemyTeam.playersOnField[9]);
        game.RunFor(0.8f);
    }

    /// <summary>The keys are held too, to show how the controls answer them.</summary>
    [Shot]
    private static void OffScreenArrow(HeadlessGame game)
    {
        Play(game);
        Array.ForEach([Key.Right, Key.Up, Key.Z], key => Input.Feed(key, isDown: true));
        game.RunFrames(2);
        // Two frames have run with the keys down. Pausing now keeps play from moving on during the
        // half second that follows the change of active player.
        Simulation.Pause();
        TSMatch.playerTeam.SetActivePlayerID(TSMatch.playerTeam.playersOnField[2].playerID);
        game.RunFor(0.5f);
    }

    [Shot]
    private static void PopUpGamePlayOption(HeadlessGame game)
    {
        Play(game);
        game.Click("Pause");
        game.Settle();
    }

    [Shot]
    private static void HalfTime(HeadlessGame game)
    {
        Play(game);
        // The score is written straight to the side, so the break shows a goal that nobody had to
        // play for.
        TSMatch.playerTeam.score = 1;
        game.SkipToHalfTime();
        game.RunFor(1);
    }

    [Shot]
    private static void QuitMatch(HeadlessGame game)
    {
        PopUpGamePlayOption(game);
        game.Click("Quit Match");
        game.Settle();
    }

    [Shot]
    private static void PopUpEndGame(HeadlessGame game)
    {
        game.GoHome();
        HeadlessGame.SkipMatchDays(left: 4, ownGoals: 1, enemyGoals: 1);
        WinNextMatch(game);
    }

    [Shot]
    private static void PopUpMoreCoin(HeadlessGame game)
    {
        game.StartService();
        WinNextMatch(game.LogIn().GoHome());
    }

    [Shot]
    private static void PopUpWinCup(HeadlessGame game)
    {
        game.GoHome();
        // One match day is left, so the win that follows ends the schedule; PopUpEndGame leaves 4
        // and still has 3 to come after its win.
        HeadlessGame.SkipMatchDays(left: 1, ownGoals: 3, enemyGoals: 0);
        WinNextMatch(game);
    }

    [Shot]
    private static void SeasonResult(HeadlessGame game)
    {
        PopUpWinCup(game);
        game.Click("Continue");
        game.Settle();
    }

    [Shot]
    private static void PopUpTournamentPanel(HeadlessGame game)
    {
        game.GoHome();
        HeadlessGame.SkipMatchDays(left: 3, ownGoals: 2, enemyGoals: 1);
        game.Click("Team");
        game.Click("League table");
        game.Settle();
    }

    private static void Play(HeadlessGame game)
    {
        game.GoHome().PlayNextMatch();
        game.KickOff();
    }

    private static void WinNextMatch(HeadlessGame game)
    {
        game.PlayNextMatch();
        game.SkipMatch(ownGoals: 3, enemyGoals: 1);
        game.RunFor(Reveal);
    }
}
