namespace Kelparo.Services;

/// <summary>One advertisement on the screen. Its template gives it its artwork and says how it may end.</summary>
public sealed class AdView : Component
{
    private static int coveringViews;

    /// <summary>Real seconds after which it closes by itself.</summary>
    public float Duration = float.PositiveInfinity;

    /// <summary>It takes the whole screen, and the back key with it.</summary>
    public bool CoversScreen;

    /// <summary>The back key closes it.</summary>
    public bool IsSkippable;

    /// <summary>Fills as its time runs.</summary>
    public Picture? Progress;

    private float shownFor;

    public event Action? Closed;

    public static bool IsCoveringScreen => coveringViews > 0;

    public void Close()
    {
        if (SceneObject.IsActive)
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            Closed?.Invoke();
        }
    }

    protected override void OnEnable() => coveringViews += CoversScreen ? 1 : 0;

    protected override void OnDisable() => coveringViews -= CoversScreen ? 1 : 0;

    // After the frame, so that everything else has seen the key as taken.
    protected override void OnAfterFrame()
    {
        shownFor += Time.RealDelta;
        Progress?.Fill = shownFor / Duration;
        if (shownFor >= Duration || (IsSkippable && Input.WasPressed(Key.Escape)))
        {
            Close();
        }
    }
}
