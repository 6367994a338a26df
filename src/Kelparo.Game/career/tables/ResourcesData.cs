using Kelparo.Game;

namespace GameMecanic;

/// <summary>The football world: the static tables, and the look-ups into them by name and code.</summary>
public sealed class ResourcesData : Singleton<ResourcesData>
{
    public Clubs clubs = new();
    public Leagues leagues = new();
    public Players players = new();
    public Countries countries = new();
    public FlagTemplates flagTemplates = new();
    public CommentatorInfo[] commentartorsInfo = [];

    /// <summary>Keyed by the commentator's name in lower case.</summary>
    public readonly Dictionary<string, CommentatorInfo> commsInfoByBundle = [];

    public readonly Dictionary<string, ClubsData> clubByName = [];
    public readonly Dictionary<string, ClubsData> clubByNameWithNoSpace = [];
    public readonly Dictionary<string, CountryData> countryByCode2 = [];

    /// <summary>The mean rating of a squad, from 0 to 100; empty slots do not count.</summary>
    public static float GetStarRating(PlayerGameData?[] squad) =>
        GetStarRating([.. squad.OfType<PlayerGameData>().Select(player => player.data.overallranking)], countAll: true);

    /// <summary>The mean of all the ratings, or of a starting eleven's worth of the best.</summary>
    public static float GetStarRating(float[] ratings, bool countAll) =>
        (countAll ? ratings : ratings.OrderDescending().Take(ClubManagment.StartersCount)).DefaultIfEmpty().Average();

    protected override void OnAwake()
    {
        foreach (CommentatorInfo commentator in commentartorsInfo)
        {
            commsInfoByBundle[commentator.name.ToLowerInvariant()] = commentator;
        }

        foreach (ClubsData club in clubs.dataArray)
        {
            clubByName[club.clubname] = club;
            clubByNameWithNoSpace[club.clubname.Replace(" ", "")] = club;
        }

        foreach (CountryData country in countries.countryData)
        {
            countryByCode2[country.code2] = country;
        }
    }
}
