namespace Kelparo.Game;

/// <summary>A popup that asks for patience with a turning ring and a pulsing text, above all ordinary popups.</summary>
public abstract class PopUpSpinner : PopUpWindow
{
    public Picture loadingBar = null!;
    public Label text = null!;

    /// <summary>Tells others who wait on the same popup that the work failed.</summary>
    public bool isError;

    /// <summary>Radians a second.</summary>
    public float blickSpeed = 1;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 1;

    private float t;

    protected abstract int OverlayOrder { get; }

    public override bool Open()
    {
        isError = false;
        return base.Open();
    }

    public override void OnOpenEnd() => (myCanvas.IsOverlay, myCanvas.Camera, myCanvas.Order) = (true, null, OverlayOrder);

    protected override void OnFrame()
    {
        t += Time.RealDelta;
        text.Color = Color.White.WithAlpha(0.5f + 0.5f * MathF.Cos(t * blickSpeed));
        loadingBar.Rect.Rotation -= rotateSpeed * Time.RealDelta;
    }
}
