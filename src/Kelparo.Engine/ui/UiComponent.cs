namespace Kelparo.Engine;

/// <summary>A component that belongs on a rectangle of the user interface.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= SceneObject.Get<UiRect>() ?? SceneObject.Add<UiRect>();
}
