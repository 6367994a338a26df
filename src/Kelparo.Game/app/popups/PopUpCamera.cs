namespace Kelparo.Game;

/// <summary>Names its camera as the one whose picture popups lie on.</summary>
public sealed class PopUpCamera : Component
{
    protected override void OnCreate() => PopUpManager.Instance.popUpCamera = SceneObject.Get<Camera>();

    protected override void OnDisable()
    {
        if (PopUpManager.Adopted is { } manager && manager.popUpCamera == SceneObject.Get<Camera>())
        {
            manager.popUpCamera = null;
        }
    }
}
