namespace Kelparo.Game;

/// <summary>A result on its way to the service. It waits in the preferences, so that it outlives the run.</summary>
/// <param name="League">The competition, counted from 1.</param>
/// <param name="Score">The club's points in the table.</param>
/// <param name="ForceQuitID">The team that walked off; empty at full time.</param>
internal sealed record MatchResult(
    int HostGoals, int InvitedGoals, string Winner, bool IsSeasonEnd, int League, int Place, int Score, string ForceQuitID)
{
    public static MatchResult Stored => new(
        Prefs.GetInt("hostTeamGoals"),
        Prefs.GetInt("invTeamsGoals"),
        Prefs.GetString("winner"),
        Prefs.GetBool("isSeasonEnd"),
        Prefs.GetInt("league"),
        Prefs.GetInt("place"),
        Prefs.GetInt("score"),
        Prefs.GetString("forceQuitID"));

    public void Store()
    {
        Prefs.SetInt("hostTeamGoals", HostGoals);
        Prefs.SetInt("invTeamsGoals", InvitedGoals);
        Prefs.SetString("winner", Winner);
        Prefs.SetBool("isSeasonEnd", IsSeasonEnd);
        Prefs.SetInt("league", League);
        Prefs.SetInt("place", Place);
        Prefs.SetInt("score", Score);
        Prefs.SetString("forceQuitID", ForceQuitID);
    }

    public BackendData EndGameData(MatchAnalytic? statistics)
    {
        var data = new BackendData { ["league"] = League, ["place"] = Place, ["score"] = Score, ["isSeasonEnd"] = IsSeasonEnd };
        return statistics is null ? data : data
            .Add("bGK", statistics.BestGK)
            .Add("bMF", statistics.BestMF)
            .Add("bFW", statistics.BestFW)
            .Add("bDF", statistics.BestDF)
            .Add("sF", statistics.fouls)
            .Add("fGT", statistics.firstGoalTime)
            .Add("mPG", statistics.maxPassesGoal)
            .Add("sTacklesC", statistics.tacklesClear);
    }
}
