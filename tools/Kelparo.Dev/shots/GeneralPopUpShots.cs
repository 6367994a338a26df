/*
 * Shows the general messages, questions and loading popups over the home screen. Each shot hands
 * Over an action that opens its popup; Over goes home first, runs the action and lets a fixed 0.4
 * seconds pass. Nothing here answers or closes what was opened, so it is still up when the picture
 * is taken.
 */
namespace Kelparo.Dev;

internal static class GeneralPopUpShots
{
    [Shot]
    public static void PopUpMesseage(HeadlessGame game) => Over(game, () => PopUpManager.ShowMessage("FULL_TEAM_REQUIRED"));

    [Shot]
    public static void SaveDamaged(HeadlessGame game) => Over(game, () =>
        Array.ForEach(["campaign_tournTable.sp", ProtectedStore.KeyFileName], file => SafeFile.NoteUnreadable(file, "staged")));

    [Shot]
    public static void PopUpMesseagePromoted(HeadlessGame game) =>
        Over(game, () => PopUpManager.ShowMessage("PROMOTED_NEXT_LEAGUE", nameof(PopUpMesseagePromoted)));

    /// <summary>A result that the service had no record of, as after a switch of account.</summary>
    [Shot]
    public static void ResultNotCounted(HeadlessGame game) => Over(game, () => PopUpManager.ShowMessage("RESULT_NOT_COUNTED"));

    [Shot]
    public static void PopUpMesseageYesNo(HeadlessGame game) => Over(game, () => PopUpManager.Ask("LOW_ENERGY", () => { }));

    [Shot]
    public static void PopUpLoading(HeadlessGame game) => Over(game, () => PopUpManager.ShowLoading());

    /// <summary>With no service, there is nowhere to fetch a voice from.</summary>
    [Shot]
    public static void VoicePackError(HeadlessGame game) => Over(game, () =>
    {
        // The loading popup goes up before the voice is asked for, so the failed request meets it
        // already open.
        PopUpManager.ShowLoading();
        GameController.Instance.LoadCommentator("arabic");
    });

    [Shot]
    public static void PopUpHintMesseage(HeadlessGame game) =>
        Over(game, () => PopUpManager.Show<PopUpHintMesseage>().ShowAsHiden(LocalizationController.GetStr("NO_ENOUGH_COIN"), -1));

    [Shot]
    public static void PopUpHintSyncMesseage(HeadlessGame game)
    {
        Over(game, PopUpManager.ShowSyncFailure);
        // Added to the 0.4 seconds in Over, this gives the message 0.9 seconds in all.
        game.RunFor(0.5f);
    }

    /// <summary>
    /// The order matters: going home after the action would change the screen under the popup.
    /// </summary>
    private static void Over(HeadlessGame game, Action open)
    {
        game.GoHome();
        open();
        game.RunFor(0.4f);
    }
}
