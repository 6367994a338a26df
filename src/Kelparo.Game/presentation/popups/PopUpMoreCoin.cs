namespace Kelparo.Game;

/// <summary>Offers more coins for watching a video after a match.</summary>
public sealed class PopUpMoreCoin : PopUpWindow
{
    public Label amount = null!;

    /// <summary>The offer was taken, which spares the player the advertisement that follows a match.</summary>
    public bool isShowRewarded;

    public override bool Open()
    {
        amount.Text = $"+{MNetworkController.serverController.Economy().VideoReward}";
        return base.Open();
    }

    public override bool Close()
    {
        isShowRewarded = false;
        return base.Close();
    }

    public void OnPress()
    {
        Close();
        VideoReward.Claim();
        isShowRewarded = true;
    }
}
