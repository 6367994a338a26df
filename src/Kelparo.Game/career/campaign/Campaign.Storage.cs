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

        currentSeason = ReadSeason(out bool isMended);
        if (currentSeason is null)
        {
            BuildSeason(campaigID);
        }
        else if (isMended || !Prefs.Has(ProgressKey))
        {
            // Of the competitions only the cup belongs to no country, and it comes last.
            bool isCup = currentSeason.league.countryID == LeaguesData.NoCountry;
            campaigID = Prefs.Has(ProgressKey) || !isCup ? campaigID : campaignSlots.Count - 1;
            Save();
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

    /// <summary>Only the table holds what cannot be worked out again, so the other two files never cost a result.</summary>
    private Season? ReadSeason(out bool isMended)
    {
        // Every figure in a table is tied to others, so one that still adds up has been hit in a name at worst.
        var table = SaveRecovery.Salvage<Dictionary<int, LeagueClubData>>(TableFile, IsSound, out bool isTableDamaged);
        var calendar = SaveRecovery.Read<SeasonSerializeData>(CalendarFile, IsSound);
        var league = SaveRecovery.Read<LeaguesData>(LeagueFile, IsSound);
        isMended = isTableDamaged || calendar is null || league is null;
        if (table is null)
        {
            // A table that has simply gone, along with its digest, has not been reported yet.
            SaveRecovery.SetAside(TableFile);
            return null;
        }

        var season = new Season { tournamentTable = isTableDamaged ? Relabelled(table) : table };
        bool isScheduled = calendar is null ? season.TryResumeFromTable(OwnClubID) : TrySchedule(season, calendar);
        if (!isScheduled || !season.AddsUp(OwnClubID))
        {
            // When none of the files is known to be at fault, all of them are kept.
            string[] suspects = isTableDamaged ? [] : [CalendarFile, LeagueFile, TableFile];
            Array.ForEach(suspects, SaveRecovery.SetAside);
            return null;
        }

        season.league = league ?? LeagueOf(calendar?.leagueName, table);
        return season;
    }

    private static bool TrySchedule(Season season, SeasonSerializeData calendar)
    {
        season.days = calendar.days;
        foreach (string name in calendar.schedule)
        {
            if (!World.clubByName.TryGetValue(name, out ClubsData? club))
            {
                Log.Error($"Scheduled Club Not Found name=[{name}]");
                return false;
            }

            season.schedule.Add(club);
        }

        return true;
    }

    private static Dictionary<int, LeagueClubData> Relabelled(Dictionary<int, LeagueClubData> table) => table.ToDictionary(
        row => row.Key, row => row.Value with { name = World.clubs.dataArray[row.Key].clubnameinthegame, place = 0 });

    private LeaguesData LeagueOf(string? name, Dictionary<int, LeagueClubData> table) =>
        World.leagues.dataArray.FirstOrDefault(row =>
            name is null ? campaigID == 0 && row.countryID == OwnClub.genericData.countryID : row.leaguename == name)
        ?? Cup(name ?? LocalizationController.GetStr("Arabian Cup"), table.Keys.Select(id => World.clubs.dataArray[id]));

    private static bool IsSound(SeasonSerializeData calendar) =>
        calendar is { leagueName: not null, schedule: not null } && calendar.schedule.All(name => name is not null);

    private static bool IsSound(Dictionary<int, LeagueClubData> table) => table.Keys.All(id => World.clubs.Find(id) is not null);

    private static bool IsSound(LeaguesData league) =>
        league is { leaguename: not null, teams: not null, countryID: >= LeaguesData.NoCountry }
        && league.countryID < World.countries.countryData.Length;
}
