namespace Pools;

/// <summary>The base of the component pools.</summary>
public abstract class PoolInterface : Component
{
    public const int DefaultPoolSize = 100;

    /// <summary>The most objects that the pool keeps parked.</summary>
    public int poolSize = DefaultPoolSize;

    public abstract void FillPool(int size, Transform parent, ITemplate<Component> prefab);

    public abstract void ClearPool();
}
