namespace Kelparo.Engine;

/// <summary>
/// Tells whoever keeps lists of components when one of them starts or stops running. It stands apart from
/// <see cref="Component"/> because whatever that class declares, every component class that is looked into by reflection
/// makes again.
/// </summary>
public static class RunningChanges
{
    /// <summary>Raised just after <see cref="Component.IsRunning"/> changes, before the component is enabled or disabled.</summary>
    public static event Action<Component>? Changed;

    internal static void Raise(Component component) => Changed?.Invoke(component);
}
