using System.Globalization;

namespace Kelparo.Game;

/// <summary>A player's card, on the team and transfer screens and in their popups.</summary>
public sealed class TacticPlayerPanel : UiComponent, IPressHandler, IClickHandler, IHoverHandler
{
    private const float GoldRating = 95;
    private const float SilverRating = 80;

    public static readonly Color tier0Color = Color.FromBytes(33, 43, 52, 208);
    public static readonly Color tier1Color = Color.FromBytes(133, 156, 216);
    public static readonly Color tier2Color = Color.FromBytes(212, 172, 5);

    public Label playerName = null!;
    public Label position = null!;
    public Label ratingText = null!;
    public Picture coutry = null!;
    public Picture player = null!;
    public Picture energy = null!;
    public Picture header = null!;

    /// <summary>Everything that takes the colour of the player's line.</summary>
    public Graphic[] positionGraphic = [];

    public Texture noAvatarIcon = null!;
    public Color noAvatarColor;
    public Color GK_color, B_color, M_color, F_color;

    /// <summary>Only the cards of the transfer market have a price tag.</summary>
    public Label? priceText;

    public UiRect? priceMoneyIcon, priceCoinIcon;
    public UiRect? statsPanel;

    /// <summary>ATT, CON, DOG, GCS, PAS, POW, SPD and VIT.</summary>
    public Label[] statsValues = [];

    public OnPointDownCallBack? onPointDownCallBack, onPointEnterCallBack, onPointClickCallBack, onPointExitCallBack;
    public PlayerGameData playerGameData = null!;

    public delegate void OnPointDownCallBack(TacticPlayerPanel panel);

    public UiRect myRectTransform => Rect;

    public void SetData(PlayerGameData playerGameData, bool showStatsPanel)
    {
        this.playerGameData = playerGameData;
        PlayersData data = playerGameData.data;
        if (showStatsPanel && statsPanel is not null)
        {
            statsPanel.SceneObject.SetActive(true);
            ShowSkills(ClubManagment.GetStats(data));
        }

        CountryData? homeland = ResourcesData.Instance.countries.countryData.ElementAtOrDefault(data.genericData.countryID);
        coutry.Texture = homeland?.flag ?? GameController.Instance.noImageTexture;
        playerName.Text = FirstWord(data.player_nameingame);
        (player.Texture, player.Color) =
            data.genericData.avatar is { } avatar ? (avatar, Color.White) : (noAvatarIcon, noAvatarColor);
        energy.Fill = playerGameData.energy / PlayerGameData.FullEnergy;
        ShowRating(data.overallranking);
        ShowPosition(data.mainposition);
    }

    public void SetPrice(PlayerTransferData transferData)
    {
        priceText?.Text = transferData.PriceText;
        priceMoneyIcon?.SceneObject.SetActive(transferData.isMoney);
        priceCoinIcon?.SceneObject.SetActive(!transferData.isMoney);
    }

    void IPressHandler.OnPress(Vector2 point) => onPointDownCallBack?.Invoke(this);

    void IClickHandler.OnClick() => onPointClickCallBack?.Invoke(this);

    void IHoverHandler.OnPointerEnter() => onPointEnterCallBack?.Invoke(this);

    void IHoverHandler.OnPointerExit() => onPointExitCallBack?.Invoke(this);

    private static string FirstWord(string name) => name.IndexOf(' ') is > 0 and var blank ? name[..blank] : name;

    private void ShowRating(float rating)
    {
        ratingText.Text = $"{(int)rating}";
        header.Color = rating >= GoldRating ? tier2Color : rating >= SilverRating ? tier1Color : tier0Color;
        ratingText.Color = rating >= SilverRating ? Theme.Night : Theme.Ink;
    }

    private void ShowPosition(string mainposition)
    {
        position.Text = mainposition;
        Color color = mainposition.FirstOrDefault() switch
        {
            'G' => GK_color,
            'D' => B_color,
            'M' => M_color,
            'F' => F_color,
            _ => Color.White,
        };
        Array.ForEach(positionGraphic, graphic => graphic.Color = color);
    }

    private void ShowSkills(PlayerStats stats)
    {
        Fixed[] skills = [stats.ATT, stats.CON, stats.DOG, stats.GCS, stats.PAS, stats.POW, stats.SPD, stats.VIT];
        foreach ((Label label, Fixed skill) in statsValues.Zip(skills))
        {
            label.Text = skill.ToFloat().ToString("00", CultureInfo.InvariantCulture);
        }
    }
}
