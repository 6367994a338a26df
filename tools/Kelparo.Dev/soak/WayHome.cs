namespace Kelparo.Dev;

/// <summary>
/// Gets from anywhere to the home screen as a patient player would, by the back key and the obvious buttons alone.
/// </summary>
public static class WayHome
{
    private const float LongestWay = 60, SecondsBetweenTries = 0.3f;

    /// <exception cref="TimeoutException">There is no way out.</exception>
    public static void Walk(HeadlessGame game)
    {
        Input.ReleaseAll();
        game.RunFrames(3);
        game.RunUntil(() => IsHome(game) || TakeStep(game), LongestWay, "the way home");
    }

    /// <summary>Nothing is left open, frozen or under way, and the next match can be started.</summary>
    private static bool IsHome(HeadlessGame game) =>
        game.Menu?.activePanel is BasicMenuPanel { IsInPlace: true }
        && PopUpManager.GetPopUpsCount() == 0
        && Time.Scale == 1
        && BackendClient.Connection is null or { IsIdle: true }
        && Scenes.Find<CampaignPanel>()?.panelState == BasePanelState.Online
        && game.Find("Play") is not null;

    private static bool TakeStep(HeadlessGame game)
    {
        var front = PopUpManager.Adopted?.OpenPopUps.LastOrDefault(popUp => popUp is not PopUpHintMesseage);
        if (WayOutOf(front, game) is { } button)
        {
            game.Click(button);
        }
        else if (front is not null || game.Menu?.activePanel is not BasicMenuPanel)
        {
            game.Tap(Key.Escape);
        }

        game.RunFor(SecondsBetweenTries);
        return false;
    }

    /// <returns>Null where the back key is the way.</returns>
    private static UiRect? WayOutOf(IPopUpWindow? popUp, HeadlessGame game) => popUp switch
    {
        PopUpGamePlayOption => game.Find("Quit Match"),
        PopUpMesseageYesNo when game.ActiveScene == GameScenes.Game => game.Find("Yes"),
        PopUpServerRewardCollector => game.Find("Collect"),
        PopUpSellectClub chooser when GameController.clubManagment.clubData is null =>
            Scenes.FindAll<Button>().Select(row => row.Rect).FirstOrDefault(row =>
                row.Parent == chooser.dataContainer && Pointer.TargetAt(row.ScreenCentre) == row),
        _ => null,
    };
}
