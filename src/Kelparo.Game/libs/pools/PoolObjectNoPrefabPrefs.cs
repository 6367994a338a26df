namespace Pools;

/// <summary>A pool whose copies do not remember their template.</summary>
public class PoolObjectNoPrefabPrefs<T> : PoolObject<T> where T : Component
{
    public override void AddPrefabPref(T obj) { }
}
