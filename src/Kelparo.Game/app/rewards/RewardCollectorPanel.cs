/*
 * Turns one reward into a tile: the data type selects a picture and two texts, and every other
 * picture is hidden. Random coins read "Random" in place of a sum, while a fixed 50 reads "+50".
 */
namespace Kelparo.Game;

/// <summary>One reward: its picture, what it is and how much of it. The words are English in every language.</summary>
public sealed class RewardCollectorPanel : Component
{
    public Label rewardVal = null!, amount = null!;
    public Picture coinImage = null!, energyImage = null!, commentatorImage = null!;
    public Picture playerGoldImage = null!, playerSilverImage = null!;

    public void Set(RewardServerData reward)
    {
        (Picture? picture, rewardVal.Text, amount.Text) = reward.dataType switch
        {
            RewardServerDataType.Coin => (coinImage, "Extra Coins", reward.isRandom ? "Random" : $"+{reward.intValue}"),
            RewardServerDataType.Commentator =>
                (commentatorImage, $"{(reward.isRandom ? "Random" : reward.ItemKey)} Commentator", "+1"),
            RewardServerDataType.Gold => (playerGoldImage, "Random Golden Player", "+1"),
            RewardServerDataType.Silver => (playerSilverImage, "Random Silver Player", "+1"),
            RewardServerDataType.Energy => (energyImage, "Restore Team Energy", "All"),
            _ => (null, rewardVal.Text, amount.Text),
        };

        // The pictures share the tile, so each is switched on or off. A type not listed above has
        // no picture: all five go dark and the labels keep their previous texts.
        foreach (var kind in (Picture[])[coinImage, energyImage, playerGoldImage, playerSilverImage, commentatorImage])
        {
            kind.SceneObject.SetActive(kind == picture);
        }
    }
}
