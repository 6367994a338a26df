namespace Kelparo.Game;

/// <summary>How a tile looks in one of its states.</summary>
public struct BasePanelSStateInfo
{
    public BasePanelState state;

    /// <summary>Shown in this state alone.</summary>
    public SceneObject? subPanel;

    public Label[] subTexts;
    public Picture[] subImages;
    public Color arrowColor;
}
