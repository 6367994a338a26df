/*
 * Fills one row with a country's translated name, flag and star rating, and hands that country to
 * the given callback when the row is pressed.
 */
namespace Kelparo.Game;

/// <summary>A country's row in the club chooser.</summary>
public sealed class CountryPanel : UiComponent
{
    public CountryData? country;
    public Label countryText = null!;
    public Picture flag = null!;
    public Picture stars = null!;

    private OnClick? onClick;

    public delegate void OnClick(CountryData country);

    public static float ConvertRatingToFill55tars(float rating) => ClubPanel.ConvertRatingToFill55tars(rating);

    public void SetData(CountryData country, OnClick? onClick)
    {
        (this.country, this.onClick) = (country, onClick);
        countryText.Text = LocalizationController.GetStr(country.name);
        flag.Texture = country.flag ?? GameController.Instance.noImageTexture;
        // Ratings run on a scale of 100: 80 becomes 0.8, which fills (0.8 - 0.6) / 0.4 = 0.5 of
        // the stars, while 64 or less stays at the minimum of 0.1.
        stars.Fill = ConvertRatingToFill55tars(country.overAllRating / 100);
    }

    public void OnSellect()
    {
        if (country is not null)
        {
            onClick?.Invoke(country);
        }
    }
}
