/*
 * Finds the offender's club through the ball's last owner and his name through the free kick's
 * player id, and asks for its own hiding four seconds after it is enabled.
 */
namespace Kelparo.Game;

/// <summary>Names the offender after a foul, with the card that he now carries.</summary>
public sealed class GameCardInfo : MatchBanner
{
    private const float SecondsShown = 4;

    /// <summary>The offender's club.</summary>
    public ClubPanel winPanel = null!;

    public Label faulPlayer = null!;
    public SceneObject yellowCard = null!, redCard = null!;

    public void SoftHide()
    {
        if (SceneObject.IsActive && myAnimator.State == Show)
        {
            myAnimator.SetTrigger(Hide);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A banner enabled again before its time is up drops the old call, so the four seconds
        // start afresh.
        CancelCall(nameof(SoftHide));
        CallLater(nameof(SoftHide), SecondsShown);
    }

    protected override void SetData()
    {
        if (TSMatch.lastBallOwner is { } victim)
        {
            winPanel.SetData(victim.team.enemyTeam.clubGameData.data);
        }

        TSSoccerPlayer? offender = TSMatch.GetPlayer(TSMatch.freeKickPlayerID);
        faulPlayer.Text = offender?.GetInGameName() ?? "";
        // With no offender both comparisons are false and neither card shows; two cards or more
        // show only the red.
        yellowCard.SetActive(offender?.CardsCount == 1);
        redCard.SetActive(offender?.CardsCount > 1);
    }
}
