/*
 * Shows one language as a flag with a selection mark and reports a tap through onClickCallBack,
 * which PopUpOptionMenu sets before it calls SetData on the row.
 */
namespace Kelparo.Game;

/// <summary>A row of the list of languages.</summary>
public sealed class CountryLanguagePanel : Component
{
    public Color sellectColor, desellectColor;
    public Picture flagtexture = null!, sellectImage = null!, sellectTogle = null!;
    public string language = LocalizationController.Arabic;

    /// <summary>The country whose flag stands for the language.</summary>
    public string code2 = "";

    public OnClickCallBack? onClickCallBack;

    public delegate void OnClickCallBack(CountryLanguagePanel panel);

    /// <summary>
    /// Null when code2 has no entry in the table, and SetData then leaves the row without a flag
    /// texture.
    /// </summary>
    public Texture? Flag => ResourcesData.Instance.countryByCode2.GetValueOrDefault(code2)?.flag;

    public void OnClick()
    {
        GameController.Instance.PlayClick();
        onClickCallBack?.Invoke(this);
    }

    public void SetData(bool isSellect)
    {
        flagtexture.Texture = Flag;
        sellectImage.Color = isSellect ? sellectColor : desellectColor;
        sellectTogle.SceneObject.SetActive(isSellect);
    }
}
