namespace Kelparo.Game;

/// <summary>One row of a league table. Its field names are part of the save format.</summary>
[Serializable]
public record struct LeagueClubData
{
    /// <summary>Points.</summary>
    public int score;

    public int win;
    public int draw;
    public int lose;

    /// <summary>Goals scored.</summary>
    public int goalsW;

    /// <summary>Goals conceded.</summary>
    public int goalsL;

    public string name;
    public int localID;

    /// <summary>From 1; filled only in <see cref="Campaign.cachedPreviewClubData"/>.</summary>
    public int place;

    public const int PointsForWin = 3;
    public const int PointsForDraw = 1;

    public readonly int Played => win + draw + lose;

    public readonly int GoalDifference => goalsW - goalsL;

    /// <summary>The row after one more match.</summary>
    public readonly LeagueClubData After(int scored, int conceded)
    {
        LeagueClubData row = this with { goalsW = goalsW + scored, goalsL = goalsL + conceded };
        return scored > conceded ? row with { score = score + PointsForWin, win = win + 1 }
            : scored == conceded ? row with { score = score + PointsForDraw, draw = draw + 1 }
            : row with { lose = lose + 1 };
    }
}
