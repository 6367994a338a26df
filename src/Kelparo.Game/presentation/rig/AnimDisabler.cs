namespace Kelparo.Game;

/// <summary>Lets an animation event switch its own object off.</summary>
public sealed class AnimDisabler : Component
{
    public void DiableMe() => SceneObject.SetActive(false);
}
