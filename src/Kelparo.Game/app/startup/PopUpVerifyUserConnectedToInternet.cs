namespace Kelparo.Game;

/// <summary>Shown while the game waits for its first connection. The loading popup is drawn above it.</summary>
public sealed class PopUpVerifyUserConnectedToInternet : PopUpSpinner
{
    protected override int OverlayOrder => 1;
}
