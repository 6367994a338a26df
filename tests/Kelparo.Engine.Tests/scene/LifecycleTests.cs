/*
 * Records component callbacks as text and compares their order and number across scene loads,
 * pauses, deactivation and shutdown. Witness adds "name.callback" to the list that the test owns,
 * while the host runs frames on a virtual clock. Components added outside a scene builder are
 * created and enabled at once; those added inside one wait until the builder returns.
 */
namespace Kelparo.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void CallbacksComeInTheirOrderOnceTheBuilderHasFinished()
    {
        Scenes.Register("Stage", () =>
        {
            new SceneObject("a").Add(new Witness(calls)).SceneObject.AddChild("b").Add(new Witness(calls));
            calls.Add("built");
        });
        Scenes.Load("Stage");

        host.RunFrame();
        App.Stop();

        // "built" comes first because creation waits for the builder. Each object is created and
        // enabled in one go, parent before child, but later phases pass over both objects before
        // the next phase begins. All OnQuit calls precede the first OnDisable.
        Assert.Equal(
            "built a.create a.enable b.create b.enable a.start b.start a.step b.step a.frame b.frame a.after b.after "
            + "a.quit b.quit a.disable a.destroy b.disable b.destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void ASingleLoadClearsEverySceneButSparesSurvivors()
    {
        foreach (var name in new[] { "One", "Two", "Three" })
        {
            Scenes.Register(name, () => new SceneObject(name).Add(new Witness(calls)));
        }

        Scenes.Load("One");
        Scenes.LoadAdditive("Two");
        host.RunFrame();
        // An additive load leaves the active scene as it was.
        Assert.Equal("One", host.ActiveScene);
        // Index 1 is the witness of "Two", the scene loaded second.
        Scenes.FindAll<Witness>()[1].SceneObject.KeepAcrossScenes();

        Scenes.Load("Three");
        host.RunFrame();

        // The survivor comes after the object of the newly loaded scene, and "One" is gone.
        Assert.Equal(["Three", "Two"], Scenes.FindAll<Witness>().Select(witness => witness.Name));
    }

    [Fact]
    public void AnExceptionIsLoggedTheFrameGoesOnAndTheHostObjects()
    {
        new SceneObject("broken").Add<Thrower>();
        new SceneObject("a").Add(new Witness(calls));

        // The host throws only after the frame is complete: "a.after" belongs to a phase later
        // than the OnFrame that failed.
        var objection = Assert.Throws<InvalidOperationException>(() => host.RunFrame());

        Assert.Contains("Thrower.OnFrame", objection.Message);
        Assert.Contains("a.after", calls);
    }

    [Fact]
    public void APauseHoldsStepsAndGameTimeWaitsButNotRealOnes()
    {
        var witness = new SceneObject("a").Add(new Witness(calls));
        Time.Scale = 0;
        witness.CallLater(nameof(Witness.Ring), 0.5f);
        var routine = witness.StartRoutine(new List<Wait> { Wait.RealSeconds(1), Wait.Seconds(1) }.GetEnumerator());

        // Five seconds use up the routine's real wait, but its game wait and the delayed call make
        // no progress while the scale is 0.
        host.RunFor(5);
        Assert.Empty(calls.Intersect(["a.step", "a.ring"]));
        Time.Scale = 1;
        var resumedAt = Time.RealNow;
        host.RunUntil(() => routine.IsDone);

        // Only the one game second is left to wait. If the pause had held the real wait too, this
        // would take about two.
        Assert.InRange(Time.RealNow - resumedAt, 0.99, 1.05);
        Assert.Single(calls, "a.ring");
    }

    [Fact]
    public void SwitchingAParentOffEndsRoutinesButNotDelayedCalls()
    {
        var parent = new SceneObject("parent");
        var witness = parent.AddChild("a").Add(new Witness(calls));
        var routine = witness.StartRoutine(witness.Linger());
        witness.CallLater(nameof(Witness.Ring), 0);

        parent.SetActive(false);
        host.RunFrame();

        Assert.True(routine.IsDone);
        // "tidy" shows that the routine had reached its yield and was then disposed, since a
        // finally block doesn't run for an iterator that never started. There is no "start" or
        // "frame" because the object was inactive by the time the frame ran.
        Assert.Equal(["a.create", "a.enable", "a.disable", "a.ring", "a.tidy"], calls);
    }

    [Fact]
    public void ALongFrameCatchesUpOnlyAFewSteps()
    {
        new SceneObject("a").Add(new Witness(calls));

        host.RunFrame(seconds: 30);

        // Catching up on all 30 s would take far more steps; the surplus is dropped.
        Assert.InRange(calls.Count(call => call == "a.step"), 5, 10);
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new IOException();
    }

    private sealed class Witness(List<string> calls) : Component
    {
        public void Ring() => Note("ring");

        public IEnumerator<Wait> Linger()
        {
            try
            {
                // Waits longer than the test runs, so the finally block can be reached only by
                // disposal.
                yield return Wait.Seconds(9);
            }
            finally
            {
                Note("tidy");
            }
        }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnAfterFrame() => Note("after");

        protected override void OnQuit() => Note("quit");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string callback) => calls.Add($"{Name}.{callback}");
    }
}
