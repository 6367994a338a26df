namespace Pools;

/// <summary>Shows an object leaving a pool and finding its way back, through the same list and through another.</summary>
public sealed class DemoPool : Component
{
    private const int Copies = 10;

    public ITemplate<AnyType>[] manyPrefabs = [];
    public SceneObject poolTempHolder = null!;

    protected override void OnStart()
    {
        var ofAll = new PoolList<AnyTypePool, AnyType>(manyPrefabs, poolTempHolder, Copies, Copies);
        var borrowed = ofAll.GetRandomPool().GetObject(Transform);
        ofAll.GetPoolByObject(borrowed)!.AddToPool(borrowed);

        var ofFirst = new PoolList<AnyTypePool, AnyType>(manyPrefabs[0], poolTempHolder, Copies, Copies);
        borrowed = ofAll.GetPool()!.GetObject(Transform);
        ofFirst.GetPoolByObject(borrowed)!.AddToPool(borrowed);
    }
}
