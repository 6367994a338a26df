namespace Kelparo.Game;

public sealed partial class Campaign
{
    private const int CupSize = 16;
    private const float CupEntryRating = 84;

    /// <summary>Clubs in the league made up for a country that has none.</summary>
    private const int MakeshiftLeagueSize = 8;

    /// <summary>Builds a season of the own country's league: its listed clubs in order, then any others at random.</summary>
    public void BuildCampaign1()
    {
        int countryID = OwnClub.genericData.countryID;
        LeaguesData? league = Array.Find(World.leagues.dataArray, row => row.countryID == countryID);
        Season season = OpenSeason(league ?? MakeshiftLeague());
        foreach (string name in World.countries.countryData[countryID].clubsPerCountry)
        {
            season.AddOpponent(World.clubByName.GetValueOrDefault(name));
        }

        List<string> undrawn = [.. season.league.teams];
        while (undrawn.Count > 0)
        {
            season.AddOpponent(ResolveTeam(TakeAt(undrawn, DrawIndex(undrawn.Count))));
        }

        season.MakeEven();
    }

    /// <summary>Builds a season of the cup: the own club among the strongest of every country.</summary>
    public void BuildCampaign2()
    {
        List<ClubsData> guests = PickCupGuests();
        Season season = OpenSeason(Cup(LocalizationController.GetStr("Arabian Cup"), [OwnClub, .. guests]));
        guests.ForEach(season.AddOpponent);
        season.MakeEven();
    }

    private static LeaguesData Cup(string name, IEnumerable<ClubsData> clubs) => new()
    {
        leaguename = name,
        country = "Middle East",
        countryID = LeaguesData.NoCountry,
        duration = "30",
        teams = [.. clubs.Select(club => club.clubname)],
    };

    private Season OpenSeason(LeaguesData league)
    {
        currentSeason = new Season { league = league };
        currentSeason.AddRow(OwnClub);
        return currentSeason;
    }

    /// <summary>Walks once round the table from a random club; places left over go to the next best.</summary>
    private static List<ClubsData> PickCupGuests()
    {
        ClubsData[] clubs = World.clubs.dataArray;
        int start = 1 + Rng.Range(0, clubs.Length);
        return
        [
            .. Enumerable.Range(start, clubs.Length)
                .Select(index => clubs[index % clubs.Length])
                .Where(club => club.genericData.localID != OwnClubID)
                .OrderByDescending(club => Math.Min(club.overallranking, CupEntryRating))
                .Take(CupSize - 1),
        ];
    }

    /// <summary>The own country's clubs, made up to a playable number with those nearest in strength.</summary>
    private static LeaguesData MakeshiftLeague()
    {
        ClubsData own = OwnClub;
        Log.Error($"League Not Found countryID=[{own.genericData.countryID}]");
        IEnumerable<ClubsData> rivals = World.clubs.dataArray
            .OrderBy(club => club.genericData.countryID != own.genericData.countryID)
            .ThenBy(club => Math.Abs(club.overallranking - own.overallranking));
        return new LeaguesData
        {
            leaguename = $"{own.country} League",
            country = own.country,
            countryID = own.genericData.countryID,
            teams = [.. rivals.Take(MakeshiftLeagueSize).Select(club => club.clubname)],
        };
    }

    /// <summary>League sheets may spell a club without its blanks, or without the hyphen of "Al-".</summary>
    private static ClubsData? ResolveTeam(string name)
    {
        const int ArticleLength = 2;
        ClubsData? club = World.clubByName.GetValueOrDefault(name)
            ?? World.clubByNameWithNoSpace.GetValueOrDefault(name)
            ?? World.clubByNameWithNoSpace.GetValueOrDefault(name.Insert(Math.Min(ArticleLength, name.Length), "-"));
        if (club is null)
        {
            Log.Error($"League Team Not Found name=[{name}]");
        }

        return club;
    }

    /// <summary>A random index that spares the last entry for as long as there is another.</summary>
    private static int DrawIndex(int count) => count > 1 ? Rng.Range(0, count - 1) : 0;

    private static T TakeAt<T>(List<T> list, int index)
    {
        T taken = list[index];
        list.RemoveAt(index);
        return taken;
    }
}
