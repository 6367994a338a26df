namespace Pools;

/// <summary>A pool of plain objects that can copy themselves.</summary>
public class PoolObjectNoMono<T>() where T : PoolElement
{
    public T prefab = default!;
    public int poolSize = PoolInterface.DefaultPoolSize;
    public readonly List<T> pool = [];

    public PoolObjectNoMono(int filledSize, T prefab, int poolSize)
        : this()
    {
        this.poolSize = poolSize;
        FillPool(filledSize, prefab);
    }

    /// <summary>A pool of the default size, filled with <paramref name="poolSize"/> copies.</summary>
    public static PoolObjectNoMono<T> MakePool(int filledSize, T prefab, int poolSize) =>
        new(filledSize: poolSize, prefab, PoolInterface.DefaultPoolSize);

    public virtual void FillPool(int filledSize, PoolElement prefab)
    {
        this.prefab = (T)prefab;
        for (var made = 0; made < filledSize; made++)
        {
            AddToPool((T)prefab.Copy());
        }
    }

    public virtual void ClearPool() => pool.Clear();

    public T GetObject(Transform? parent)
    {
        if (pool is not [var first, ..])
        {
            return (T)prefab.Copy();
        }

        pool.RemoveAt(0);
        return first;
    }

    /// <summary>Keeps the object, or drops it when the pool is full.</summary>
    public void AddToPool(T obj)
    {
        if (pool.Count < poolSize)
        {
            pool.Add(obj);
        }
    }
}
