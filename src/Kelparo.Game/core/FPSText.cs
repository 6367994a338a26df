namespace MUtils;

/// <summary>Shows the frame rate on the label of its object.</summary>
public sealed class FPSText : Component
{
    /// <summary>Refreshes a second.</summary>
    public int updateRate = 4;

    private int frameCount;
    private float dt;
    private float fps;
    private Label text = null!;

    protected override void OnCreate() => text = SceneObject.Get<Label>()!;

    protected override void OnFrame()
    {
        frameCount++;
        dt += Time.Delta;
        if (dt > 1.0 / updateRate)
        {
            fps = frameCount / dt;
            frameCount = 0;
            dt -= 1f / updateRate;
            text.Text = $"FPS: {fps:.0}";
        }
    }
}
