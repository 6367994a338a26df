/*
 * Plays seasons through the career object and checks the table, schedule and slot it leaves
 * behind. Slot 0 is a league and slot 1 a cup; MoveToNextEnemy records a result and advances a
 * day, and the last match of a season leads on to the next slot. Several tests rebuild a season
 * from altered world tables to see how missing or misspelt clubs are handled. Season.AddsUp serves
 * as the general consistency check.
 */
namespace Kelparo.Game.Tests;

public class CampaignTests
{
    private const int ClubInJordan = 4;

    private static Campaign Career => GameController.campaign;

    private static Season Season => Career.currentSeason!;

    private static ResourcesData World => ResourcesData.Instance;

    [Fact]
    public void ALeagueAndACupAddUpWithARestartBetweenEveryTwoMatches()
    {
        using var folder = new SaveFolder();
        HeadlessGame.WithClub(dataFolder: folder.Path, club: ClubInJordan).Dispose();

        // Pairs of slot and match count. The club meets each rival once, so the table has one row
        // more than there are matches: 10 in the league, 16 in the cup.
        foreach ((int slot, int matches) in ((int, int)[])[(0, 9), (1, 15)])
        {
            HashSet<string> met = [];
            for (int played = 0; played < matches; played++)
            {
                // Every match starts a new game on the same folder, so the day, table and rivals
                // must come back from disk. The changing seed varies the random results.
                using var game = HeadlessGame.WithWorld(seed: played, folder.Path);
                var rows = Season.tournamentTable.Values;
                Assert.Equal((slot, played + 1, matches + 1), (Career.CampaigID, Season.days, rows.Count));
                // Each match is won 2-1, so after four of them the day is 5 and the club leads
                // with 12 points and 8 goals.
                Assert.Equal((ClubInJordan, 3 * played, 2 * played),
                    (rows.First().localID, rows.First().score, rows.First().goalsW));
                Assert.All(rows, row => Assert.Equal((played, 3 * row.win + row.draw), (row.Played, row.score)));
                // A goal scored by one club is conceded by another, so the two column totals must
                // agree.
                Assert.Equal(rows.Sum(row => row.goalsW), rows.Sum(row => row.goalsL));
                Assert.True(met.Add(Career.GetNextEnemy()!.clubname));
                Assert.True(slot == 0 || Career.GetNextEnemy()!.overallranking >= 84);
                Assert.Empty(SafeFile.TakeUnreadable());

                Career.MoveToNextEnemy(2, 1);
            }
        }

        using var nextDay = HeadlessGame.WithWorld(dataFolder: folder.Path);
        Assert.Equal((0, 1, "Jordan League"), (Career.CampaigID, Season.days, Season.seasonName));
    }

    /// <summary>
    /// Two clubs above means third place, which leads to the cup in slot 1; three above means
    /// fourth, which starts the league again in slot 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void OnlyTheFirstThreeMoveOn(int clubsAbove, int nextSlot)
    {
        using var game = HeadlessGame.WithClub(club: ClubInJordan);
        foreach ((int rank, ClubsData rival) in Season.schedule.Index())
        {
            // Level on points: goal difference decides.
            int id = rival.genericData.localID;
            // The own row stays at 0:0. Rivals ranked before clubsAbove get 5:4, a difference of
            // +1, and the rest 5:6, a difference of -1, so exactly clubsAbove rows finish ahead.
            Season.tournamentTable[id] = Season.tournamentTable[id] with { goalsW = 5, goalsL = rank < clubsAbove ? 4 : 6 };
        }

        Career.MoveToNextCampaign();

        Assert.Equal((clubsAbove + 1, nextSlot), (Career.cachedPreviewClubData.place, Career.CampaigID));
    }

    [Fact]
    public void APreviewedTableIsKeptOnlyForItsOwnScoreAndDay()
    {
        using var game = HeadlessGame.WithClub(club: ClubInJordan);
        List<LeagueClubData> shown = Career.MoveToNextEnemyPreview(2, 1);
        Assert.All(Season.tournamentTable.Values, row => Assert.Equal(0, row.Played));
        Career.MoveToNextEnemy(2, 1);
        Assert.Equal(shown.ToHashSet(), Season.tournamentTable.Values.ToHashSet());

        // The preview is for 3-0 on day two, but that day ends 1-1. The 3-0 on day three has the
        // previewed score and another day, so the old table must not be used there either.
        Career.MoveToNextEnemyPreview(3, 0);
        Career.MoveToNextEnemy(1, 1);
        Career.MoveToNextEnemy(3, 0);

        LeagueClubData own = Season.tournamentTable[ClubInJordan];
        // 2-1, 1-1 and 3-0 give 3 + 1 + 3 = 7 points, 6 goals scored and 2 conceded.
        Assert.Equal((7, 6, 2), (own.score, own.goalsW, own.goalsL));
        Assert.True(Season.AddsUp(ClubInJordan));
    }

    [Fact]
    public void ACupShortOfStrongClubsTakesTheNextBest()
    {
        using var game = HeadlessGame.WithClub(club: ClubInJordan);
        ClubsData[] clubs = World.clubs.dataArray;
        // Ratings now rise with the id and stay below 86, so the last fifteen rows are the
        // strongest clubs.
        Array.ForEach(clubs, club => club.overallranking = club.genericData.localID / (float)clubs.Length * 86);

        Career.BuildCampaign2();

        Assert.Equal(clubs[^15..].ToHashSet(), Season.schedule.ToHashSet());
    }

    [Fact]
    public void ALeagueResolvesLooseSpellingsAndSendsAnOddClubHome()
    {
        using var game = HeadlessGame.WithClub(club: ClubInJordan);
        ClubsData hyphenated = World.clubs.dataArray.First(club => club.clubname.StartsWith("Al-"));
        // The first name loses its spaces. The second also loses the character at index 2, its
        // hyphen, so "Al-X" becomes "AlX".
        string[] loose = [World.clubs.dataArray[20].clubname.Replace(" ", ""), hyphenated.clubname.Replace(" ", "").Remove(2, 1)];
        World.leagues.dataArray[0].teams = [.. loose, "Nobody", World.clubs.dataArray[21].clubname];
        game.ExpectError("name=[Nobody]");

        Career.BuildCampaign1();

        // The entries from index 9 on are the two loosely spelt clubs. The unknown name is only
        // reported, and the club listed last is left out.
        Assert.Equal([World.clubs.dataArray[20], hyphenated], Season.schedule[9..].ToHashSet());
        Assert.True(Season.AddsUp(ClubInJordan));
    }

    [Fact]
    public void ACountryWithoutALeagueStillGetsASeason()
    {
        using var game = HeadlessGame.WithWorld();
        // With no leagues and no clubs listed for the first country, neither table can supply
        // rivals, yet the season must still add up after a single error.
        World.leagues.dataArray = [];
        World.countries.countryData[0].clubsPerCountry.Clear();
        game.ExpectError("League Not Found");

        GameController.clubManagment.SetAndClearBasicTeam(ClubInJordan);

        Assert.Single(game.Errors);
        Assert.True(Season.AddsUp(ClubInJordan));
    }
}
