namespace Kelparo.Backend;

/// <summary>Keeps a club's transfer list full of players who would be worth a place in its side.</summary>
internal static class Scout
{
    private const int YoungestAge = 18, OldestAge = 33, BestRating = 95;
    private const int NameAttempts = 60;

    /// <summary>The list holds one keeper, two defenders, three midfielders and two forwards.</summary>
    private const string Lines = "FMDFMDMG";

    private static Random Dice => Random.Shared;

    public static void FillList(Career career, WorldTables world)
    {
        var listed = career.Offers.Select(offer => offer.Who.Position[0]).ToList();
        foreach (var line in Lines.Where(line => !listed.Remove(line)))
        {
            var player = Discover(career, line, world);
            var shirtNumber = Dice.Next(26, 100);
            career.Offers.Add(new Offer(career.NextOfferId++, DrawSeed(), player, shirtNumber, Economy.AskingPrice(player)));
        }
    }

    /// <summary>Countries and positions are borrowed from the squad, as the game is sure to know those.</summary>
    private static Footballer Discover(Career career, char line, WorldTables world)
    {
        var squad = career.Squad.ConvertAll(player => player.Who);
        var nationality = Pick(squad).Nationality;
        var colleagues = squad.FindAll(player => player.Position[0] == line);
        var standard = squad.Select(player => player.Rating).OrderDescending().Take(Career.StartingEleven).Average();
        return new Footballer(
            InventName(career, squad.FindAll(player => player.Nationality == nationality), world.FirstNamesOf(nationality)),
            nationality,
            colleagues.Count > 0 ? Pick(colleagues).Position : line.ToString(),
            Dice.Next(line == 'G' ? 185 : 170, 196) / 100.0,
            Math.Clamp(Math.Round(standard) + Dice.Next(-1, 10), 1, BestRating));
    }

    /// <summary>
    /// A first name of the country's footballers with a compatriot's surname. Cards show only the first name, so no two
    /// offers share one, and none shares one with the squad while the country has others. A country that the tables do
    /// not know lends a team-mate's first name.
    /// </summary>
    private static string InventName(Career career, List<Footballer> compatriots, IReadOnlyList<string> countrysNames)
    {
        var listed = career.Offers.Select(offer => FirstName(offer.Who)).ToHashSet();
        var taken = career.Squad.Select(player => player.Who.Name).ToHashSet();
        List<string> fresh = [.. countrysNames.Except(listed).Except(career.Squad.Select(player => FirstName(player.Who)))];
        for (var attempt = 0; attempt < NameAttempts; attempt++)
        {
            var firstName = fresh.Count > 0 ? Pick(fresh) : FirstName(Pick(career.Squad).Who);
            var name = $"{firstName} {Surname(Pick(compatriots))}";
            if (!listed.Contains(firstName) && !taken.Contains(name) && name.Length <= Club.MaxNameLength)
            {
                return name;
            }
        }

        return $"{(char)('A' + Dice.Next(26))}. {Surname(Pick(compatriots))}";
    }

    private static string FirstName(Footballer player) => player.Name.Split(' ')[0];

    private static string Surname(Footballer player) => player.Name.Split(' ', 2)[^1];

    private static int DrawSeed()
    {
        while (true)
        {
            var seed = Dice.Next(1_000_000);
            if (Offer.AgeOf(seed) is >= YoungestAge and <= OldestAge)
            {
                return seed;
            }
        }
    }

    private static T Pick<T>(List<T> choices) => choices[Dice.Next(choices.Count)];
}
