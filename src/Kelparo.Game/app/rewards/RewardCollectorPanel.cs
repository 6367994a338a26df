namespace Kelparo.Game;

/// <summary>One reward: its picture, what it is and how much of it.</summary>
public sealed class RewardCollectorPanel : Component
{
    public Label rewardVal = null!, amount = null!;
    public Picture coinImage = null!, energyImage = null!, commentatorImage = null!;
    public Picture playerGoldImage = null!, playerSilverImage = null!;

    public void Set(RewardServerData reward)
    {
        (Picture? picture, rewardVal.Text, amount.Text) = reward.dataType switch
        {
            RewardServerDataType.Coin => (coinImage, Say("Extra Coins"), reward.isRandom ? Say("Random") : $"+{reward.intValue}"),
            RewardServerDataType.Commentator =>
                (commentatorImage, Say("# Commentator").Replace("#", reward.isRandom ? Say("Random") : reward.ItemKey), "+1"),
            RewardServerDataType.Gold => (playerGoldImage, Say("Random Golden Player"), "+1"),
            RewardServerDataType.Silver => (playerSilverImage, Say("Random Silver Player"), "+1"),
            RewardServerDataType.Energy => (energyImage, Say("Restore Team Energy"), Say("All")),
            _ => (null, rewardVal.Text, amount.Text),
        };

        foreach (var kind in (Picture[])[coinImage, energyImage, playerGoldImage, playerSilverImage, commentatorImage])
        {
            kind.SceneObject.SetActive(kind == picture);
        }
    }

    private static string Say(string key) => LocalizationController.GetStr(key);
}
