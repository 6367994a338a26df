/*
 * Checks the object pools: scene objects kept by template, plain objects that are copied, and the
 * demonstration scene. A pool hands out a kept object if it has one and makes a new one if not,
 * and it takes objects back only up to its limit. The tests therefore use very small limits, so
 * that a second object is already one too many.
 */
using Pools;

namespace Kelparo.Game.Tests;

public sealed class PoolTests : IDisposable
{
    private static readonly Template<AnyType> Cone = new("Cone", root => root.Add<AnyType>());
    private static readonly Template<AnyType> Bib = new("Bib", root => root.Add<AnyType>());

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ObjectsFindTheirWayBackUntilThePoolIsFull()
    {
        var pools = new PoolList<AnyTypePool, AnyType>([Cone, Bib], new SceneObject("Holder"), defpoolSize: 0, maxPoolSize: 1);
        var (kept, surplus) = (pools.GetPool(1).GetObject(null), pools.GetPool(1).GetObject(null));

        pools.GetPoolByObject(kept)!.AddToPool(kept);
        pools.GetPoolByObject(surplus)!.AddToPool(surplus);
        // The surplus object is looked at only after a frame, when its removal has taken effect.
        host.RunFrame();

        Assert.Equal((true, false, false), (kept.IsAlive, kept.IsRunning, surplus.IsAlive));
        Assert.Same(kept, pools.GetPoolByPrefab(Bib)!.GetObject(null));
        Assert.True(kept.IsRunning);
        // A template that was not given to the list yields 2, one past the indexes 0 and 1.
        Assert.Equal(2, pools.GetPoolIDByPrefab(new Template<AnyType>("Stranger", root => root.Add<AnyType>())));
    }

    [Fact]
    public void APlainPoolCopiesWhenEmptyAndDropsWhenFull()
    {
        var notes = new PoolObjectNoMono<Note>(filledSize: 3, new Note(), poolSize: 1);

        Assert.Single(notes.pool);
        // The first call empties the pool of one, so the second has to make a copy.
        Assert.NotSame(notes.GetObject(null), notes.GetObject(null));
    }

    [Fact]
    public void TheDemonstrationMovesOneObjectFromListToList()
    {
        Scenes.Register("Demo", () =>
            new SceneObject("Demo").Add(new DemoPool { manyPrefabs = [Cone, Bib], poolTempHolder = new SceneObject("Holder") }));
        Scenes.Load("Demo");

        host.RunFrames(2);

        // One object is out on its way between the lists, so one pool is a single object short of
        // 10.
        Assert.Equal([9, 10, 10], Scenes.FindAll<AnyTypePool>().Select(pool => pool.pool.Count));
    }

    private sealed class Note : PoolElement
    {
        public PoolElement Copy() => new Note();
    }
}
