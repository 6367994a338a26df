namespace Kelparo.Game;

/// <summary>A club's card: its crest, and its name and stars where the card has room for them.</summary>
public sealed class ClubPanel : UiComponent
{
    public ClubsData? clubData;
    public Label? nameText;
    public Picture flag = null!;
    public Picture? stars;
    public Button? myButton;
    public FlagBuilder? flagBuilder;

    private OnClick? onClick;
    private Vector2 originalFlagSize;
    private bool isinit;
    private string cachedColors = "";
    private byte cachedIds = byte.MaxValue;
    private string cachedName = "";

    public delegate void OnClick(ClubsData club);

    /// <summary>The name the player gave the own club, or the one any other is known by.</summary>
    public static string ShownName(ClubsData club) =>
        IsOwn(club) ? GameController.clubManagment.GetMyClubName() : club.clubnameinthegame;

    /// <summary>How much of five stars a rating from 0 to 1 fills. Even the weakest get half a star.</summary>
    public static float ConvertRatingToFill55tars(float rating) => Math.Clamp((rating - 0.6f) / 0.4f, 0.1f, 1);

    public void Init()
    {
        if (!isinit)
        {
            (isinit, originalFlagSize, clubData) = (true, flag.Rect.Size, null);
        }
    }

    public void SetData(ClubsData clubData, OnClick? onClick = null)
    {
        Init();
        (this.clubData, this.onClick) = (clubData, onClick);
        (cachedName, cachedIds, cachedColors) = LookOf(clubData);
        nameText?.Text = cachedName;
        if (clubData.genericData.flagTexture is { } picture)
        {
            ShowPicture(picture);
        }
        else
        {
            ShowBuiltFlag(clubData);
        }

        UpdateStarRating();
    }

    public bool IsUpToDate(ClubsData clubData) => LookOf(clubData) == (cachedName, cachedIds, cachedColors);

    /// <summary>The own club is rated by the squad it has now, any other by its reputation.</summary>
    public void UpdateStarRating()
    {
        if (clubData is not null && stars is not null)
        {
            float rating =
                IsOwn(clubData) ? ResourcesData.GetStarRating(GameController.clubManagment.players) : clubData.overallranking;
            stars.Fill = ConvertRatingToFill55tars(rating / 100);
        }
    }

    public void OnSellect()
    {
        if (clubData is not null)
        {
            onClick?.Invoke(clubData);
        }
    }

    protected override void OnCreate() => Init();

    private static bool IsOwn(ClubsData club) =>
        club.genericData.localID == GameController.clubManagment.clubData?.data.genericData.localID;

    private static (string Name, byte Template, string Colors) LookOf(ClubsData club) =>
        (ShownName(club), club.genericData.FlagTemplateData.baseID, club.colors);

    private void ShowPicture(Texture picture)
    {
        (flag.Enabled, flag.Texture) = (true, picture);
        flag.Rect.Size = originalFlagSize * picture.Size / Math.Max(picture.Width, picture.Height);
        flagBuilder?.SceneObject.SetActive(false);
    }

    private void ShowBuiltFlag(ClubsData club)
    {
        if (flagBuilder?.IsBuiltFor(club) == true)
        {
            flagBuilder.ReBuild(flag.Rect, club);
        }
        else
        {
            flagBuilder?.SceneObject.Destroy();
            flagBuilder = FlagBuilder.Build(flag.Rect, club);
        }

        (flag.Enabled, flag.Texture, flag.Rect.Size) = (false, GameController.Instance.noImageTexture, originalFlagSize);
    }
}
