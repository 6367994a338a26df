using nietras.SeparatedValues;

namespace Kelparo.Backend;

/// <summary>
/// What the service needs of the game's own tables under content/data: every footballer's rating, every club's squad and
/// how many match days each of its competitions lasts, and the first names of each country's footballers. The game builds
/// its seasons from the same rows.
/// </summary>
internal sealed class WorldTables
{
    /// <summary>The game's competitions by their number in a match result: its national league, then the cup.</summary>
    public const int NationalLeague = 1, Cup = 2;

    private const char ListSeparator = '|';
    private const int CupSize = 16, MakeshiftLeagueSize = 8;

    private readonly double[] ratings;
    private readonly ClubRow[] clubs;
    private readonly Dictionary<int, string[]> leagueTeams = [];
    private readonly Dictionary<int, string[]> countryClubs = [];
    private readonly Dictionary<string, string[]> firstNames;

    public WorldTables(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "data");
        var players = Read(folder, "players", row => new PlayerRow(
            row["overallranking"].Parse<double>(), row["countryID"].Parse<int>(), row["player_nameingame"].ToString()));
        ratings = [.. players.Select(player => player.Rating)];
        clubs = Read(folder, "clubs", row => new ClubRow(
            row["clubname"].ToString(),
            row["countryID"].Parse<int>(),
            [.. List(row["players"]).Select(int.Parse).Where(id => id < ratings.Length)]));
        foreach (var (countryID, teams) in Read(folder, "leagues", row => (row["countryID"].Parse<int>(), List(row["teams"]))))
        {
            leagueTeams.TryAdd(countryID, teams);
        }

        var countries = Read(folder, "countries", row => (
            Id: row["countryID"].Parse<int>(), Code: row["code2"].ToString(), Clubs: List(row["clubsPerCountry"])));
        foreach (var country in countries)
        {
            countryClubs[country.Id] = country.Clubs;
        }

        var codes = countries.ToDictionary(country => country.Id, country => country.Code);
        firstNames = players
            .Where(player => codes.ContainsKey(player.Country))
            .GroupBy(player => codes[player.Country], player => player.Name.Split(' ')[0])
            .ToDictionary(country => country.Key, country => country.Where(name => name.Length > 0).Distinct().ToArray());
    }

    /// <summary>The number of footballers in the tables: local ids from this one on are the service's signings.</summary>
    public int PlayerCount => ratings.Length;

    /// <summary>The rating of the table's footballer of that local id; null for an id beyond the table.</summary>
    public double? Rating(int localId) => localId >= 0 && localId < ratings.Length ? ratings[localId] : null;

    /// <summary>The local ids of the footballers with whom the club of that local id starts; null for no such club.</summary>
    public IReadOnlySet<int>? SquadOf(int clubId) => clubId >= 0 && clubId < clubs.Length ? clubs[clubId].Players : null;

    /// <summary>The first names that the tables' footballers of the country with that two-letter code go by.</summary>
    public IReadOnlyList<string> FirstNamesOf(string countryCode) => firstNames.GetValueOrDefault(countryCode) ?? [];

    /// <summary>The match days of a season of the competition for the club; null for one that the game does not have.</summary>
    public int? SeasonDays(int competition, int clubId) => competition switch
    {
        NationalLeague when clubId >= 0 && clubId < clubs.Length => MatchDays(NationalLeagueSize(clubs[clubId])),
        Cup => MatchDays(Math.Min(CupSize, clubs.Length)),
        _ => null,
    };

    /// <summary>Every club meets each other once, and with an odd number the last one drawn is sent home.</summary>
    private static int MatchDays(int clubCount) => clubCount - clubCount % 2 - 1;

    /// <summary>The own club, its country's clubs and the league's teams, each once; as the game builds the season.</summary>
    private int NationalLeagueSize(ClubRow own)
    {
        if (!leagueTeams.TryGetValue(own.CountryId, out var teams))
        {
            return Math.Min(MakeshiftLeagueSize, clubs.Length);
        }

        var byName = new Dictionary<string, ClubRow>();
        var byNameWithoutBlanks = new Dictionary<string, ClubRow>();
        foreach (var club in clubs)
        {
            byName[club.Name] = club;
            byNameWithoutBlanks[club.Name.Replace(" ", "")] = club;
        }

        ClubRow? Resolve(string name) => byName.GetValueOrDefault(name)
            ?? byNameWithoutBlanks.GetValueOrDefault(name)
            ?? byNameWithoutBlanks.GetValueOrDefault(name.Insert(Math.Min(2, name.Length), "-"));

        var country = countryClubs.GetValueOrDefault(own.CountryId) ?? [];
        var listed = country.Select(byName.GetValueOrDefault).Concat(teams.Select(Resolve)).OfType<ClubRow>();
        return new HashSet<ClubRow>(listed) { own }.Count;
    }

    private static T[] Read<T>(string folder, string table, SepReader.RowFunc<T> parse)
    {
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true })
            .FromFile(Path.Combine(folder, table + ".csv"));
        return [.. reader.Enumerate(parse)];
    }

    private static string[] List(SepReader.Col cell) =>
        cell.ToString().Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries);

    private sealed record PlayerRow(double Rating, int Country, string Name);

    private sealed record ClubRow(string Name, int CountryId, HashSet<int> Players);
}
