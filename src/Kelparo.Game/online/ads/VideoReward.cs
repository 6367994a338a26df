namespace Kelparo.Game;

/// <summary>Coins for watching a sponsor's video, wherever the game offers them.</summary>
public static class VideoReward
{
    /// <summary>Asks the service for the reward. On any answer the video starts and the player's data is applied.</summary>
    public static void Claim(Action? afterReply = null) =>
        MNetworkController.backend.CreateRequest().RequestName("GetVideoAds").Execute((_, data) =>
        {
            AdsController.Instance.StartShowAd(AdsType.Rewarded);
            MNetworkController.backend.SetUpPlayerData(data);
            afterReply?.Invoke();
        });
}
