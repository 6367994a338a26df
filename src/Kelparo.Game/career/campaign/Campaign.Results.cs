namespace Kelparo.Game;

public sealed partial class Campaign
{
    private const string PreviewPlayerScoreKey = "PreviewPlayerScore";
    private const string PreviewEnemyScoreKey = "PreviewEnemyScore";
    private const string KeptPreviewKey = "PreviewTable";
    private const int FavouriteMostGoals = 5;
    private const int UnderdogMostGoals = 2;

    /// <summary>The table as the player was shown it at full time, until that result is confirmed.</summary>
    public Dictionary<int, LeagueClubData> cachedPreviewArray = [];

    /// <summary>The table last sorted, the leader first.</summary>
    public List<LeagueClubData> cachedPreviewSorted { get; set; } = [];

    /// <summary>The own club's row of <see cref="cachedPreviewSorted"/>, with its place.</summary>
    public LeagueClubData cachedPreviewClubData { get; set; }

    public static void SetTournamentScore(
        int localId1, int localID2, int playerGoals, int enemyGoals, Dictionary<int, LeagueClubData> table)
    {
        (table[localId1], table[localID2]) =
            (table[localId1].After(playerGoals, enemyGoals), table[localID2].After(enemyGoals, playerGoals));
    }

    /// <summary>The table as it would stand after this score, with the other matches of the day played too.</summary>
    public List<LeagueClubData> MoveToNextEnemyPreview(int playerGoals, int enemyGoals)
    {
        Prefs.SetInt(PreviewPlayerScoreKey, playerGoals);
        Prefs.SetInt(PreviewEnemyScoreKey, enemyGoals);
        cachedPreviewArray = new(currentSeason!.tournamentTable);
        PlayMatchDay(playerGoals, enemyGoals, cachedPreviewArray);
        SortAndPlace(cachedPreviewArray);
        return cachedPreviewSorted;
    }

    /// <summary>Has the preview outlive this run, so that the place it shows is the place the club gets.</summary>
    public void KeepPreview() =>
        Prefs.SetString(KeptPreviewKey, Convert.ToBase64String(SaveFileData.Convert(ref cachedPreviewArray)));

    /// <summary>Enters the score for good and moves on a day. A previewed score yields the very table that was shown.</summary>
    public void MoveToNextEnemy(int playerGoals, int enemyGoals)
    {
        Season season = currentSeason!;
        if (cachedPreviewArray.Count == 0 && Prefs.Has(KeptPreviewKey))
        {
            SaveFileData.Convert(ref cachedPreviewArray, Convert.FromBase64String(Prefs.GetString(KeptPreviewKey)));
        }

        if (WasPreviewed(playerGoals, enemyGoals))
        {
            season.tournamentTable = cachedPreviewArray;
        }
        else
        {
            PlayMatchDay(playerGoals, enemyGoals, season.tournamentTable);
        }

        DropPreview();
        season.days++;
        season.schedule.RemoveAt(0);
        if (season.schedule.Count == 0)
        {
            MoveToNextCampaign();
        }
        else
        {
            Save();
        }
    }

    /// <summary>Sorts the table as it stands into <see cref="cachedPreviewSorted"/>, dropping any preview.</summary>
    public void GenerateSortedTable()
    {
        cachedPreviewArray = [];
        SortAndPlace(currentSeason!.tournamentTable);
    }

    /// <summary>A preview left over from one day must never pass for the result of another.</summary>
    private void DropPreview()
    {
        cachedPreviewArray = [];
        Prefs.Delete(KeptPreviewKey);
    }

    private bool WasPreviewed(int playerGoals, int enemyGoals) =>
        cachedPreviewArray.Count > 0
        && playerGoals == Prefs.GetInt(PreviewPlayerScoreKey, -1)
        && enemyGoals == Prefs.GetInt(PreviewEnemyScoreKey, -1);

    private void PlayMatchDay(int playerGoals, int enemyGoals, Dictionary<int, LeagueClubData> table)
    {
        int enemyID = currentSeason!.schedule[0].genericData.localID;
        SetTournamentScore(OwnClubID, enemyID, playerGoals, enemyGoals, table);

        List<int> idle = [.. currentSeason.tournamentTable.Keys.Except([OwnClubID, enemyID])];
        while (idle.Count > 1)
        {
            int homeIndex = DrawIndex(idle.Count);
            int home = TakeAt(idle, homeIndex);
            int awayIndex = DrawIndex(idle.Count);
            int away = TakeAt(idle, awayIndex == homeIndex ? (homeIndex + 1) % idle.Count : awayIndex);
            SimulateMatch(home, away, table);
        }
    }

    private static void SimulateMatch(int home, int away, Dictionary<int, LeagueClubData> table)
    {
        ClubsData[] clubs = World.clubs.dataArray;
        bool isHomeFavourite = clubs[home].overallranking > clubs[away].overallranking;
        int homeGoals = DrawGoals(isHomeFavourite);
        int awayGoals = DrawGoals(!isHomeFavourite);
        SetTournamentScore(home, away, homeGoals, awayGoals, table);
    }

    private static int DrawGoals(bool isFavourite) => Rng.Range(0, (isFavourite ? FavouriteMostGoals : UnderdogMostGoals) + 1);

    private void SortAndPlace(Dictionary<int, LeagueClubData> table)
    {
        cachedPreviewSorted = [.. table.Values.OrderByDescending(row => (row.score, row.GoalDifference))];
        int index = cachedPreviewSorted.FindIndex(row => row.localID == OwnClubID);
        cachedPreviewClubData = index >= 0
            ? cachedPreviewSorted[index] with { place = index + 1 }
            : new LeagueClubData { place = cachedPreviewSorted.Count + 1 };
    }
}
