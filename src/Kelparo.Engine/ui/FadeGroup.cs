namespace Kelparo.Engine;

/// <summary>Fades a rectangle together with everything in it.</summary>
public sealed class FadeGroup : UiComponent
{
    public float Alpha = 1;

    /// <summary>When false the pointer passes through the whole group, as it does when the group is invisible.</summary>
    public bool TakesPointer = true;
}
