namespace Pools;

/// <summary>One pool of kind <typeparamref name="T"/> for each template of <typeparamref name="K"/>.</summary>
public sealed class PoolList<T, K>() where T : PoolInterface, new() where K : Component
{
    public readonly List<ITemplate<K>> prefabs = [];
    public readonly List<T> poolList = [];
    public readonly OrderedDictionary<ITemplate<K>, T> dictPool = [];

    public PoolList(ITemplate<K>[] prefabs, SceneObject holder, int defpoolSize, int maxPoolSize)
        : this()
    {
        foreach (var prefab in prefabs)
        {
            dictPool.Add(prefab, Append(prefab, holder, defpoolSize, maxPoolSize));
        }
    }

    public PoolList(ITemplate<K> prefab, SceneObject holder, int defpoolSize, int maxPoolSize)
        : this([prefab], holder, defpoolSize, maxPoolSize)
    {
    }

    /// <summary>Adds a filled pool to the holder, without listing it anywhere.</summary>
    public static T Create(ITemplate<K> prefab, SceneObject holder, int defPoolSize, int maxPoolSize)
    {
        var pool = holder.Add(new T { poolSize = maxPoolSize });
        pool.FillPool(defPoolSize, holder.Transform, prefab);
        return pool;
    }

    /// <summary>Adds a pool with one parked copy; it replaces an earlier pool of the same template in look-ups.</summary>
    public T AddPool(ITemplate<K> prefab, SceneObject holder, int maxPoolSize) =>
        dictPool[prefab] = Append(prefab, holder, filledSize: 1, maxPoolSize);

    public T GetRandomPool() => dictPool[prefabs[Rng.Range(0, poolList.Count)]];

    public T GetPool(int poolID) => poolList[poolID];

    public T? GetPool() => dictPool.Values.FirstOrDefault();

    public int Length() => poolList.Count;

    public T? GetPoolByPrefab(ITemplate<K> prefab) => dictPool.GetValueOrDefault(prefab);

    public T? GetPoolByObject(K obj) =>
        obj.SceneObject.Get<PrefabRef>()?.prefab is ITemplate<K> prefab ? GetPoolByPrefab(prefab) : null;

    /// <summary>The template's index, or the number of templates when it is not listed.</summary>
    public int GetPoolIDByPrefab(ITemplate<K> prefab) => prefabs.TakeWhile(listed => listed != prefab).Count();

    /// <summary>Destroys every parked copy; the pools stay.</summary>
    public void Clear()
    {
        foreach (var pool in dictPool.Values)
        {
            pool.ClearPool();
        }
    }

    private T Append(ITemplate<K> prefab, SceneObject holder, int filledSize, int maxPoolSize)
    {
        prefabs.Add(prefab);
        poolList.Add(Create(prefab, holder, filledSize, maxPoolSize));
        return poolList[^1];
    }
}
