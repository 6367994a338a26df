/*
 * Fills one leaderboard row from a service entry. Set writes the texts, colours and prize tiles at
 * once, then requests the profile picture, which ReceiveProfilePicture applies whenever the reply
 * comes.
 */
namespace Kelparo.Game;

/// <summary>One manager's row of the leaderboard.</summary>
public sealed class LeaderboardFieldPanel : Component
{
    public Label place = null!, score = null!, name = null!, country = null!;
    public Picture? flag;

    /// <summary>Behind the place and the score.</summary>
    public Picture[] score_back = [];

    public Picture main_back = null!, avatar = null!;
    public Color golden_color, silver_color, bronze_color, default_color;

    /// <summary>The background of the player's own row, and of the others.</summary>
    public Color sellect_color, unsellect_color;

    /// <summary>For the prizes of the place.</summary>
    public RewardCollectorPanel[] panels = [];

    public void Set(Dictionary<string, object?> entry, bool isOwn)
    {
        // An entry without a rank counts as 0, which gets the default colour and, as index -1 lies
        // outside the reward list, no prizes.
        var rank = entry.GetInt("rank") ?? 0;
        place.Text = $"{rank}";
        // The score may come under either key, the upper-case one winning; with neither, the label
        // is empty.
        score.Text = $"{entry.GetLong("SCORE") ?? entry.GetLong("score")}";
        name.Text = entry.GetText("userName") ?? "";
        country.Text = entry.GetText("country") is { } code and not "undefined" ? code : "";

        var medal = rank switch { 1 => golden_color, 2 => silver_color, 3 => bronze_color, _ => default_color };
        Array.ForEach(score_back, back => back.Color = medal);
        main_back.Color = isOwn ? sellect_color : unsellect_color;
        // Ranks start at 1 and the list at 0, so rank 3 reads index 2.
        ShowPrizes(MNetworkController.backend.leaderboard_rewards.ElementAtOrDefault(rank - 1) ?? []);
        LoadProfilePicture(entry.GetObject("externalIds")?.GetText("SN"));
    }

    public void LoadProfilePicture(string? socialID)
    {
        // Hidden until a picture arrives, so a null reply leaves no avatar showing.
        avatar.SceneObject.SetActive(false);
        SocialLogin.Instance.RequestProfilePicture(socialID, ReceiveProfilePicture);
    }

    /// <summary>The picture may arrive after the row has gone.</summary>
    public void ReceiveProfilePicture(Texture? picture, string profilePicPath)
    {
        if (avatar.IsAlive && picture is not null)
        {
            avatar.Texture = picture;
            avatar.SceneObject.SetActive(true);
        }
    }

    private void ShowPrizes(List<RewardServerData> prizes)
    {
        Array.ForEach(panels, tile => tile.SceneObject.SetActive(false));
        // Zip stops at the shorter side: with three tiles and two prizes the third stays hidden,
        // and prizes beyond the last tile are dropped.
        foreach (var (tile, prize) in panels.Zip(prizes))
        {
            tile.SceneObject.SetActive(true);
            tile.Set(prize);
        }
    }
}
