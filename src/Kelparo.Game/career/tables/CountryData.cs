namespace Kelparo.Game;

/// <summary>A row of the country table.</summary>
public sealed class CountryData
{
    public string name = "";

    /// <summary>ISO 3166-1 alpha-2.</summary>
    public string code2 = "";

    public int countryID;

    /// <summary>The mean rating of the country's clubs, from 0 to 100.</summary>
    public float overAllRating;

    public Texture? flag;
    public List<string> clubsPerCountry = [];
}
