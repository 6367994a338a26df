namespace Kelparo.Game;

/// <summary>Keeps a widget's look in step with the game, where no screen's component has a field for it.</summary>
public sealed class Refresher(Action refresh) : Component
{
    protected override void OnEnable() => refresh();

    protected override void OnAfterFrame() => refresh();
}
