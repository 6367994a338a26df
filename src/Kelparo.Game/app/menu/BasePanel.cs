namespace Kelparo.Game;

/// <summary>A tile of the home screen, which waits until what it shows is there.</summary>
public class BasePanel : Component
{
    /// <summary>Real seconds from start-up for which the service may stay out of reach before the tiles say so.</summary>
    private const float ConnectionGrace = 25;

    private const float ArrowShadowAlpha = 0.3f;

    public BasePanelSStateInfo[] states = [];
    public Picture backArrow = null!;

    /// <summary>The disc behind the arrow.</summary>
    public Picture arrowShadow = null!;

    public BasePanelState panelState;
    public BasicMenuPanel parentPanel = null!;
    public BasePanelSStateInfo info;

    /// <summary>The service is in use, but is still out of reach long after start-up.</summary>
    protected static bool IsConnectionOverdue => Connection.IsAwaited && Time.RealNow > ConnectionGrace;

    public void SetState(BasePanelState panelState, bool forceUpdate = false)
    {
        if (panelState == this.panelState && !forceUpdate)
        {
            return;
        }

        this.panelState = panelState;
        foreach (var entry in states)
        {
            info = entry.state == panelState ? entry : info;
            entry.subPanel?.SetActive(entry.state == panelState);
        }

        (backArrow.Color, arrowShadow.Color) = (info.arrowColor, info.arrowColor.WithAlpha(ArrowShadowAlpha));
        UpdateState();
    }

    protected virtual void UpdateState() => Log.Info("U");
}
