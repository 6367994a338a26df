namespace Kelparo.Game;

/// <summary>Says that the game must be updated, and leads to the store.</summary>
public sealed class PopUpVersionCheck : PopUpSpinner
{
    private const string StorePage = "market://details?id=com.kelparo.football";

    public UiRect mainRect = null!;

    protected override int OverlayOrder => 2000;

    public void OnUpdatePress() => Browser.Open(StorePage);

    public void HideLoadingTextAndImage()
    {
        loadingBar.SceneObject.SetActive(false);
        text.SceneObject.SetActive(false);
    }
}
