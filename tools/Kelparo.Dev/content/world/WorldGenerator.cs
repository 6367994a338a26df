/*
 * Draws a whole world in the constructor, after which the four public lists are ready to read.
 * FoundLeague runs once per nation and calls FoundClub for each town, which in turn has SignSquad
 * fill the club with players. Ids are positions in these lists, taken from a list's count just
 * before the entry is added. Nearly all draws share one seeded generator, so adding, removing or
 * reordering a draw changes everything drawn after it.
 */
namespace Kelparo.Dev;

/// <summary>Invents the leagues, clubs and players. The same seed always gives the same world.</summary>
public sealed partial class WorldGenerator
{
    /// <summary>
    /// Each club of a league takes the entry at its rank from a shuffled copy, so a nation may have
    /// no more towns than there are nicknames here, or colour groups in Kits.
    /// </summary>
    private static readonly string[] Nicknames = Nation.Split(
        "Falcons, Lions, Eagles, Stallions, Gazelles, Panthers, Scorpions, Cobras, Hawks, Wolves, Leopards, Ibexes, Knights, "
        + "Nomads, Archers, Lancers, Comets, Sentinels, Voyagers, Pioneers, Phoenix, Thunder, Caravan, Citadel, Storm, Foxes");

    /// <summary>No two begin with the same colour, so that the shirts of a league can be told apart.</summary>
    private static readonly string[][] Kits =
    [
        ["Crimson/White", "Crimson/Black", "Crimson/Gold"],
        ["RoyalBlue/Gold", "RoyalBlue/White"],
        ["White/Crimson", "White/Navy", "White/Black", "White/ForestGreen"],
        ["Gold/Black", "Gold/Navy", "Gold/DarkGreen"],
        ["Navy/SkyBlue", "Navy/White", "Navy/Orange"],
        ["DarkOrange/Black", "DarkOrange/White", "DarkOrange/Navy"],
        ["Black/Gold", "Black/White", "Black/Red"],
        ["DeepSkyBlue/White", "DeepSkyBlue/Navy"],
        ["Maroon/SkyBlue", "Maroon/White", "Maroon/Gold"],
        ["Indigo/White", "Indigo/Gold"],
        ["Teal/White", "Teal/Gold"],
        ["DarkGreen/White", "DarkGreen/Gold"],
        ["DeepPink/Black", "DeepPink/Navy"],
    ];

    private static readonly string[] Grounds = Nation.Split("Stadium, Arena, Park, Sports City, Municipal Ground");

    private static readonly string[] Sponsors = Nation.Split(
        "Zafira Dates, Qamarline Air, Dunewell Water, Sindara Telecom, Mirqab Motors, Tellaro Coffee, "
        + "Nakhlix Energy, Sadafa Bank");

    private readonly Random random;
    private readonly TacticData[] formations = Formations.All();

    public WorldGenerator(int seed)
    {
        random = new Random(seed);
        // Countries are added in the order of Atlas.Nations, so a countryID is also an index into
        // that array. Scout and GiveFirstNames rely on this, which is why the onlookers come
        // afterwards.
        Array.ForEach(Atlas.Nations, FoundLeague);
        GiveFirstNames();
        foreach ((string code, string name) in Atlas.Onlookers)
        {
            Countries.Add(new CountryData { name = name, code2 = code, countryID = Countries.Count });
        }
    }

    public List<CountryData> Countries { get; } = [];
    public List<LeaguesData> Leagues { get; } = [];
    public List<ClubsData> Clubs { get; } = [];
    public List<PlayersData> Players { get; } = [];

    /// <summary>
    /// The clubs come first and the country last: until it is added, Countries.Count is the id that
    /// its clubs and league must carry.
    /// </summary>
    private void FoundLeague(Nation nation)
    {
        string[] towns = Nation.Split(nation.Towns);
        string[] nicknames = Shuffled(Nicknames);
        string[][] kits = Shuffled(Kits);
        int[] crests = Shuffled(Enumerable.Range(0, CrestDesigns.All.Length));
        // The standing runs evenly from 0 to 1: of 11 towns, the one at rank 5 gets 5 / 10 = 0.5.
        // A nation needs at least two towns, as one alone would give 0 / 0. Crests repeat once the
        // ranks outrun the designs.
        ClubsData[] clubs =
        [
            .. towns.Select((town, rank) => FoundClub(
                nation, town, nicknames[rank], Pick(kits[rank]), crests[rank % crests.Length], rank / (towns.Length - 1f))),
        ];

        // The duration is one match against each other club, so 10 clubs give "9".
        Leagues.Add(new LeaguesData
        {
            leaguename = $"{nation.Name} League",
            country = nation.Name,
            countryID = Countries.Count,
            teams = [.. clubs.Select(club => club.clubname)],
            duration = $"{clubs.Length - 1}",
        });
        Countries.Add(new CountryData
        {
            name = nation.Name,
            code2 = nation.Code,
            countryID = Countries.Count,
            overAllRating = MathF.Round(clubs.Average(club => club.overallranking), 1),

            // A season meets the clubs in this order: gently at first, and the champions in the final.
            clubsPerCountry = [.. clubs.Reverse().Select(club => club.clubname)],
        });
    }

    /// <param name="standing">0 for the country's strongest club, 1 for its weakest.</param>
    private ClubsData FoundClub(Nation nation, string town, string nickname, string colors, int crest, float standing)
    {
        // The initialisers draw in the order they are written, so moving a line changes the world.
        // The power above 1 keeps middling clubs nearer the best: between 80 and 60, a standing of
        // 0.5 gives 71 rather than 70.
        var club = new ClubsData
        {
            clubname = $"{town} {nickname} FC",
            clubnameinthegame = $"{town} {nickname}",
            country = nation.Name,
            logo = CrestDesigns.All[crest].Name,
            colors = colors,
            stadium = $"{town} {Pick(Grounds)}",
            anthem = $"Onward, {nickname}",
            sponsors = Pick(Sponsors),
            datecreated = random.Next(1920, 1950) + (int)(standing * 45),
            overallranking = MathF.Round(Maths.Lerp(nation.Best, nation.Weakest, MathF.Pow(standing, 1.15f))),
            genericData = new ClubsGenericData
            {
                localID = Clubs.Count,
                countryID = Countries.Count,
                tacticID = random.Next(formations.Length),
                FlagTemplateData = new FlagTemplateData { baseID = (byte)crest },
                strategyType = Pick(Enum.GetValues<StrategyType>()),
            },
        };
        Clubs.Add(club);
        // Needs the tactic and rating set above: the line-up follows the one, and the players'
        // ratings are shifted to average about the other.
        SignSquad(club, nation);
        return club;
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        // Shuffles a copy, as the static lists must keep their order for the same seed to give the
        // same world again.
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }

    /// <summary>A bell-shaped draw that never strays further from zero than the given reach.</summary>
    private float Scatter(float reach) => (random.NextSingle() + random.NextSingle() - 1) * reach;
}
