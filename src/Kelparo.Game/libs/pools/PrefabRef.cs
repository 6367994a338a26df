namespace Pools;

/// <summary>Remembers the template that a pooled object was made from.</summary>
public sealed class PrefabRef : Component
{
    public ITemplate<Component>? prefab;
}
