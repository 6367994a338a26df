namespace Kelparo.Game;

/// <summary>What a tile of the home screen is showing.</summary>
public enum BasePanelState
{
    None,
    Waiting,
    Online,
}
