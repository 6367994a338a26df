namespace Kelparo.Game;

/// <summary>
/// The header above every screen, and the watch that tells the screens when the service has changed the records.
/// </summary>
public sealed partial class MainMenu
{
    private const int FramesBetweenBannerTries = 120;

    /// <summary>Real seconds from start-up after which a missing connection counts as a finished request.</summary>
    private const float ConnectionGrace = 8;

    public Label userName = null!, statusBackend = null!, statusRooms = null!, coinValue = null!;

    /// <summary>Each stands in the button or the area that is shown and hidden with it.</summary>
    public Label videoAdsReward = null!, rewardVideoTimer = null!, socialRew = null!;

    public ClubPanel clubPanel = null!;
    public SceneObject BackButtonObject = null!;

    /// <summary>The buttons that can do nothing without the service, and those that need its social provider too.</summary>
    public readonly List<Button> onlineButtons = [], socialButtons = [];

    public float waitAdsDurationInSec = 30;

    /// <summary>Seconds until the rewarded video is offered.</summary>
    public float time;

    private int ticks;
    private bool isWasLocked, isClaimingVideo, wasOutOfReach;

    private static MServerController Server => MNetworkController.serverController;

    public void OnShowLeaderboard() => WithBackend(() =>
    {
        if (SocialLogin.Instance.isLogin)
        {
            PopUpManager.Instance.ShowPopUp("PopUpLeaderBoardPanel");
        }
        else
        {
            SocialLogin.Instance.Login();
        }
    });

    public void OnVideoAdsPress() => WithBackend(ClaimVideo);

    public void OnSocialPress() => WithBackend(() => SocialLogin.Instance.Login());

    protected override void OnFrame()
    {
        RetryBanner();
        ShowSocialReward();
        ShowVideoOffer();
        ShowAccount();
        WatchRequests();
    }

    private static void WithBackend(GameController.OnActivatenetworkModCallBack action)
    {
        if (GameController.isAllowBackendConnect)
        {
            action();
        }
        else
        {
            GameController.Instance.ActivateNetworkMod(action);
        }
    }

    private static void ShowAround(Label label, bool isShown) => label.Transform.Parent!.SceneObject.SetActive(isShown);

    /// <summary>A second click before the video has begun would be paid for the same one.</summary>
    private void ClaimVideo()
    {
        if (!isClaimingVideo && !AdsController.Instance.IsWaiting(AdsType.Rewarded))
        {
            isClaimingVideo = true;
            VideoReward.Claim(afterReply: () => isClaimingVideo = false);
        }
    }

    private void RetryBanner()
    {
        if (++ticks > FramesBetweenBannerTries)
        {
            ticks = 0;
            AdsController.Instance.Show(AdsType.Banner);
        }
    }

    private void ShowSocialReward()
    {
        var isOffered = !Prefs.GetBool(SocialLogin.EnabledKey);
        ShowAround(socialRew, isOffered);
        socialRew.Text = isOffered ? $"+{Server.Economy().SocialReward}" : "";
    }

    private void ShowVideoOffer()
    {
        time -= Time.Delta;
        var reward = Server.Economy().VideoReward;
        var isOffered = reward > 0 && time <= 0;
        ShowAround(videoAdsReward, isOffered);
        ShowAround(rewardVideoTimer, !isOffered);
        videoAdsReward.Text = $"+{reward}";
        rewardVideoTimer.Text = reward > 0 && !isOffered ? $"00:{time:00}" : "";
    }

    private void ShowAccount()
    {
        Connection.Show(userName, statusBackend, statusRooms);
        coinValue.Text = $"{Server.coins:N0}";
        onlineButtons.ForEach(button => button.Interactable = GameController.isAllowBackendConnect);
        socialButtons.ForEach(button => button.Interactable = SocialLogin.IsOffered);
        BackButtonObject.SetActive(activePanel is { bundle: not Home });

        var club = GameController.clubManagment.clubData?.data;
        clubPanel.SceneObject.SetActive(club is not null);
        if (club is not null && !clubPanel.IsUpToDate(club))
        {
            clubPanel.SetData(club);
        }
    }

    private void WatchRequests()
    {
        // Losing the connection counts once: a screen rebuilt in every frame would take no click.
        var isLocked = Server.IsTeamLocked();
        var isOutOfReach = !Server.isConnected && Time.RealNow > ConnectionGrace;
        isWasLocked |= isLocked || (isOutOfReach && !wasOutOfReach);
        wasOutOfReach = isOutOfReach;
        if (isWasLocked && !isLocked)
        {
            isWasLocked = false;
            MarkScreensDirty();
        }
    }
}
