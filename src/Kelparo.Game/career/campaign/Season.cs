namespace Kelparo.Game;

/// <summary>One run through a competition, in which the player's club meets every other once.</summary>
public sealed class Season
{
    /// <summary>The opponents still to come, the next one first.</summary>
    public List<ClubsData> schedule = [];

    /// <summary>Rows by the club's local id, in the order the clubs entered; the simulated pairings depend on it.</summary>
    public Dictionary<int, LeagueClubData> tournamentTable = [];

    public LeaguesData league = new();

    /// <summary>The number of the next match day.</summary>
    public int days = 1;

    public string seasonName => league.leaguename;

    /// <summary>What the next match is called: "Day 4", "Semi-final" or "Final", in the player's language.</summary>
    public string GetStageName() => schedule.Count switch
    {
        < 2 => LocalizationController.GetStr("Final"),
        2 => LocalizationController.GetStr("SemiFinal"),
        _ => DayName(LocalizationController.GetStr("Day")),
    };

    /// <summary>Gives the club an empty row, unless it has one.</summary>
    public bool AddRow(ClubsData club) => tournamentTable.TryAdd(
        club.genericData.localID, new LeagueClubData { name = club.clubnameinthegame, localID = club.genericData.localID });

    /// <summary>Puts the club at the end of the schedule, unless it already takes part.</summary>
    public void AddOpponent(ClubsData? club)
    {
        if (club is not null && AddRow(club))
        {
            schedule.Add(club);
        }
    }

    /// <summary>Everyone plays on every match day, so an odd club out is sent home.</summary>
    public void MakeEven()
    {
        if (tournamentTable.Count % 2 == 1 && schedule.Count > 0)
        {
            tournamentTable.Remove(schedule[^1].genericData.localID);
            schedule.RemoveAt(schedule.Count - 1);
        }
    }

    /// <summary>Works out day and schedule from the table, whose rows stand in the order in which the clubs are met.</summary>
    public bool TryResumeFromTable(int ownClubID)
    {
        if (!tournamentTable.TryGetValue(ownClubID, out LeagueClubData own))
        {
            return false;
        }

        days = own.Played + 1;
        ClubsData[] clubs = ResourcesData.Instance.clubs.dataArray;
        schedule = [.. tournamentTable.Keys.Where(id => id != ownClubID).Skip(own.Played).Select(id => clubs[id])];
        return true;
    }

    /// <summary>Whether schedule, table and day tell the same story, as seen by the given club.</summary>
    public bool AddsUp(int ownClubID)
    {
        var rows = tournamentTable.Values;
        int[] yetToMeet = [ownClubID, .. schedule.Select(club => club.genericData.localID)];
        return schedule.Count > 0
            && rows.Count % 2 == 0
            && rows.Count == days + schedule.Count
            && yetToMeet.Distinct().Count(tournamentTable.ContainsKey) == yetToMeet.Length
            && tournamentTable.All(entry => entry.Key == entry.Value.localID && IsPossible(entry.Value))
            && rows.Sum(row => (long)row.win - row.lose) == 0
            && rows.Sum(row => (long)row.GoalDifference) == 0;
    }

    private bool IsPossible(LeagueClubData row) =>
        row is { name: not null, win: >= 0, draw: >= 0, lose: >= 0, goalsW: >= 0, goalsL: >= 0 }
        && row.Played == days - 1
        && row.score == row.win * LeagueClubData.PointsForWin + row.draw * LeagueClubData.PointsForDraw;

    /// <summary>In reading order: shown in Arabic, the number stands to the left of the word.</summary>
    private string DayName(string word) => $"{word} {days}";
}
