namespace Kelparo.Game;

/// <summary>A popup headed by the competition, the two clubs, the score and the clock.</summary>
public abstract class ScorePopUp : RefilledPopUp
{
    public Label seasonStage = null!, seasonLeague = null!, playerTeamName = null!, enemyTeamName = null!;
    public Label timer = null!, scoreMe = null!, scoreEnemy = null!;
    public ClubPanel myPanel = null!, enemyPanel = null!;

    protected override void Fill()
    {
        (TSTeam ours, TSTeam theirs) = (TSMatch.playerTeam, TSMatch.enemyTeam);
        myPanel.SetData(ours.clubGameData.data);
        enemyPanel.SetData(theirs.clubGameData.data);
        (seasonLeague.Text, seasonStage.Text) = Scenes.Find<GameMenu>()?.fixture ?? Fixture.Next;
        playerTeamName.Text = GameController.clubManagment.GetMyClubName();
        enemyTeamName.Text = theirs.clubGameData.data.clubnameinthegame;
        (scoreMe.Text, scoreEnemy.Text) = ($"{ours.score}", $"{theirs.score}");

        // The display restarts the second half at 45:00 and shows added time apart, which the raw clock would not.
        timer.Text = Scenes.Find<GameMenu>()?.timer.Text ?? ClockFace.Of(TSMatch.matchTime.ToInt());
    }
}
