namespace Pools;

/// <summary>Something to pool, for the demonstration.</summary>
public sealed class AnyType : Component;

public sealed class AnyTypePool : PoolObject<AnyType>;
