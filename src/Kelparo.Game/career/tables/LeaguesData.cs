namespace Kelparo.Game;

/// <summary>A competition: a row of the league table, or the cup made up for one season. Stored with the season.</summary>
[Serializable]
public sealed class LeaguesData
{
    /// <summary>The <see cref="countryID"/> of the cup.</summary>
    public const int NoCountry = -1;

    public string leaguename = "";
    public string country = "";
    public string[] teams = [];
    public string duration = "";
    public int countryID;

    public string Leaguename { get => leaguename; set => leaguename = value; }
    public string Country { get => country; set => country = value; }
    public string[] Teams { get => teams; set => teams = value; }
    public string Duration { get => duration; set => duration = value; }
    public int CountryID { get => countryID; set => countryID = value; }
}
