namespace Kelparo.Game;

/// <summary>Names the scorer, beside the crest of the side that the goal counts for.</summary>
public sealed class GameGoalInfo : MatchBanner
{
    public ClubPanel winPanel = null!;

    /// <summary>The scorer's name.</summary>
    public Label winTeamName = null!;

    protected override void SetData()
    {
        (TSTeam ours, TSTeam theirs) = (TSMatch.playerTeam, TSMatch.enemyTeam);
        long scorerID = TSMatch.ball.lastActiveOwnerID;
        winPanel.SetData((ours.isStartWithBall ? theirs : ours).clubGameData.data);
        winTeamName.Text = (ours.GetPlayer(scorerID) ?? theirs.GetPlayer(scorerID))?.GetInGameName() ?? "";
    }
}
