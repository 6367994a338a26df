namespace Kelparo.Game;

/// <summary>Blocks the screen while a download or a request runs.</summary>
public sealed class PopUpLoading : PopUpSpinner
{
    /// <summary>While set, nothing can close the popup; once cleared, it closes itself.</summary>
    public bool isLoading;

    protected override int OverlayOrder => 2000;

    public override bool Open()
    {
        text.Text = LocalizationController.GetStr("Sync");
        return base.Open();
    }

    public override bool Close() => !isLoading && base.Close();

    protected override void OnFrame()
    {
        base.OnFrame();
        Close();
    }
}
