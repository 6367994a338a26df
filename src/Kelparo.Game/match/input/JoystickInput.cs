namespace Kelparo.Game;

public sealed partial class JoystickInput : UiComponent, IPressHandler, IDragHandler
{
    public UiRect joyStickBase = null!;

    /// <summary>The knob; its position is its offset from the middle of the base.</summary>
    public UiRect stick = null!;

    /// <summary>The knob's travel, in canvas units.</summary>
    public float stickRange;

    private bool isPointerDown;
    private Vector2 keyDirection;

    /// <summary>Moves the knob toward a point of the window, as far as the rim.</summary>
    public void UpdateImagePos(Vector2 pos)
    {
        Vector2 offset = joyStickBase.ToLocal(pos);
        stick.Position = offset.Direction * MathF.Min(stickRange, offset.Length());
    }

    public void UpdateStickInput() => moveStickerInput = stick.Position / stickRange;

    /// <summary>Keys push the knob to the rim, whenever the pointer is not holding it.</summary>
    public void PushByKeys(Vector2 direction)
    {
        if (direction != keyDirection)
        {
            keyDirection = direction;
            FollowKeys();
        }
    }

    public void OnPress(Vector2 point) => OnDragBegin(point);

    public void OnRelease(Vector2 point) => OnDragEnd(point);

    public void OnDragBegin(Vector2 point) => OnDrag(point, Vector2.Zero);

    public void OnDrag(Vector2 point, Vector2 moved)
    {
        isPointerDown = true;
        UpdateImagePos(point);
        UpdateStickInput();
    }

    public void OnDragEnd(Vector2 point)
    {
        isPointerDown = false;
        FollowKeys();
    }

    protected override void OnDestroy() => moveStickerInput = Vector2.Zero;

    private void FollowKeys()
    {
        if (!isPointerDown)
        {
            stick.Position = keyDirection.Direction * stickRange;
            UpdateStickInput();
        }
    }
}
