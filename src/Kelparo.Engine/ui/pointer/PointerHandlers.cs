namespace Kelparo.Engine;

/// <summary>
/// Makes its rectangle a target for the pointer. An event goes to the topmost target under the pointer, or to the nearest
/// of its parents that handles that kind. Points are window pixels from the bottom left.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(Vector2 point);

    /// <summary>Follows every press, wherever the pointer is let go.</summary>
    void OnRelease(Vector2 point)
    {
    }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and let go on this rectangle, with no drag in between.</summary>
    void OnClick();
}

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(Vector2 point)
    {
    }

    void OnDrag(Vector2 point, Vector2 moved);

    void OnDragEnd(Vector2 point)
    {
    }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive notches roll away from the user.</summary>
    void OnWheel(float notches);
}
