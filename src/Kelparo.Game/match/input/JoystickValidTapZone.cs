namespace Kelparo.Game;

/// <summary>The area around the stick in which a press takes hold of it.</summary>
public sealed class JoystickValidTapZone : UiComponent, IPressHandler, IDragHandler
{
    public JoystickInput stick = null!;

    public void OnPress(Vector2 point) => stick.OnDragBegin(point);

    public void OnRelease(Vector2 point) => stick.OnDragEnd(point);

    public void OnDragBegin(Vector2 point) => stick.OnDragBegin(point);

    public void OnDrag(Vector2 point, Vector2 moved) => stick.OnDrag(point, moved);

    public void OnDragEnd(Vector2 point) => stick.OnDragEnd(point);
}
