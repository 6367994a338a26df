namespace Kelparo.Engine;

/// <summary>Something to click. It lights up under the pointer, sinks when pressed and pales when it cannot be used.</summary>
public class Button : UiComponent, IPressHandler, IClickHandler, IHoverHandler
{
    private const float HoverBrightness = 1.18f, PressedBrightness = 0.86f;
    private const float DisabledAlpha = 0.38f;

    /// <summary>The fraction of the way to a new look covered in a second, were the pace kept up.</summary>
    private const float Responsiveness = 18;

    /// <summary>Canvas units by which the longer side shrinks, so that a tile moves no more than a key.</summary>
    private const float PressedSink = 10;

    private bool isHovered, isPressed;
    private float glow, sink;

    /// <summary>The picture that lights up; the one on its own object unless another is given.</summary>
    public Picture? Face { get => field ??= SceneObject.Get<Picture>(); set; }

    /// <summary>Faded while the button is not interactable; without one it keeps its look.</summary>
    public FadeGroup? DisabledLook;

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            DisabledLook?.Alpha = value ? 1 : DisabledAlpha;
        }
    } = true;

    public bool IsUsable => Interactable && Enabled;

    void IPressHandler.OnPress(Vector2 point) => isPressed = true;

    void IPressHandler.OnRelease(Vector2 point) => isPressed = false;

    void IHoverHandler.OnPointerEnter() => isHovered = true;

    void IHoverHandler.OnPointerExit() => isHovered = false;

    void IClickHandler.OnClick()
    {
        if (Interactable)
        {
            Activate();
        }
    }

    protected virtual void Activate() => Clicked?.Invoke();

    protected override void OnFrame()
    {
        var isLit = Interactable && isHovered;
        float wantedGlow = isLit ? 1 : 0, wantedSink = isLit && isPressed ? 1 : 0;
        if (glow != wantedGlow || sink != wantedSink)
        {
            var step = Responsiveness * Time.RealDelta;
            Show(Approach(glow, wantedGlow, step), Approach(sink, wantedSink, step));
        }
    }

    protected override void OnDisable()
    {
        (isHovered, isPressed) = (false, false);
        if (glow + sink > 0)
        {
            Show(0, 0);
        }
    }

    private static float Approach(float value, float wanted, float step) => value + Math.Clamp(wanted - value, -step, step);

    private void Show(float newGlow, float newSink)
    {
        if (newSink != sink && Face is not null)
        {
            Rect.Scale = 1 - newSink * PressedSink / MathF.Max(10 * PressedSink, MathF.Max(Rect.Extent.X, Rect.Extent.Y));
        }

        (glow, sink) = (newGlow, newSink);
        Face?.Brightness = float.Lerp(float.Lerp(1, HoverBrightness, glow), PressedBrightness, sink);
    }
}
