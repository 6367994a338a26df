/*
 * Shows granted rewards as one tile each, laid out by SetData, and collects them through the
 * backend when an open popup closes. The window's canvas settings are overridden both on filling
 * and after opening, so that it stays in front.
 */
namespace Kelparo.Game;

/// <summary>Shows, above everything else, what the service has granted. Closing it collects the rewards.</summary>
public sealed class PopUpServerRewardCollector : PopUpWindow
{
    private const int OverlayOrder = 10001;
    private const int MostTilesAtRest = 5;

    /// <summary>From <see cref="restingAnchor"/> to the middle of the tiles, when they all fit.</summary>
    public static readonly Vector2 RestingPosition = new(-40, -40);

    public ITemplate<RewardCollectorPanel> tileTemplate = null!;
    public UiRect rewardContainer = null!;
    public Vector2 restingAnchor;
    public SceneObject scrollBar = null!;
    public ScrollView scrollRect = null!;
    public readonly List<RewardCollectorPanel> panels = [];

    public void SetData(IEnumerable<RewardServerData> rewards)
    {
        RiseAboveAll();
        // Tiles of an earlier filling go first, since a kept popup can be filled again.
        panels.ForEach(tile => tile.SceneObject.Destroy());
        panels.Clear();
        foreach (var reward in rewards)
        {
            panels.Add(tileTemplate.Instantiate(rewardContainer.Transform));
            panels[^1].Set(reward);
        }

        // Five tiles still rest in place; a sixth makes the row scroll from the left edge.
        PlaceTiles(scrolls: panels.Count > MostTilesAtRest);
    }

    public override void OnOpenEnd()
    {
        base.OnOpenEnd();
        // The manager has just given the canvas a camera and an ordinary stack order, which this
        // must replace.
        RiseAboveAll();
    }

    public override bool Close()
    {
        // A repeated call returns false here, before the rewards could be collected again.
        if (!isActive)
        {
            return base.Close();
        }

        MNetworkController.backend.CollectRewards();
        base.Close();
        (PopUpManager.Instance.GetpopUp("PopUpWinCup") as PopUpWindow)?.OnClose();
        return true;
    }

    private void RiseAboveAll() => (myCanvas.Camera, myCanvas.IsOverlay, myCanvas.Order) = (null, true, OverlayOrder);

    private void PlaceTiles(bool scrolls)
    {
        // Both layouts set every property, so a refill with fewer tiles undoes the scrolling one.
        scrollBar.SetActive(scrolls);
        (scrollRect.Enabled, scrollRect.Offset) = (scrolls, 0);
        rewardContainer.AnchorMin = rewardContainer.AnchorMax = scrolls ? Anchor.Left : restingAnchor;
        (rewardContainer.Pivot, rewardContainer.Position) = scrolls ? (Anchor.Left, default) : (Anchor.Centre, RestingPosition);
    }
}
