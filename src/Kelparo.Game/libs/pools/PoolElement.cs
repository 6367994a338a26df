namespace Pools;

/// <summary>A plain object that a <see cref="PoolObjectNoMono{T}"/> can multiply.</summary>
public interface PoolElement
{
    /// <summary>A new, independent copy.</summary>
    PoolElement Copy();
}
