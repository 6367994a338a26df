namespace Kelparo.Game;

public sealed partial class Campaign
{
    private const string ProgressKey = "CampaignProgress";
    private const string CalendarFile = "campaign";
    private const string LeagueFile = "league";
    private const string TableFile = "campaign_tournTable";

    /// <summary>Restores the season. One that cannot be restored is played again from its first day, by the same club.</summary>
    public void Load()
    {
        SaveBatch.SettleInterrupted();
        campaigID = Math.Clamp(Prefs.GetInt(ProgressKey, 0), 0, Math.Max(0, campaignSlots.Count - 1));
        currentSeason = null;
        if (GameController.clubManagment.clubData is null)
        {
            return;
        }

        currentSeason = ReadSeason();
        if (currentSeason is null)
        {
            Array.ForEach([CalendarFile, LeagueFile, TableFile], SaveRecovery.SetAside);
            BuildSeason(campaigID);
        }
    }

    /// <summary>Writes the season's three files and the slot as one: a kill leaves all of them old or all of them new.</summary>
    public void Save()
    {
        using SaveBatch batch = SaveBatch.Begin();
        Prefs.SetInt(ProgressKey, campaigID);
        if (currentSeason is not { } season)
        {
            return;
        }

        List<string> schedule = [.. season.schedule.Select(club => club.clubname)];
        batch.Add(CalendarFile,
            new SeasonSerializeData { schedule = schedule, leagueName = season.seasonName, days = season.days });
        batch.Add(LeagueFile, season.league);
        batch.Add(TableFile, season.tournamentTable);
    }

    protected override void OnCreate() => Load();

    private static Season? ReadSeason()
    {
        var calendar = SaveRecovery.Read<SeasonSerializeData>(CalendarFile, IsSound);
        var table = SaveRecovery.Read<Dictionary<int, LeagueClubData>>(TableFile, IsSound);
        if (calendar is null || table is null)
        {
            return null;
        }

        var season = new Season { days = calendar.days, tournamentTable = table };
        foreach (string name in calendar.schedule)
        {
            if (!World.clubByName.TryGetValue(name, out ClubsData? club))
            {
                Log.Error($"Scheduled Club Not Found name=[{name}]");
                return null;
            }

            season.schedule.Add(club);
        }

        if (!season.AddsUp(OwnClubID))
        {
            return null;
        }

        season.league = SaveRecovery.Read<LeaguesData>(LeagueFile, IsSound) ?? RestoreLeague(calendar, table);
        return season;
    }

    /// <summary>The league record only names the competition, so its loss need not cost the results.</summary>
    private static LeaguesData RestoreLeague(SeasonSerializeData calendar, Dictionary<int, LeagueClubData> table)
    {
        SaveRecovery.SetAside(LeagueFile);
        LeaguesData league = World.leagues.dataArray.FirstOrDefault(row => row.leaguename == calendar.leagueName)
            ?? Cup(calendar.leagueName, table.Keys.Select(id => World.clubs.dataArray[id]));
        using SaveBatch batch = SaveBatch.Begin();
        batch.Add(LeagueFile, league);
        return league;
    }

    private static bool IsSound(SeasonSerializeData calendar) =>
        calendar is { leagueName: not null, schedule: not null } && calendar.schedule.All(name => name is not null);

    private static bool IsSound(Dictionary<int, LeagueClubData> table) => table.Keys.All(id => World.clubs.Find(id) is not null);

    private static bool IsSound(LeaguesData league) =>
        league is { leaguename: not null, teams: not null, countryID: >= LeaguesData.NoCountry }
        && league.countryID < World.countries.countryData.Length;
}
