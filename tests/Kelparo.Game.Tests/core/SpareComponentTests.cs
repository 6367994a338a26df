/*
 * Builds small objects by hand inside a HeadlessGame and runs components on them. The tests cover
 * components that merely have to keep running, one that is called by an animation event, and a
 * pool whose copies carry no PrefabRef.
 */
using Pools;

namespace Kelparo.Game.Tests;

/// <summary>Components that are there to be put in a scene by hand, and that none of the game's own scenes holds.</summary>
public sealed class SpareComponentTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThoseWithNoBehaviourNeedNothingOfTheirScene()
    {
        Component[] idle =
        [
            new SinematicScene(), new StartGameSS(), new TSCoverEnemyGoal(), new PredefinedTactics(), new FlagsHelper(),
            new MultiThreading.Task(),
        ];
        var shelf = new SceneObject("Shelf");
        Array.ForEach(idle, component => shelf.Add(component));
        // Lets frames pass, so that a component which fails for want of something in its scene has
        // the chance to do so.
        game.RunFor(0.1f);

        Assert.All(idle, component => Assert.True(component.IsRunning));
    }

    [Fact]
    public void AnAnimationEventCanSwitchItsOwnObjectOffWhileItPlays()
    {
        // The event looks up AnimDisabler on the animator's own object, so both components must
        // sit on the same one.
        var flash = new AnimatorState("Flash", ContestClips.Stumble, duration: 1)
        {
            Events = [new(0.5f, animator => animator.SceneObject.Get<AnimDisabler>()!.DiableMe())],
        };
        var prop = new SceneObject("Prop");
        prop.Add<AnimDisabler>();
        var animator = prop.Add(new Animator { Controller = new([], [], [], new AnimatorLayer("Base Layer", flash)) });

        animator.Advance(0.4f);
        Assert.True(prop.IsActive);
        // The clip has now played for 0.6, past the event at 0.5, and the object goes inactive in
        // the middle of that advance.
        animator.Advance(0.2f);
        Assert.False(prop.IsActive);
    }

    [Fact]
    public void APoolCanHandOutCopiesThatDoNotRememberTheirTemplate()
    {
        var pool = new SceneObject("Holder").Add<PoolObjectNoPrefabPrefs<AnyType>>();
        pool.FillPool(1, pool.Transform, new Template<AnyType>("Cone", root => root.Add<AnyType>()));

        Assert.Null(pool.GetObject(null).SceneObject.Get<PrefabRef>());
    }
}
