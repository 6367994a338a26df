/*
 * Runs the lobby from the ready button to the loading of the match. A press writes the player's
 * flag into his room properties, and OnFrame reads the flags of everyone in the room back from
 * there. When both sides are ready, the menu disables itself and fades out; FadeCallBack then
 * starts the routine that waits for the commentator and loads the game scene.
 */
namespace Kelparo.Game;

/// <summary>
/// The last stop before a match: once everybody in the room is ready, the commentator is fetched and play begins.
/// </summary>
public sealed partial class LobbyMenu : Component
{
    private const int SidesInAMatch = 2;
    private const float FadeSeconds = 0.5f;

    /// <summary>Long enough to read that the commentator could not be fetched.</summary>
    private const float SecondsToReadError = 1.5f;

    private const byte NotReady = 0, Ready = 1;

    private static readonly Color ReadyColor = new(0, 1, 0), NotReadyColor = new(1, 0, 0);

    public Label userName = null!, statusBackend = null!, statusRooms = null!;
    public Button readyBtn = null!;

    /// <summary>The lamp on the ready button.</summary>
    public Picture readyImage = null!;

    public Label readyPlayers = null!;
    public ScreenFade fade = null!;

    public bool isReady;
    public bool isAllReady;

    public void OnReadyPress()
    {
        isReady = !isReady;
        AdsController.Instance.HideAd(AdsType.Banner);
        Rooms.LocalPlayer.Properties[NetworkPlayerOptions.isReady] = isReady ? Ready : NotReady;
    }

    public void OnBackPress()
    {
        // Enabled is also false once the match is starting, so a back press during the fade or a
        // second press does nothing.
        if (!Enabled)
        {
            return;
        }

        Enabled = false;
        AdsController.Instance.HideAd(AdsType.Banner);
        MNetworkController.ReConnect();
        Scenes.Load(GameScenes.MainMenu);
    }

    public void PlayClick() => GameController.Instance.PlayClick();

    public void FadeCallBack() => StartRoutine(WaitCommentatorAndRunGame());

    protected override void OnEnable() => PopUpManager.Instance.onBackPressCallBack = OnBackPress;

    protected override void OnDisable() => PopUpManager.Adopted?.onBackPressCallBack = null;

    protected override void OnStart()
    {
        isReady = false;
        SetPlayers();
        AdsController.Instance.ClearAway();
    }

    protected override void OnFrame()
    {
        SetPlayers();
        GiveUpWithoutSheets();
        Connection.Show(userName, statusBackend, statusRooms);
        readyBtn.Interactable = !Connection.IsAwaited && Rooms.State == RoomState.Joined;
        readyImage.Color = isReady ? ReadyColor : NotReadyColor;

        // Outside a room the list is empty and isAllReady is true, so the count of sides below is
        // what prevents a start.
        var players = Rooms.Current?.Players ?? [];
        // A player who has not set the property yet counts as not ready.
        var ready = players.Where(player => player.Properties.GetValueOrDefault(NetworkPlayerOptions.isReady) is Ready).ToList();
        isAllReady = ready.Count == players.Count;
        readyPlayers.Text = string.Concat(ready.Select(player => $"{player.NickName}; "));

        // The computer has no player in the room: offline, one ready player plus 1 makes the 2
        // sides, otherwise two ready players are needed.
        var computerSides = MNetworkController.roomType == NetworkRoomType.AIOffline ? 1 : 0;
        if (isAllReady && ready.Count + computerSides == SidesInAMatch)
        {
            PopUpManager.ShowLoading();
            // Must come with the fade, as a start that is under way may neither be triggered again
            // nor be left through OnBackPress.
            Enabled = false;
            fade.FadeIn(FadeSeconds, FadeCallBack);
        }
    }

    private static IEnumerator<Wait> WaitCommentatorAndRunGame()
    {
        GameController.Instance.LoadCommentator(Prefs.GetString(GameController.CommentatorKey));
        // Ends only when a pack is set, so a failed load has to supply one too; the pop-up's
        // isError tells the two apart afterwards.
        while (GameController.Instance.commentatorPack is null)
        {
            yield return Wait.EndOfFrame;
        }

        if (PopUpManager.Instance.GetpopUp(nameof(PopUpLoading)) is PopUpLoading { isError: true })
        {
            yield return Wait.Seconds(SecondsToReadError);
        }

        Prefs.SetInt(ClubManagment.ForceClubSwitchKey, 0);
        Rooms.LoadScene(GameScenes.Game);
    }
}
