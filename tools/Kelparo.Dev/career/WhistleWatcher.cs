/*
 * Detects the final whistle after a frame and passes its result to the callback at once, then
 * again when BeforeFrame next fires. OnAfterFrame stores the line in unshown, and ReportShown
 * sends a copy with IsShown set and clears it.
 */
namespace Kelparo.Dev;

/// <summary>Reports each final whistle twice: before its frame is saved, and as the next begins.</summary>
public sealed class WhistleWatcher : Component
{
    private Action<WhistleLine> report = null!;
    private WhistleLine? unshown;
    private bool wasOver;

    public static void Watch(HeadlessGame game, Action<WhistleLine> report)
    {
        var watcher = new SceneObject("Whistle watcher").Add(new WhistleWatcher { report = report });
        watcher.SceneObject.KeepAcrossScenes();
        game.BeforeFrame += watcher.ReportShown;
    }

    protected override void OnAfterFrame()
    {
        var isOver = TSMatch.Exist && TSMatch.matchTimeState == MatchTimeState.MatchEnd;
        // Only the change into MatchEnd counts, as the state may last many frames; wasOver falls
        // back to false once it ends, which arms the next whistle.
        if (isOver && !wasOver)
        {
            var campaign = GameController.campaign;
            report(unshown = new WhistleLine(
                IsShown: false, TSMatch.playerTeam.score, TSMatch.enemyTeam.score, TSMatch.isSeasonFinal,
                campaign.cachedPreviewClubData.place, campaign.cachedPreviewClubData.score,
                WhistleLine.Describe(campaign.cachedPreviewSorted)));
        }

        wasOver = isOver;
    }

    private void ReportShown()
    {
        if (unshown is not null)
        {
            report(unshown with { IsShown = true });
            unshown = null;
        }
    }
}
