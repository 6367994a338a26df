namespace Kelparo.Game;

/// <summary>The popups through which the online code speaks to the player.</summary>
public static class OnlineNotices
{
    public static void ShowSyncFailed()
    {
        // LINK (online does it): "PopUpHintSyncMesseage" with FAILED_SYNC for 2 s
    }

    public static void ShowMessage(string textKey)
    {
        // LINK (online does it): "PopUpMesseage"
    }

    public static void ShowRewards(List<RewardServerData> rewards)
    {
        // LINK: PopUpManager.ShowPopUp("PopUpServerRewardCollector", false) and SetData(rewards)
    }

    public static void ShowVoiceProgress(float progress)
    {
        // LINK (online does it): "PopUpLoading"
    }

    public static void ShowVoiceError(string reason)
    {
        // LINK (online does it): "PopUpLoading"
    }
}
