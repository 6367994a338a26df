namespace Kelparo.Dev;

public sealed partial class WorldGenerator
{
    private const int PeakAge = 27;
    private const float BestRating = 97;
    private const float ForeignerShare = 0.12f;

    /// <summary>Of the generator that gives first names.</summary>
    private const int NamesSeed = 2026;

    /// <summary>Rating points by which a starter is better than a substitute.</summary>
    private const float StarterEdge = 5;

    /// <summary>The bench in the order it is filled; a squad takes the first seven and perhaps more.</summary>
    private static readonly string[] BenchPositions = Nation.Split("GK, DF, DF, MF, MF, FW, FW, DF, MF, FW, MF, DF");

    /// <summary>The numbers a starter of each position would ask for, best liked first.</summary>
    private static readonly Dictionary<string, int[]> FavouriteNumbers = new()
    {
        ["GK"] = [1],
        ["DF"] = [4, 5, 2, 3, 6],
        ["MF"] = [8, 6, 7, 11, 10],
        ["FW"] = [9, 10, 11, 7],
    };

    private readonly HashSet<string> namesInUse = [];

    private void SignSquad(ClubsData club, Nation home)
    {
        IEnumerable<string> lineUp = formations[club.genericData.tacticID].slots.Select(slot => PositionOf(slot.slotTarget));
        List<PlayersData> squad = [];
        foreach (string position in lineUp.Concat(BenchPositions.Take(random.Next(7, BenchPositions.Length + 1))))
        {
            squad.Add(Scout(position, random.NextSingle() < ForeignerShare ? Pick(Atlas.Nations) : home, squad));
        }

        // The squad's mean is the club's rating, so a club keeps its stars when the player takes it over.
        float level = club.overallranking - squad.Average(player => player.overallranking);
        foreach (PlayersData player in squad)
        {
            player.overallranking = Math.Min(BestRating, MathF.Round(player.overallranking + level));
            player.marketvalue = ValueOf(player);
            player.club = club.clubname;
            player.genericData.localID = Players.Count;
            club.genericData.players.Add(Players.Count);
            Players.Add(player);
        }
    }

    /// <summary>The next member of a squad, rated for now only against his team-mates.</summary>
    private PlayersData Scout(string position, Nation nation, List<PlayersData> squad)
    {
        bool isStarter = squad.Count < ClubManagment.StartersCount;
        int age = (int)MathF.Round(isStarter ? PeakAge + Scatter(8) : PeakAge - 1 + Scatter(9));
        float usualHeight = position switch { "GK" => 1.89f, "DF" => 1.83f, "MF" => 1.76f, _ => 1.79f };
        return new PlayersData
        {
            player_nameingame = FreshName(nation, squad),
            age = age,
            nationality = nation.Name,
            height = MathF.Round(usualHeight + Scatter(0.11f), 2),
            overallranking = (isStarter ? StarterEdge : 0) - Math.Abs(age - PeakAge) * 0.6f + Scatter(5),
            mainposition = position,
            number = (isStarter ? FavouriteNumbers[position] : []).Concat(Enumerable.Range(12, 30))
                .First(number => squad.TrueForAll(mate => mate.number != number)),
            genericData = new PlayerGenericData { countryID = Array.IndexOf(Atlas.Nations, nation) },
        };
    }

    /// <summary>
    /// A family name, with a given name from the first lists: unique in the world, and with a given name that no team-mate
    /// has. <see cref="GiveFirstNames"/> changes the given names later.
    /// </summary>
    private string FreshName(Nation nation, List<PlayersData> squad)
    {
        while (true)
        {
            string given = Pick(Nation.Split(nation.DrawnNames)) + " ";
            string name = given + Pick(Nation.Split(nation.Families));
            if (!squad.Exists(mate => mate.player_nameingame.StartsWith(given, StringComparison.Ordinal)) && namesInUse.Add(name))
            {
                return name;
            }
        }
    }

    /// <summary>
    /// Gives every footballer a first name of his country, one that no team-mate has: a card shows only that. The names are
    /// drawn on a generator of their own, after everything else, so that changing them changes no rating, squad or match.
    /// Each takes one of the names his country has used least, which keeps any two squads from sharing many.
    /// </summary>
    private void GiveFirstNames()
    {
        var names = new Random(NamesSeed);
        Dictionary<string, int> uses = [];
        HashSet<string> inUse = [];
        foreach (ClubsData club in Clubs)
        {
            HashSet<string> squad = [];
            foreach (PlayersData player in club.genericData.players.Select(id => Players[id]))
            {
                Nation nation = Atlas.Nations[player.genericData.countryID];
                string family = player.player_nameingame[(player.player_nameingame.IndexOf(' ') + 1)..];
                string[] free = [.. Forenames.For(nation).Where(given => !squad.Contains(given) && !inUse.Contains($"{given} {family}"))];
                int fewest = free.Min(given => uses.GetValueOrDefault(given));
                string[] least = [.. free.Where(given => uses.GetValueOrDefault(given) == fewest)];
                string chosen = least[names.Next(least.Length)];
                uses[chosen] = fewest + 1;
                squad.Add(chosen);
                inUse.Add(player.player_nameingame = $"{chosen} {family}");
            }
        }
    }

    /// <summary>Value doubles with every five points of rating, and falls as the years left to play run out.</summary>
    private static float ValueOf(PlayersData player)
    {
        float yearsLeft = Math.Clamp((37 - player.age) / 10f, 0.2f, 1.4f);
        return MathF.Round(40 * MathF.Pow(2, (player.overallranking - 55) / 5) * yearsLeft) * 1000;
    }

    private static string PositionOf(SlotTarget line) => line switch
    {
        SlotTarget.Keeper => "GK",
        SlotTarget.Back => "DF",
        SlotTarget.MF => "MF",
        _ => "FW",
    };
}
