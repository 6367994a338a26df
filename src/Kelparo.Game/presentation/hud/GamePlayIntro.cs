/*
 * Asks MatchBanner to fill in the clubs once the match has started in a room, and watches the game
 * state each frame. Leaving StartGame triggers the Hide motion, after which a delayed ShowPlayMenu
 * switches the object off.
 */
namespace Kelparo.Game;

/// <summary>Presents the two clubs while they wait for the first kick-off.</summary>
public sealed class GamePlayIntro : MatchBanner
{
    private const float SecondsToLeave = 1, LongestStay = 20;

    public Label seasonStage = null!, seasonLeague = null!, playerTeamName = null!, enemyTeamName = null!;
    public ClubPanel myPanel = null!, enemyPanel = null!;

    private float time;
    private bool isHiding;

    protected override void SetData()
    {
        myPanel.SetData(TSMatch.playerTeam.clubGameData.data);
        enemyPanel.SetData(TSMatch.enemyTeam.clubGameData.data);
        (seasonLeague.Text, seasonStage.Text) = Fixture.Next;
        playerTeamName.Text = GameController.clubManagment.GetMyClubName();
        enemyTeamName.Text = TSMatch.enemyTeam.clubGameData.data.clubnameinthegame;
    }

    protected override void OnFrame()
    {
        // Retries the filling that OnEnable could not do if the match or the room was not ready
        // yet.
        base.OnFrame();
        time += Time.Delta;
        // isHiding keeps the trigger and the delayed call from being repeated on later frames.
        if (!isHiding && TSMatch.gameState != GameState.StartGame)
        {
            isHiding = true;
            myAnimator.SetTrigger(Hide);
            CallLater(nameof(ShowPlayMenu), SecondsToLeave);
        }
        else if (isHiding && time > LongestStay)
        {
            ShowPlayMenu();
        }
    }
}
