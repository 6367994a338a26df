/*
 * Hands out parked copies of a template and makes a new one when none is left. FillPool sets the
 * template and parent that the other methods use; each copy it makes is tagged by AddPrefabPref
 * and parked by AddToPool. The tag lets PoolList find the pool for an object. Objects in use are
 * not tracked: they return only when a caller passes them to AddToPool.
 */
namespace Pools;

/// <summary>Keeps inactive copies of one template and hands them out again.</summary>
public class PoolObject<T>() : PoolInterface where T : Component
{
    public ITemplate<T>? prefab;

    /// <summary>The parked copies; the first is handed out first.</summary>
    public readonly List<T> pool = [];

    public Transform? parent;

    private float defaultSize;
    private bool isDefSizeSet;

    public PoolObject(int filledSize, Transform parent, ITemplate<T> prefab, int poolSize)
        : this()
    {
        // Set before filling, since AddToPool checks it: with 10 here and a filledSize of 12, the
        // last two copies are destroyed.
        this.poolSize = poolSize;
        FillPool(filledSize, parent, prefab);
    }

    public delegate T InstantiateCustomCallBack(ITemplate<T> prefab);

    private ITemplate<T> Prefab => prefab ?? throw new InvalidOperationException($"The pool has no template of {typeof(T)}.");

    /// <summary>Adds a pool to the parent's object, filled with <paramref name="poolSize"/> copies.</summary>
    public static PoolObject<T> MakePool(int filledSize, Transform parent, ITemplate<T> prefab, int poolSize)
    {
        var made = parent.SceneObject.Add<PoolObject<T>>();
        made.FillPool(poolSize, parent, prefab);
        return made;
    }

    public override void FillPool(int filledSize, Transform parent, ITemplate<Component> prefab)
    {
        this.parent = parent;
        // A template of another type becomes null here, and Prefab then throws at its first use.
        this.prefab = prefab as ITemplate<T>;
        for (var made = 0; made < filledSize; made++)
        {
            var copy = Prefab.Instantiate(parent);
            AddPrefabPref(copy);
            AddToPool(copy);
        }
    }

    public override void ClearPool()
    {
        pool.ForEach(parked => parked.SceneObject.Destroy());
        pool.Clear();
    }

    public virtual void AddPrefabPref(T obj) =>
        (obj.SceneObject.Get<PrefabRef>() ?? obj.SceneObject.Add<PrefabRef>()).prefab = prefab;

    public virtual T GetObject(Transform? parent) => GetObject(parent, template => template.Instantiate());

    public virtual T GetObject(Transform? parent, InstantiateCustomCallBack instantiateCustomCallBack)
    {
        if (pool is [var obj, ..])
        {
            pool.RemoveAt(0);
            // Parking switched the object off; a new copy was not parked and skips this.
            FixBeforeGet(obj);
        }
        else
        {
            obj = instantiateCustomCallBack(Prefab);
            AddPrefabPref(obj);
        }

        // The parameter hides the field: this is the caller's parent, not the pool's.
        obj.Transform.SetParent(parent);
        return obj;
    }

    /// <summary>Parks the object, or destroys it when the pool is full.</summary>
    public virtual void AddToPool(T obj)
    {
        if (pool.Count >= poolSize)
        {
            obj.SceneObject.Destroy();
            return;
        }

        obj.Transform.SetParent(parent);
        obj.SceneObject.SetActive(false);
        pool.Add(obj);
    }

    /// <summary>The width of the template's mesh, measured once on a copy.</summary>
    public float GetDefaultSize()
    {
        // A separate flag is needed because 0 is a valid result, for a template without a mesh
        // renderer.
        if (!isDefSizeSet)
        {
            var sample = Prefab.Instantiate().SceneObject;
            // Extents are half the size: 1.5 gives a width of 3.
            defaultSize = sample.Get<MeshRenderer>()?.WorldBounds.Extents.X * 2 ?? 0;
            isDefSizeSet = true;
            sample.Destroy();
        }

        return defaultSize;
    }

    protected void FixBeforeGet(T obj) => obj.SceneObject.SetActive(true);
}
