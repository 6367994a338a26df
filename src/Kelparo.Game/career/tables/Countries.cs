namespace Kelparo.Game;

public sealed class Countries
{
    /// <summary>Indexed by <see cref="CountryData.countryID"/>.</summary>
    public CountryData[] countryData = [];

    /// <summary>The rows are ready as read; there is nothing to prepare.</summary>
    public void Init()
    {
    }
}
